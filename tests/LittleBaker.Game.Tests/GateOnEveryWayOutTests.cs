/*
 * Plays taps on buttons that lead to web addresses and compares two things: whether Engine.Gate is
 * showing, and which addresses the headless host was asked to open. The second test calls the
 * AdsManager methods directly, with no button involved.
 */
using LittleBaker.Game;
using LittleBaker.Platform;

namespace LittleBaker.Game.Tests;

/// <summary>Every handler that opens a web address meets the grown-ups' question first; a child's tap alone opens nothing.</summary>
public class GateOnEveryWayOutTests
{
    /// <summary>
    /// The first column is only a label for the failure message.
    /// </summary>
    public static TheoryData<string, GameScene, string> WaysOut => new()
    {
        { "main menu: rate", GameScene.MAINMENU, "rate" },
        { "main menu: more games", GameScene.MAINMENU, "moregames" },
        { "loading panel: promotion", GameScene.SP_CK1, "ad1" },
        { "loading panel: the maker's page", GameScene.SP_CC1, "loadingPanel/more" },
        { "more-games grid", GameScene.SELECTION, "game1" },
    };

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void A_tap_asks_the_question_and_only_the_answer_opens_the_address(string way, GameScene scene, string button)
    {
        var g = new GameFixture().Open(scene);
        // The grid's buttons are reached by opening it with "more" first.
        if (button == "game1") g.Play.Click("more").Frames(1);
        g.Play.Click(button);
        Assert.True(g.Engine.Gate.IsShowing, way);
        Assert.Empty(g.Host.OpenedUrls);
        // Waits just past the idle limit with no answer given.
        g.Play.Wait(ParentalGate.IdleSeconds + 0.1);
        Assert.Empty(g.Host.OpenedUrls);

        // Exactly one address shows that the earlier, unanswered tap was not kept and opened
        // later.
        g.Play.Click(button).AnswerGate();
        Assert.Single(g.Host.OpenedUrls);
    }

    [Fact]
    public void The_ad_services_addresses_meet_the_question_too()
    {
        var g = new GameFixture();
        foreach (var open in new Action[] { AdsManager.instance.RateUs, AdsManager.instance.MoreApps, AdsManager.instance.PrivacyPolicy })
        {
            open();
            Assert.True(g.Engine.Gate.IsShowing);
            // Dismisses the question so that the next call has to raise its own.
            g.Play.Back();
        }
        Assert.Empty(g.Host.OpenedUrls);
    }
}
