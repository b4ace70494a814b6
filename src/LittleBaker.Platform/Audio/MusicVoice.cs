namespace LittleBaker.Platform.Audio;

/// <summary>One line of the tune played on one instrument; shorter than the tune, it repeats.</summary>
public sealed class MusicVoice
{
    public required IReadOnlyList<SoundLayer> Instrument { get; init; }
    public required IReadOnlyList<MusicNote> Notes { get; init; }
    public double Volume { get; init; } = 1;
    /// <summary>Share of each note's length that it is held before its release.</summary>
    public double Gate { get; init; } = 0.9;
    public double Beats { get; init; }
}
