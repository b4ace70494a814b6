using LittleBaker.Platform;

namespace LittleBaker.Desktop.Hosting;

public sealed class DesktopHostOptions
{
    /// <summary>A 1024 × 768 resizable window whatever the game asks for.</summary>
    public bool Windowed { get; init; }

    /// <summary>The content's pictures by name, asked for once the engine exists (the content loads with it).</summary>
    public Func<ContentIndex> Pictures { get; init; } = () => ContentIndex.Empty(ContentIndex.Pictures);

    /// <summary>The first screen's pictures made ready on other threads, asked for when the renderer is made.</summary>
    internal Func<Rendering.RasterPrefetch?>? Prefetch { get; init; }

    /// <summary>Quit after this many drawn frames.</summary>
    public int? ExitAfterFrames { get; init; }

    /// <summary>Builds the engine once the host exists (the engine needs the host as its <see cref="IHost"/>).</summary>
    public required Func<IHost, Engine> CreateEngine { get; init; }

    /// <summary>Runs after every drawn frame, before it is shown: scripts inject input and take screenshots here.</summary>
    public Action<DesktopHost>? AfterFrame { get; init; }

    /// <summary>Runs before each engine step, once the frame's input is queued (the play recorder listens here).</summary>
    public Action<DesktopHost>? BeforeStep { get; init; }

    /// <summary>Steps the engine exactly once per drawn frame, never catching up (a script's frames are game time).</summary>
    public bool OneStepPerDraw { get; init; }

    /// <summary>Steps and draws as fast as the machine allows, without waiting for 60 Hz or the display (with <see cref="OneStepPerDraw"/>, game time is unchanged).</summary>
    public bool Unpaced { get; init; }

    /// <summary>Takes what escapes an engine step or frame end, and the window goes on; unset, it ends the game loop.</summary>
    public Action<Exception>? StepFailed { get; init; }

    /// <summary>Runs once before the first engine step in the window (a script starts here).</summary>
    public Action<DesktopHost>? BeforeFirstStep { get; init; }

    /// <summary>Draws no frame that would show exactly what is already on screen.</summary>
    public bool SkipUnchangedFrames { get; init; }

    /// <summary>A font file to use instead of searching the system.</summary>
    public string? FontFile { get; init; }

    /// <summary>Finds the font when no file is given (the default searches the system).</summary>
    public Func<string>? LocateFont { get; init; }

    /// <summary>Where rasterised pictures are kept between runs (null keeps none).</summary>
    public string? PictureCacheFolder { get; init; } = Rendering.RasterDiskCache.DefaultFolder();

    /// <summary>Budget for rasterised pictures kept on the GPU.</summary>
    public long PictureBudgetBytes { get; init; } = 32L * 1024 * 1024;
}
