namespace LittleBaker.Platform.Audio;

/// <summary>An authored sound effect: layers mixed, then normalised to a peak level.</summary>
public sealed class SoundEffectDefinition
{
    public required string Name { get; init; }
    public required IReadOnlyList<SoundLayer> Layers { get; init; }
    /// <summary>Loudest sample, in dB below full scale.</summary>
    public double PeakDb { get; init; } = -3;
    public int Line { get; init; }

    public double Seconds => Layers.Count == 0 ? 0 : Layers.Max(l => l.At + l.Length);
}
