/*
 * Plays the cake's mixing screen, from the first egg to the running machine, and checks both the
 * timing of each stage and what happens when a player repeats, abandons or leaves a step. The
 * fixture's moves return the tick they acted on, and At measures from that tick, so a test can
 * look one frame before an event is due and again on the frame itself. The first tests spell the
 * stages out; the later ones use CrackEggs, DropSugar, Sift and ToMachine to reach the stage they
 * need. Those helpers must run in that order, since each stage brings in the object the next one
 * acts on.
 */
using LittleBaker.Platform;

namespace LittleBaker.Game.Tests.steps;

public class CakeMixingTests
{
    /// <summary>
    /// Shown looks at the whole parent chain, so an object under a hidden parent counts as hidden.
    /// A name that does not exist throws instead of passing as hidden.
    /// </summary>
    private static void All(CakeMixingFixture m, bool shown, params string[] names)
    {
        foreach (var n in names) Assert.True(m.Shown(n) == shown, $"{n} should be {(shown ? "shown" : "hidden")}");
    }

    [Fact]
    public void The_screen_opens_on_the_first_egg_with_everything_later_hidden()
    {
        var m = new CakeMixingFixture();
        All(m, true, "egg1", "hand1", "eggicon", "counter1", "bowl", "back");
        All(m, false, "egg2", "egg3", "counter2", "counter3", "eggani1", "brokenegg1", "sugerbowl1", "bowl1", "hand2",
            "sugarbowl2", "suger", "sieve", "hand4", "flour1", "oilbowl1", "oilbowl", "hand3", "oilbowl2", "oil",
            "mixer", "mp", "mixitem", "nextbtn");
        // The animators are off at the start so that nothing moves before its press; the sieve and
        // machine stages below check them again once started.
        Assert.False(m.Part<Animator>("mixer").Enabled);
        Assert.False(m.Part<Animator>("flour2").Enabled);
        Assert.Equal(0, m.Game.Engine.Store.GetInt("oven icon"));
    }

    /// <summary>
    /// The whole step with its timings, each checked one frame early and on time:
    /// press → 1 s → next egg (×3) → 1 s → sugar bowl arriving → 1 s → draggable; drop → 10 s → sieve;
    /// press → 7 s → oil bowl arriving → 1 s → draggable; drop → 10 s → machine; press → 3 s → batter → 3 s → next.
    /// </summary>
    [Fact]
    public void The_whole_step_plays_through_with_its_timings_and_unlocks_the_oven()
    {
        var m = new CakeMixingFixture();
        // Only two rows: the third egg brings the sugar bowl in place of another egg and is
        // checked on its own below.
        var eggs = new[] { ("egg1", "egg2", "brokenegg1", "counter1", "counter2"), ("egg2", "egg3", "brokenegg2", "counter2", "counter3") };
        foreach (var (egg, next, broken, counter, nextCounter) in eggs)
        {
            long press = m.Click(egg);
            All(m, false, egg, "hand1");
            // The last character of the name is the egg's number, so "egg1" looks for "eggani1".
            Assert.True(m.Shown("eggani" + egg[^1]));
            // With sixty ticks to the second, the first check runs 59 ticks after the press and
            // the second at 60.
            m.At(press, 1, () => All(m, false, next, broken, "hand1"), () =>
            {
                All(m, true, next, broken, "hand1", nextCounter);
                Assert.False(m.Shown(counter));
            });
        }

        long third = m.Click("egg3");
        m.At(third, 1, () => All(m, false, "brokenegg3", "sugerbowl1"), () =>
        {
            All(m, true, "brokenegg3", "sugerbowl1", "hand2");
            All(m, false, "counter3", "eggicon", "hand1", "bowl1");
            Assert.True(m.Part<ParticleEmitter>("particle1").IsEmitting);
        });
        // Still counted from the third press, not from the bowl's arrival, so a frame lost between
        // the two stages would show.
        m.At(third, 2, () => Assert.False(m.Shown("bowl1")), () =>
        {
            All(m, true, "bowl1", "hand2");
            Assert.False(m.Shown("sugerbowl1"));
        });

        // The tick is the one at which the full bowl first showed while the finger was still
        // moving, not the one at which it lifted. A drag that never poured returns null and fails
        // here.
        long sugar = m.Drag("bowl1", "bowl", () => m.Shown("sugarbowl2"))!.Value;
        All(m, true, "sugarbowl2", "suger");
        All(m, false, "bowl1", "hand2");
        m.At(sugar, 10, () => All(m, false, "sieve", "hand4"), () =>
        {
            All(m, true, "sieve", "hand4");
            Assert.False(m.Shown("sugarbowl2"));
        });

        long sieve = m.Click("sieve");
        Assert.Equal("sieve ani", m.Part<Animator>("sieve").CurrentState);
        Assert.True(m.Part<Animator>("sieve").IsPlaying);
        Assert.True(m.Part<Animator>("flour2").Enabled);
        Assert.True(m.Part<ParticleEmitter>("flourparticle").IsEmitting);
        Assert.True(m.Part<AudioSource>("sound").IsPlaying);
        All(m, true, "flour1", "sievehand");
        Assert.False(m.Shown("hand4"));
        m.At(sieve, 7, () => All(m, true, "sieve"), () =>
        {
            All(m, false, "sieve", "sievehand");
            Assert.True(m.Shown("oilbowl1"));
            Assert.False(m.Part<ParticleEmitter>("flourparticle").IsEmitting);
            Assert.False(m.Part<AudioSource>("sound").IsPlaying);
        });
        // Eight seconds from the press is the seven of sifting plus one for the bowl to arrive.
        m.At(sieve, 8, () => All(m, false, "oilbowl", "hand3"), () =>
        {
            All(m, true, "oilbowl", "hand3");
            Assert.False(m.Shown("oilbowl1"));
        });

        long oil = m.Drag("oilbowl", "bowl", () => m.Shown("oilbowl2"))!.Value;
        All(m, true, "oilbowl2", "oil");
        All(m, false, "oilbowl", "hand3");
        m.At(oil, 10, () => Assert.False(m.Shown("mixer")), () =>
        {
            Assert.True(m.Shown("mixer"));
            Assert.False(m.Shown("oilbowl2"));
        });

        long machine = m.Click("machinebtn");
        Assert.True(m.Part<Animator>("mixer").IsPlaying);
        Assert.True(m.Shown("mp"));
        Assert.True(m.Part<AudioSource>("sound1").IsPlaying);
        m.At(machine, 3, () => Assert.False(m.Shown("mixitem")), () => Assert.True(m.Shown("mixitem")));
        // Three seconds to the batter and three more to the button, both counted from the one
        // press.
        m.At(machine, 6, () => All(m, false, "nextbtn"), () =>
        {
            Assert.True(m.Shown("nextbtn"));
            All(m, false, "mixer", "mp");
            Assert.False(m.Part<AudioSource>("sound1").IsPlaying);
        });

        m.Play.ExpectClickable("nextbtn").Click("nextbtn");
        // The flag was 0 when the screen opened and becomes 1 only after the step is finished and
        // left through the button.
        m.Play.ExpectScreen("SP_CK0").ExpectFlag("oven icon", 1);
        m.Play.Frames(1).ExpectClickable("step3");
        Assert.Equal(0, m.Game.Engine.FaultCount);
    }

    [Fact]
    public void A_bowl_let_go_before_it_reaches_the_big_bowl_goes_back_and_nothing_else_changes()
    {
        var m = new CakeMixingFixture();
        m.CrackEggs();
        m.Play.Wait(1);
        var bowl1 = m.Go("bowl1");
        var start = bowl1.Transform.Position;
        var hint = m.Go("hand2/pointer");
        bool hiddenWhileDragging = false;
        // The last callback runs after the first step of the drag, the one moment at which the
        // hint can be seen hidden, as it is back once the finger lifts. Null means that the pour
        // never began on the way.
        Assert.Null(m.Drag("bowl1", "eggplate", () => m.Shown("sugarbowl2"), () => hiddenWhileDragging = !hint.ActiveSelf));
        Assert.True(hiddenWhileDragging);
        Assert.Equal(start, bowl1.Transform.Position);
        All(m, true, "bowl1", "hand2", "hand2/pointer");
        // Eleven seconds outlast the ten between a pour and the sieve, so a pour started by
        // mistake would have shown itself by now.
        m.Play.Wait(11);
        All(m, false, "sugarbowl2", "suger", "sieve");

        // and the same bowl still pours when it does reach the bowl
        Assert.NotNull(m.Drag("bowl1", "bowl", () => m.Shown("sugarbowl2")));
    }

    [Fact]
    public void A_poured_bowl_acts_once_and_leaves_no_hand_pointing_at_its_empty_place()
    {
        var m = new CakeMixingFixture();
        m.CrackEggs();
        long sugar = m.DropSugar();
        // The drop shows the drag's hint again, but its hand went with the stage.
        Assert.True(m.Go("hand2/pointer").ActiveSelf);
        // Here the whole parent chain counts: the pointer's own flag is on, yet it is out of sight
        // because "hand2" is hidden.
        All(m, false, "hand2", "hand2/pointer", "bowl1");
        m.Play.Drag("bowl1", "bowl"); // hidden: there is nothing to take
        m.At(sugar, 10, () => { }, () => Assert.True(m.Shown("sieve")));
        m.Play.Wait(12);
        Assert.False(m.Shown("sugarbowl2"));
        // The oil bowl follows only from pressing the sieve, which this test never does, so
        // waiting alone must not bring it.
        Assert.False(m.Shown("oilbowl1"));
    }

    [Fact]
    public void Pressing_the_sieve_again_while_it_sifts_neither_restarts_it_nor_brings_a_second_oil_bowl()
    {
        var m = new CakeMixingFixture();
        m.CrackEggs();
        long sieve = m.Sift(m.DropSugar());
        // Both extra presses fall inside the seven seconds of sifting. Had either restarted it,
        // the sound would have been played more than once.
        m.Play.Wait(2).Click("sieve");
        m.Play.Wait(2).Click("sieve");
        Assert.Equal(1, m.Part<AudioSource>("sound").PlayCount);
        m.At(sieve, 8, () => { }, () => Assert.True(m.Shown("oilbowl")));
        long oil = m.Drag("oilbowl", "bowl", () => m.Shown("oilbowl2"))!.Value;
        // The last extra press came about 4 s in, so a second oil bowl from it would arrive by
        // about 12 s. The drop happens after 8 s, and five more seconds pass that point.
        m.Play.Wait(5);
        All(m, false, "oilbowl1", "oilbowl", "hand3");
        m.At(oil, 10, () => { }, () => Assert.True(m.Shown("mixer")));
    }

    [Fact]
    public void The_machine_starts_once_however_often_it_is_pressed_and_the_next_button_shows_six_seconds_after_the_first_press()
    {
        var m = new CakeMixingFixture();
        m.ToMachine();
        long press = m.Click("machinebtn");
        m.Play.Wait(1).Click("machinebtn");
        m.Play.Wait(1).Click("machinebtn");
        Assert.Equal(1, m.Part<AudioSource>("sound1").PlayCount);
        // The last press was about 2 s after the first; if it restarted the wait, the button would
        // come at about 8 s and this check would fail.
        m.At(press, 6, () => Assert.False(m.Shown("nextbtn")), () => Assert.True(m.Shown("nextbtn")));
        m.Play.Wait(4);
        Assert.False(m.Shown("mixer"));
        Assert.True(m.Shown("mixitem"));
    }

    [Fact]
    public void Leaving_mid_step_drops_the_pending_calls_and_unlocks_nothing()
    {
        var m = new CakeMixingFixture();
        m.CrackEggs();
        m.DropSugar();
        m.Play.Back().ExpectScreen("SP_CK0");
        // The sieve was due ten seconds after the drop, so twelve seconds on the other screen
        // cover the moment its call would have run.
        m.Play.Wait(12);
        m.Play.ExpectScreen("SP_CK0").ExpectFlag("oven icon", 0);
        Assert.Equal(0, m.Game.Engine.FaultCount);
    }
}
