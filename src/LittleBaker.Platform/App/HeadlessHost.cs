namespace LittleBaker.Platform.App;

/// <summary>A host without a window: it remembers what was asked of it, for tests and scripts.</summary>
public sealed class HeadlessHost : IHost
{
    public (int Width, int Height, bool FullScreen)? Resolution { get; private set; }
    public bool SleepNever { get; private set; }
    public bool QuitRequested { get; private set; }
    public List<Uri> OpenedUrls { get; } = new();

    public void SetResolution(int width, int height, bool fullScreen) => Resolution = (width, height, fullScreen);
    public void SetSleepTimeoutNever() => SleepNever = true;
    public void Quit() => QuitRequested = true;
    public void OpenUrl(Uri address) => OpenedUrls.Add(address);
}
