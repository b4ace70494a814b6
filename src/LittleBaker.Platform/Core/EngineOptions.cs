using LittleBaker.Platform.App;
using LittleBaker.Platform.Store;

namespace LittleBaker.Platform.Core;

public sealed class EngineOptions
{
    public Logger? Log { get; init; }
    public PersistentStore? Store { get; init; }
    public IHost? Host { get; init; }
    public int RandomSeed { get; init; } = 12345;
    /// <summary>Echo log lines to the console when no logger is given.</summary>
    public bool EchoLog { get; init; }

    /// <summary>Switches every ad network off (the --no-ads option, and tests that play timelines).</summary>
    public bool AdsOff { get; init; }
}
