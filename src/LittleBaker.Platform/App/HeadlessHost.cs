namespace LittleBaker.Platform.App;

/// <summary>A host without a window: it remembers what was asked of it, for tests and scripts.</summary>
public sealed class HeadlessHost : IHost
{
    public (int Width, int Height, bool FullScreen)? Resolution { get; private set; }
    public bool SleepNever { get; private set; }
    public bool QuitRequested { get; private set; }
    public List<Uri> OpenedUrls { get; } = new();

    /// <summary>How many display requests reached the host.</summary>
    public int ResolutionRequests { get; private set; }
    public bool IsFullScreen => Resolution?.FullScreen ?? false;

    public void SetResolution(int width, int height, bool fullScreen)
    {
        Resolution = (width, height, fullScreen);
        ResolutionRequests++;
    }

    /// <summary>What a player's F11 or Alt+Enter does in a window: full screen on or off, the size kept.</summary>
    public void ToggleFullScreen()
    {
        var (w, h, full) = Resolution ?? (0, 0, false);
        Resolution = (w, h, !full);
    }
    public void SetSleepTimeoutNever() => SleepNever = true;
    public void Quit() => QuitRequested = true;
    public void OpenUrl(Uri address) => OpenedUrls.Add(address);
}
