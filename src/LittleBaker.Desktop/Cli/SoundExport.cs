/*
 * Renders every sound in the bank to a WAV file and prints a table of its measured levels. Run
 * stops with 1 before writing anything if the definitions have problems; otherwise it exports all
 * sounds first and checks the level bounds last, so the files are there to listen to even when a
 * bound is broken and the code is 1.
 */
using System.Diagnostics;
using System.Globalization;
using LittleBaker.Platform;

namespace LittleBaker.Desktop.Cli;

/// <summary>Writes every authored sound as a WAV file and prints its levels, so they can be heard and checked; exit 1 when a level bound is broken.</summary>
public static class SoundExport
{
    public static int Run(SoundDefinitions sounds, string folder, TextWriter output, TextWriter error)
    {
        if (sounds.Problems.Count > 0)
        {
            foreach (var p in sounds.Problems) error.WriteLine(p);
            return 1;
        }
        Directory.CreateDirectory(folder);
        var bank = new SoundBank(sounds);
        var inv = CultureInfo.InvariantCulture;
        output.WriteLine($"{"sound",-10} {"seconds",8} {"peak dB",8} {"loud dB",8} {">8kHz %",8} {"first",6} {"last",6} {"render ms",9}");
        foreach (var name in bank.Names)
        {
            // Only Get is timed, so writing and measuring the clip stay out of the render ms
            // column.
            var watch = Stopwatch.StartNew();
            var clip = bank.Get(name)!;
            watch.Stop();
            WavWriter.Write(Path.Combine(folder, name + ".wav"), clip);
            var m = ClipMeasurement.Of(clip);
            // The widths match the header's, and HighShare is a fraction: 0.05 prints as 5.00.
            output.WriteLine(string.Format(inv, "{0,-10} {1,8:0.000} {2,8:0.00} {3,8:0.00} {4,8:0.00} {5,6} {6,6} {7,9:0.0}",
                name, m.Seconds, m.PeakDb, m.LoudestDb, m.HighShare * 100, m.FirstSample, m.LastSample, watch.Elapsed.TotalMilliseconds));
            // Only the tune gets this line, because it loops and its last sample runs into its
            // first; without a tune no name matches.
            if (sounds.Music?.Name == name)
                output.WriteLine(string.Format(inv,
                    "  loop seam: last {0} -> first {1} (jump {2}); largest jump within {3} ms of either edge {4}; rms last/first {3} ms {5:0}/{6:0}; {7} bars of {8} beats at {9} bpm = {10:0.000} s",
                    m.LastSample, m.FirstSample, m.SeamJump, ClipMeasurement.EdgeMilliseconds, m.EdgeMaxJump, m.EndRms, m.StartRms,
                    sounds.Music.Bars, sounds.Music.BeatsPerBar, sounds.Music.Tempo, sounds.Music.Seconds));
        }
        output.WriteLine($"wrote {bank.Names.Count()} sounds to {Path.GetFullPath(folder)}");
        var problems = SoundLevels.Problems(bank, sounds);
        foreach (var p in problems) error.WriteLine(p);
        if (problems.Count > 0) return 1;
        output.WriteLine(string.Format(inv, "levels hold: effects within {0} dB of each other, none above {1:0} % over 8 kHz, the tune {2:0.0} s",
            SoundLevels.MaxLoudnessSpreadDb, SoundLevels.MaxHighShare * 100, sounds.Music?.Seconds ?? 0));
        return 0;
    }
}
