using System.Globalization;

namespace LittleBaker.Platform.Audio;

/// <summary>
/// What a parent can bear: every effect about as loud as the others (the loudest 100 ms of each within
/// <see cref="MaxLoudnessSpreadDb"/>), none harsh (little energy above 8 kHz), and a tune long enough not
/// to wear. The export report and the tests hold the rendered sounds to these.
/// </summary>
public static class SoundLevels
{
    public const double MaxLoudnessSpreadDb = 6;
    public const double MaxHighShare = 0.05;
    public const double MinMusicSeconds = 120;

    /// <summary>Each bound the rendered sounds break, in words; empty when all hold.</summary>
    public static IReadOnlyList<string> Problems(SoundBank bank, SoundDefinitions sounds)
    {
        var inv = CultureInfo.InvariantCulture;
        var problems = new List<string>();
        var effects = sounds.Effects.Keys.Select(n => (Name: n, M: ClipMeasurement.Of(bank.Get(n)!))).ToList();
        if (effects.Count > 0)
        {
            var loudest = effects.MaxBy(e => e.M.LoudestDb);
            var quietest = effects.MinBy(e => e.M.LoudestDb);
            double spread = loudest.M.LoudestDb - quietest.M.LoudestDb;
            if (spread > MaxLoudnessSpreadDb)
                problems.Add(string.Format(inv, "{0} ({1:0.0} dB) is {2:0.0} dB louder than {3} ({4:0.0} dB); at most {5} dB apart",
                    loudest.Name, loudest.M.LoudestDb, spread, quietest.Name, quietest.M.LoudestDb, MaxLoudnessSpreadDb));
        }
        foreach (var (name, m) in effects)
            if (m.HighShare > MaxHighShare)
                problems.Add(string.Format(inv, "{0} is harsh: {1:0.0} % of its energy is above 8 kHz (at most {2:0} %)", name, m.HighShare * 100, MaxHighShare * 100));
        if (sounds.Music is { } music && music.Seconds < MinMusicSeconds)
            problems.Add(string.Format(inv, "the tune repeats after {0:0.0} s (at least {1:0} s)", music.Seconds, MinMusicSeconds));
        return problems;
    }
}
