/*
 * Selects the filter on a SoundLayer, where None is the default.
 */
namespace LittleBaker.Platform.Audio;

public enum FilterKind
{
    None,
    Lowpass,
    Bandpass,
    Highpass,
}
