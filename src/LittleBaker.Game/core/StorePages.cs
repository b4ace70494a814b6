using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// The app-store addresses: the game's own page, its maker's page and the maker's other apps that the
/// loading panels and the more-games screens promote. The host, the identifiers and the developer name
/// are settings of the start scene, set by the publisher.
/// </summary>
public class StorePages : Component
{
    public string storeHost = "store.example.org";
    public string gameId = "org.example.littlebaker";
    public string developerName = "Example Kitchen Games";

    /// <summary>The promoted apps' store identifiers; entry N of the buttons is element N - 1.</summary>
    public string[] promotedApps = Array.Empty<string>();

    private static StorePages? _instance;

    public static StorePages? instance
    {
        get
        {
            if (!Singleton.IsLive(_instance))
                _instance = Platform.Core.Engine.Current?.FindObjectOfType<StorePages>();
            return _instance;
        }
    }

    public override void Awake()
    {
        if (instance == null || instance == this) { _instance = this; Engine.DontDestroyOnLoad(GameObject); }
        else Destroy(GameObject);
    }

    public string GamePage => AppPage(gameId);

    public string DeveloperPage => $"https://{storeHost}/store/apps/developer?id={Uri.EscapeDataString(developerName)}";

    /// <summary>The store page of promoted entry <paramref name="entry"/> (1-based), or null when the list has no such entry.</summary>
    public string? PromotedPage(int entry) =>
        entry >= 1 && entry <= promotedApps.Length ? AppPage(promotedApps[entry - 1]) : null;

    /// <summary>Opens promoted entry <paramref name="entry"/>'s store page; the result is not looked at.</summary>
    public void OpenPromoted(int entry)
    {
        var page = PromotedPage(entry);
        if (page == null) Engine.Log.Warning($"there is no promoted app {entry} (the list has {promotedApps.Length})");
        else Engine.App.OpenUrl(page);
    }

    /// <summary>Opens promoted entry <paramref name="entry"/> through the running service, if there is one.</summary>
    public static void Open(int entry) => instance?.OpenPromoted(entry);

    /// <summary>Opens the maker's page through the running service, if there is one.</summary>
    public static void OpenDeveloper()
    {
        if (instance is { } pages) pages.Engine.App.OpenUrl(pages.DeveloperPage);
    }

    public string AppPage(string appId) => $"https://{storeHost}/store/apps/details?id={Uri.EscapeDataString(appId)}";
}
