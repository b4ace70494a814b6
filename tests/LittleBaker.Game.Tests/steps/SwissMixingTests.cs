using LittleBaker.Platform;

namespace LittleBaker.Game.Tests.steps;

public class SwissMixingTests
{
    private static void All(SwissMixingFixture m, bool shown, params string[] names)
    {
        foreach (var n in names) Assert.True(m.Shown(n) == shown, $"{n} should be {(shown ? "shown" : "hidden")}");
    }

    /// <summary>Which of the batter's swirls shows after each press: the machine's first one between the second and third, then three in turn.</summary>
    private static readonly string?[] SwirlAfterPress = { null, "mixswirl", "swerling2", "swerling2", "swerling3", "swerling4", "swerling4" };
    private static readonly string[] Swirls = { "mixswirl", "swerling2", "swerling3", "swerling4" };

    /// <summary>Each press of the play-through and how long it is held: two of them as long as the Swiss roll's machine allows.</summary>
    private static readonly int[] Holds = { 1, SwissMixingFixture.LongestSafeHold, 120, 60, SwissMixingFixture.LongestSafeHold, 30, 100 };

    /// <summary>
    /// From the Swiss roll's step picker to the step after it: the cupcake's stage order and timings (each
    /// checked one frame early and on time), the slower machine taking presses the cupcake's would splash
    /// on, its swirls by press, then next 2 s after the seventh release. Next goes back to the picker,
    /// stores "icon3" and only then asks for the ad.
    /// </summary>
    [Fact]
    public void From_the_picker_the_step_plays_through_with_its_timings_and_machine_and_unlocks_the_third_step()
    {
        var game = new GameFixture(seed: s => s.SetInt(ProgressFlags.Icon2, 1), ads: true).Open(GameScene.SP_SCK0).AdsReady();
        game.Play.Click("step2").Frames(1).ExpectScreen("SP_SCK2");
        var m = new SwissMixingFixture(game);
        All(m, true, "bowl1", "hand2/pointer", "mixitem");
        All(m, false, "sieve", "egg1", "eggicon", "oilbowl", "mixer", "mp", "splash", "levelfail", "next");
        All(m, false, Swirls);
        Assert.Equal(0, m.Part<Image>("mixitem").Color.A);
        Assert.Equal(0f, m.Part<Image>("slider").FillAmount);

        long sugar = m.DropSugar();
        m.At(sugar, 5, () => All(m, false, "sieve"), () => All(m, true, "sieve", "hand4"));
        long sieve = m.Click("sieve");
        m.At(sieve, 5, () => All(m, false, "egg1"), () => All(m, true, "egg1", "eggicon", "counter1", "hand1"));
        long egg = 0;
        foreach (var (press, next) in new[] { ("egg1", "egg2"), ("egg2", "egg3"), ("egg3", "oilbowl1") })
        {
            egg = m.Click(press);
            m.At(egg, 1, () => All(m, false, next), () => All(m, true, next));
        }
        m.At(egg, 2, () => All(m, false, "oilbowl"), () => All(m, true, "oilbowl", "hand3"));
        long oil = m.DropOil();
        m.At(oil, 5, () => All(m, false, "mixer", "mp"), () => All(m, true, "mixer", "mp", "mixerbtn"));

        for (int press = 0; press < Holds.Length; press++)
        {
            m.Hold(Holds[press]);
            foreach (var swirl in Swirls) Assert.True(m.Shown(swirl) == (swirl == SwirlAfterPress[press]), $"after press {press + 1}: {swirl}");
            Assert.False(m.Shown("splash"), $"press {press + 1} splashed");
        }
        long mixed = m.Now;
        All(m, false, "mixer", "mp", "levelfail");
        Assert.Equal(255, m.Part<Image>("mixitem").Color.A);
        Assert.True(m.Machine.Particle!.IsEmitting);
        m.At(mixed, 2, () => All(m, false, "next"), () => All(m, true, "next"));

        (string? Screen, int Icon3)? atAd = null;
        game.AdCard.Shown += () => atAd = (GameBoot.CurrentScreen, game.Engine.Store.GetInt(ProgressFlags.Icon3));
        m.Play.Wait(0.5).ExpectClickable("next").Click("next");
        Assert.Equal(("SP_SCK0", 1), atAd);
        m.Play.Frames(1).ExpectScreen("SP_SCK0").ExpectFlag("icon3", 1).ExpectHidden("tile3/step3/lock");
        Assert.True(game.Engine.FaultCount == 0, string.Join("\n", game.Engine.Log.Entries.Select(e => e.ToString())));
    }

    /// <summary>
    /// Held to frame 170 the batter splashes (169 is still safe); the panel comes 1 s later and its retry
    /// 3.5 s after that. The retry opens the step afresh, from the sugar bowl, storing nothing, and asks for
    /// the ad once the fresh screen is there; the fresh machine counts its presses from the first again.
    /// </summary>
    [Fact]
    public void A_press_held_to_frame_170_splashes_and_the_retry_starts_the_step_afresh_before_the_ad()
    {
        var game = new GameFixture(ads: true).Open(GameScene.SP_SCK2).AdsReady();
        var m = new SwissMixingFixture(game);
        m.ToMachine();
        m.Hold(40);
        m.Play.Press("mixerbtn").Frames(SwissMixingFixture.LongestSafeHold - 1);
        Assert.False(m.Shown("splash"));
        Assert.Equal(0.7f, m.Part<Image>("slider").FillAmount, 3);
        m.Play.Frames(1);
        long splash = m.Now;
        Assert.True(m.Shown("splash"));
        Assert.Equal(0.8f, m.Part<Image>("slider").FillAmount, 3);
        m.Play.Release();
        m.At(splash, 1, () => All(m, false, "levelfail"), () => All(m, true, "levelfail", "character"));
        m.At(splash, 4.5, () => All(m, false, "tryAgain"), () => All(m, true, "tryAgain"));

        (string? Screen, bool Fresh)? atAd = null;
        void OnAd() => atAd = (GameBoot.CurrentScreen, m.Shown("bowl1") && !m.Shown("levelfail"));
        game.AdCard.Shown += OnAd;
        m.Play.Wait(0.5).ExpectClickable("tryAgain").Click("tryAgain");
        game.AdCard.Shown -= OnAd;
        Assert.Equal(("SP_SCK2", true), atAd);
        m.Play.Wait(AdCard.CloseDelaySeconds + 0.1);
        Assert.True(game.AdCard.TryClose());
        m.Play.Frames(1).ExpectScreen("SP_SCK2").ExpectFlag("icon3", 0);
        All(m, false, "mixer", "mp", "splash", "levelfail", "tryAgain", "sieve", "egg1");
        All(m, false, Swirls);
        Assert.Equal(0, m.Part<Image>("mixitem").Color.A);
        Assert.Equal(0f, m.Part<Image>("slider").FillAmount);

        m.ToMachine();
        Assert.Equal(0, m.Machine.mixerCount);
        for (int i = 0; i < 7; i++) m.Hold(SwissMixingFixture.LongestSafeHold);
        m.Play.Wait(2).Click("next").Frames(1);
        m.Play.ExpectScreen("SP_SCK0").ExpectFlag("icon3", 1);
        Assert.True(game.Engine.FaultCount == 0, string.Join("\n", game.Engine.Log.Entries.Select(e => e.ToString())));
    }
}
