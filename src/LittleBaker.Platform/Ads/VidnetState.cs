namespace LittleBaker.Platform.Ads;

/// <summary>The Vidnet network's state in one engine.</summary>
internal sealed class VidnetState
{
    public bool Initialized;
    public string GameId = "";
    public bool TestMode;
    public readonly HashSet<string> Ready = new(), Loading = new();
    public readonly List<string> Shown = new();
}
