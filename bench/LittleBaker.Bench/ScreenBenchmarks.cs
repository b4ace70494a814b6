using BenchmarkDotNet.Attributes;
using LittleBaker.Game;
using LittleBaker.Platform;

namespace LittleBaker.Bench;

/// <summary>Making one screen instance from its (already built) template, as the navigator does.</summary>
[MemoryDiagnoser]
public class ScreenInstanceBenchmarks
{
    private Engine _engine = null!;
    private GameObject _template = null!;
    private GameObject? _last;

    [ParamsSource(nameof(Screens))]
    public string Screen { get; set; } = "";

    public static IEnumerable<string> Screens() => GameBoot.LoadContent(ContentRoot.Find(), new Logger()).TemplateNames.Order(StringComparer.Ordinal);

    [GlobalSetup]
    public void Setup()
    {
        var log = new Logger();
        var content = GameBoot.LoadContent(ContentRoot.Find(), log);
        _engine = GameBoot.Start(content, new EngineOptions { Log = log });
        _engine.RunFrame();
        _template = content.Template(Screen)!.Template!;
    }

    [Benchmark]
    public GameObject MakeInstance()
    {
        if (_last != null) { _engine.Destroy(_last); _engine.EndFrame(); }
        _last = NavigationManager.instance.GetGameSceneInstance(_template);
        _last.SetActive(true);
        return _last;
    }
}

/// <summary>One frame of the busiest screen: a step picker polling its flags and pulsing its marker.</summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    private Engine _engine = null!;

    [Params("SP_SCK0", "MAINMENU", "SELECTION", "SP_CK1", "SP_CK2", "SP_CK3", "SP_CK4")]
    public string Screen { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        var log = new Logger();
        var content = GameBoot.LoadContent(ContentRoot.Find(), log);
        _engine = GameBoot.Start(content, new EngineOptions { Log = log });
        _engine.RunFrame();
        GameBoot.OpenScreen(_engine, content, Screen);
        _engine.RunFrames(10);
    }

    [Benchmark]
    public void OneFrame() => _engine.RunFrame();
}

/// <summary>One frame of the cupcake's last screen, in its topping phase (hint hand, pulses) and on the plate (bites, cheering face).</summary>
[MemoryDiagnoser]
public class CupcakeDecorFrameBenchmarks
{
    private Engine _engine = null!;

    [Params("toppings", "eating")]
    public string Phase { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        var log = new Logger();
        var content = GameBoot.LoadContent(ContentRoot.Find(), log);
        _engine = GameBoot.Start(content, new EngineOptions { Log = log });
        _engine.RunFrame();
        GameBoot.OpenScreen(_engine, content, "SP_CC5");
        _engine.RunFrames(10);
        var play = new Harness(_engine);
        play.Drag("grid1/jamgrid/2", "grid1/chocolate cake").Click("tab2");
        if (Phase == "eating")
        {
            play.Click("done");
            for (int n = 1; n <= 5; n++) play.Click("btn" + n);
            play.Wait(2.5);
        }
        _engine.RunFrames(10);
    }

    [Benchmark]
    public void OneFrame() => _engine.RunFrame();
}

/// <summary>
/// One frame of the cupcake's and the Swiss roll's first step: on the sugar panel with the chocolate pouring
/// (counter, stream, particles, hint) and on the melting panel with the butter melting (flames, hints, bar).
/// </summary>
[MemoryDiagnoser]
public class FirstStepFrameBenchmarks
{
    private Engine _engine = null!;

    [Params("SP_CC1", "SP_SCK1")]
    public string Screen { get; set; } = "";

    [Params("sugar", "melting")]
    public string Phase { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        var log = new Logger();
        var content = GameBoot.LoadContent(ContentRoot.Find(), log);
        // No ads: the cupcake's card over the stove would stop the frame before the screen runs.
        _engine = GameBoot.Start(content, new EngineOptions { Log = log, AdsOff = true });
        _engine.RunFrame();
        GameBoot.OpenScreen(_engine, content, Screen);
        var play = new Harness(_engine, () => GameBoot.CurrentScreen);
        play.Wait(12.1).Drag("sugar bag", "machine").Wait(7.1).Drag("choco bag", "machine").Wait(1);
        if (Phase == "melting") play.Wait(4.5).Click("bg1/next").Click("powerbtn1").Drag("tool", "col").Wait(6);
        _engine.RunFrames(10);
        // Measure the stage named, not a screen that stalled on the way.
        play.ExpectShown(Phase == "melting" ? "oil" : "chocobag1").ExpectScreen(Screen);
    }

    [Benchmark]
    public void OneFrame() => _engine.RunFrame();
}
