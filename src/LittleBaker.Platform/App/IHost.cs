namespace LittleBaker.Platform.App;

/// <summary>What the window host does for the game: display mode, quitting, the web opener.</summary>
public interface IHost
{
    void SetResolution(int width, int height, bool fullScreen);
    void SetSleepTimeoutNever();
    void Quit();
    /// <summary>Hands an http or https address to the system opener (already checked by the caller).</summary>
    void OpenUrl(Uri address);
}
