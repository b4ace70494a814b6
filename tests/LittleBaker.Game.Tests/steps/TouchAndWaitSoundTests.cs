/*
 * Checks that sounds go with touches and waits on the first cake screen. The list of started clips
 * shows what was heard and in which order, while the mixer's current voices show whether a clip is
 * still running.
 */
using LittleBaker.Game;
using LittleBaker.Platform;

namespace LittleBaker.Game.Tests.steps;

/// <summary>A child hears every touch and every wait: picking up, dropping, the pours, the stove, the oven, a next button.</summary>
public class TouchAndWaitSoundTests
{
    /// <summary>
    /// Listening begins once the screen is open, so clips started while it opens are not in the
    /// list. The waits then run until the sugar bag is there to drag.
    /// </summary>
    private static (GameFixture G, List<string> Heard) CakeFirstStep()
    {
        var g = new GameFixture().Open(GameScene.SP_CK1);
        var heard = new List<string>();
        g.Engine.Audio.VoiceStarted += v => heard.Add(v.Clip);
        g.Play.Wait(12.1).Wait(1.2).ExpectShown("sugar bag1");
        return (g, heard);
    }

    /// <summary>
    /// Looks at the voices of this moment, unlike the heard list, which keeps a clip after it has
    /// ended.
    /// </summary>
    private static bool Sounding(GameFixture g, string clip) => g.Engine.Audio.Voices.Any(v => v.Clip == clip);

    [Fact]
    public void Picking_up_lifts_touching_the_target_plops_and_only_a_drop_that_touched_nothing_boings()
    {
        var (g, heard) = CakeFirstStep();
        g.Play.Drag("sugar bag1", "machine");
        // Comparing the whole filtered sequence also proves that no boing follows a drop that
        // touched its target.
        Assert.Equal(new[] { "pickup", "plop" }, heard.Where(c => c is "pickup" or "plop" or "boing"));

        heard.Clear();
        g.Play.Wait(12.1).Click("nextbtn").Click("powerbtn1").Wait(1.2);
        // The tool crosses the scale on its way (under the stove's panel): touching what makes nothing happen is no drop.
        g.Play.Drag("tool", "powerbtn2");
        Assert.Equal(new[] { "pickup", "boing" }, heard.Where(c => c is "pickup" or "plop" or "boing"));
    }

    [Fact]
    public void The_sugar_pours_for_the_whole_wait_the_stove_sizzles_while_on_and_the_pan_pours_while_tipped()
    {
        var (g, heard) = CakeFirstStep();
        g.Play.Drag("sugar bag1", "machine");
        Assert.True(Sounding(g, "sugarPour"));
        // The clip's length must equal the step's wait to three decimals, so changing one means
        // changing the other.
        Assert.Equal(suger_penal.SugarSeconds, GameFixture.Content.Sounds.Seconds("sugarPour")!.Value, 3);

        g.Play.Wait(12.1).ExpectShown("nextbtn");
        Assert.Contains("jingle", heard);
        g.Play.Click("nextbtn").Click("powerbtn1");
        Assert.True(Sounding(g, "sizzle"));
        g.Play.Drag("tool", "col").Wait(15.1).Click("powerbtn2");
        Assert.False(Sounding(g, "sizzle"));
        g.Play.Click("pan1");
        Assert.True(Sounding(g, "pour"));
        g.Play.Wait(8.1).ExpectShown("next");
        Assert.False(Sounding(g, "pour"));
    }

    [Fact]
    public void The_oven_hums_exactly_as_long_as_it_bakes()
    {
        // No game is played here: the recorded hum is measured against the baking time, and the
        // two have to change together.
        Assert.Equal(OvenStep.BakeSeconds, GameFixture.Content.Sounds.Seconds("ovenHum")!.Value, 3);
    }
}
