/*
 * Checks which ad network answers a show request, and that the screen asking for it still
 * switches. Tests build an AdsFixture with some networks turned off, let the start-up loads
 * answer, then call an AdsManager operation by name, either directly or through a clicked next
 * button on a StepScreen. Results are read from the shared ad card, the static Vidnet placement
 * list, the log and a StartProbe on the next screen. Loaded must come before the request, because
 * networks fill only after the load delay.
 */
using LittleBaker.Platform;
using LittleBaker.Platform.Ads;

namespace LittleBaker.Game.Tests.core;

public class AdsManagerChainTests
{
    /// <summary>
    /// Names are resolved through MethodCache at run time, so nameof keeps a renamed operation a
    /// compile error. OffModes runs these nine against two ways of being off, so a new show
    /// operation added here is covered by both.
    /// </summary>
    public static readonly TheoryData<string> ShowOperations = new()
    {
        nameof(AdsManager.showCharboostInterstitial), nameof(AdsManager.ShowAdmobInterstitial),
        nameof(AdsManager.Show_Admob_Charboost_Vidnet), nameof(AdsManager.Show_Charboost_VidnetAd_Admob),
        nameof(AdsManager.Show_Charboost_Admob_Vidnet), nameof(AdsManager.Show_Admob_VidnetAd_Charboost),
        nameof(AdsManager.ShowVidnetVideoAd), nameof(AdsManager.ShowVidnetRewardedVideoAd),
        nameof(AdsManager.ShowAdmobRewardedVideo),
    };

    /// <summary>Switches networks off by their enable or set-up flags: "chartboost", "admob", "rewarded", "vidnet".</summary>
    private static Action<AdsManager> Without(string off) => m =>
    {
        // The list is comma separated: "admob,chartboost" clears two flags, while an empty string
        // yields no names and leaves the fixture's settings as they are.
        var names = off.Split(',', StringSplitOptions.RemoveEmptyEntries);
        if (names.Contains("chartboost")) m.enableCharboost = false;
        if (names.Contains("admob")) m.enableAdmob = false;
        // Clears the set-up flag alone, so AdMob stays enabled and just its rewarded video is
        // missing. This is how the rewarded chain is made to fall through to Vidnet.
        if (names.Contains("rewarded")) m.setupAdmobRewardedVideo = false;
        if (names.Contains("vidnet")) m.enableVidnetAds = false;
    };

    /// <summary>
    /// The null-forgiving call means a name MethodCache cannot find ends the test with an
    /// exception.
    /// </summary>
    private static void Run(AdsManager m, string operation) => MethodCache.Find(typeof(AdsManager), operation)!(m);

    /// <summary>
    /// Columns are the operation, the networks turned off, the network expected on the card and the
    /// Vidnet placement. Show_Admob_Charboost_Vidnet reads down its chain: nothing off gives AdMob,
    /// "admob" gives Chartboost, and "admob,chartboost" gives Vidnet with "video". A null network
    /// means the request ends with no card.
    /// </summary>
    [Theory]
    [InlineData(nameof(AdsManager.Show_Admob_Charboost_Vidnet), "", "AdMob", null)]
    [InlineData(nameof(AdsManager.Show_Admob_Charboost_Vidnet), "admob", "Chartboost", null)]
    [InlineData(nameof(AdsManager.Show_Admob_Charboost_Vidnet), "admob,chartboost", "Vidnet", "video")]
    [InlineData(nameof(AdsManager.Show_Charboost_VidnetAd_Admob), "", "Chartboost", null)]
    [InlineData(nameof(AdsManager.Show_Charboost_VidnetAd_Admob), "chartboost", "Vidnet", "video")]
    [InlineData(nameof(AdsManager.Show_Charboost_VidnetAd_Admob), "chartboost,vidnet", "AdMob", null)]
    [InlineData(nameof(AdsManager.Show_Charboost_Admob_Vidnet), "", "Chartboost", null)]
    [InlineData(nameof(AdsManager.Show_Charboost_Admob_Vidnet), "chartboost", "AdMob", null)]
    [InlineData(nameof(AdsManager.Show_Charboost_Admob_Vidnet), "chartboost,admob", "Vidnet", "video")]
    [InlineData(nameof(AdsManager.Show_Admob_VidnetAd_Charboost), "", "AdMob", null)]
    [InlineData(nameof(AdsManager.Show_Admob_VidnetAd_Charboost), "admob", "Vidnet", "video")]
    [InlineData(nameof(AdsManager.Show_Admob_VidnetAd_Charboost), "admob,vidnet", "Chartboost", null)]
    [InlineData(nameof(AdsManager.showCharboostInterstitial), "", "Chartboost", null)]
    [InlineData(nameof(AdsManager.showCharboostInterstitial), "chartboost", null, null)]
    [InlineData(nameof(AdsManager.ShowAdmobInterstitial), "", "AdMob", null)]
    [InlineData(nameof(AdsManager.ShowAdmobInterstitial), "admob", null, null)]
    [InlineData(nameof(AdsManager.ShowAdmobRewardedVideo), "", "AdMob", null)]
    [InlineData(nameof(AdsManager.ShowAdmobRewardedVideo), "rewarded", "Vidnet", "rewardedVideo")]
    [InlineData(nameof(AdsManager.ShowAdmobRewardedVideo), "rewarded,vidnet", null, null)]
    [InlineData(nameof(AdsManager.ShowVidnetRewardedVideoAd), "", "Vidnet", "rewardedVideo")]
    [InlineData(nameof(AdsManager.ShowVidnetRewardedVideoAd), "vidnet", "AdMob", null)]
    [InlineData(nameof(AdsManager.ShowVidnetVideoAd), "", "Vidnet", "video")]
    public void Each_operation_shows_the_first_ready_network_of_its_chain(string operation, string off, string? shown, string? placement)
    {
        var fx = new AdsFixture(Without(off)).Loaded();
        Run(fx.Manager, operation);

        Assert.Equal(shown, fx.Card.NetworkName);
        // A null placement expects an empty list, which proves Vidnet was not shown at all;
        // otherwise exactly one placement must have been used.
        Assert.Equal(placement == null ? Array.Empty<string>() : new[] { placement }, VidnetAds.ShownPlacements);
        // The networks behind the one shown are left untouched, still ready for the next request.
        if (shown != "Chartboost" && !off.Contains("chartboost")) Assert.True(ChartboostSdk.HasInterstitial(ChartboostLocation.Default));
        if (shown == null) Assert.Equal(0, fx.Engine.FaultCount);
    }

    /// <summary>
    /// Pairs the nine operations with both off modes, giving eighteen cases.
    /// </summary>
    public static TheoryData<string, bool> OffModes()
    {
        var data = new TheoryData<string, bool>();
        foreach (string op in ShowOperations) { data.Add(op, false); data.Add(op, true); }
        return data;
    }

    [Theory]
    [MemberData(nameof(OffModes))]
    public void With_every_network_off_a_show_does_nothing_and_the_screen_still_switches(string operation, bool noAdsSwitch)
    {
        // Either never brought into service (flags) or brought in with the networks switched off (--no-ads).
        var fx = noAdsSwitch
            ? new AdsFixture(networks: a => a.AllOff = true)
            : new AdsFixture(Without("chartboost,admob,vidnet"));
        // Waiting past the load delay rules out a pass that comes merely from ads not having
        // arrived yet.
        fx.Loaded();
        var step = fx.AddStepScreen(operation);
        fx.Engine.RunFrame();

        // One click runs the whole handler: it asks for the ad, destroys the step screen and adds
        // the next one. An exception in the ad call would stop the last two steps, which the
        // checks below would reveal.
        fx.ClickCentre();
        fx.Engine.RunFrame();

        Assert.False(fx.Card.IsShowing);
        Assert.False(fx.Engine.OverlayBlocking);
        // The step component is still readable after its object is destroyed, so the test can
        // follow nextScreen from it.
        Assert.True(step.GameObject.Destroyed);
        Assert.True(step.nextScreen!.GetComponent<StartProbe>()!.started);
        Assert.Empty(fx.AdLines);
        Assert.Equal(0, fx.Engine.FaultCount);
    }

    [Fact]
    public void An_ad_asked_for_in_a_next_handler_pauses_the_game_and_the_screen_switch_still_happens()
    {
        var fx = new AdsFixture().Loaded();
        var step = fx.AddStepScreen(nameof(AdsManager.Show_Admob_Charboost_Vidnet));
        fx.Engine.RunFrame();

        fx.ClickCentre();
        Assert.Equal("AdMob", fx.Card.NetworkName);
        Assert.True(step.GameObject.Destroyed);
        var probe = step.nextScreen!.GetComponent<StartProbe>()!;

        // The new screen came up in the click's frame; from then on its time stands still under the card.
        Assert.True(probe.started);
        // Clock and probe are sampled after the click's frame, since that frame still counts as
        // game time; the pause is measured from here.
        long ticks = fx.Engine.Clock.Ticks;
        int updates = probe.updates;
        fx.Engine.RunFrames(120);
        Assert.Equal(ticks, fx.Engine.Clock.Ticks);
        Assert.Equal(updates, probe.updates);

        // The close succeeds although the game clock has not moved for 120 frames, so the card's
        // close delay does not depend on game ticks.
        Assert.True(fx.Card.TryClose());
        fx.Engine.RunFrames(2);
        // Both frames after the close count, so time resumes with the first of them and none of
        // the paused frames are made up.
        Assert.Equal(ticks + 2, fx.Engine.Clock.Ticks);
        Assert.Equal(updates + 2, probe.updates);
    }
}
