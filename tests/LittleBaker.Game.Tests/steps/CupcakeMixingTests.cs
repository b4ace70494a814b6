/*
 * Plays the SP_CC2 mixing screen from the sugar bowl to the finished batter, with its failure,
 * retry and early exit. Each test builds its own CupcakeMixingFixture, so no state passes between
 * them. The fixture's drops and clicks return the moment they took effect, and At measures a delay
 * from that moment, running its first check just before the delay ends and its second when it is
 * due. ToMachine takes the shorter way to the mixer for tests that are only about the machine, and
 * Hold presses it for a number of frames.
 */
using LittleBaker.Platform;

namespace LittleBaker.Game.Tests.steps;

public class CupcakeMixingTests
{
    /// <summary>
    /// Checks a list of objects against one expected state; the message names the object, since the
    /// assertion alone would not tell which one failed.
    /// </summary>
    private static void All(CupcakeMixingFixture m, bool shown, params string[] names)
    {
        foreach (var n in names) Assert.True(m.Shown(n) == shown, $"{n} should be {(shown ? "shown" : "hidden")}");
    }

    [Fact]
    public void The_screen_opens_on_the_sugar_bowl_with_everything_later_hidden()
    {
        var m = new CupcakeMixingFixture();
        All(m, true, "bowl1", "hand2", "hand2/pointer", "bowl", "mixitem", "back");
        All(m, false, "egg1", "egg2", "egg3", "eggicon", "counter1", "hand1", "sugarbowl2", "suger", "sieve", "hand4", "flour1",
            "oilbowl1", "oilbowl", "hand3", "oil", "mixer", "mp", "splash", "levelfail", "tryAgain", "next", "mixswirl");
        // The batter picture is shown from the start but fully transparent, so its alpha has to be
        // checked and not only whether it is shown.
        Assert.Equal(0, m.Part<Image>("mixitem").Color.A);
        Assert.Equal(0f, m.Part<Image>("slider").FillAmount);
        Assert.False(m.Part<Animator>("mixer").Enabled);
        Assert.False(m.Part<Actionmanager>("mixer").Enabled);
        Assert.Equal(0, m.Game.Engine.Store.GetInt(ProgressFlags.Icon3));
    }

    /// <summary>
    /// The whole step with its timings, each checked one frame early and on time: drop → 5 s → sieve;
    /// press → 5 s → eggs; press → 1 s → next egg (×3) → 1 s → oil bowl arriving → 1 s → draggable;
    /// drop → 5 s → machine; seven presses → 2 s → next → the picker with "icon3".
    /// </summary>
    [Fact]
    public void The_whole_step_plays_through_with_its_timings_and_unlocks_the_third_step()
    {
        var m = new CupcakeMixingFixture();
        // The returned moment is kept because the 5 s to the sieve run from the drop, not from the
        // checks that follow it.
        long sugar = m.DropSugar();
        All(m, true, "sugarbowl2", "suger");
        All(m, false, "bowl1", "hand2");
        m.At(sugar, 5, () => All(m, false, "sieve", "hand4"), () =>
        {
            All(m, true, "sieve", "hand4");
            Assert.False(m.Shown("sugarbowl2"));
            // This sound has played once by now and four times when the oil bowl arrives, so a
            // step that plays it twice or not at all shows up in the count.
            Assert.Equal(1, m.Part<AudioSource>("sound2").PlayCount);
        });

        long sieve = m.Click("sieve");
        Assert.Equal("sieve ani", m.Part<Animator>("sieve").CurrentState);
        Assert.True(m.Part<ParticleEmitter>("flourparticle").IsEmitting);
        All(m, true, "flour1", "sievehand");
        m.At(sieve, 5, () => All(m, false, "egg1", "eggicon"), () =>
        {
            All(m, true, "egg1", "eggicon", "counter1", "hand1");
            Assert.False(m.Shown("sieve"));
            Assert.False(m.Part<AudioSource>("sound").IsPlaying);
            Assert.False(m.Part<ParticleEmitter>("flourparticle").IsEmitting);
        });

        // Only the first two eggs fit this loop, as each brings another egg; the third leads to
        // the oil bowl and is checked on its own.
        foreach (var (egg, next, counter) in new[] { ("egg1", "egg2", "counter2"), ("egg2", "egg3", "counter3") })
        {
            long press = m.Click(egg);
            All(m, false, egg, "hand1");
            m.At(press, 1, () => All(m, false, next), () => All(m, true, next, "hand1", counter));
        }
        long third = m.Click("egg3");
        m.At(third, 1, () => All(m, false, "oilbowl1"), () =>
        {
            All(m, true, "brokenegg3", "oilbowl1");
            All(m, false, "eggicon", "hand1", "oilbowl");
            Assert.Equal(4, m.Part<AudioSource>("sound2").PlayCount);
        });
        // Both oil bowl delays count from the press on the third egg: "oilbowl1" arrives at 1 s,
        // and "oilbowl", the one to drag, at 2 s.
        m.At(third, 2, () => All(m, false, "oilbowl", "hand3"), () => All(m, true, "oilbowl", "hand3"));

        long oil = m.DropOil();
        All(m, true, "oilbowl2", "oil");
        m.At(oil, 5, () => All(m, false, "mixer", "mp"), () =>
        {
            All(m, true, "mixer", "mp", "mixerbtn", "mp/pointer");
            Assert.False(m.Shown("oilbowl2"));
        });

        for (int press = 1; press <= 7; press++)
        {
            // The press is kept down for 30 frames so that sound and animation can be checked
            // while the machine runs; the sound must stop on release.
            m.Play.Press("mixerbtn").Frames(30);
            Assert.True(m.Part<AudioSource>("mixersound").IsPlaying);
            Assert.True(m.Part<Animator>("mixer").IsPlaying);
            m.Play.Release();
            Assert.False(m.Part<AudioSource>("mixersound").IsPlaying);
        }
        // Taken right after the seventh release, as the 2 s until "next" run from the end of the
        // mixing.
        long mixed = m.Now;
        All(m, false, "mixer", "mp", "mixerbtn", "splash");
        // Batter and flour change places through their alpha: "mixitem" goes from 0 to 255 while
        // "flour1" drops to 0.
        Assert.Equal(255, m.Part<Image>("mixitem").Color.A);
        Assert.Equal(0, m.Part<Image>("flour1").Color.A);
        Assert.True(m.Shown("mixswirl"));
        m.At(mixed, 2, () => All(m, false, "next"), () => All(m, true, "next"));

        m.Play.Frames(30).ExpectClickable("next").Click("next");
        m.Play.ExpectScreen("SP_CC0").ExpectFlag("icon3", 1);
        m.Play.Frames(1).ExpectClickable("step3");
        Assert.Equal(0, m.Game.Engine.FaultCount);
    }

    /// <summary>Held to frame 95 the batter splashes; the panel comes 1 s later, its retry 3.5 s after that, and
    /// the retry opens the step afresh, from the sugar bowl, storing nothing.</summary>
    [Fact]
    public void A_press_held_too_long_splashes_and_the_retry_starts_the_step_afresh()
    {
        var m = new CupcakeMixingFixture();
        m.ToMachine();
        // One ordinary press goes first, so the splash has to come from the length of the second
        // press and not from it being the first.
        m.Hold(40);
        m.Play.Press("mixerbtn").Frames(93);
        Assert.False(m.Shown("splash"));
        m.Play.Frames(1);
        // Read on the splash frame while the button is still down, so the panel is timed from the
        // splash and not from the release.
        long splash = m.Now;
        Assert.True(m.Shown("splash"));
        Assert.Equal(0.8f, m.Part<Image>("slider").FillAmount, 3);
        m.Play.Release();
        m.At(splash, 1, () => All(m, false, "levelfail"), () => All(m, true, "levelfail", "character"));
        // the panel lies over the machine: its control takes no press now
        var before = m.Machine.mixerCount;
        m.Play.Press("mixerbtn").Release();
        Assert.Equal(before, m.Machine.mixerCount);
        // 4.5 s is the 1 s until the panel plus the 3.5 s until its retry button, both counted
        // from the splash.
        m.At(splash, 4.5, () => All(m, false, "tryAgain"), () => All(m, true, "tryAgain"));
        m.Play.Wait(1);
        Assert.Equal(m.Go("characterPos").Transform.Position.X, m.Go("character").Transform.Position.X, 3);

        m.Play.ExpectClickable("tryAgain").Click("tryAgain").Frames(1);
        m.Play.ExpectScreen("SP_CC2").ExpectFlag("icon3", 0);
        // The same state as on first opening: the sugar bowl is back, the batter transparent and
        // the bar empty.
        All(m, true, "bowl1", "hand2");
        All(m, false, "mixer", "mp", "splash", "levelfail", "sieve", "egg1");
        Assert.Equal(0, m.Part<Image>("mixitem").Color.A);
        Assert.Equal(0f, m.Part<Image>("slider").FillAmount);

        // and the fresh step plays to its end
        m.ToMachine();
        // Seven presses of 60 frames finish the step just as seven of 30 do in the full run, so
        // presses are counted, not the time held, as long as none lasts until the splash.
        for (int i = 0; i < 7; i++) m.Hold(60);
        m.Play.Wait(2).Click("next").Frames(1);
        m.Play.ExpectScreen("SP_CC0").ExpectFlag("icon3", 1);
        Assert.Equal(0, m.Game.Engine.FaultCount);
    }

    /// <summary>The second pair of handlers leads into the Swiss roll's flow.</summary>
    [Theory]
    [InlineData(nameof(mixing_cupingrediants.onbtnnext1), "SP_SCK0", 1)]
    [InlineData(nameof(mixing_cupingrediants.onbtnLevelFail1), "SP_SCK2", 0)]
    [InlineData(nameof(mixing_cupingrediants.onbtnLevelFail), "SP_CC2", 0)]
    public void Each_completion_and_retry_handler_leads_where_it_should(string handler, string screen, int icon3)
    {
        var m = new CupcakeMixingFixture();
        var step = m.Game.Engine.Find("cupcake_mixing")!.GetComponent<mixing_cupingrediants>()!;
        // The handlers are called by name, so each has to be public and take no parameters. Only
        // onbtnnext1 stores "icon3"; the two retry handlers just change the screen.
        typeof(mixing_cupingrediants).GetMethod(handler)!.Invoke(step, null);
        m.Play.Frames(1).ExpectScreen(screen).ExpectFlag("icon3", icon3);
    }

    [Fact]
    public void A_bowl_let_go_before_it_reaches_the_big_bowl_goes_back_and_nothing_else_changes()
    {
        var m = new CupcakeMixingFixture();
        var start = m.Go("bowl1").Transform.Position;
        // The condition watches for "sugarbowl2", the sign of an accepted drop; null means it was
        // not met on the way to "eggplate".
        Assert.Null(m.Drag("bowl1", "eggplate", () => m.Shown("sugarbowl2")));
        Assert.Equal(start, m.Go("bowl1").Transform.Position);
        All(m, true, "bowl1", "hand2/pointer");
        // Six seconds outlast the 5 s after which an accepted drop would bring the sieve, so a
        // timer started by mistake would be noticed.
        m.Play.Wait(6);
        All(m, false, "sugarbowl2", "suger", "sieve");
    }

    [Fact]
    public void Leaving_while_the_machine_runs_stores_nothing_and_leaves_no_fault()
    {
        var m = new CupcakeMixingFixture();
        m.ToMachine();
        // 100 frames is longer than the 94 that bring the splash in the retry test, and the button
        // is still down when Back leaves the screen.
        m.Play.Press("mixerbtn").Frames(100);
        m.Play.Back().ExpectScreen("SP_CC0");
        // The release comes only after the screen has changed, and the wait outlasts the 4.5 s of
        // the failure panel, so leftover timers would have had time to fault or store something.
        m.Play.Release().Wait(6);
        m.Play.ExpectScreen("SP_CC0").ExpectFlag("icon3", 0);
        // The log entries become the failure message, so a fault can be read straight from the
        // test result.
        Assert.True(m.Game.Engine.FaultCount == 0, string.Join("\n", m.Game.Engine.Log.Entries.Select(e => e.ToString())));
    }
}
