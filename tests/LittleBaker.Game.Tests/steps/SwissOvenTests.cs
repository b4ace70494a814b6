/*
 * Plays the Swiss roll's oven screen through the harness as a child would, with drags, clicks and
 * waits in game time, and checks what shows, how full the bar is and what gets stored. The pan
 * half comes first: paper, bowl and tool go into the pan, and its next button brings up the oven
 * panel on the same screen. The oven half then runs from the first tap to the finished panel,
 * whose next button returns to the picker. Tests that are about the oven reach it through
 * MakePanReady, and the waits in a chain add up, so moving one shifts the checks after it.
 */
using LittleBaker.Platform;

namespace LittleBaker.Game.Tests.steps;

/// <summary>The Swiss roll's oven screen: the sheet pan made ready by three drags, then one bake.</summary>
public class SwissOvenTests
{
    /// <summary>
    /// Opens a fresh game on the oven screen. With ads on, the card is made ready only after the
    /// screen is open; with ads off, a test can click on past a next button without closing a card
    /// first.
    /// </summary>
    private static GameFixture Screen(bool ads = false)
    {
        var game = new GameFixture(ads: ads).Open(GameScene.SP_SCK3);
        return ads ? game.AdsReady() : game;
    }

    /// <summary>Paper, bowl and tool into the pan, waiting for each to take effect.</summary>
    private static Harness MakePanReady(Harness play) =>
        play.Drag("paper 1", "pan").Drag("bowl1", "pan").Wait(4.1).Drag("TOOL", "pan").Wait(3.1).ExpectShown("plating/next");

    [Fact]
    public void Paper_batter_and_tool_go_into_the_pan_and_next_hands_the_bar_over_at_0_4()
    {
        var game = Screen();
        var play = game.Play;
        play.ExpectShown("paper 1").ExpectHidden("bowl1").ExpectHidden("TOOL").ExpectHidden("ovenscene").ExpectFill("slider", 0);

        play.Drag("paper 1", "pan").ExpectHidden("paper 1").ExpectShown("paper2").ExpectShown("bowl1");
        play.Drag("bowl1", "pan").ExpectHidden("bowl1").ExpectShown("bowl2").ExpectShown("plating/cake1");
        // The tool comes 4 s after the bowl touched the pan, and the batter lies flat 3 s after the tool did.
        // A drag touches the pan about half a second before it ends, so each wait is counted from the drag's end.
        play.Wait(3.3).ExpectShown("bowl2").ExpectHidden("TOOL");
        // Counting the half second of the drag, the check before this one falls at about 3.8 s
        // after the touch and this one at about 4.6 s, on either side of the 4 s.
        play.Wait(0.8).ExpectHidden("bowl2").ExpectShown("TOOL");
        // The resting place is read while the tool is shown and before it is dragged, so the
        // comparison below proves that it returns there even after a drop that worked.
        var toolHome = game.Play.Find("TOOL")!.Transform.Position;
        play.Drag("TOOL", "pan").ExpectShown("TOOL").Wait(2.4).ExpectHidden("plating/next").ExpectHidden("cake2");
        Assert.Equal(toolHome, game.Play.Find("TOOL")!.Transform.Position);
        play.Wait(0.7).ExpectShown("plating/next").ExpectShown("cake2").ExpectHidden("plating/cake1");

        // The oven is a panel of this same screen, so the screen name stays SP_SCK3 and icon4 is
        // still 0; the step counts as done only after the bake.
        play.Click("plating/next").ExpectShown("ovenscene").ExpectFill("slider", 0.4).ExpectShown("emoji")
            .ExpectShown("plating").ExpectFlag("icon4", 0).ExpectScreen("SP_SCK3");
        Assert.Equal(0, game.Engine.FaultCount);
    }

    [Fact]
    public void A_drop_beside_the_pan_changes_nothing_and_a_second_spread_shows_the_same_again()
    {
        var game = Screen();
        var play = game.Play;
        var home = game.Play.Find("paper 1")!.Transform.Position;
        // A drop on the bar counts as a miss: the paper returns to exactly where it lay and the
        // bowl does not appear.
        play.Drag("paper 1", "bar").ExpectShown("paper 1").ExpectHidden("paper2").ExpectHidden("bowl1");
        Assert.Equal(home, game.Play.Find("paper 1")!.Transform.Position);

        // At the first check the first touch is more than 3 s old but the second only about 2.6 s,
        // so the cake shown comes from the first. The extra second below takes the second touch
        // past its 3 s, and the picture must stay the same.
        play.Drag("paper 1", "pan").Drag("bowl1", "pan").Wait(4.1).Drag("TOOL", "pan").Wait(1).Drag("TOOL", "pan").Wait(2.1);
        play.ExpectShown("plating/next").ExpectShown("cake2");
        play.Wait(1).ExpectShown("plating/next").ExpectShown("cake2").ExpectHidden("plating/cake1");
        Assert.Equal(0, game.Engine.FaultCount);
    }

    [Fact]
    public void The_sheet_bakes_20_s_the_bar_reaches_1_at_the_door_and_the_panel_comes_6_s_later()
    {
        var game = Screen();
        var play = MakePanReady(game.Play).Click("plating/next");
        // No batch button: the pan stands ready with its first tap awake.
        play.ExpectShown("cakeplate1").ExpectShown("pointer1").ExpectClickable("btn1").ExpectHidden("ovenscene/hand");
        play.Click("btn1").Click("btn2").Click("opendoor").ExpectHidden("cakeplate1").ExpectShown("little1");
        play.Click("startbnt1").ExpectFill("slider", 0.6).ExpectShown("emoji1").ExpectShown("emoji2");
        // The stop button is tried 0.1 s early and must leave the bar at 0.6; the same click takes
        // it to 0.8 once the 20 s are over.
        play.Wait(19.9).Click("stopbtn1").ExpectFill("slider", 0.6);
        play.Wait(0.1).ExpectShown("little2").Click("stopbtn1").ExpectFill("slider", 0.8);
        play.Click("closedoor").ExpectFill("slider", 1).ExpectShown("emoji3").ExpectShown("opendoor").ExpectHidden("cakeplate1");
        // These waits run on from the closing of the door: 2 s and a frame, then 3.8 s make about
        // 5.8 s with no panel, and 0.3 s more passes the 6 s mark.
        play.Wait(2).Frames(1);
        Assert.Equal("cake1move", game.Play.Find("ovenscene/cake1")!.GetComponent<Animator>()!.CurrentState);
        play.Wait(3.8).ExpectHidden("levelcmplete");
        play.Wait(0.3).ExpectShown("levelcmplete");
        play.Click("ovenscene/levelcmplete/next").Frames(1).ExpectScreen("SP_SCK0").ExpectFlag("icon4", 1);
        Assert.Equal(0, game.Engine.FaultCount);
    }

    [Fact]
    public void The_pans_next_asks_for_an_ad_and_the_ovens_next_opens_the_picker_before_its_ad()
    {
        var game = Screen(ads: true);
        var play = game.Play;
        var shown = new List<(string? Screen, int Flag)>();
        // Screen and flag are read inside the event because both may have changed by the time the
        // click returns.
        game.AdCard.Shown += () => shown.Add((GameBoot.CurrentScreen, game.Engine.Store.GetInt(ProgressFlags.Icon4)));

        MakePanReady(play).Click("plating/next");
        Assert.Equal(new[] { ((string?)"SP_SCK3", 0) }, shown);
        // The card can be closed only after it has been up for a while, and the assertion makes
        // sure it is gone before the oven's buttons are used.
        play.Wait(6);
        Assert.True(game.AdCard.TryClose());
        play.Frames(1);

        play.Click("btn1").Click("btn2").Click("opendoor").Click("startbnt1").Wait(20).Click("stopbtn1").Click("closedoor").Wait(6.1);
        play.Click("ovenscene/levelcmplete/next").Frames(1);
        // The ad falls between two effects of the oven's next button: the picker is already the
        // current screen, but icon4 still reads 0 and becomes 1 only by the check below.
        Assert.Equal(((string?)"SP_SCK0", 0), shown[^1]);
        play.ExpectScreen("SP_SCK0").ExpectFlag("icon4", 1);
    }
}
