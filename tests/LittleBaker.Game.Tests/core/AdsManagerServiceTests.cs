/*
 * Checks the ad service as a component: one instance serves, it follows network events only while
 * active, and it passes its settings on when it starts. AdsFixture clears the static registration,
 * builds the service and applies a test's settings before the first frame; Loaded then runs past
 * the half-second load delay. The ad SDK classes keep static state, which is why tests read
 * subscriber counts and ids straight from them.
 */
using LittleBaker.Platform;
using LittleBaker.Platform.Ads;

namespace LittleBaker.Game.Tests.core;

public class AdsManagerServiceTests
{
    [Fact]
    public void A_later_copy_destroys_its_own_object_and_the_first_keeps_serving()
    {
        var fx = new AdsFixture().Loaded();
        Assert.True(fx.Services.Persistent);

        var late = new GameObject("late scene services");
        var copy = late.AddComponent<AdsManager>();
        copy.enableCharboost = true;
        fx.Engine.AddRoot(late);
        fx.Engine.RunFrame();

        Assert.True(late.Destroyed);
        Assert.Same(fx.Manager, AdsManager.instance);
        // Five is the first service's own number of subscriptions; a copy that had subscribed
        // before removing itself would raise it.
        Assert.Equal(5, ChartboostSdk.SubscriberCount);
        // Sixty frames outlast the load delay, so a load started by the copy would have answered
        // by now and made the cached line appear twice.
        fx.Engine.RunFrames(60);
        Assert.Equal(1, fx.Count("Chartboost >> Charboost Interstail CachedDefault"));

        fx.Manager.showCharboostInterstitial();
        Assert.Equal("Chartboost", fx.Card.NetworkName);
        Assert.Equal(1, fx.Count("Chartboost >> Charboost Interstail should display"));
    }

    [Fact]
    public void The_accessor_finds_a_running_service_when_none_registered()
    {
        var fx = new AdsFixture();
        // Clears the registration while the component stays in the engine, so the accessor has to
        // search for it. Finding it this way also makes its object persistent.
        AdsManager.ResetForTests();
        Assert.Same(fx.Manager, AdsManager.instance);
        Assert.True(fx.Services.Persistent);
    }

    [Fact]
    public void Chartboost_events_are_followed_only_while_the_service_is_active()
    {
        var fx = new AdsFixture().Loaded();
        Assert.Equal(5, ChartboostSdk.SubscriberCount);
        fx.Services.SetActive(false);
        Assert.Equal(0, ChartboostSdk.SubscriberCount);
        fx.Services.SetActive(true);
        Assert.Equal(5, ChartboostSdk.SubscriberCount);
        // Destruction takes effect at the end of a frame, so one must run before the subscriptions
        // are counted.
        fx.Engine.Destroy(fx.Services);
        fx.Engine.RunFrame();
        Assert.Equal(0, ChartboostSdk.SubscriberCount);
    }

    [Fact]
    public void Start_up_hands_the_settings_to_the_networks_unchanged()
    {
        var fx = new AdsFixture(m => { m.chartboostAppSignature = ""; m.testMode = true; });
        // Building the fixture only stores the settings; the SDK is created in the first frame.
        Assert.False(ChartboostSdk.IsCreated);
        fx.Engine.RunFrame();

        Assert.Equal(("cb-app", ""), (ChartboostSdk.AppId, ChartboostSdk.AppSignature));
        Assert.Equal(("vidnet-game", true), (VidnetAds.GameId, VidnetAds.TestMode));
        Assert.Equal("vidnet-game", fx.Manager.gameID);
        var rewarded = RewardBasedVideoAd.Instance;
        Assert.Equal("rewarded-unit", rewarded.AdUnitId);
        Assert.True(rewarded.LastRequest!.IsDefault);
    }

    [Fact]
    public void Start_up_reads_the_enable_flags_only_once()
    {
        var fx = new AdsFixture(m => m.enableCharboost = false);
        fx.Engine.RunFrame();
        // The flag is turned on after the start-up frame, too late to create the SDK. Asking for
        // an interstitial then shows no card instead of failing.
        fx.Manager.enableCharboost = true;
        fx.Loaded();
        Assert.False(ChartboostSdk.IsCreated);
        fx.Manager.showCharboostInterstitial();
        Assert.False(fx.Card.IsShowing);
    }

    /// <summary>
    /// Anchor 1 is the top edge and 0 the bottom, and 1024 is the full canvas width. A blocking
    /// overlay would hold up the game, so the banner must not count as one.
    /// </summary>
    [Theory]
    [InlineData(AdmobBannerPostion.Top, 1f)]
    [InlineData(AdmobBannerPostion.Bottom, 0f)]
    public void The_banner_spans_the_width_at_its_edge_and_does_not_pause_the_game(AdmobBannerPostion position, float edge)
    {
        var fx = new AdsFixture(m => { m.setupAdmobBanner = true; m.bannerPosition = position; m.admobBannerID = "banner-unit"; }).Loaded();
        var strip = fx.Engine.Overlay.FindDescendant("ad banner")!;
        Assert.True(strip.ActiveInHierarchy);
        Assert.Equal(edge, strip.Transform.AnchorMin.Y);
        Assert.Equal(1024f, strip.Transform.Size.X);
        Assert.False(fx.Engine.OverlayBlocking);

        // A card shown and closed over it leaves the banner in place.
        fx.Manager.ShowAdmobInterstitial();
        // CloseCard first asserts that a card is up, so the banner is known to have had one over
        // it.
        fx.CloseCard();
        Assert.True(strip.ActiveInHierarchy);
    }

    [Fact]
    public void No_banner_without_its_set_up_flag()
    {
        // The fixture enables Admob with interstitial and rewarded video but leaves
        // setupAdmobBanner alone, so enabling the network is not enough to create the strip.
        var fx = new AdsFixture().Loaded();
        Assert.Null(fx.Engine.Overlay.FindDescendant("ad banner"));
    }

    [Fact]
    public void The_web_address_operations_open_their_configured_address()
    {
        var fx = new AdsFixture(m =>
        {
            m.rateUsUrl = "https://example.org/rate";
            m.moreAppsUrl = "https://example.org/more";
            m.privacyPolicyUrl = "https://example.org/privacy";
        });
        fx.Engine.RunFrame();
        // Each operation raises the grown-ups' question, which is answered before the next call;
        // the host's list then shows one address per call, in call order.
        var grownUp = new Harness(fx.Engine);
        fx.Manager.RateUs();
        grownUp.AnswerGate();
        fx.Manager.MoreApps();
        grownUp.AnswerGate();
        fx.Manager.PrivacyPolicy();
        grownUp.AnswerGate();
        Assert.Equal(new[] { "https://example.org/rate", "https://example.org/more", "https://example.org/privacy" },
            fx.Host.OpenedUrls.Select(u => u.AbsoluteUri));
    }
}
