namespace LittleBaker.Platform.Audio;

/// <summary>
/// Levels of a rendered clip, for the export report and the tests: peak in dBFS, the first and last
/// samples, and how the end meets the start when the clip loops (the jump across the seam next to the
/// largest jump between neighbouring samples anywhere in the last and first few milliseconds).
/// </summary>
public sealed record ClipMeasurement(double Seconds, double PeakDb, int FirstSample, int LastSample, int SeamJump, int EdgeMaxJump, double EndRms, double StartRms)
{
    public const double EdgeMilliseconds = 5;

    public static ClipMeasurement Of(AudioClip clip)
    {
        var s = clip.Samples;
        int peak = 0;
        foreach (var v in s) peak = Math.Max(peak, Math.Abs((int)v));
        double peakDb = peak == 0 ? double.NegativeInfinity : 20 * Math.Log10(peak / 32768.0);
        int edge = Math.Min(s.Length / 2, (int)(clip.SampleRate * EdgeMilliseconds / 1000));
        int maxJump = 0;
        for (int i = 1; i < edge; i++)
        {
            maxJump = Math.Max(maxJump, Math.Abs(s[i] - s[i - 1]));
            maxJump = Math.Max(maxJump, Math.Abs(s[^i] - s[^(i + 1)]));
        }
        return new ClipMeasurement(
            clip.Seconds, peakDb,
            s.Length == 0 ? 0 : s[0], s.Length == 0 ? 0 : s[^1],
            s.Length == 0 ? 0 : Math.Abs(s[0] - s[^1]), maxJump,
            Rms(s, s.Length - edge, edge), Rms(s, 0, edge));
    }

    private static double Rms(short[] s, int from, int count)
    {
        if (count <= 0) return 0;
        double sum = 0;
        for (int i = from; i < from + count; i++) sum += (double)s[i] * s[i];
        return Math.Sqrt(sum / count);
    }
}
