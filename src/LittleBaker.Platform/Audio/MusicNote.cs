namespace LittleBaker.Platform.Audio;

/// <summary>A note (or chord, or rest when it has no pitches) in beats from the start of its voice.</summary>
public sealed record MusicNote(IReadOnlyList<double> Hertz, double StartBeat, double Beats);
