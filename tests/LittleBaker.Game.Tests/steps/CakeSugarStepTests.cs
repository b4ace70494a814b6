using System.Numerics;
using LittleBaker.Game;
using LittleBaker.Platform;
using LittleBaker.Platform.Ads;

namespace LittleBaker.Game.Tests.steps;

/// <summary>
/// The cake's first step played on the real content: the sugar bag onto the scale, then butter melted on
/// the stove and poured into the bowl. Times are counted in frames (60 a second) from the event that
/// starts them, so "after 15 s" means frame 900 and not 899.
/// </summary>
public class CakeSugarStepTests
{
    private const int LoadingFrames = 721; // the loading panel's 12 s, and the frame that shows the play area

    /// <summary>The running game: its engine and the harness that plays it.</summary>
    private sealed record Game(Engine Engine, Harness Play)
    {
        public static Game Fresh()
        {
            var g = new GameFixture();
            return new Game(g.Engine, g.Play);
        }

        /// <summary>The real game with its simulated ad networks on, as a player has it.</summary>
        public static Game WithAds()
        {
            var log = new Logger();
            var engine = GameBoot.Start(GameFixture.Content, new EngineOptions { Log = log, Store = new PersistentStore(null, log), Host = new HeadlessHost() });
            engine.RunFrame();
            return new Game(engine, new Harness(engine, () => GameBoot.CurrentScreen));
        }
    }

    /// <summary>From the picker's first step to the moment the sugar bag can be dragged.</summary>
    private static Game ToBagReady(Game? game = null)
    {
        var g = game ?? Game.Fresh();
        NavigationManager.instance.SetGameScene(GameScene.SP_CK0);
        g.Engine.RunFrame();
        g.Play.Click("step1").Frames(1).ExpectScreen("SP_CK1").ExpectHidden("gamePlay");
        g.Play.Frames(LoadingFrames - 2).ExpectHidden("gamePlay").Frames(2).ExpectShown("gamePlay");
        g.Play.ExpectShown("sugarbaganimation").ExpectHidden("sugar bag1").ExpectHidden("bg1/pointer1");
        g.Play.Wait(1.1).ExpectHidden("sugarbaganimation").ExpectShown("sugar bag1").ExpectShown("bg1/pointer1");
        return g;
    }

    /// <summary>Moves <paramref name="name"/> towards <paramref name="target"/> a small step a frame until <paramref name="touched"/>; the finger stays down.</summary>
    private static void DragUntil(Game g, string name, string target, Func<bool> touched)
    {
        var from = Harness.ScreenCentre(g.Play.Find(name)!);
        var to = Harness.ScreenCentre(g.Play.Find(target)!);
        g.Engine.Input.QueuePointer(PointerEventKind.Down, from);
        g.Engine.RunFrame();
        for (int i = 1; i <= 60 && !touched(); i++)
        {
            g.Engine.Input.QueuePointer(PointerEventKind.Move, Vector2.Lerp(from, to, i / 60f));
            g.Engine.RunFrame();
        }
        Assert.True(touched(), $"{name} never touched {target}");
    }

    /// <summary>The object stands where its step noted it before its first frame (and that is where it was shown).</summary>
    private static void AssertAt(Game g, string name, Vector3 shownAt)
    {
        var go = g.Play.Find(name)!;
        var start = go.GetComponent<suger_penal>()!.startPosition;
        Assert.True(Vector3.Distance(start, shownAt) < 1e-4f, $"{name} noted {start}, was shown at {shownAt}");
        Assert.True(Vector3.Distance(start, go.Transform.Position) < 1e-4f, $"{name} is at {go.Transform.Position}, not back at {start}");
    }

    private static bool ColOff(Game g) => !g.Play.Find("col")!.GetComponent<BoxCollider2D>()!.Enabled;

    /// <summary>Drops the bag, waits out the sugar and opens the melting panel; the stove is still off.</summary>
    private static Game ToStoveOff()
    {
        var g = ToBagReady();
        g.Play.Drag("sugar bag1", "machine").Wait(12.1).Click("nextbtn").ExpectShown("bg2");
        return g;
    }

    [Fact]
    public void The_whole_step_from_the_picker_back_to_the_picker_with_the_mixing_step_open()
    {
        var g = ToBagReady();

        // The drop: the bag hides itself at the touch; 12 s later the sugar is done.
        DragUntil(g, "sugar bag1", "machine", () => !g.Play.Find("sugar bag1")!.ActiveSelf);
        g.Play.ExpectShown("sugarbag2").ExpectShown("sugar").ExpectShown("counter").ExpectHidden("bg1/pointer1");
        g.Play.Release().ExpectHidden("bg1/pointer1");
        Assert.False(g.Play.Find("sugarbag2")!.GetComponent<Animator>()!.Enabled);
        g.Play.Frames(718).ExpectHidden("nextbtn").ExpectShown("particle");
        g.Play.Frames(1).ExpectShown("nextbtn").ExpectHidden("particle");
        Assert.True(g.Play.Find("sugarbag2")!.GetComponent<Animator>()!.Enabled);
        Assert.True(g.Play.Find("particle1")!.GetComponent<ParticleEmitter>()!.IsPlaying);
        Assert.True(g.Play.Find("particle2")!.GetComponent<ParticleEmitter>()!.IsPlaying);

        // The melting panel: stove on, and a second later the tool's own hint.
        g.Play.Click("nextbtn").ExpectShown("bg2").ExpectHidden("tool").ExpectShown("hand1").ExpectHidden("powerbtn2");
        g.Play.Click("powerbtn1").ExpectShown("fire").ExpectHidden("powerbtn1").ExpectShown("powerbtn2").ExpectHidden("hand1").ExpectShown("tool");
        g.Play.ExpectHidden("tool/pointer1").Wait(1.1).ExpectShown("tool/pointer1");
        var toolStart = g.Play.Find("tool")!.Transform.Position;

        // The tool onto the pan: 3 s, 2 s and 10 s of melting, counted from the touch.
        DragUntil(g, "tool", "col", () => ColOff(g));
        g.Play.Release();
        AssertAt(g, "tool", toolStart);
        var timeline = new (int Frame, string[] Shown, string[] Hidden)[]
        {
            (179, new[] { "tool" }, new[] { "meltbutter", "oil", "bowl" }),
            (180, new[] { "meltbutter" }, new[] { "oil" }),
            (299, new[] { "meltbutter" }, new[] { "oil" }),
            (300, new[] { "oil", "butter" }, new[] { "meltbutter" }),
            (899, new[] { "tool", "butter", "fire" }, new[] { "bowl", "hand1" }),
            (900, new[] { "bowl", "hand1", "fire", "oil" }, new[] { "tool", "butter" }),
        };
        int at = 1; // the release
        foreach (var (frame, shown, hidden) in timeline)
        {
            g.Play.Frames(frame - at);
            at = frame;
            foreach (var name in shown) g.Play.ExpectShown(name);
            foreach (var name in hidden) g.Play.ExpectHidden(name);
            // The butter piece lies in the melted butter, so it shows with the oil and is taken away on its own.
            Assert.Equal(frame < 900, g.Play.Find("butter")!.ActiveSelf);
            bool melting = g.Play.Find("butter")!.GetComponent<Animator>()!.Enabled;
            Assert.Equal(frame >= 300, melting);
            bool offReady = g.Play.Find("powerbtn2")!.GetComponent<Button>()!.Interactable;
            Assert.Equal(frame >= 900, offReady);
        }

        // Stove off, pour, and 8 s later the next button.
        g.Play.Click("powerbtn2").ExpectHidden("fire").ExpectHidden("powerbtn2").ExpectShown("hand2").ExpectHidden("hand1").ExpectClickable("pan1");
        g.Play.Click("pan1").ExpectHidden("pan1").ExpectShown("pan2").ExpectShown("bowloil").ExpectHidden("hand2");
        g.Play.Frames(479).ExpectShown("pan2").ExpectHidden("next");
        g.Play.Frames(1).ExpectHidden("pan2").ExpectShown("next");

        g.Play.ExpectFlag("mixing icon", 0).Click("next").ExpectScreen("SP_CK0").ExpectFlag("mixing icon", 1);
        g.Play.Frames(1).ExpectClickable("step2").ExpectHidden("tile2/step2/lock");
        Assert.Equal(0, g.Engine.FaultCount);
    }

    [Fact]
    public void The_tool_melts_butter_once_and_a_drag_that_misses_the_pan_leaves_the_chain_waiting()
    {
        var g = ToStoveOff();
        g.Play.Click("powerbtn1").Wait(1.1);
        var start = g.Play.Find("tool")!.Transform.Position;

        g.Play.Drag("tool", "dish").ExpectShown("tool/pointer1");
        AssertAt(g, "tool", start);
        g.Play.Wait(20).ExpectHidden("meltbutter").ExpectHidden("oil").ExpectShown("tool");
        Assert.False(ColOff(g));

        DragUntil(g, "tool", "col", () => ColOff(g));
        g.Play.Release().Wait(3.5); // the butter is melting; a second drop now would melt it again 3 s later
        g.Play.ExpectShown("meltbutter").Drag("tool", "col");
        AssertAt(g, "tool", start);
        g.Play.Wait(4).ExpectHidden("meltbutter").ExpectShown("oil");
        g.Play.Wait(8).ExpectClickable("powerbtn2").ExpectHidden("tool").ExpectHidden("meltbutter");
        Assert.Equal(0, g.Engine.FaultCount);
    }

    [Fact]
    public void The_sugar_panels_next_button_asks_for_an_ad_at_every_press_and_only_shows_the_stove()
    {
        var g = ToBagReady(Game.WithAds());
        var engine = g.Engine;
        var card = AdRuntime.For(engine).Card;
        g.Play.Drag("sugar bag1", "machine").Wait(12.1);

        int shown = 0;
        for (int press = 0; press < 2; press++)
        {
            engine.RunFrames(300); // real time for the networks to (re)load
            g.Play.Click("nextbtn");
            if (press == 1)
            {
                // The stove panel now covers the sugar panel, so a second press reaches the button's handler only directly.
                Assert.False(card.IsShowing);
                g.Play.Find("gamePlay")!.GetComponent<suger_penal>()!.onbtnnext();
                engine.RunFrame();
            }
            if (card.IsShowing) shown++;
            engine.RunFrames((int)GameClock.ToTicks(AdCard.CloseDelaySeconds) + 1);
            Assert.True(card.TryClose());
            engine.RunFrame();
            g.Play.ExpectShown("bg2").ExpectShown("nextbtn").ExpectShown("powerbtn1").ExpectScreen("SP_CK1");
        }
        Assert.Equal(2, shown);
    }

    [Theory]
    [InlineData(0.3)] // before the bag's own call shows it once more
    [InlineData(2.5)] // after it; the tool's call shows it once more
    public void A_dropped_bag_goes_back_to_its_place_so_the_sugar_is_done_only_once(double dropAfter)
    {
        var g = Game.Fresh();
        NavigationManager.instance.SetGameScene(GameScene.SP_CK0);
        g.Engine.RunFrame();
        g.Play.Click("step1");
        var bag = g.Play.Find("sugar bag1")!;
        for (int i = 0; i < 2000 && !bag.ActiveSelf; i++) g.Engine.RunFrame();
        Assert.True(bag.ActiveSelf);

        // A quick drop: press, one move onto the machine at the moment, release.
        g.Engine.Input.QueuePointer(PointerEventKind.Down, Harness.ScreenCentre(bag));
        g.Play.Frames((int)GameClock.ToTicks(dropAfter));
        g.Engine.Input.QueuePointer(PointerEventKind.Move, Harness.ScreenCentre(g.Play.Find("machine")!));
        g.Engine.RunFrame();
        g.Play.ExpectHidden("sugar bag1").ExpectShown("sugarbag2").Release();

        var start = bag.GetComponent<suger_penal>()!.startPosition;
        var sound1 = g.Play.Find("sound1")!.GetComponent<AudioSource>()!;
        void Watch(double seconds)
        {
            for (int f = 0; f < GameClock.ToTicks(seconds); f++)
            {
                g.Engine.RunFrame();
                if (bag.ActiveSelf) Assert.True(Vector3.Distance(bag.Transform.Position, start) < 1e-4f, $"the bag shows at {bag.Transform.Position}");
            }
        }
        Watch(12.1);
        g.Play.Click("nextbtn").Click("powerbtn1");
        Watch(20);
        Assert.Equal(1, sound1.PlayCount);
        Assert.Equal(0, g.Engine.FaultCount);
    }

    [Fact]
    public void Leaving_while_the_butter_melts_drops_the_pending_calls_and_sets_no_flag()
    {
        var g = ToStoveOff();
        g.Play.Click("powerbtn1").Wait(1.1);
        DragUntil(g, "tool", "col", () => ColOff(g));
        g.Play.Release().Back().ExpectScreen("SP_CK0").Wait(20).ExpectScreen("SP_CK0").ExpectFlag("mixing icon", 0);
        Assert.Equal(0, g.Engine.FaultCount);
    }
}
