using LittleBaker.Platform.App;
using LittleBaker.Platform.Store;

namespace LittleBaker.Platform.Core;

public sealed class EngineOptions
{
    public Logger? Log { get; init; }
    public PersistentStore? Store { get; init; }
    /// <summary>The family's switches (music, sounds), kept apart from the progress.</summary>
    public PersistentStore? Settings { get; init; }
    /// <summary>No music and no sounds for this run, whatever the switches say (the --mute option).</summary>
    public bool Muted { get; init; }
    public IHost? Host { get; init; }
    public int RandomSeed { get; init; } = 12345;
    /// <summary>Echo log lines to the console when no logger is given.</summary>
    public bool EchoLog { get; init; }

    /// <summary>Switches every ad network off (the --no-ads option, and tests that play timelines).</summary>
    public bool AdsOff { get; init; }
}
