/*
 * Runs the simulated ad networks against an engine that is stepped frame by frame, so load delays
 * and video lengths pass without waiting. Each test sets delay, fill probability or video length
 * on the AdRuntime of its engine, calls the SDK-style classes, runs frames, and then checks
 * callbacks, readiness and the ad card. A setting must be in place before the load, initialise or
 * show call that depends on it. Sixty frames make one second, which is how the frame counts below
 * are derived.
 */
using LittleBaker.Platform;
using LittleBaker.Platform.Ads;

namespace LittleBaker.Platform.Tests.Ads;

public class AdNetworkTests
{
    private readonly Engine _engine = new(new EngineOptions());
    private readonly AdRuntime _ads;

    /// <summary>
    /// The SDK classes used below are given no engine, so they have to reach the runtime created
    /// here. xUnit constructs the class anew for each test, which gives each one its own engine and
    /// settings.
    /// </summary>
    public AdNetworkTests() => _ads = AdRuntime.For(_engine);

    [Fact]
    public void Load_answers_after_its_delay_in_real_time_even_while_a_card_pauses_the_game()
    {
        _ads.Admob.LoadDelaySeconds = 2f;
        var blocker = new InterstitialAd("a");
        // The delay is lowered after the blocker is constructed but before it loads, and one frame
        // is then enough, so the delay that counts is not the one in force at construction.
        _ads.Admob.LoadDelaySeconds = 0f;
        blocker.LoadAd(new AdRequest());
        _engine.RunFrame();
        blocker.Show();

        _ads.Admob.LoadDelaySeconds = 2f;
        var ad = new InterstitialAd("b");
        ad.LoadAd(new AdRequest());
        // Two seconds are 120 frames: after 119 the ad must still be pending, and the next frame
        // completes it.
        _engine.RunFrames(119);
        Assert.False(ad.IsLoaded());
        _engine.RunFrame();
        Assert.True(ad.IsLoaded());
        // Shows that the blocker's card was still up, so the load was counted while game time
        // stood still.
        Assert.True(_engine.OverlayBlocking);
    }

    [Fact]
    public void Fill_is_drawn_from_a_seeded_random_so_runs_repeat()
    {
        // Builds its own engine and runtime on each call, so the two runs share no random state
        // and only the seed decides the answers.
        static string Run(int seed)
        {
            var engine = new Engine(new EngineOptions());
            var ads = AdRuntime.For(engine);
            ads.Admob.LoadDelaySeconds = 0;
            ads.Admob.FillProbability = 0.5f;
            ads.Admob.Reseed(seed);
            var result = "";
            for (int i = 0; i < 24; i++)
            {
                var ad = new InterstitialAd("u");
                ad.OnAdLoaded += () => result += "1";
                ad.OnAdFailedToLoad += _ => result += "0";
                ad.LoadAd(new AdRequest());
                // With no delay one frame settles the request, so each answer joins the string
                // before the next ad is tried.
                engine.RunFrame();
            }
            return result;
        }

        var a = Run(7);
        Assert.Equal(a, Run(7));
        // Seeing both outcomes rules out a random that repeats merely because it gives one
        // constant answer.
        Assert.Contains('0', a);
        Assert.Contains('1', a);
    }

    [Fact]
    public void All_off_nothing_loads_nothing_is_ready_and_no_event_fires()
    {
        // Switched off before the first SDK call, so creation, caching, loading and initialising
        // all run under it.
        _ads.AllOff = true;
        int events = 0;
        ChartboostSdk.CreateWithAppId("", "");
        ChartboostSdk.DidCacheInterstitial += _ => events++;
        ChartboostSdk.DidFailToLoadInterstitial += (_, _) => events++;
        ChartboostSdk.CacheInterstitial(ChartboostLocation.Default);
        var ad = new InterstitialAd("u");
        ad.OnAdLoaded += () => events++;
        ad.OnAdFailedToLoad += _ => events++;
        ad.LoadAd(new AdRequest());
        VidnetAds.Initialize("g", true);
        // Even the result callback must stay silent here, whereas with ads on, showing a placement
        // that is not ready answers Failed.
        VidnetAds.Show(new ShowOptions { ResultCallback = _ => events++ });
        _engine.RunFrames(600);

        Assert.Equal(0, events);
        Assert.False(ChartboostSdk.HasInterstitial(ChartboostLocation.Default));
        Assert.False(ad.IsLoaded());
        Assert.False(VidnetAds.IsReady());
        Assert.False(_ads.Card.IsShowing);
    }

    [Fact]
    public void Chartboost_caches_by_location_reports_no_fill_and_asks_before_each_display()
    {
        _ads.Chartboost.LoadDelaySeconds = 0;
        var log = new List<string>();
        // Caching before CreateWithAppId has no effect: the delay is zero and a frame has run, yet
        // nothing is held.
        ChartboostSdk.CacheInterstitial(ChartboostLocation.Default);
        _engine.RunFrame();
        Assert.False(ChartboostSdk.HasInterstitial(ChartboostLocation.Default));

        ChartboostSdk.CreateWithAppId("id", "sig");
        ChartboostSdk.DidCacheInterstitial += l => log.Add("cached " + l.Name);
        ChartboostSdk.DidFailToLoadInterstitial += (l, e) => log.Add("failed " + e);
        ChartboostSdk.DidCloseInterstitial += l => log.Add("closed " + l.Name);
        bool allow = false;
        // The lambda captures the variable, so changing allow later changes the answer at the next
        // display without subscribing again.
        ChartboostSdk.ShouldDisplayInterstitial += _ => allow;

        // Probability 0 forces a no-fill and 1 forces a fill, which makes both outcomes certain
        // without a seed.
        _ads.Chartboost.FillProbability = 0;
        ChartboostSdk.CacheInterstitial(ChartboostLocation.Default);
        _engine.RunFrame();
        _ads.Chartboost.FillProbability = 1;
        ChartboostSdk.CacheInterstitial(ChartboostLocation.Default);
        _engine.RunFrame();
        Assert.Equal(new[] { "failed NoAdFound", "cached Default" }, log);

        // A refused display must not use up the cached ad; the second show succeeds without
        // caching again, and only that one empties the location.
        ChartboostSdk.ShowInterstitial(ChartboostLocation.Default);
        Assert.False(_ads.Card.IsShowing);
        Assert.True(ChartboostSdk.HasInterstitial(ChartboostLocation.Default));

        allow = true;
        ChartboostSdk.ShowInterstitial(ChartboostLocation.Default);
        Assert.Equal("Chartboost", _ads.Card.NetworkName);
        Assert.False(ChartboostSdk.HasInterstitial(ChartboostLocation.Default));
        _engine.RunFrames(60);
        _ads.Card.TryClose();
        Assert.Equal("closed Default", log[^1]);
        // One for each of the four handlers added above, the display question included.
        Assert.Equal(4, ChartboostSdk.SubscriberCount);
    }

    /// <summary>
    /// The video lasts 3 s. Closing after 1 s gives Skipped, after 3 s Finished, and a forced
    /// result wins over the time watched.
    /// </summary>
    [Theory]
    [InlineData(null, 1.0, ShowResult.Skipped)]
    [InlineData(null, 3.0, ShowResult.Finished)]
    [InlineData(ShowResult.Failed, 3.0, ShowResult.Failed)]
    public void Vidnet_result_follows_how_long_the_video_stayed_up(ShowResult? forced, double closeAfter, ShowResult expected)
    {
        _ads.Vidnet.LoadDelaySeconds = 0;
        _ads.Vidnet.VideoSeconds = 3;
        _ads.Vidnet.ForcedShowResult = forced;
        VidnetAds.Initialize("game", testMode: true);
        _engine.RunFrame();
        Assert.True(VidnetAds.IsReady() && VidnetAds.IsReady("rewardedVideo"));

        var results = new List<ShowResult>();
        VidnetAds.Show("rewardedVideo", new ShowOptions { ResultCallback = results.Add });
        // A forced failure answers inside Show, so there is no card to wait for or close and the
        // whole block is skipped.
        if (expected != ShowResult.Failed)
        {
            // The two placements are tracked apart: showing the rewarded one uses it up and leaves
            // the default one ready.
            Assert.False(VidnetAds.IsReady("rewardedVideo"));
            Assert.True(VidnetAds.IsReady());
            _engine.RunFrames((int)GameClock.ToTicks(closeAfter));
            Assert.Empty(results);
            Assert.True(_ads.Card.TryClose());
            // The used placement is loaded again after the close, and with zero delay one frame is
            // enough.
            _engine.RunFrame();
            Assert.True(VidnetAds.IsReady("rewardedVideo"));
        }
        Assert.Equal(new[] { expected }, results);
    }

    [Fact]
    public void Vidnet_answers_failed_when_its_placement_is_not_ready_and_nothing_before_initialisation()
    {
        var results = new List<ShowResult>();
        // Before Initialize the callback is not called at all, not even with Failed.
        VidnetAds.Show(new ShowOptions { ResultCallback = results.Add });
        Assert.Empty(results);

        _ads.Vidnet.FillProbability = 0;
        VidnetAds.Initialize("game", false);
        // No frame runs between this call and the check, so Failed has to arrive synchronously.
        VidnetAds.Show(new ShowOptions { ResultCallback = results.Add });
        Assert.Equal(new[] { ShowResult.Failed }, results);
        Assert.False(_ads.Card.IsShowing);
    }

    [Fact]
    public void Rewarded_video_rewards_only_a_watched_video_then_closes()
    {
        _ads.Admob.LoadDelaySeconds = 0;
        _ads.Admob.VideoSeconds = 3;
        // Both rounds below use this single shared instance, so handlers added once record the
        // events of both.
        var ad = RewardBasedVideoAd.Instance;
        Assert.Same(ad, RewardBasedVideoAd.Instance);
        var events = new List<string>();
        ad.OnAdOpening += () => events.Add("opening");
        ad.OnAdStarted += () => events.Add("started");
        ad.OnAdRewarded += _ => events.Add("rewarded");
        ad.OnAdClosed += () => events.Add("closed");

        // The first round closes after 1 s of a 3 s video and earns nothing; the second stays the
        // full 3 s and is rewarded before it closes.
        foreach (var seconds in new[] { 1.0, 3.0 })
        {
            // Each show is preceded by a new load, which zero delay lets finish in the single
            // frame that follows.
            ad.LoadAd(new AdRequest(), "unit");
            _engine.RunFrame();
            ad.Show();
            _engine.RunFrames((int)GameClock.ToTicks(seconds));
            Assert.True(_ads.Card.TryClose());
        }
        Assert.Equal(new[] { "opening", "started", "closed", "opening", "started", "rewarded", "closed" }, events);
    }
}
