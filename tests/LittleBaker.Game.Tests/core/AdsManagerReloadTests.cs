/*
 * Follows what happens to a network after its ad closes or its load fails. The tests show an ad
 * through AdsManager, close the card, wait one load delay and compare the log lines in order, so a
 * missing, repeated or misplaced event fails them. Fill probabilities are set through the
 * fixture's networks callback, which runs before the service root joins the engine and so before
 * the first loads are requested.
 */
using LittleBaker.Platform;
using LittleBaker.Platform.Ads;

namespace LittleBaker.Game.Tests.core;

public class AdsManagerReloadTests
{
    private const string InterstitialLoaded = "Admob >> InterstitialLoaded event received.";

    [Fact]
    public void Admob_interstitial_wins_over_a_cached_chartboost_and_a_new_one_is_requested_when_it_closes()
    {
        var fx = new AdsFixture().Loaded();
        fx.Manager.Show_Admob_Charboost_Vidnet();
        Assert.Equal("AdMob", fx.Card.NetworkName);
        fx.CloseCard();

        // Requested at once: its answer arrives one load delay after the close.
        fx.Engine.RunFrames((int)GameClock.ToTicks(AdsFixture.LoadDelay));
        // The first loaded line comes from start-up and the last from the request made on closing.
        // A reload made at opening time would put the second loaded line before the closed one.
        Assert.Equal(new[]
        {
            InterstitialLoaded,
            "Admob >> InterstitialOpened event received",
            "Admob >> InterstitialClosed event received",
            InterstitialLoaded,
        }, fx.AdLines.Where(l => l.Contains("Interstitial")));
        // Chartboost was cached too, so the absence of its display line shows the chain stopped at
        // AdMob.
        Assert.DoesNotContain(fx.AdLines, l => l.StartsWith("Chartboost >> Charboost Interstail should display"));

        fx.Manager.Show_Admob_Charboost_Vidnet();
        Assert.Equal("AdMob", fx.Card.NetworkName);
    }

    [Fact]
    public void Chartboost_is_shown_when_admob_is_not_loaded_and_caches_again_for_default_after_the_close()
    {
        // A fill probability of zero makes AdMob answer its start-up loads with a failure, so the
        // chain moves on to Chartboost.
        var fx = new AdsFixture(networks: a => a.Admob.FillProbability = 0).Loaded();
        fx.Manager.Show_Admob_Charboost_Vidnet();
        Assert.Equal("Chartboost", fx.Card.NetworkName);
        // Clicking the ad leaves the card up: CloseCard asserts that it is still showing before
        // closing it.
        Assert.True(fx.Card.ClickAd());
        fx.CloseCard();
        fx.Engine.RunFrames((int)GameClock.ToTicks(AdsFixture.LoadDelay));

        Assert.Equal(new[]
        {
            "Chartboost >> Charboost Interstail CachedDefault",
            "Chartboost >> Charboost Interstail should display",
            "Chartboost >> Charboost Interstail Clicked",
            "Chartboost >> in didCloseInterstitial",
            "Chartboost >> Charboost Interstail CachedDefault",
        }, fx.AdLines.Where(l => l.StartsWith(AdsManager.CHARBOOST_AD_TAG)));
        Assert.True(ChartboostSdk.HasInterstitial(ChartboostLocation.Default));
    }

    [Fact]
    public void Admob_rewarded_video_loads_again_after_its_close_without_attaching_its_handlers_twice()
    {
        var fx = new AdsFixture().Loaded();
        fx.Manager.ShowAdmobRewardedVideo();
        Assert.Equal("AdMob", fx.Card.NetworkName);
        fx.CloseCard(afterSeconds: 3);
        fx.Engine.RunFrames((int)GameClock.ToTicks(AdsFixture.LoadDelay));

        // Handlers attached again on reload would log the final loaded event twice, giving six
        // lines instead of five.
        Assert.Equal(new[]
        {
            "Admob >> RewardedVideoAdLoaded event received.",
            "Admob >> RewardedVideoAdOpening event received.",
            "Admob >> RewardedVideoAdStarted event received.",
            "Admob >> RewardedVideoAdClosed event received.",
            "Admob >> RewardedVideoAdLoaded event received.",
        }, fx.AdLines.Where(l => l.Contains("Rewarded")));
        var rewarded = RewardBasedVideoAd.Instance;
        // One request comes from start-up and one from the close.
        Assert.Equal(2, rewarded.LoadRequests);
        Assert.Equal("rewarded-unit", rewarded.AdUnitId);
        Assert.True(rewarded.IsLoaded());
        // Closing the rewarded video writes nothing to the store, so no reward is saved.
        Assert.Empty(fx.Engine.Store.Values);
    }

    [Fact]
    public void Failed_loads_are_logged_once_and_never_retried_so_later_chains_skip_those_networks()
    {
        var fx = new AdsFixture(networks: a => { a.Admob.FillProbability = 0; a.Chartboost.FillProbability = 0; }).Loaded();
        // Even once the networks would fill, nobody asks them again.
        fx.Ads.Admob.FillProbability = 1;
        // The probabilities are raised only after the start-up answers are in, so a retry would
        // now succeed and leave a loaded line. The 600 frames are ten seconds at sixty frames a
        // second, far beyond the half-second load delay.
        fx.Ads.Chartboost.FillProbability = 1;
        fx.Engine.RunFrames(600);

        Assert.Equal(1, fx.Count("Admob >> InterstitialFailedToLoad event received with message: No fill"));
        Assert.Equal(1, fx.Count("Admob >> Rewarded Video Failed to load: No fill"));
        Assert.Equal(1, fx.Count("Chartboost >> Failed To Load to Charboost Interstail NoAdFound"));
        // This failure is logged as information, not as a warning or an error.
        Assert.Equal(LogLevel.Information, fx.LevelOf("Chartboost >> Failed To Load to Charboost Interstail NoAdFound"));
        Assert.Equal(0, fx.Count(InterstitialLoaded));

        // With AdMob and Chartboost both empty since start-up, the chain reaches its third
        // network.
        fx.Manager.Show_Admob_Charboost_Vidnet();
        Assert.Equal("Vidnet", fx.Card.NetworkName);
    }
}
