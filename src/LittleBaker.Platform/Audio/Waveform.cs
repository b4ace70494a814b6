namespace LittleBaker.Platform.Audio;

/// <summary>The tone of one layer of a synthesised sound.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    /// <summary>A square with rounded edges: bright without the harsh buzz of a hard square.</summary>
    Square,
    /// <summary>A band-limited saw: the harmonics stop below the Nyquist frequency, so no aliasing whine.</summary>
    Saw,
    Noise,
}
