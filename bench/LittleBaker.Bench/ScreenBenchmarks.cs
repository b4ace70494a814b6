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
/// One frame of the Swiss roll's mixing step: on its first stage (the sugar bowl and its pulsing hint), and
/// with the mixer machine's control held after three presses (beaters, wobble, hum, rising batter, a swirl
/// turning). The held count is kept short of the bar's first frame so every measured frame is an ordinary one.
/// </summary>
[MemoryDiagnoser]
public class SwissMixingFrameBenchmarks
{
    private Engine _engine = null!;
    private MixerScript_swiss? _machine;

    [Params("stages", "machine held")]
    public string Phase { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        var log = new Logger();
        var content = GameBoot.LoadContent(ContentRoot.Find(), log);
        _engine = GameBoot.Start(content, new EngineOptions { Log = log });
        _engine.RunFrame();
        GameBoot.OpenScreen(_engine, content, "SP_SCK2");
        _engine.RunFrames(10);
        if (Phase == "machine held")
        {
            _engine.Find("swiss_mixing")!.GetComponent<mixingingrediants_swiss>()!.mixergetactive();
            _engine.RunFrames(10);
            _machine = _engine.Find("dome")!.GetComponent<MixerScript_swiss>()!;
            var play = new Harness(_engine);
            for (int i = 0; i < 2; i++) play.Press("mixerbtn").Frames(20).Release().Frames(5);
            play.Press("mixerbtn").Frames(20);
        }
        _engine.RunFrames(10);
    }

    [Benchmark]
    public void OneFrame()
    {
        if (_machine != null) _machine.speedCount = 0;
        _engine.RunFrame();
    }
}
