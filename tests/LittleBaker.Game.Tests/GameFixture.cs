using LittleBaker.Game;
using LittleBaker.Platform;
using LittleBaker.Platform.Ads;

namespace LittleBaker.Game.Tests;

/// <summary>The real game on the real content, headless, with a harness to play it.</summary>
internal sealed class GameFixture
{
    private static ContentLibrary? _content;

    public static string ContentRoot()
    {
        // Climbs from the test output folder towards the root, using start.yaml to recognise the
        // right content folder.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "content", "scenes", "start.yaml"))) return Path.Combine(dir.FullName, "content");
        throw new DirectoryNotFoundException("no content folder above " + AppContext.BaseDirectory);
    }

    /// <summary>Parsed once for all tests; templates are never changed at run time.</summary>
    public static ContentLibrary Content => _content ??= GameBoot.LoadContent(ContentRoot(), new Logger());

    public Engine Engine { get; }
    public HeadlessHost Host { get; } = new();
    public Harness Play { get; }

    /// <summary>Ads are off unless <paramref name="ads"/>: then every network fills every load (see <see cref="AdsReady"/>).</summary>
    public GameFixture(string? saveDir = null, Action<PersistentStore>? seed = null, bool ads = false)
    {
        var log = new Logger();
        var store = new PersistentStore(saveDir, log);
        seed?.Invoke(store);
        var settings = new PersistentStore(saveDir, log, SoundSwitches.FileName);
        Engine = GameBoot.Start(Content, new EngineOptions { Log = log, Store = store, Settings = settings, Host = Host, AdsOff = !ads });
        // The start scene's fill chances are below 1; a test must know which card comes.
        var networks = AdRuntime.For(Engine);
        foreach (var n in new[] { networks.Chartboost, networks.Admob, networks.Vidnet }) n.FillProbability = 1;
        Engine.RunFrame();
        Play = new Harness(Engine, () => GameBoot.CurrentScreen);
    }

    public NavigationManager Navigator => NavigationManager.instance;

    /// <summary>The one test-ad card of this game.</summary>
    public AdCard AdCard => AdRuntime.For(Engine).Card;

    /// <summary>Runs until every network has answered its start-up load (the slowest takes 4 s).</summary>
    public GameFixture AdsReady()
    {
        Play.Wait(5);
        return this;
    }

    /// <summary>
    /// The extra frame lets the new screen start before the test touches it.
    /// </summary>
    public GameFixture Open(GameScene scene)
    {
        Navigator.SetGameScene(scene);
        Engine.RunFrame();
        return this;
    }

    public void SetFlag(string key, int value = 1) => Engine.Store.SetInt(key, value);
}
