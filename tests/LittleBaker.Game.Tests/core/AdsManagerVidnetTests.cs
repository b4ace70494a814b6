/*
 * Checks how Vidnet results are logged and when its readiness is tested. Chartboost and AdMob are
 * disabled, so chained operations end at Vidnet, whose result comes either from how long the card
 * stays up or from a forced value. The resulting log lines are the main evidence, along with an
 * empty store.
 */
using LittleBaker.Platform;
using LittleBaker.Platform.Ads;

namespace LittleBaker.Game.Tests.core;

public class AdsManagerVidnetTests
{
    private const string VideoDone = "VidnetAds >> Video completed!";
    private const string RewardDone = "VidnetAds >> Rewarded Video completed - Offer a reward to the player";

    /// <summary>
    /// With a three-second video and no forced result, closing after 3.0 seconds counts as
    /// completed and after 1.0 as skipped. The last two rows reach Vidnet through chains and must
    /// log the same lines as the direct calls.
    /// </summary>
    [Theory]
    [InlineData(nameof(AdsManager.ShowVidnetVideoAd), null, 3.0, VideoDone, LogLevel.Information)]
    [InlineData(nameof(AdsManager.ShowVidnetVideoAd), null, 1.0, "VidnetAds >> Video was skipped", LogLevel.Warning)]
    [InlineData(nameof(AdsManager.ShowVidnetVideoAd), ShowResult.Failed, 0.0, "VidnetAds >> Video failed to show", LogLevel.Error)]
    [InlineData(nameof(AdsManager.ShowVidnetRewardedVideoAd), null, 3.0, RewardDone, LogLevel.Information)]
    [InlineData(nameof(AdsManager.ShowVidnetRewardedVideoAd), null, 1.0, "VidnetAds >> Rewarded Video was skipped - Do NOT reward the player", LogLevel.Warning)]
    [InlineData(nameof(AdsManager.ShowVidnetRewardedVideoAd), ShowResult.Failed, 0.0, "VidnetAds >> Rewarded Video failed to show", LogLevel.Error)]
    [InlineData(nameof(AdsManager.Show_Admob_Charboost_Vidnet), null, 3.0, VideoDone, LogLevel.Information)]
    [InlineData(nameof(AdsManager.ShowAdmobRewardedVideo), null, 3.0, RewardDone, LogLevel.Information)]
    public void Vidnet_results_are_logged_at_their_level_and_grant_nothing(string operation, ShowResult? forced, double closeAfter, string line, LogLevel level)
    {
        // Vidnet is the only network with an ad, so every chain ends there.
        var fx = new AdsFixture(
            m => { m.enableCharboost = false; m.enableAdmob = false; },
            a => { a.Vidnet.VideoSeconds = 3; a.Vidnet.ForcedShowResult = forced; }).Loaded();
        MethodCache.Find(typeof(AdsManager), operation)!(fx.Manager);
        // A forced failure puts up no card, and CloseCard would fail on its assertion that one is
        // showing.
        if (forced != ShowResult.Failed) fx.CloseCard(closeAfter);

        // Exactly one ad line is allowed, so a result reported twice would fail here.
        Assert.Equal(new[] { line }, fx.AdLines);
        Assert.Equal(level, fx.LevelOf(line));
        Assert.Empty(fx.Engine.Store.Values);
    }

    [Fact]
    public void The_plain_video_is_shown_without_a_readiness_test_while_the_chains_test_first()
    {
        var fx = new AdsFixture(
            m => { m.enableCharboost = false; m.enableAdmob = false; },
            a => a.Vidnet.FillProbability = 0).Loaded();

        fx.Manager.Show_Admob_Charboost_Vidnet();
        fx.Manager.ShowVidnetRewardedVideoAd();
        // Both calls find Vidnet not ready and stop silently. The plain video call below goes
        // ahead regardless, so the network itself reports the failure.
        Assert.Empty(fx.AdLines);

        fx.Manager.ShowVidnetVideoAd();
        Assert.Equal(new[] { "VidnetAds >> Video failed to show" }, fx.AdLines);
        Assert.False(fx.Card.IsShowing);
    }
}
