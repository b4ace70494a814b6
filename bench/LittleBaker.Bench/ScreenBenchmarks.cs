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

    /// <summary>
    /// Loads the whole content just to list the screen names; ordinal order keeps the cases in the
    /// same order on any machine.
    /// </summary>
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
        // EndFrame carries out the destroy, so from the second call on the figure includes
        // removing the previous instance.
        if (_last != null) { _engine.Destroy(_last); _engine.EndFrame(); }
        _last = NavigationManager.instance.GetGameSceneInstance(_template);
        _last.SetActive(true);
        return _last;
    }
}

/// <summary>One frame of the busiest screen: a step picker polling its flags and pulsing its marker.</summary>
[MemoryDiagnoser]
public class FrameBenchmarks : OneFrameOfAScreen
{
    [Params("SP_SCK0", "MAINMENU", "SELECTION", "SP_CK1", "SP_CK2", "SP_CK3", "SP_CK4", "SP_CC2", "SP_CC3")]
    public string Screen { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        _engine = RunningScreen.Open(Screen);
    }
}

/// <summary>One frame of the cupcake's last screen, in its topping phase (hint hand, pulses) and on the plate (bites, cheering face).</summary>
[MemoryDiagnoser]
public class CupcakeDecorFrameBenchmarks : OneFrameOfAScreen
{
    [Params("toppings", "eating")]
    public string Phase { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        _engine = RunningScreen.Open("SP_CC5");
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
}

/// <summary>One frame of the Swiss roll's last screen, in its topping phase (hint hand, pulse) and on the party table (bites, cheering face).</summary>
[MemoryDiagnoser]
public class SwissDecorFrameBenchmarks : OneFrameOfAScreen
{
    [Params("toppings", "eating")]
    public string Phase { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        _engine = RunningScreen.Open("SP_SCK6");
        var play = new Harness(_engine);
        play.Drag("jamgrid/2", "cake").Click("icon1/fruit").Drag("fruitgrid/1", "cake");
        if (Phase == "eating")
        {
            play.Click("decor/next");
            for (int n = 1; n <= 5; n++) play.Click("btn" + n);
            play.Wait(2.5);
        }
        _engine.RunFrames(10);
    }
}

/// <summary>One frame of the Swiss roll's shaping screen while the knife waits at a cut line and while the spread chocolate fades in.</summary>
[MemoryDiagnoser]
public class SwissSpreadFrameBenchmarks : OneFrameOfAScreen
{
    [Params("trimming", "spreading")]
    public string Phase { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        _engine = RunningScreen.Open("SP_SCK5");
        var play = new Harness(_engine);
        play.Drag("knife", "1").Wait(2);
        if (Phase == "spreading")
        {
            foreach (var line in new[] { "2", "3", "4" }) play.Drag("knife", line).Wait(2);
            for (int k = 0; k < 3; k++) play.Press("pipe").Wait(0.2).Release();
            play.Wait(2).Drag("knife", "cake");
        }
        _engine.RunFrames(10);
    }
}

/// <summary>
/// One frame of the cupcake's and the Swiss roll's ovens while they bake (display, hint hand, light), and of
/// the Swiss roll's pan while the batter waits for the spreading tool (pouring bowl, hint hand).
/// </summary>
[MemoryDiagnoser]
public class OvenFrameBenchmarks : OneFrameOfAScreen
{
    [Params("SP_CC4 baking", "SP_SCK3 pan", "SP_SCK3 baking")]
    public string Moment { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        var screen = Moment.Split(' ')[0];
        // The pan's next button asks for an ad; its card would catch the oven's taps.
        _engine = RunningScreen.Open(screen, adsOff: true);
        var play = new Harness(_engine);
        if (screen == "SP_CC4") play.Click("icon1");
        else
        {
            play.Drag("paper 1", "pan").Drag("bowl1", "pan").Wait(4.1);
            if (Moment.EndsWith("pan", StringComparison.Ordinal)) { play.ExpectShown("TOOL"); _engine.RunFrames(10); return; }
            play.Drag("TOOL", "pan").Wait(3.1).Click("plating/next");
        }
        play.Click("btn1").Click("btn2").Click("opendoor").Click("startbnt1").Wait(5).ExpectShown("closedoor").ExpectShown("light");
        _engine.RunFrames(10);
    }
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
        _engine = RunningScreen.Open("SP_SCK4");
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

/// <summary>
/// One frame of the cupcake's and the Swiss roll's first step: on the sugar panel with the chocolate pouring
/// (counter, stream, particles, hint) and on the melting panel with the butter melting (flames, hints, bar).
/// </summary>
[MemoryDiagnoser]
public class FirstStepFrameBenchmarks : OneFrameOfAScreen
{
    [Params("SP_CC1", "SP_SCK1")]
    public string Screen { get; set; } = "";

    [Params("sugar", "melting")]
    public string Phase { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        // No ads: the cupcake's card over the stove would stop the frame before the screen runs.
        _engine = RunningScreen.Open(Screen, adsOff: true);
        var play = new Harness(_engine, () => GameBoot.CurrentScreen);
        play.Wait(12.1).Drag("sugar bag", "machine").Wait(7.1).Drag("choco bag", "machine").Wait(1);
        if (Phase == "melting") play.Wait(4.5).Click("bg1/next").Click("powerbtn1").Drag("tool", "col").Wait(6);
        _engine.RunFrames(10);
        // Measure the stage named, not a screen that stalled on the way.
        play.ExpectShown(Phase == "melting" ? "oil" : "chocobag1").ExpectScreen(Screen);
    }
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
        _engine = RunningScreen.Open("SP_SCK2");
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
