using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// The app-store addresses: the game's own page and its maker's page. The host, the game's identifier
/// and the developer name are settings of the start scene, set by the publisher.
/// </summary>
public class StorePages : Component
{
    public string storeHost = "store.example.org";
    public string gameId = "org.example.littlebaker";
    public string developerName = "Example Kitchen Games";

    private static StorePages? _instance;

    public static StorePages? instance
    {
        get
        {
            if (!Singleton.IsLive(_instance))
                _instance = Platform.Engine.Current?.FindObjectOfType<StorePages>();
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

    public string AppPage(string appId) => $"https://{storeHost}/store/apps/details?id={Uri.EscapeDataString(appId)}";
}
