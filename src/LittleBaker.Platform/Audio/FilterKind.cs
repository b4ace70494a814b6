/*
 * Selects a layer's filter; None, the zero value, is SoundLayer's default.
 */
namespace LittleBaker.Platform;

public enum FilterKind
{
    None,
    Lowpass,
    Bandpass,
    Highpass,
}
