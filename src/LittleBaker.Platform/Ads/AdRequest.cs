namespace LittleBaker.Platform.Ads;

/// <summary>What an AdMob load asks for. The game sends the default request: no keywords, no test devices, no extras.</summary>
public sealed class AdRequest
{
    public IReadOnlyList<string> Keywords { get; init; } = Array.Empty<string>();
    public IReadOnlyList<string> TestDevices { get; init; } = Array.Empty<string>();
    public IReadOnlyDictionary<string, string> Extras { get; init; } = new Dictionary<string, string>();

    public bool IsDefault => Keywords.Count == 0 && TestDevices.Count == 0 && Extras.Count == 0;
}
