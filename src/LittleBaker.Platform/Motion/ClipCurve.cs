using System.Numerics;

namespace LittleBaker.Platform.Motion;

/// <summary>
/// Keyframes of one animated property over time. Scalar properties keep their value in X.
/// Before the first key the first value holds, after the last key the last value holds.
/// </summary>
public sealed class ClipCurve
{
    private readonly double[] _times;
    private readonly Vector2[] _values;

    public ClipCurve(double[] times, Vector2[] values, bool smooth)
    {
        if (times.Length == 0 || times.Length != values.Length) throw new ArgumentException("a curve needs one value per key time");
        _times = times;
        _values = values;
        Smooth = smooth;
    }

    /// <summary>Eases in and out of every key (zero slope at the keys) instead of running straight between them.</summary>
    public bool Smooth { get; }
    public int Count => _times.Length;
    public double LastTime => _times[^1];
    public double TimeAt(int index) => _times[index];
    public Vector2 ValueAt(int index) => _values[index];

    public Vector2 Sample(double time)
    {
        if (time <= _times[0]) return _values[0];
        int last = _times.Length - 1;
        if (time >= _times[last]) return _values[last];
        int i = 1;
        while (_times[i] < time) i++;
        double t0 = _times[i - 1], t1 = _times[i];
        float u = (float)((time - t0) / (t1 - t0));
        if (Smooth) u = u * u * (3 - 2 * u);
        return Vector2.Lerp(_values[i - 1], _values[i], u);
    }
}
