using System.Reflection;
using LittleBaker.Platform;
using LittleBaker.Platform.Ads;

namespace LittleBaker.Game;

/// <summary>Starts the game on an engine: the content, the start scene, and the screen to open.</summary>
public static class GameBoot
{
    public const string StartScene = "start";
    public const string AdsTestScreen = "ads-test";
    public const string AdsTestTemplate = "adsTest";

    public static Assembly[] ComponentAssemblies { get; } = { typeof(NavigationManager).Assembly };

    public static ContentLibrary LoadContent(string root, Logger log) => ContentLibrary.Load(root, log, ComponentAssemblies);

    /// <summary>Makes the engine, loads the start scene and runs its first frame (the launch screen appears).</summary>
    public static Engine Start(ContentLibrary content, EngineOptions options)
    {
        var engine = new Engine(options) { Scenes = content };
        engine.Animations.Clips = content.Clips;
        engine.Audio.Sounds = content.Sounds;
        if (options.AdsOff) AdRuntime.For(engine).AllOff = true;
        engine.LoadSceneNow(StartScene);
        return engine;
    }

    /// <summary>
    /// The name of the screen that runs, as the script runner's "expect screen" compares it: the value whose
    /// template the running instance was made from (not merely the one last asked for), "ads-test" for the ad
    /// test screen, null when nothing runs.
    /// </summary>
    public static string? CurrentScreen
    {
        get
        {
            var nav = NavigationManager.instance;
            if (nav == null) return null;
            if (nav.RunningScreen is { } scene) return scene.ToString();
            return nav.runningScene is { PendingDestroy: false, Name: AdsTestTemplate } ? AdsTestScreen : null;
        }
    }

    /// <summary>Every name that <see cref="OpenScreen"/> accepts.</summary>
    public static IEnumerable<string> ScreenNames =>
        Enum.GetNames<GameScene>().Append(AdsTestScreen);

    /// <summary>Opens a screen by its GameScene name or "ads-test"; false (with the valid names logged) for anything else.</summary>
    public static bool OpenScreen(Engine engine, ContentLibrary content, string name)
    {
        if (name == AdsTestScreen)
        {
            var nav = NavigationManager.instance;
            var template = content.Template(AdsTestTemplate)?.Template;
            if (nav == null || template == null) return false;
            if (nav.runningScene != null) engine.Destroy(nav.runningScene);
            nav.runningScene = nav.GetGameSceneInstance(template);
            nav.runningScene.SetActive(true);
            return true;
        }
        if (!Enum.TryParse<GameScene>(name, ignoreCase: false, out var scene) || !Enum.IsDefined(scene) || int.TryParse(name, out _))
            return false;
        // No navigator when the start scene was not built (its problems are in the log).
        if (NavigationManager.instance is not { } navigator) return false;
        navigator.SetGameScene(scene);
        return true;
    }
}
