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

    [Params("SP_SCK0", "MAINMENU", "SELECTION", "SP_CK1", "SP_CK2", "SP_CK3", "SP_CK4", "SP_CC2", "SP_CC3")]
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
/// One frame of the Swiss roll's chocolate step: on the plate (the hint hand carrying a piece over, a piece
/// in the bowl) and with the mixer's control held (kept short of the bar's first frame, never the splash).
/// </summary>
[MemoryDiagnoser]
public class SwissChocolateFrameBenchmarks
{
    private Engine _engine = null!;
    private MixerScript_swiss? _held;

    [Params("pieces", "mixing")]
    public string Phase { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        var log = new Logger();
        var content = GameBoot.LoadContent(ContentRoot.Find(), log);
        _engine = GameBoot.Start(content, new EngineOptions { Log = log });
        _engine.RunFrame();
        GameBoot.OpenScreen(_engine, content, "SP_SCK4");
        _engine.RunFrames(10);
        var play = new Harness(_engine);
        play.Drag("3", "bowl");
        if (Phase == "mixing")
        {
            foreach (var piece in new[] { "1", "2", "4", "5" }) play.Drag(piece, "bowl");
            play.Frames(10).Press("mixerbtn").Frames(20);
            _held = _engine.Find("dome")!.GetComponent<MixerScript_swiss>();
        }
        _engine.RunFrames(10);
    }

    [Benchmark]
    public void OneFrame()
    {
        if (_held != null) _held.speedCount = 0;
        _engine.RunFrame();
    }
}
