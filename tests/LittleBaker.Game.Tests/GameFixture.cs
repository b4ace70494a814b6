using LittleBaker.Game;
using LittleBaker.Platform;

namespace LittleBaker.Game.Tests;

/// <summary>The real game on the real content, headless, with a harness to play it.</summary>
internal sealed class GameFixture
{
    private static ContentLibrary? _content;

    public static string ContentRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "content", "scenes", "start.yaml"))) return Path.Combine(dir.FullName, "content");
        throw new DirectoryNotFoundException("no content folder above " + AppContext.BaseDirectory);
    }

    /// <summary>Parsed once for all tests; templates are never changed at run time.</summary>
    public static ContentLibrary Content => _content ??= GameBoot.LoadContent(ContentRoot(), new Logger());

    public Engine Engine { get; }
    public HeadlessHost Host { get; } = new();
    public Harness Play { get; }

    public GameFixture(string? saveDir = null, Action<PersistentStore>? seed = null)
    {
        var log = new Logger();
        var store = new PersistentStore(saveDir, log);
        seed?.Invoke(store);
        var settings = new PersistentStore(saveDir, log, SoundSwitches.FileName);
        Engine = GameBoot.Start(Content, new EngineOptions { Log = log, Store = store, Settings = settings, Host = Host, AdsOff = true });
        Engine.RunFrame();
        Play = new Harness(Engine, () => GameBoot.CurrentScreen);
    }

    public NavigationManager Navigator => NavigationManager.instance;

    public GameFixture Open(GameScene scene)
    {
        Navigator.SetGameScene(scene);
        Engine.RunFrame();
        return this;
    }

    public void SetFlag(string key, int value = 1) => Engine.Store.SetInt(key, value);
}
