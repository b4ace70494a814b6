using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// Shows one screen at a time: each request destroys the running screen instance (at the end of the
/// frame) and makes a fresh copy of the requested template. Owns the back key for every screen but
/// the main menu, with a fixed parent per screen.
/// </summary>
public class NavigationManager : Component
{
    public const int DisplayWidth = 1024;
    public const int DisplayHeight = 768;

    public GameScene launchScene = GameScene.MAINMENU;
    public ScreenTemplate? mainMenu;
    public ScreenTemplate? Selection;
    public ScreenTemplate?[] specialFood_cake = Array.Empty<ScreenTemplate?>();
    public ScreenTemplate?[] specialFood_CupCake = Array.Empty<ScreenTemplate?>();
    public ScreenTemplate?[] specialFood_SwissCake = Array.Empty<ScreenTemplate?>();

    [RuntimeField] public GameObject? runningScene;
    [RuntimeField] public Stack<GameScene> navigationStack = new();

    private static NavigationManager? _instance;
    private GameScene? _showOnStartScene;
    private bool _startSceneArrived;

    public static NavigationManager instance
    {
        get
        {
            if (!Singleton.IsLive(_instance))
            {
                _instance = Platform.Core.Engine.Current?.FindObjectOfType<NavigationManager>();
                if (_instance != null) _instance.Engine.DontDestroyOnLoad(_instance.GameObject);
            }
            return _instance!;
        }
    }

    /// <summary>The screen last requested, or null before the first request.</summary>
    public GameScene? CurrentScene => navigationStack.Count > 0 ? navigationStack.Peek() : null;

    public override void Awake()
    {
        Engine.Log.Info("Awake Called");
        if (!Singleton.IsLive(_instance))
        {
            _instance = this;
            Engine.DontDestroyOnLoad(GameObject);
        }
        else if (_instance != this)
        {
            // A copy waking means the start scene was built again: the screen asked for can show now.
            _instance!._startSceneArrived = true;
            Destroy(GameObject);
        }
    }

    public override void Start()
    {
        Engine.App.SetResolution(DisplayWidth, DisplayHeight, fullScreen: true);
        Engine.App.SetSleepTimeoutNever();
        runningScene = null;
        navigationStack = new Stack<GameScene>();
        SetGameScene(launchScene);
    }

    public override void Update()
    {
        if (_showOnStartScene is { } scene && _startSceneArrived)
        {
            _showOnStartScene = null;
            SetGameScene(scene);
        }
        OnBackKeyPressed();
    }

    /// <summary>
    /// Loads the start scene again (at the end of the frame) and shows <paramref name="scene"/> in the
    /// first frame after it: the way back from another engine scene. This navigator and the other
    /// services stay; the start scene's new copies of them remove themselves.
    /// </summary>
    public void ReturnToStartScene(GameScene scene)
    {
        _showOnStartScene = scene;
        _startSceneArrived = false;
        Engine.App.LoadScene(GameBoot.StartScene);
    }

    public void SetGameScene(GameScene scene)
    {
        if (runningScene != null && !runningScene.Destroyed) Engine.Destroy(runningScene);
        var template = TemplateFor(scene);
        runningScene = null;
        if (template != null)
        {
            var built = template.Template;
            if (built == null) Engine.Log.Error($"the screen {scene} cannot be shown: its template \"{template.Name}\" is broken");
            else runningScene = GetGameSceneInstance(built);
        }
        navigationStack.Push(scene);
        runningScene?.SetActive(true);
    }

    public void ReplaceScene(GameScene scene) => SetGameScene(scene);

    public void ReplaceSceneWithClear(GameScene scene)
    {
        navigationStack.Clear();
        SetGameScene(scene);
    }

    public GameObject GetGameSceneInstance(GameObject template)
    {
        var copy = Engine.Instantiate(template);
        copy.Name = template.Name;
        var canvas = copy.GetComponent<Canvas>();
        if (canvas != null) canvas.WorldCamera = Engine.MainCamera;
        return copy;
    }

    public void OnBackKeyPressed()
    {
        if (!Engine.Input.BackKeyDown || navigationStack.Count == 0) return;
        // Outside the start scene no screen of ours is showing: back goes home, as the home button does.
        if (Engine.ActiveSceneName != GameBoot.StartScene) { ReturnToStartScene(GameScene.SELECTION); return; }
        if (BackParent(navigationStack.Peek()) is { } parent) SetGameScene(parent);
    }

    /// <summary>The screen the back key opens from <paramref name="scene"/>, or null where it does nothing.</summary>
    public static GameScene? BackParent(GameScene scene) => (int)scene switch
    {
        1 => GameScene.MAINMENU,
        2 or 7 or 13 => GameScene.SELECTION,
        >= 3 and <= 6 => GameScene.SP_CK0,
        >= 8 and <= 12 => GameScene.SP_CC0,
        14 or (>= 16 and <= 20) => GameScene.SP_SCK0,
        _ => null,
    };

    private ScreenTemplate? TemplateFor(GameScene scene)
    {
        int v = (int)scene;
        return v switch
        {
            0 => mainMenu,
            1 => Selection,
            >= 2 and <= 6 => At(specialFood_cake, v - 2),
            >= 7 and <= 12 => At(specialFood_CupCake, v - 7),
            13 or 14 => At(specialFood_SwissCake, v - 13),
            >= 16 and <= 20 => At(specialFood_SwissCake, v - 14),
            _ => null,
        };
    }

    private static ScreenTemplate? At(ScreenTemplate?[] list, int i) => i < list.Length ? list[i] : null;
}
