namespace LittleBaker.Platform.Audio;

/// <summary>
/// An authored sound effect: layers mixed, then normalised to a peak level, or, where a loudness is given,
/// to that loudness with the peak as the ceiling, so effects of different shapes sound equally loud.
/// </summary>
public sealed class SoundEffectDefinition
{
    public required string Name { get; init; }
    public required IReadOnlyList<SoundLayer> Layers { get; init; }
    /// <summary>Loudest sample, in dB below full scale.</summary>
    public double PeakDb { get; init; } = -3;
    /// <summary>The loudest 100 ms as RMS, in dB below full scale; null to normalise on the peak alone.</summary>
    public double? LoudnessDb { get; init; }
    public int Line { get; init; }

    public double Seconds => Layers.Count == 0 ? 0 : Layers.Max(l => l.At + l.Length);
}
