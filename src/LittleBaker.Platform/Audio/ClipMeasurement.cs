namespace LittleBaker.Platform.Audio;

/// <summary>
/// Levels of a rendered clip, for the export report and the tests: peak in dBFS, the loudest 100 ms
/// (RMS, dBFS: how loud it sounds next to the others), the share of its energy above 8 kHz (how harsh),
/// the first and last samples, and how the end meets the start when the clip loops (the jump across the
/// seam next to the largest jump between neighbouring samples anywhere in the last and first few milliseconds).
/// </summary>
public sealed record ClipMeasurement(double Seconds, double PeakDb, int FirstSample, int LastSample, int SeamJump, int EdgeMaxJump, double EndRms, double StartRms)
{
    public const double EdgeMilliseconds = 5;
    public const double LoudnessWindowSeconds = 0.1;
    public const double HarshHz = 8000;

    /// <summary>The loudest 100 ms of the clip as RMS in dBFS (the whole clip when it is shorter).</summary>
    public double LoudestDb { get; init; }

    /// <summary>The part of the clip's energy above <see cref="HarshHz"/>, 0 to 1.</summary>
    public double HighShare { get; init; }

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
            Rms(s, s.Length - edge, edge), Rms(s, 0, edge))
        {
            LoudestDb = Loudest(s, clip.SampleRate),
            HighShare = ShareAbove(s, clip.SampleRate, HarshHz),
        };
    }

    private static double Loudest(short[] s, int rate)
    {
        int window = Math.Min(s.Length, (int)(rate * LoudnessWindowSeconds));
        if (window == 0) return double.NegativeInfinity;
        int hop = Math.Max(1, rate / 100);
        double best = 0;
        for (int from = 0; from + window <= s.Length; from += hop) best = Math.Max(best, Rms(s, from, window));
        return best == 0 ? double.NegativeInfinity : 20 * Math.Log10(best / 32768.0);
    }

    // Energy through a steep high-pass (two cascaded second-order sections) against the whole.
    private static double ShareAbove(short[] s, int rate, double hz)
    {
        if (s.Length == 0 || hz >= rate / 2.0) return 0;
        double w = 2 * Math.PI * hz / rate, cos = Math.Cos(w), alpha = Math.Sin(w) / (2 * 0.7071);
        double a0 = 1 + alpha;
        double b0 = (1 + cos) / 2 / a0, b1 = -(1 + cos) / a0, b2 = b0, a1 = -2 * cos / a0, a2 = (1 - alpha) / a0;
        double total = 0, high = 0;
        double x1 = 0, x2 = 0, y1 = 0, y2 = 0, u1 = 0, u2 = 0, z1 = 0, z2 = 0;
        foreach (short v in s)
        {
            double x = v;
            double y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            x2 = x1; x1 = x; y2 = y1; y1 = y;
            double z = b0 * y + b1 * u1 + b2 * u2 - a1 * z1 - a2 * z2;
            u2 = u1; u1 = y; z2 = z1; z1 = z;
            total += x * x;
            high += z * z;
        }
        return total == 0 ? 0 : high / total;
    }

    private static double Rms(short[] s, int from, int count)
    {
        if (count <= 0) return 0;
        double sum = 0;
        for (int i = from; i < from + count; i++) sum += (double)s[i] * s[i];
        return Math.Sqrt(sum / count);
    }
}
