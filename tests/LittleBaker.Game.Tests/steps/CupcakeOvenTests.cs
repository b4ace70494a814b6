/*
 * Plays the SP_CC4 oven screen: two trays go through the same steps of filling, opening the door,
 * baking for 20 s, stopping and closing the door, after which "next" stores "icon5" and returns to
 * the step picker. The first test walks each step with its bar value and delay. Bake runs one tray
 * without checks, for the test about when the ad is shown. The trays must go in order, since the
 * second tray's button and door are only ready once the first tray is done.
 */
using LittleBaker.Platform;

namespace LittleBaker.Game.Tests.steps;

/// <summary>The cupcake's oven screen: two trays of cupcakes baked one after the other.</summary>
public class CupcakeOvenTests
{
    /// <summary>
    /// Fetches a component by object name; a wrong name or a missing component ends in a null
    /// reference error, not in a failed assertion.
    /// </summary>
    private static T Comp<T>(GameFixture game, string name) where T : Component => game.Play.Find(name)!.GetComponent<T>()!;

    /// <summary>One tray from its plate button to the closed door, on time.</summary>
    private static Harness Bake(Harness play, int r)
    {
        // Each door has two objects: clicking "opendoor" opens it and shows "closedoor", which is
        // then clicked to shut it. The second tray uses the same names with a 1 added.
        string door = r == 1 ? "opendoor" : "opendoor1", open = r == 1 ? "closedoor" : "closedoor1";
        // The two plate buttons follow from the tray number: "btn1" and "btn2" for tray 1, "btn3"
        // and "btn4" for tray 2. The full 20 s must pass, because an earlier stop is ignored.
        play.Click($"icon{r}").Click($"btn{2 * r - 1}").Click($"btn{2 * r}").Click(door).Click($"startbnt{r}").Wait(20);
        return play.Click($"stopbtn{r}").Click(open);
    }

    [Fact]
    public void Two_trays_bake_20_s_each_the_bar_follows_them_and_next_stores_icon5()
    {
        var game = new GameFixture().Open(GameScene.SP_CC4);
        var play = game.Play;
        play.ExpectShown("hand").ExpectClickable("icon1").ExpectHidden("cakeplate1").ExpectFill("slider", 0);

        // Tray 1: the filled tray waits on the counter until its door opens, and is then seen inside.
        play.Click("icon1").ExpectFill("slider", 0.1).ExpectShown("cakeplate1").ExpectShown("pointer1");
        play.Click("btn1").Click("btn2").ExpectShown("cakeplate1").ExpectShown("TEXT2");
        play.Click("opendoor").ExpectHidden("cakeplate1").ExpectShown("little1").ExpectShown("closedoor");
        // The bar moves on the plate button, the start and the stop: 0.1, 0.2 and 0.4 for the
        // first tray, then 0.6, 0.8 and 1 for the second.
        play.Click("startbnt1").ExpectFill("slider", 0.2);
        Assert.True(Comp<Animator>(game, "text").IsPlaying);
        // A stop at 19.9 s changes nothing; at 20 s "little2" replaces "little1", and only then
        // does the same button count.
        play.Wait(19.9).Click("stopbtn1").ExpectHidden("little2").ExpectFill("slider", 0.2);
        play.Wait(0.1).ExpectShown("little2").ExpectHidden("little1").ExpectShown("hand3");
        play.Click("stopbtn1").ExpectFill("slider", 0.4).ExpectShown("emoji1").ExpectHidden("startbnt1").ExpectShown("startbnt2");
        play.Click("closedoor").ExpectShown("opendoor1").ExpectHidden("opendoor").ExpectHidden("cakeplate1");
        Assert.True(Comp<ParticleEmitter>(game, "particle1").IsPlaying);
        play.Wait(1.9).ExpectHidden("tick1");
        play.Wait(0.1).ExpectShown("tick1").ExpectShown("hand5").ExpectClickable("icon2");
        Assert.Equal("cake1move", Comp<Animator>(game, "cake1").CurrentState);

        // Tray 2.
        play.Click("icon2").ExpectFill("slider", 0.6).ExpectShown("emoji2").ExpectShown("cakeplate2").ExpectShown("btn3");
        play.Click("btn3").Click("btn4").Click("opendoor1").ExpectHidden("cakeplate2").ExpectShown("mediam1");
        play.Click("startbnt2").ExpectFill("slider", 0.8).Wait(20);
        play.Click("stopbtn2").ExpectFill("slider", 1).ExpectShown("emoji3").ExpectHidden("startbnt2").ExpectHidden("stopbtn2");
        play.Click("closedoor1").ExpectShown("opendoor1").ExpectHidden("cakeplate2");
        play.Wait(2).ExpectShown("tick2");
        Assert.Equal("cake1move", Comp<Animator>(game, "cake2").CurrentState);

        // The panel 4 s after the last door; the door shown closed again opens no third bake.
        var starts = Comp<AudioSource>(game, "ovenstart").PlayCount;
        play.Click("opendoor1").ExpectShown("opendoor1").ExpectHidden("closedoor1");
        // The 2 s waited for "tick2" belong to the panel's delay as well, so 1.9 s more is just
        // short of 4 s.
        play.Wait(1.9).ExpectHidden("levelcmplete");
        play.Wait(0.1).ExpectShown("levelcmplete");
        // An unchanged play count proves that the click on the closed door started no further
        // bake.
        Assert.Equal(starts, Comp<AudioSource>(game, "ovenstart").PlayCount);
        play.ExpectFlag("icon5", 0).Click("next").Frames(1).ExpectScreen("SP_CC0").ExpectFlag("icon5", 1);
        Assert.Equal(0, game.Engine.FaultCount);
    }

    [Fact]
    public void The_ad_comes_while_the_oven_is_still_open_and_the_flag_after_the_picker()
    {
        var game = new GameFixture(ads: true).Open(GameScene.SP_CC4).AdsReady();
        var play = game.Play;
        // The 2 s let the first tray clear, as "icon2" becomes clickable only then.
        Bake(play, 1).Wait(2);
        Bake(play, 2).Wait(4).ExpectShown("levelcmplete");

        (string? Screen, int Flag) atAd = (null, -1);
        // Screen and flag are recorded at the moment the card appears, since both have changed by
        // the time the click's frames are over; the handler must therefore be attached before the
        // click.
        game.AdCard.Shown += () => atAd = (GameBoot.CurrentScreen, game.Engine.Store.GetInt(ProgressFlags.Icon5));
        play.Click("next").Frames(1);
        // If no card is shown, the starting pair of null and -1 remains and this check fails.
        Assert.Equal(("SP_CC4", 0), atAd);
        play.ExpectScreen("SP_CC0").ExpectFlag("icon5", 1);
    }
}
