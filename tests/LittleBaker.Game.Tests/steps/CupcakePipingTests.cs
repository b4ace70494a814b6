using LittleBaker.Platform;

namespace LittleBaker.Game.Tests.steps;

/// <summary>The cupcake's piping screen: six cups filled from the bag, one after the other, 5 s each.</summary>
public class CupcakePipingTests
{
    /// <summary>The bar after cups 1 to 6; the third cup adds only 0.1.</summary>
    private static readonly double[] Fills = { 0.2, 0.4, 0.5, 0.6, 0.8, 1.0 };
    /// <summary>The reaction each cup brings, if any.</summary>
    private static readonly string?[] Emojis = { null, "emoji1", null, "emoji2", null, "emoji3" };

    private static GameFixture Screen() => new GameFixture().Open(GameScene.SP_CC3);

    private static T Comp<T>(GameFixture game, string name) where T : Component => game.Play.Find(name)!.GetComponent<T>()!;

    /// <summary>Cups 1 to <paramref name="last"/>, each bag pressed the moment it is shown.</summary>
    private static Harness PipeUpTo(GameFixture game, int last)
    {
        for (int k = 1; k <= last; k++) game.Play.Click($"piping{k}").Wait(5);
        return game.Play;
    }

    [Fact]
    public void Six_cups_are_piped_in_order_5_s_each_and_next_comes_2_s_after_the_last()
    {
        var game = Screen();
        var play = game.Play;
        play.ExpectShown("piping1").ExpectClickable("piping1").ExpectShown("piping1/hand").ExpectFill("slider", 0);
        for (int k = 2; k <= 6; k++) play.ExpectHidden($"piping{k}");
        for (int k = 1; k <= 6; k++) play.ExpectHidden($"cream{k}").ExpectHidden($"part{k}");
        play.ExpectHidden("emoji1").ExpectHidden("emoji2").ExpectHidden("emoji3").ExpectHidden("next");
        Assert.False(Comp<Animator>(game, "plate1").Enabled);
        Assert.False(Comp<Animator>(game, "plate2").Enabled);
        var sound = Comp<AudioSource>(game, "sound");
        var sparkles = Comp<ParticleEmitter>(game, "particle");

        for (int k = 1; k <= 6; k++)
        {
            double before = k == 1 ? 0 : Fills[k - 2];
            // The press shows the batter and the piping; the hand steps aside while it plays.
            play.Click($"piping{k}").ExpectShown($"cream{k}").ExpectShown($"part{k}").ExpectHidden($"piping{k}/hand");
            Assert.True(Comp<Animator>(game, $"cream{k}").IsPlaying);
            play.Wait(4.9).ExpectShown($"piping{k}").ExpectShown($"part{k}").ExpectFill("slider", before);
            if (k < 6) play.ExpectHidden($"piping{k + 1}");

            play.Wait(0.1).ExpectFill("slider", Fills[k - 1]).ExpectHidden($"piping{k}").ExpectHidden($"part{k}").ExpectShown($"cream{k}");
            if (k < 6) play.ExpectShown($"piping{k + 1}").ExpectShown($"piping{k + 1}/hand");
            if (Emojis[k - 1] is { } emoji) play.ExpectShown(emoji);

            // The plates move and the sparkles play only after the third cup, and again after the sixth.
            Assert.Equal(k >= 3, Comp<Animator>(game, "plate1").Enabled);
            Assert.Equal(k >= 3 ? (k == 6 ? 2 : 1) : 0, sound.PlayCount);
            if (k == 3 || k == 6) Assert.True(sparkles.IsPlaying);
        }
        Assert.Equal("plate1slide", Comp<Animator>(game, "plate1").CurrentState);
        Assert.Equal("plate2slide", Comp<Animator>(game, "plate2").CurrentState);

        play.Wait(1.9).ExpectHidden("next");
        play.Wait(0.1).ExpectShown("next").ExpectClickable("next");
        play.ExpectFlag("icon4", 0).Click("next").Frames(1).ExpectScreen("SP_CC0").ExpectFlag("icon4", 1);
        Assert.Equal(0, game.Engine.FaultCount);
    }

    [Fact]
    public void Every_bag_hangs_over_its_own_cup_while_it_is_shown()
    {
        var game = Screen();
        AssertOverCups(game, 1, 3);
        // The second plate comes to rest under bags 4 to 6, all of it on the screen.
        PipeUpTo(game, 3).Wait(2);
        AssertOverCups(game, 4, 6);
        var plate2 = game.Play.Find("plate2")!.Transform.WorldBounds;
        var screen = game.Play.Find("bg")!.Transform.WorldBounds;
        Assert.True(plate2.XMax <= screen.XMax && plate2.X >= screen.X);
    }

    private static void AssertOverCups(GameFixture game, int first, int last)
    {
        for (int k = first; k <= last; k++)
        {
            var bag = game.Play.Find($"piping{k}")!.Transform.WorldBounds;
            var cup = game.Play.Find($"cup{k}")!.Transform.WorldBounds;
            var batter = game.Play.Find($"cream{k}")!.Transform.WorldBounds;
            Assert.InRange(bag.Center.X - cup.Center.X, -3, 3);
            // The nozzle stays above the batter once it has risen.
            Assert.True(bag.Y > batter.YMax, $"bag {k} dips into its batter");
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(6)]
    public void A_bag_pressed_twice_runs_its_cup_twice_and_the_screen_ends_the_same(int k)
    {
        var game = Screen();
        var play = PipeUpTo(game, k - 1);
        var sound = Comp<AudioSource>(game, "sound");
        int sounds = sound.PlayCount;

        // Pressed at 0 s and 3 s: the cup completes at 5 s and once more at 8 s.
        play.Click($"piping{k}").Wait(3).Click($"piping{k}").Wait(2).ExpectFill("slider", Fills[k - 1]);
        if (k < 6) play.Click($"piping{k + 1}").Wait(3);
        else play.Wait(1.9).ExpectHidden("next").Wait(0.1).ExpectShown("next").Wait(1);

        // The repeat sets the same fill and undoes nothing of the cup that followed.
        play.ExpectFill("slider", Fills[k - 1]).ExpectHidden($"piping{k}").ExpectHidden($"part{k}");
        if (k < 6) play.ExpectShown($"piping{k + 1}").ExpectShown($"part{k + 1}").ExpectShown($"cream{k + 1}");
        Assert.Equal(sounds + (k == 3 || k == 6 ? 2 : 0), sound.PlayCount);

        if (k < 6)
        {
            play.Wait(2);
            for (int j = k + 2; j <= 6; j++) play.Click($"piping{j}").Wait(5);
            play.ExpectFill("slider", 1).Wait(2);
        }
        play.ExpectShown("next").Click("next").Frames(1).ExpectScreen("SP_CC0").ExpectFlag("icon4", 1);
        Assert.Equal(0, game.Engine.FaultCount);
    }

    [Fact]
    public void From_the_step_picker_to_the_oven_step_unlocking()
    {
        var game = new GameFixture(seed: s => s.SetInt(ProgressFlags.Icon3, 1)).Open(GameScene.SP_CC0);
        game.Play.Frames(1).ExpectClickable("step3").Click("step3").Frames(1).ExpectScreen("SP_CC3");
        PipeUpTo(game, 6).Wait(2).Click("next").Frames(2).ExpectScreen("SP_CC0").ExpectClickable("step4").ExpectHidden("tile4/step4/lock");
        Assert.Equal(0, game.Engine.FaultCount);
    }

    [Fact]
    public void The_swiss_roll_handler_stores_its_own_step_and_opens_its_own_picker()
    {
        var game = Screen();
        PipeUpTo(game, 6).Wait(2);
        game.Play.Find("cupcake_piping")!.GetComponent<PipingPenal>()!.onbtnnext1();
        game.Play.Frames(1).ExpectScreen("SP_SCK0").ExpectFlag("icon6", 1).ExpectFlag("icon4", 0);
    }

    [Fact]
    public void Leaving_while_a_cup_is_piped_drops_its_completion()
    {
        var game = Screen();
        game.Play.Click("piping1").Wait(2).Back().Frames(1).ExpectScreen("SP_CC0").Wait(6);
        game.Play.ExpectFlag("icon4", 0);
        Assert.Equal(0, game.Engine.FaultCount);
    }
}
