using LittleBaker.Platform.Core;

namespace LittleBaker.Platform.Audio;

/// <summary>
/// The music and sounds switches a parent sets, remembered in the settings file (never among the
/// progress flags). A switch that was never touched is on.
/// </summary>
public static class SoundSwitches
{
    public const string FileName = "settings.json";
    public const string MusicKey = "music";
    public const string SoundsKey = "sounds";

    /// <summary>Puts the remembered switches on the mixer; a muted run starts with both off and writes nothing.</summary>
    public static void Apply(Engine engine, bool muted)
    {
        engine.Audio.MusicOn = !muted && engine.Settings.GetInt(MusicKey, 1) != 0;
        engine.Audio.EffectsOn = !muted && engine.Settings.GetInt(SoundsKey, 1) != 0;
    }

    public static void SetMusic(Engine engine, bool on)
    {
        engine.Audio.MusicOn = on;
        engine.Settings.SetInt(MusicKey, on ? 1 : 0);
    }

    public static void SetSounds(Engine engine, bool on)
    {
        engine.Audio.EffectsOn = on;
        engine.Settings.SetInt(SoundsKey, on ? 1 : 0);
    }
}
