namespace LittleBaker.Platform.App;

/// <summary>What the window host does for the game: display mode, quitting, the web opener.</summary>
public interface IHost
{
    void SetResolution(int width, int height, bool fullScreen);
    /// <summary>Whether the display is full screen now (the player may have switched it).</summary>
    bool IsFullScreen { get; }
    void SetSleepTimeoutNever();
    void Quit();
    /// <summary>Hands an http or https address to the system opener (already checked by the caller).</summary>
    void OpenUrl(Uri address);
}
