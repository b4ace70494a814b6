namespace LittleBaker.Desktop.Cli;

/// <summary>What the command line asked for.</summary>
public sealed record LaunchOptions
{
    public bool Windowed { get; init; }
    public bool Headless { get; init; }
    public string? Script { get; init; }
    public string? Screen { get; init; }
    public string? SaveDir { get; init; }
    public string? Record { get; init; }
    public bool NoAds { get; init; }
    public bool CheckContent { get; init; }
    public int? ExitAfterFrames { get; init; }
    public bool Blank { get; init; }
    public string? ContentDir { get; init; }
    public string? ExportSounds { get; init; }
    public string? ExportIcons { get; init; }
    public bool Mute { get; init; }
    /// <summary>Frames of random play on each screen (or on the one <see cref="Screen"/> names), headless or in the window.</summary>
    public long? RandomPlay { get; init; }
    public int Seed { get; init; } = 1;
    /// <summary>In the window, frames follow each other as fast as they are drawn instead of 60 a second.</summary>
    public bool Fast { get; init; }
}
