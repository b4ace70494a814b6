/*
 * Shares one set of parsed definitions, and one bank built from it, among the audio tests through
 * static fields filled on first use, and offers the effect names as theory data.
 */
using LittleBaker.Platform;

namespace LittleBaker.Platform.Tests.Audio;

/// <summary>The game's own sound definitions, read once from the content folder above the tests.</summary>
internal static class AuthoredSounds
{
    private static SoundDefinitions? _defs;
    private static SoundBank? _bank;

    public static SoundDefinitions Definitions => _defs ??= SoundDefinitions.Load(ContentRoot());
    public static SoundBank Bank => _bank ??= new SoundBank(Definitions);

    public static TheoryData<string> EffectNames()
    {
        var data = new TheoryData<string>();
        foreach (var name in Definitions.Effects.Keys) data.Add(name);
        return data;
    }

    private static string ContentRoot()
    {
        // Climbs from the test binaries towards the drive root and passes over a content folder
        // that lacks sounds/effects.yaml.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "content", "sounds", "effects.yaml"))) return Path.Combine(dir.FullName, "content");
        throw new DirectoryNotFoundException("no content folder above " + AppContext.BaseDirectory);
    }
}
