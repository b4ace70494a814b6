using LittleBaker.Platform;

namespace LittleBaker.Desktop.Hosting;

/// <summary>
/// Lets the game start before its window exists: requests made meanwhile (the display mode) are kept
/// and handed to the window when it attaches; afterwards everything goes straight through.
/// </summary>
public sealed class DeferredHost : IHost
{
    private IHost? _real;
    private (int Width, int Height, bool FullScreen)? _resolution;
    private bool _sleepNever;
    private bool _quit;

    public void Attach(IHost real)
    {
        _real = real;
        if (_resolution is { } r) real.SetResolution(r.Width, r.Height, r.FullScreen);
        if (_sleepNever) real.SetSleepTimeoutNever();
        if (_quit) real.Quit();
    }

    public void SetResolution(int width, int height, bool fullScreen)
    {
        if (_real != null) _real.SetResolution(width, height, fullScreen);
        else _resolution = (width, height, fullScreen);
    }

    public bool IsFullScreen => _real?.IsFullScreen ?? _resolution?.FullScreen ?? false;

    public void SetSleepTimeoutNever()
    {
        if (_real != null) _real.SetSleepTimeoutNever();
        else _sleepNever = true;
    }

    public void Quit()
    {
        if (_real != null) _real.Quit();
        else _quit = true;
    }

    public void OpenUrl(Uri address)
    {
        if (_real != null) _real.OpenUrl(address);
        else UrlOpener.Open(address);
    }
}
