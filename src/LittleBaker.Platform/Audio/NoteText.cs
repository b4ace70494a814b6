using System.Globalization;

namespace LittleBaker.Platform.Audio;

/// <summary>
/// Reads a voice's notes: pairs of pitch and length, as in "C5 q E5 q G5 h". A pitch is a note name
/// with an octave (C4 is middle C, A4 440 Hz; sharps #, flats b), a chord joined with + ("C4+E4+G4"),
/// or r for a rest. Lengths: w h q e s (whole to sixteenth, a quarter is one beat), a dot adds half.
/// A | marks a bar line and must fall on one.
/// </summary>
internal static class NoteText
{
    public sealed record Result(List<MusicNote> Notes, double Beats, List<(int LineOffset, string Message)> Problems);

    public static Result Parse(string text, int beatsPerBar, bool keepsLines)
    {
        var notes = new List<MusicNote>();
        var problems = new List<(int, string)>();
        double beat = 0;
        int bar = 0;
        var lines = keepsLines ? text.Split('\n') : new[] { text.Replace('\n', ' ') };
        List<double>? pending = null;
        string pendingToken = "";
        int problemsAtBarStart = 0;
        for (int li = 0; li < lines.Length; li++)
        {
            foreach (var token in lines[li].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
            {
                if (token == "|")
                {
                    bar++;
                    if (pending != null) { problems.Add((li, $"\"{pendingToken}\" has no length before the bar line")); pending = null; }
                    // A bar with a bad note in it is already reported; its count would only repeat that.
                    if (problems.Count == problemsAtBarStart && Math.Abs(beat - bar * beatsPerBar) > 1e-9)
                        problems.Add((li, $"bar line {bar} falls at beat {beat:0.###}, not at {bar * beatsPerBar}"));
                    beat = bar * beatsPerBar;
                    problemsAtBarStart = problems.Count;
                    continue;
                }
                if (pending == null)
                {
                    pending = Pitches(token, out var why);
                    pendingToken = token;
                    if (pending == null) { problems.Add((li, why!)); pending = new List<double>(); }
                    continue;
                }
                if (Length(token) is not { } beats)
                {
                    problems.Add((li, $"\"{token}\" is not a length (w, h, q, e, s, with a dot for half as long again) after \"{pendingToken}\""));
                    pending = null;
                    continue;
                }
                notes.Add(new MusicNote(pending, beat, beats));
                beat += beats;
                pending = null;
            }
        }
        if (pending != null) problems.Add((lines.Length - 1, $"\"{pendingToken}\" has no length"));
        return new Result(notes, beat, problems);
    }

    private static double? Length(string token)
    {
        int dots = token.Length - token.TrimEnd('.').Length;
        double? b = token.TrimEnd('.') switch { "w" => 4, "h" => 2, "q" => 1, "e" => 0.5, "s" => 0.25, _ => null };
        if (b == null || dots > 1) return null;
        return dots == 1 ? b * 1.5 : b;
    }

    private static List<double>? Pitches(string token, out string? why)
    {
        why = null;
        var list = new List<double>();
        if (token is "r" or "-") return list;
        foreach (var part in token.Split('+'))
        {
            if (Hertz(part) is { } hz) list.Add(hz);
            else { why = $"\"{part}\" is not a note (like C4, F#5, Bb3) or r for a rest"; return null; }
        }
        return list;
    }

    private static double? Hertz(string name)
    {
        if (name.Length < 2) return null;
        int semis = char.ToUpperInvariant(name[0]) switch { 'C' => -9, 'D' => -7, 'E' => -5, 'F' => -4, 'G' => -2, 'A' => 0, 'B' => 2, _ => int.MinValue };
        if (semis == int.MinValue) return null;
        int i = 1;
        if (name[i] == '#') { semis++; i++; }
        else if (name[i] == 'b') { semis--; i++; }
        if (!int.TryParse(name.AsSpan(i), NumberStyles.None, CultureInfo.InvariantCulture, out var octave) || octave > 8) return null;
        return 440 * Math.Pow(2, (semis + 12 * (octave - 4)) / 12.0);
    }
}
