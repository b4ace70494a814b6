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
    private ScreenTemplate? _runningTemplate;
    private GameObject? _madeFromTemplate;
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

    /// <summary>
    /// The screen whose template the running instance was copied from: what the player sees, which differs
    /// from <see cref="CurrentScene"/> when a template is broken or missing or something else was put in its place.
    /// Null when no screen of the table runs.
    /// </summary>
    public GameScene? RunningScreen
    {
        get
        {
            var running = runningScene;
            if (running == null || running.PendingDestroy || running != _madeFromTemplate || _runningTemplate == null) return null;
            if (CurrentScene is { } top && TemplateFor(top) == _runningTemplate) return top;
            foreach (var row in ScreenTable.Rows)
                if (TemplateFor(row.Scene) == _runningTemplate) return row.Scene;
            return null;
        }
    }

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
        _runningTemplate = null;
        if (template != null)
        {
            var built = template.Template;
            if (built == null) Engine.Log.Error($"the screen {scene} cannot be shown: its template \"{template.Name}\" is broken");
            else
            {
                runningScene = GetGameSceneInstance(built);
                _runningTemplate = template;
            }
        }
        _madeFromTemplate = runningScene;
        navigationStack.Push(scene);
        if (runningScene == null) return;
        runningScene.SetActive(true);
        // Asked for from an Update or a timed call, the screen would miss this frame's Start and Update and be
        // drawn once in its authored state (a picker with every lock shut); it starts before the draw instead.
        Engine.StartBeforeDraw(runningScene);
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
        if (Engine.ActiveSceneName != GameBoot.StartScene)
        {
            Engine.Input.UseBackKey();
            ReturnToStartScene(GameScene.SELECTION);
            return;
        }
        if (BackParent(navigationStack.Peek()) is not { } parent) return;
        // The press is spent: the screen it opens must not answer it too (the main menu's exit question).
        Engine.Input.UseBackKey();
        SetGameScene(parent);
    }

    /// <summary>The screen the back key opens from <paramref name="scene"/>, or null where it does nothing.</summary>
    public static GameScene? BackParent(GameScene scene) => ScreenTable.Row(scene)?.Parent;

    /// <summary>The template <paramref name="scene"/> is shown from, as the screen table names it; null for a value that is no screen.</summary>
    public ScreenTemplate? TemplateFor(GameScene scene)
    {
        if (ScreenTable.Row(scene) is not { } row) return null;
        ScreenTemplate?[] list = row.TemplateField switch
        {
            nameof(mainMenu) => new[] { mainMenu },
            nameof(Selection) => new[] { Selection },
            nameof(specialFood_cake) => specialFood_cake,
            nameof(specialFood_CupCake) => specialFood_CupCake,
            nameof(specialFood_SwissCake) => specialFood_SwissCake,
            // A row naming no list shows nothing; the screen table's test walks every row.
            _ => Array.Empty<ScreenTemplate?>(),
        };
        return row.Entry < list.Length ? list[row.Entry] : null;
    }
}
