/*
 * Filters a sound one sample at a time for the synthesizer. Tune must run before Process, because
 * the coefficients start at zero. Tune leaves the running state _s1 and _s2 alone, so a sweep can
 * retune in mid-sound.
 */
namespace LittleBaker.Platform.Audio;

/// <summary>A two-pole state-variable filter (trapezoidal form): stable while its cutoff sweeps.</summary>
internal struct StateVariableFilter
{
    private readonly double _k;
    private double _a1, _a2, _a3, _s1, _s2;

    public StateVariableFilter(double q)
    {
        _k = 1 / Math.Max(q, 0.05);
        _a1 = _a2 = _a3 = _s1 = _s2 = 0;
    }

    public void Tune(double cutoff, int sampleRate)
    {
        // The upper clamp, 19845 Hz at a rate of 44100, keeps the tangent away from its pole at
        // half the sample rate.
        double g = Math.Tan(Math.PI * Math.Clamp(cutoff, 10, 0.45 * sampleRate) / sampleRate);
        _a1 = 1 / (1 + g * (g + _k));
        _a2 = g * _a1;
        _a3 = g * _a2;
    }

    public double Process(double x, FilterKind kind)
    {
        double v3 = x - _s2;
        double v1 = _a1 * _s1 + _a2 * v3;
        double v2 = _s2 + _a2 * _s1 + _a3 * v3;
        _s1 = 2 * v1 - _s1;
        _s2 = 2 * v2 - _s2;
        return kind switch
        {
            FilterKind.Lowpass => v2,
            FilterKind.Bandpass => _k * v1,
            FilterKind.Highpass => x - _k * v1 - v2,
            _ => x,
        };
    }
}
