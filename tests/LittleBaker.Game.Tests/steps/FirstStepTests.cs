using System.Numerics;
using LittleBaker.Game;
using LittleBaker.Platform;

namespace LittleBaker.Game.Tests.steps;

/// <summary>
/// The cupcake's and the Swiss roll's first step played on the real content: sugar and chocolate onto the
/// scale, then the butter melted and poured, from the step picker back to it. Times are counted in frames
/// (60 a second) from the event that starts them, so "after 5 s" means frame 300 and not 299.
/// </summary>
public class FirstStepTests
{
    private const int LoadingFrames = 721; // the loading panel's 12 s, and the frame that shows the play area

    /// <summary>A recipe's first step: its picker, its screen, the picker of the other recipe that shares "icon2".</summary>
    public static TheoryData<string> Recipes => new() { "cupcake", "swiss" };

    private sealed record Recipe(GameScene Picker, string Screen, GameScene OtherPicker, bool AdAtSugarNext, bool HintBackWhenMelted)
    {
        public static Recipe Of(string name) => name == "cupcake"
            ? new Recipe(GameScene.SP_CC0, "SP_CC1", GameScene.SP_SCK0, AdAtSugarNext: true, HintBackWhenMelted: false)
            : new Recipe(GameScene.SP_SCK0, "SP_SCK1", GameScene.SP_CC0, AdAtSugarNext: false, HintBackWhenMelted: true);
    }

    /// <summary>From the picker's first step to the moment the sugar bag can be dragged.</summary>
    private static GameFixture ToSugarBag(Recipe r, GameFixture? game = null)
    {
        var g = (game ?? new GameFixture()).Open(r.Picker);
        g.Play.Click("step1").Frames(1).ExpectScreen(r.Screen).ExpectHidden("gamePlay");
        g.Play.Frames(LoadingFrames - 2).ExpectHidden("gamePlay").Frames(2).ExpectShown("gamePlay");
        g.Play.ExpectShown("sugar bag").ExpectHidden("choco bag").ExpectShown("counter").ExpectHidden("meltscene").ExpectFill("slider", 0);
        return g;
    }

    private static float Fill(GameFixture g) => g.Play.Find("slider")!.GetComponent<Image>()!.FillAmount;

    private static bool Animating(GameFixture g, string name) => g.Play.Find(name)!.GetComponent<Animator>()!.Enabled;

    /// <summary>A quick drop, so times count from the touch: press, one move onto the target, release.</summary>
    private static void Drop(GameFixture g, string name, string target)
    {
        g.Engine.Input.QueuePointer(PointerEventKind.Down, Harness.ScreenCentre(g.Play.Find(name)!));
        g.Engine.RunFrame();
        g.Engine.Input.QueuePointer(PointerEventKind.Move, Harness.ScreenCentre(g.Play.Find(target)!));
        g.Engine.RunFrame();
        g.Play.Release();
    }

    /// <summary>Frame by frame from the last event: at each row's frame, its fill and what it shows and hides.</summary>
    private static void Timeline(GameFixture g, int at, params (int Frame, float Fill, string[] Shown, string[] Hidden)[] rows)
    {
        foreach (var (frame, fill, shown, hidden) in rows)
        {
            g.Play.Frames(frame - at);
            at = frame;
            Assert.True(Math.Abs(Fill(g) - fill) < 1e-4f, $"frame {frame}: the bar is at {Fill(g)}, not {fill}");
            foreach (var n in shown) g.Play.ExpectShown(n);
            foreach (var n in hidden) g.Play.ExpectHidden(n);
        }
    }

    /// <summary>Both bags on the scale and the sugar panel's next pressed: the melting panel, stove off.</summary>
    private static GameFixture ToStoveOff(Recipe r, GameFixture? game = null)
    {
        var g = ToSugarBag(r, game);
        g.Play.Drag("sugar bag", "machine").Wait(7.1).Drag("choco bag", "machine").Wait(5.1).Click("bg1/next").ExpectShown("meltscene");
        return g;
    }

    [Theory]
    [MemberData(nameof(Recipes))]
    public void The_whole_step_from_the_picker_back_to_it_with_the_mixing_step_open_in_both_recipes(string recipe)
    {
        var r = Recipe.Of(recipe);
        var g = ToSugarBag(r);
        string[] none = Array.Empty<string>();

        // The sugar: 5 s on the scale, the chocolate bag 2 s later.
        Drop(g, "sugar bag", "machine");
        g.Play.ExpectHidden("sugar bag").ExpectShown("sugarbag1").ExpectShown("sugar").ExpectShown("counter");
        Assert.True(Animating(g, "counter"));
        Assert.True(g.Play.Find("sugarparticle")!.GetComponent<ParticleEmitter>()!.IsPlaying);
        Timeline(g, 1,
            (299, 0f, new[] { "counter", "particle1" }, none),
            (300, 0.1f, none, new[] { "counter", "particle1", "choco bag" }),
            (419, 0.1f, none, new[] { "choco bag", "bowl2" }),
            (420, 0.1f, new[] { "choco bag", "bowl2" }, none));
        Assert.True(Animating(g, "sugarbag1"));
        Assert.True(Animating(g, "bowl1"));

        // The chocolate: 5 s more, then the bar at 0.3, a happy face and the next button.
        Drop(g, "choco bag", "machine");
        g.Play.ExpectHidden("choco bag").ExpectShown("chocobag1").ExpectShown("choco").ExpectShown("counter");
        Assert.True(Animating(g, "counter"));
        Timeline(g, 1,
            (299, 0.1f, none, new[] { "emoji1", "bg1/next" }),
            (300, 0.3f, new[] { "emoji1", "bg1/next", "counter" }, none));
        Assert.False(Animating(g, "counter"));
        Assert.True(Animating(g, "chocobag1"));
        Assert.False(g.Play.Find("chocoparticle")!.GetComponent<ParticleEmitter>()!.IsEmitting);

        // The melting panel: the stove, the knife into the pan, 3 s, 2 s and 10 s from the touch.
        g.Play.Click("bg1/next").ExpectShown("meltscene").ExpectShown("bg1/next").ExpectShown("hand1").ExpectHidden("tool");
        g.Play.Click("powerbtn1").ExpectShown("fire").ExpectShown("tool").ExpectShown("tool/hint/pointer1").ExpectHidden("hand1").ExpectFill("slider", 0.4);
        Drop(g, "tool", "col");
        Assert.False(g.Play.Find("col")!.GetComponent<BoxCollider2D>()!.Enabled);
        g.Play.Find("tool/hint/pointer1")!.SetActive(false); // the drag end showed it; see who shows it again
        Timeline(g, 1,
            (179, 0.4f, new[] { "tool" }, new[] { "meltbutter" }),
            (180, 0.5f, new[] { "meltbutter" }, new[] { "oil", "emoji2" }),
            (300, 0.6f, new[] { "oil", "emoji2", "butter" }, new[] { "meltbutter" }),
            (899, 0.6f, new[] { "tool", "butter" }, new[] { "bowl", "hand1" }),
            (900, 0.7f, new[] { "bowl", "hand1", "fire" }, new[] { "tool", "butter", "emoji3" }));
        // Only the Swiss roll shows the knife's hint again; it stays out of sight with the knife.
        Assert.Equal(r.HintBackWhenMelted, g.Play.Find("tool/hint/pointer1")!.ActiveSelf);
        g.Play.ExpectClickable("powerbtn2");

        // Stove off, pour, 8 s, next.
        g.Play.Click("powerbtn2").ExpectHidden("fire").ExpectShown("hand2").ExpectHidden("hand1").ExpectClickable("pan1");
        g.Play.Click("pan1").ExpectShown("pan2").ExpectShown("bowloil").ExpectHidden("hand2").ExpectFill("slider", 0.8);
        Timeline(g, 0,
            (479, 0.8f, new[] { "pan2" }, new[] { "meltscene/next", "emoji3" }),
            (480, 1f, new[] { "meltscene/next", "emoji3" }, new[] { "pan2" }));

        g.Play.ExpectFlag("icon2", 0).Click("meltscene/next").ExpectScreen(r.Picker.ToString()).ExpectFlag("icon2", 1);
        g.Play.Frames(1).ExpectClickable("step2").ExpectHidden("tile2/step2/lock");
        // Both recipes keep their second step under one key.
        g.Open(r.OtherPicker).Play.Frames(1).ExpectClickable("step2");
        Assert.Equal(0, g.Engine.FaultCount);
    }

    [Theory]
    [MemberData(nameof(Recipes))]
    public void The_sugar_panels_next_asks_for_an_ad_only_in_the_cupcake_and_the_end_asks_in_the_recipes_order(string recipe)
    {
        var r = Recipe.Of(recipe);
        var g = new GameFixture(ads: true).AdsReady();
        int cards = 0;
        (string? Screen, int Flag) atCard = default;
        g.AdCard.Shown += () =>
        {
            cards++;
            atCard = (GameBoot.CurrentScreen, g.Engine.Store.GetInt("icon2"));
        };
        void CloseCard()
        {
            g.Play.Wait(AdCard.CloseDelaySeconds + 0.1);
            Assert.True(g.AdCard.TryClose());
            g.Play.Frames(1);
        }

        var sugarPanel = ToSugarBag(r, g).Play.Drag("sugar bag", "machine").Wait(7.1).Drag("choco bag", "machine").Wait(5.1);
        for (int press = 0; press < 2; press++)
        {
            g.Play.Wait(5); // time for the networks to load again
            // The stove covers the sugar panel after the first press, so the second reaches the handler directly.
            if (press == 0) g.Play.Click("bg1/next");
            else { g.Play.Find("bg1")!.GetComponent<SugarChocoStep>()!.onbtnNext(); g.Play.Frames(1); }
            Assert.Equal(r.AdAtSugarNext ? press + 1 : 0, cards);
            if (r.AdAtSugarNext) CloseCard();
            g.Play.ExpectShown("meltscene").ExpectShown("bg1/next").ExpectScreen(r.Screen);
        }

        int before = cards;
        g.Play.Click("powerbtn1").Drag("tool", "col").Wait(15.1).Click("powerbtn2").Click("pan1").Wait(8.1);
        g.Play.Click("meltscene/next");
        Assert.Equal(before + 1, cards);
        // The cupcake asks before it leaves; the Swiss roll asks last, on its picker with the flag stored.
        Assert.Equal(r.AdAtSugarNext ? (r.Screen, 0) : (r.Picker.ToString(), 1), atCard);
        g.Play.ExpectScreen(r.Picker.ToString()).ExpectFlag("icon2", 1);
        Assert.Equal(0, g.Engine.FaultCount);
    }

    [Fact]
    public void A_bag_or_the_knife_let_go_anywhere_else_goes_back_exactly_and_leaves_the_step_waiting()
    {
        var g = ToSugarBag(Recipe.Of("cupcake"));
        foreach (var (item, elsewhere) in new[] { ("sugar bag", "bowl1"), ("sugar bag", "bg1/next") })
        {
            var go = g.Play.Find(item)!;
            var start = go.GetComponent<SugarChocoStep>()!.startPosition;
            Assert.True(Vector3.Distance(start, go.Transform.Position) < 1e-4f);
            g.Play.Drag(item, elsewhere);
            Assert.True(Vector3.Distance(start, go.Transform.Position) < 1e-4f, $"{item} is at {go.Transform.Position}, not {start}");
        }
        g.Play.Wait(10).ExpectShown("sugar bag").ExpectHidden("sugar").ExpectHidden("choco bag").ExpectFill("slider", 0);

        g.Play.Drag("sugar bag", "machine").Wait(7.1).Drag("choco bag", "machine").Wait(5.1).Click("bg1/next").Click("powerbtn1");
        var tool = g.Play.Find("tool")!;
        var toolStart = tool.GetComponent<MeltButtur>()!.startPosition;
        g.Play.Drag("tool", "dish").ExpectShown("tool/hint/pointer1");
        Assert.True(Vector3.Distance(toolStart, tool.Transform.Position) < 1e-4f);
        g.Play.Wait(20).ExpectHidden("meltbutter").ExpectShown("tool").ExpectFill("slider", 0.4);
        Assert.Equal(0, g.Engine.FaultCount);
    }

    [Theory]
    [MemberData(nameof(Recipes))]
    public void The_knife_melts_butter_once_so_the_bar_never_runs_backwards(string recipe)
    {
        var g = ToStoveOff(Recipe.Of(recipe));
        g.Play.Click("powerbtn1");
        Drop(g, "tool", "col");
        // A second drop a second later: were it to act, its chain would end 1 s after the first and pull the bar back.
        g.Play.Wait(1);
        Drop(g, "tool", "col");
        g.Play.Frames(900 - 64).ExpectClickable("powerbtn2").Click("powerbtn2").Click("pan1").ExpectFill("slider", 0.8);
        g.Play.Wait(2).ExpectFill("slider", 0.8).ExpectHidden("hand1");
        Assert.Equal(0, g.Engine.FaultCount);
    }
}
