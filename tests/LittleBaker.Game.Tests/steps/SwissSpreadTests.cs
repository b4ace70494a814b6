using System.Numerics;
using LittleBaker.Platform;

namespace LittleBaker.Game.Tests.steps;

/// <summary>
/// The Swiss roll's shaping screen: four cuts in order, three presses of the bag, the spreading that fades in
/// over 6 s, the roll and the next button, on its timeline.
/// </summary>
public class SwissSpreadTests
{
    /// <summary>Each cut: its line, and the bar and the reaction once its 2 s are over.</summary>
    private static readonly (string Line, double Fill, string? Emoji)[] Cuts =
    {
        ("1", 0.1, null), ("2", 0.2, null), ("3", 0.3, "emoji1"), ("4", 0.4, null),
    };

    /// <summary>The piped chocolate's alpha (0..1) after presses 1 to 3.</summary>
    private static readonly double[] PressAlphas = { 100 / 255.0, 150 / 255.0, 250 / 255.0 };

    private static GameFixture Screen() => new GameFixture().Open(GameScene.SP_SCK5);

    private static T Part<T>(GameFixture game, string name) where T : Component => game.Play.Find(name)!.GetComponent<T>()!;

    private static PipingPenal_swiss Step(GameFixture game) => Part<PipingPenal_swiss>(game, "knife");

    /// <summary>
    /// A quick touch, so times count from it: the knife pressed, one move onto the target's centre (the touch),
    /// released (one more frame).
    /// </summary>
    private static void Touch(GameFixture game, string target)
    {
        var engine = game.Engine;
        engine.Input.QueuePointer(PointerEventKind.Down, Harness.ScreenCentre(game.Play.Find("knife")!));
        engine.RunFrame();
        engine.Input.QueuePointer(PointerEventKind.Move, Harness.ScreenCentre(game.Play.Find(target)!));
        engine.RunFrame();
        game.Play.Release();
    }

    /// <summary>Pressed, held a moment, released.</summary>
    private static Harness PressBag(GameFixture game) => game.Play.Press("pipe").Wait(0.3).Release();

    private static Harness CutAll(GameFixture game)
    {
        foreach (var cut in Cuts) game.Play.Drag("knife", cut.Line).Wait(2);
        return game.Play;
    }

    private static Harness PipeAll(GameFixture game)
    {
        for (int k = 0; k < 3; k++) PressBag(game);
        return game.Play.Wait(2);
    }

    [Fact]
    public void The_screen_plays_to_its_end_on_the_timeline()
    {
        var game = Screen();
        var play = game.Play;
        var step = Step(game);
        play.ExpectShown("knife").ExpectShown("pointer").ExpectShown("hand1").ExpectShown("1").ExpectFill("slider", 0)
            .ExpectHidden("2").ExpectHidden("3").ExpectHidden("4").ExpectHidden("pipe").ExpectHidden("roll").ExpectHidden("next")
            .ExpectAlpha("choco", 0).ExpectAlpha("choco2", 0);
        Assert.False(Part<BoxCollider2D>(game, "cake").Enabled);
        Assert.False(Part<Button>(game, "cake").Interactable);
        var start = step.Transform.Position;

        // ---- trimming: the knife goes away for each cut's 2 s, and the next line takes over ----
        for (int k = 1; k <= 4; k++)
        {
            var (line, fill, emoji) = Cuts[k - 1];
            double before = k == 1 ? 0 : Cuts[k - 2].Fill;
            Touch(game, line);
            play.ExpectHidden("knife").ExpectShown($"knife{k}").ExpectHidden($"hand{k}").ExpectHidden("pointer");
            Assert.Equal(start, step.Transform.Position);
            Assert.True(Part<Animator>(game, $"piece{k}").Enabled);
            Assert.True(Part<Animator>(game, $"knife{k}").IsPlaying);
            Assert.Equal(1, Part<AudioSource>(game, $"knife{k}").PlayCount);

            play.Wait(1.9).ExpectHidden("knife").ExpectFill("slider", before).ExpectShown($"knife{k}");
            play.Wait(0.1).ExpectHidden($"knife{k}").ExpectFill("slider", fill).ExpectHidden(line);
            if (emoji != null) play.ExpectShown(emoji);
            if (k < 4) play.ExpectShown("knife").ExpectShown("pointer").ExpectShown($"hand{k + 1}").ExpectShown(Cuts[k].Line);
        }
        // The trimming is over: the strips are gone, the bag is there and the knife stays away.
        play.ExpectHidden("knife").ExpectShown("pipe").ExpectHidden("emoji2");
        for (int k = 1; k <= 4; k++) play.ExpectHidden($"piece{k}").ExpectHidden(Cuts[k - 1].Line);

        // ---- piping: each press more opaque; the knife comes back 2 s after the third ----
        var bag = Part<Animator>(game, "pipe");
        for (int k = 1; k <= 3; k++)
        {
            play.Press("pipe");
            Assert.True(bag.Enabled);
            play.ExpectAlpha("choco", PressAlphas[k - 1]).Release();
            Assert.False(bag.Enabled);
            Assert.Equal(k, step.mixerCount);
            if (k < 3) play.Wait(0.5);
        }
        play.Wait(1.9).ExpectHidden("knife").ExpectShown("pipe").ExpectFill("slider", 0.4);
        Assert.False(Part<BoxCollider2D>(game, "cake").Enabled);
        play.Wait(0.1).ExpectShown("knife").ExpectHidden("pipe").ExpectShown("emoji2").ExpectFill("slider", 0.6).ExpectShown("spreadhint");
        Assert.True(Part<BoxCollider2D>(game, "cake").Enabled);

        // ---- spreading: 50 at the touch, then 150, 200, 250 at 2, 4 and 6 s ----
        var sound = Part<AudioSource>(game, "sound");
        Touch(game, "cake");
        play.ExpectAlpha("choco2", 50 / 255.0).ExpectHidden("spreadhint");
        Assert.False(Part<BoxCollider2D>(game, "cake").Enabled);
        var rows = new (double At, double Alpha, double Fill)[] { (2, 150, 0.8), (4, 200, 0.8), (6, 250, 0.8) };
        double now = 0;
        foreach (var (at, alpha, fill) in rows)
        {
            play.Wait(at - now - 0.1).ExpectAlpha("choco2", alpha == 150 ? 50 / 255.0 : (alpha - 50) / 255.0);
            play.Wait(0.1).ExpectAlpha("choco2", alpha / 255.0).ExpectFill("slider", fill);
            now = at;
        }
        play.ExpectHidden("knife").ExpectClickable("cake").ExpectShown("hnd5");
        Assert.Equal(1, sound.PlayCount);
        Assert.True(Part<ParticleEmitter>(game, "particle").IsPlaying);

        // ---- rolling, and the next button 2 s later ----
        play.Click("cake").ExpectHidden("cake").ExpectShown("roll").ExpectFill("slider", 1).ExpectShown("emoji3");
        Assert.Equal(2, sound.PlayCount);
        play.Wait(1.9).ExpectHidden("next").Wait(0.1).ExpectShown("next");
        play.ExpectFlag("icon6", 0).Click("next").Frames(1).ExpectScreen("SP_SCK0").ExpectFlag("icon6", 1);
        Assert.Equal(0, game.Engine.FaultCount);
    }

    // Lines tried from the knife's resting place on a path that crosses no other shown line.
    [Theory]
    [InlineData(0, "2")]    // the second line before the first
    [InlineData(0, "4")]
    [InlineData(2, "1")]    // a line already cut
    [InlineData(2, "4")]
    [InlineData(3, "3")]
    [InlineData(3, "cake")] // the sheet during the trimming
    public void A_line_out_of_order_does_nothing(int cutsDone, string tried)
    {
        var game = Screen();
        var play = game.Play;
        for (int k = 0; k < cutsDone; k++) play.Drag("knife", Cuts[k].Line).Wait(2);
        double fill = cutsDone == 0 ? 0 : Cuts[cutsDone - 1].Fill;
        var knife = Step(game);
        var start = knife.startPosition;

        play.Drag("knife", tried).Wait(2.5);
        // The drag ended on nothing: the knife is back where it rests, its hand with it.
        Assert.Equal(start, knife.Transform.Position);
        play.ExpectShown("knife").ExpectShown("pointer").ExpectFill("slider", fill).ExpectShown(Cuts[cutsDone].Line)
            .ExpectShown($"hand{cutsDone + 1}").ExpectAlpha("choco2", 0);
        for (int k = 1; k <= 4; k++)
        {
            Assert.Equal(k <= cutsDone, Part<Animator>(game, $"piece{k}").Enabled);
            play.ExpectHidden($"knife{k}");
        }
        // The right line still cuts.
        play.Drag("knife", Cuts[cutsDone].Line).ExpectHidden("knife").Wait(2).ExpectFill("slider", Cuts[cutsDone].Fill);
        Assert.Equal(0, game.Engine.FaultCount);
    }

    [Fact]
    public void The_hidden_knife_cannot_cut_while_a_cut_runs()
    {
        var game = Screen();
        Touch(game, "1");
        game.Play.Wait(1).Drag("knife", "1").ExpectHidden("knife").ExpectFill("slider", 0);
        game.Play.Wait(0.9).ExpectShown("knife").ExpectFill("slider", 0.1).ExpectShown("2");
        Assert.Equal(1, Part<AudioSource>(game, "knife1").PlayCount);
        Assert.Equal(0, game.Engine.FaultCount);
    }

    [Fact]
    public void Presses_beyond_the_third_only_move_the_bag_and_the_knife_comes_back_once()
    {
        var game = Screen();
        var play = CutAll(game);
        var bag = Part<Animator>(game, "pipe");
        PressBag(game);
        PressBag(game);
        play.Press("pipe");
        double third = game.Engine.Clock.Seconds;
        play.Wait(0.3).Release();
        // Two more presses within the 2 s: the bag squeezes, nothing else changes.
        for (int k = 0; k < 2; k++)
        {
            play.Press("pipe");
            Assert.True(bag.Enabled);
            play.ExpectAlpha("choco", PressAlphas[2]).Release();
            Assert.False(bag.Enabled);
        }
        Assert.Equal(5, Step(game).mixerCount);
        play.Wait(third + 1.95 - game.Engine.Clock.Seconds).ExpectHidden("knife");
        play.Wait(0.1).ExpectShown("knife").ExpectHidden("pipe");

        // The sheet is touched at once; a second return of the knife would switch it on again.
        Touch(game, "cake");
        play.Wait(3);
        Assert.False(Part<BoxCollider2D>(game, "cake").Enabled);
        play.ExpectFill("slider", 0.8);
        // The bag is gone: pressing where it was does nothing.
        play.Press("pipe").Release();
        Assert.Equal(5, Step(game).mixerCount);
    }

    [Fact]
    public void The_sheet_answers_only_the_first_touch_and_rolls_only_once_the_chocolate_is_smooth()
    {
        var game = Screen();
        CutAll(game);
        var play = PipeAll(game);
        var sound = Part<AudioSource>(game, "sound");
        var clock = game.Engine.Clock;
        Touch(game, "cake");
        double touched = clock.Seconds - 1 / 60.0;

        // Another spreading pass a second later changes nothing: no second fade-in, no second sparkles.
        play.Wait(1).Drag("knife", "cake").ExpectAlpha("choco2", 50 / 255.0);
        Assert.True(clock.Seconds - touched < 2);
        play.Wait(touched + 5.9 - clock.Seconds);
        // Not yet smooth: the tap does nothing.
        play.Click("cake").ExpectShown("cake").ExpectHidden("roll").ExpectAlpha("choco2", 200 / 255.0);
        play.Wait(0.1).ExpectAlpha("choco2", 250 / 255.0).ExpectClickable("cake");
        play.Wait(3);
        Assert.Equal(1, sound.PlayCount);
        play.Click("cake").ExpectShown("roll").ExpectHidden("hnd5");
        Assert.Equal(0, game.Engine.FaultCount);
    }

    [Fact]
    public void The_next_button_opens_the_picker_and_stores_the_step_before_the_ad()
    {
        var game = new GameFixture(ads: true).Open(GameScene.SP_SCK5).AdsReady();
        CutAll(game);
        PipeAll(game);
        Touch(game, "cake");
        game.Play.Wait(6).Click("cake").Wait(2);
        string? runningAtAd = null;
        int flagAtAd = -1;
        game.AdCard.Shown += () => { runningAtAd = GameBoot.CurrentScreen; flagAtAd = game.Engine.Store.GetInt(ProgressFlags.Icon6); };
        game.Play.Click("next");
        Assert.Equal(("SP_SCK0", 1), (runningAtAd, flagAtAd));
        game.Play.Frames(1).ExpectScreen("SP_SCK0").ExpectFlag("icon6", 1);
    }

    [Fact]
    public void From_the_step_picker_to_the_last_step_unlocking()
    {
        var game = new GameFixture(seed: s => s.SetInt(ProgressFlags.Icon5, 1)).Open(GameScene.SP_SCK0);
        game.Play.Frames(1).ExpectClickable("step5").ExpectShown("tile6/step6/lock").Click("step5").Frames(1).ExpectScreen("SP_SCK5");
        CutAll(game);
        PipeAll(game);
        game.Play.Drag("knife", "cake").Wait(6).Click("cake").Wait(2).Click("next").Frames(2)
            .ExpectScreen("SP_SCK0").ExpectClickable("step6").ExpectHidden("tile6/step6/lock");
        Assert.Equal(0, game.Engine.FaultCount);
    }

    /// <summary>
    /// Where things are drawn is where they act: each line's target lies on its dashed line, on the edge between
    /// the sheet and its strip, and the cutting knife lies along it; the resting knife touches no target, or
    /// showing it again would cut (or spread) at once.
    /// </summary>
    [Fact]
    public void Each_cut_line_acts_where_it_is_drawn_and_the_knife_rests_clear_of_every_target()
    {
        var game = Screen();
        var sheet = game.Play.Find("cake")!.Transform.WorldBounds;
        var knife = Part<BoxCollider2D>(game, "knife").WorldBox;
        var sheetBox = Part<BoxCollider2D>(game, "cake").WorldBox;
        Assert.False(knife.Overlaps(sheetBox), "the resting knife lies on the sheet");
        for (int k = 1; k <= 4; k++)
        {
            var lineObject = game.Play.Find(Cuts[k - 1].Line)!;
            var box = lineObject.GetComponent<BoxCollider2D>()!.WorldBox;
            var drawn = lineObject.Transform.WorldBounds;
            var strip = game.Play.Find($"piece{k}")!.Transform.WorldBounds;
            Assert.False(knife.Overlaps(box), $"the resting knife lies on line {k}");
            Assert.InRange(Vector2.Distance(box.Center, drawn.Center), 0, 1);
            bool upright = k <= 2;
            // along the line the target runs the drawn line's length; across it the line sits on the sheet's edge
            Assert.InRange(upright ? box.Height - drawn.Height : box.Width - drawn.Width, -1, 1);
            float edge = k switch { 1 => sheet.X, 2 => sheet.XMax, 3 => sheet.YMax, _ => sheet.Y };
            Assert.InRange((upright ? drawn.Center.X : drawn.Center.Y) - edge, -2, 2);
            // the strip lies outside that edge
            float stripMid = upright ? strip.Center.X : strip.Center.Y;
            Assert.True(k is 1 or 4 ? stripMid < edge : stripMid > edge, $"strip {k} is not outside its line");
            var cutter = game.Play.Find($"knife{k}")!;
            Assert.InRange(upright ? cutter.Transform.WorldBounds.Center.X - drawn.Center.X : cutter.Transform.WorldBounds.Center.Y - drawn.Center.Y, -2, 2);
        }
    }

    [Fact]
    public void Leaving_during_a_cut_drops_its_end()
    {
        var game = Screen();
        game.Play.Drag("knife", "1").Wait(1).Back().Frames(1).ExpectScreen("SP_SCK0").Wait(3);
        Assert.Equal(0, game.Engine.FaultCount);
    }
}
