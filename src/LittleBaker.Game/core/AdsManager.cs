/*
 * Brings up to three ad networks into service and shows their interstitial, banner and rewarded
 * ads on request. Start initialises the enabled networks and requests the first ads; the show
 * methods then test readiness at the moment of the call and use the first network that has
 * something. Network callbacks log what happened, and the close callbacks of Chartboost and AdMob
 * load a replacement. The AdMob objects and their unit ids are static, shared by the class and
 * cleared together when a new instance takes over from one that is no longer live.
 */
using LittleBaker.Platform;
using LittleBaker.Platform.Ads;

namespace LittleBaker.Game;

/// <summary>
/// The game's one ad service. It brings the enabled networks into service at start-up and shows the first
/// ready ad of a fixed chain when a screen asks; nothing is ever waited for or granted. After an ad closes
/// it asks for the next one; a failed load is only logged.
/// </summary>
public sealed class AdsManager : Component
{
    public const string CHARBOOST_AD_TAG = "Chartboost >> ";
    public const string ADMOB_AD_TAG = "Admob >> ";
    public const string AD_TAG = "VidnetAds >> ";
    /// <summary>
    /// The placement name handed to Vidnet for rewarded videos; ordinary videos are shown without a
    /// placement.
    /// </summary>
    public const string AD_REWARDED_VIDEO_PLACEMENT_TAG = "rewardedVideo";

    // Authored settings; the enable and set-up flags are read at start-up only.
    public bool enableCharboost;
    public bool enableAdmob;
    public bool enableVidnetAds;
    public string chartboostAppId = "";
    public string chartboostAppSignature = "";
    public bool setupAdmobBanner;
    public bool setupAdmobInterstitial;
    public bool setupAdmobRewardedVideo;
    public AdmobBannerPostion bannerPosition = AdmobBannerPostion.Top;
    public string admobBannerID = "";
    public string admobInterstitialID = "";
    public string admobRewardedVideoID = "";
    public string vidnetAdId = "";
    /// <summary>
    /// Only passed on to Vidnet's initialisation; the other networks do not see it.
    /// </summary>
    public bool testMode;
    public string moreAppsUrl = "";
    public string rateUsUrl = "";
    public string privacyPolicyUrl = "";

    /// <summary>The Vidnet game identifier in use.</summary>
    public string gameID = "";

    /// <summary>
    /// Static, so it can outlive the engine its object belonged to; both Awake and the instance
    /// getter therefore check that it is live, not just that it is set.
    /// </summary>
    private static AdsManager? _instance;
    /// <summary>
    /// These ad objects and the ids below are static because the AdMob handlers and request methods
    /// that use them are static too.
    /// </summary>
    private static InterstitialAd? interstitial;
    private static BannerView? bannerView;
    private static RewardBasedVideoAd? rewardedVideoAd;
    private static string bannerID = "", interstitialID = "", rewardedVideoID = "";
    private static AdPosition bannerAdPosition = AdPosition.Top;

    private static ChartboostLocation Default => ChartboostLocation.Default;

    /// <summary>The service; found among the running objects when none has registered yet.</summary>
    public static AdsManager? instance
    {
        get
        {
            if (!Singleton.IsLive(_instance))
            {
                // A reference that is set but no longer live belongs to an engine that is gone, so
                // its ad objects are dropped along with it before a new search. The result stays
                // null when there is no current engine or no such component in it.
                if (_instance != null) ResetForTests();
                _instance = Engine.Current?.FindObjectOfType<AdsManager>();
                if (_instance != null) _instance.GameObject.Engine?.DontDestroyOnLoad(_instance.GameObject);
            }
            return _instance;
        }
    }

    /// <summary>
    /// Keeps a single service. The first live instance registers itself, and a later one destroys
    /// its whole game object, not just this component. If the instance getter has already found and
    /// registered this very component, neither branch runs.
    /// </summary>
    public override void Awake()
    {
        if (!Singleton.IsLive(_instance))
        {
            // The reset has to come before the assignment, since it also clears _instance.
            ResetForTests();
            _instance = this;
            Engine.DontDestroyOnLoad(GameObject);
        }
        else if (_instance != this)
        {
            Engine.Destroy(GameObject);
        }
    }

    public override void Start()
    {
        if (enableCharboost) InitializeCharboost();
        if (enableAdmob) InitializeAdmob();
        if (enableVidnetAds) InitiliazeVidnetAds();
    }

    /// <summary>
    /// The Chartboost events are static, so each handler added here must be removed in OnDisable.
    /// Otherwise a disabled instance would go on receiving them, and enabling it again would add
    /// every handler twice.
    /// </summary>
    public override void OnEnable()
    {
        ChartboostSdk.DidFailToLoadInterstitial += didFailToLoadInterstitial;
        ChartboostSdk.DidCloseInterstitial += didCloseInterstitial;
        ChartboostSdk.DidClickInterstitial += didClickInterstitial;
        ChartboostSdk.DidCacheInterstitial += didCacheInterstitial;
        ChartboostSdk.ShouldDisplayInterstitial += shouldDisplayInterstitial;
    }

    public override void OnDisable()
    {
        ChartboostSdk.DidFailToLoadInterstitial -= didFailToLoadInterstitial;
        ChartboostSdk.DidCloseInterstitial -= didCloseInterstitial;
        ChartboostSdk.DidClickInterstitial -= didClickInterstitial;
        ChartboostSdk.DidCacheInterstitial -= didCacheInterstitial;
        ChartboostSdk.ShouldDisplayInterstitial -= shouldDisplayInterstitial;
    }

    // ---- start-up ----

    private void InitializeCharboost()
    {
        // The app must be registered with Chartboost before an interstitial is cached for it.
        ChartboostSdk.CreateWithAppId(chartboostAppId, chartboostAppSignature);
        ChartboostSdk.CacheInterstitial(Default);
    }

    private void InitializeAdmob()
    {
        if (setupAdmobBanner)
        {
            // The id and position are copied into static fields first, because RequestBanner takes
            // no arguments and reads both from there.
            bannerID = admobBannerID;
            bannerAdPosition = bannerPosition == AdmobBannerPostion.Bottom ? AdPosition.Bottom : AdPosition.Top;
            RequestBanner();
        }
        if (setupAdmobInterstitial)
        {
            // Kept in a static field as well as passed on, because HandleInterstitialClosed needs
            // the id again to request the next ad.
            interstitialID = admobInterstitialID;
            RequestInterstitial(interstitialID);
        }
        if (setupAdmobRewardedVideo)
        {
            rewardedVideoID = admobRewardedVideoID;
            RequestRewardedVideo(rewardedVideoID);
        }
    }

    private void InitiliazeVidnetAds()
    {
        gameID = vidnetAdId;
        VidnetAds.Initialize(gameID, testMode);
    }

    // ---- AdMob requests ----

    private static void RequestBanner()
    {
        // Depends on the registered instance rather than the caller, so no banner is made before
        // one is registered.
        if (_instance == null || !_instance.setupAdmobBanner) return;
        bannerView = new BannerView(bannerID, AdSize.SmartBanner, bannerAdPosition);
        bannerView.LoadAd(new AdRequest());
    }

    /// <summary>
    /// Makes a new ad object for each request and puts it in the static field, so the readiness
    /// check turns to the new ad at once. Handlers are attached before LoadAd so that no event of
    /// the load can be missed.
    /// </summary>
    private static void RequestInterstitial(string adUnitId)
    {
        interstitial = new InterstitialAd(adUnitId);
        interstitial.OnAdLoaded += HandleInterstitialLoaded;
        interstitial.OnAdFailedToLoad += HandleInterstitialFailedToLoad;
        interstitial.OnAdOpening += HandleInterstitialOpened;
        interstitial.OnAdClosed += HandleInterstitialClosed;
        interstitial.OnAdLeavingApplication += HandleInterstitialLeftApplication;
        interstitial.LoadAd(new AdRequest());
    }

    /// <summary>
    /// Works on the one shared RewardBasedVideoAd object, unlike the interstitial. Calling this
    /// again would attach every handler a second time, so later loads go through LoadAd directly in
    /// HandleRewardBasedVideoClosed.
    /// </summary>
    private static void RequestRewardedVideo(string key)
    {
        rewardedVideoAd = RewardBasedVideoAd.Instance;
        rewardedVideoAd.OnAdLoaded += HandleRewardBasedVideoLoaded;
        rewardedVideoAd.OnAdFailedToLoad += HandleRewardBasedVideoFailedToLoad;
        rewardedVideoAd.OnAdOpening += HandleRewardBasedVideoOpened;
        rewardedVideoAd.OnAdClosed += HandleRewardBasedVideoClosed;
        rewardedVideoAd.OnAdLeavingApplication += HandleRewardBasedVideoLeftApplication;
        rewardedVideoAd.OnAdStarted += HandleRewardBasedVideoStarted;
        rewardedVideoAd.OnAdRewarded += HandleRewardBasedVideoRewarded;
        rewardedVideoAd.LoadAd(new AdRequest(), key);
    }

    // ---- readiness: a network never brought into service is simply not ready ----

    private static bool ChartboostReady => ChartboostSdk.HasInterstitial(Default);
    /// <summary>
    /// The null-conditional call gives null when no ad was requested, and comparing with true turns
    /// that into false. A true result therefore also proves the field is set, which is what the "!"
    /// in the show methods relies on.
    /// </summary>
    private static bool AdmobInterstitialReady => interstitial?.IsLoaded() == true;
    private static bool AdmobRewardedReady => rewardedVideoAd?.IsLoaded() == true;
    private static bool VidnetReady => VidnetAds.IsReady();

    // ---- show operations ----

    public void showCharboostInterstitial()
    {
        if (ChartboostReady) ChartboostSdk.ShowInterstitial(Default);
    }

    public void ShowAdmobInterstitial()
    {
        if (AdmobInterstitialReady) interstitial!.Show();
    }

    /// <summary>
    /// Like the three chains below, shows at most one ad and does nothing when no network is ready.
    /// Only the order of the tests differs between them.
    /// </summary>
    public void Show_Admob_Charboost_Vidnet()
    {
        if (AdmobInterstitialReady) interstitial!.Show();
        else if (ChartboostReady) ChartboostSdk.ShowInterstitial(Default);
        else if (VidnetReady) ShowVidnetVideoAd();
    }

    public void Show_Charboost_VidnetAd_Admob()
    {
        if (ChartboostReady) ChartboostSdk.ShowInterstitial(Default);
        else if (VidnetReady) ShowVidnetVideoAd();
        else if (AdmobInterstitialReady) interstitial!.Show();
    }

    /// <summary>
    /// For example, with Chartboost empty and both others ready, AdMob's interstitial is shown and
    /// Vidnet is not asked.
    /// </summary>
    public void Show_Charboost_Admob_Vidnet()
    {
        if (ChartboostReady) ChartboostSdk.ShowInterstitial(Default);
        else if (AdmobInterstitialReady) interstitial!.Show();
        else if (VidnetReady) ShowVidnetVideoAd();
    }

    public void Show_Admob_VidnetAd_Charboost()
    {
        if (AdmobInterstitialReady) interstitial!.Show();
        else if (VidnetReady) ShowVidnetVideoAd();
        else if (ChartboostReady) ChartboostSdk.ShowInterstitial(Default);
    }

    /// <summary>
    /// Does not test readiness itself; the chains call it only after VidnetReady has been true.
    /// </summary>
    public void ShowVidnetVideoAd()
    {
        VidnetAds.Show(new ShowOptions { ResultCallback = HandleShowResult });
    }

    /// <summary>
    /// Prefers Vidnet and falls back to AdMob, the reverse of ShowAdmobRewardedVideo.
    /// </summary>
    public void ShowVidnetRewardedVideoAd()
    {
        if (VidnetReady) VidnetAds.Show(AD_REWARDED_VIDEO_PLACEMENT_TAG, new ShowOptions { ResultCallback = HandleRewardedShowResult });
        else if (AdmobRewardedReady) rewardedVideoAd!.Show();
    }

    public void ShowAdmobRewardedVideo()
    {
        // The fallback cannot loop: it is taken only when Vidnet is ready, and the method it calls
        // never calls back here.
        if (AdmobRewardedReady) rewardedVideoAd!.Show();
        else if (VidnetReady) ShowVidnetRewardedVideoAd();
    }

    // ---- web addresses ----

    public void RateUs() => Engine.App.OpenUrl(rateUsUrl);

    public void MoreApps() => Engine.App.OpenUrl(moreAppsUrl);

    public void PrivacyPolicy() => Engine.App.OpenUrl(privacyPolicyUrl);

    // ---- Vidnet results: logged only, nothing is granted ----

    private static void HandleShowResult(ShowResult result)
    {
        switch (result)
        {
            case ShowResult.Finished: Log.Info(AD_TAG + "Video completed!"); break;
            case ShowResult.Skipped: Log.Warning(AD_TAG + "Video was skipped"); break;
            case ShowResult.Failed: Log.Error(AD_TAG + "Video failed to show"); break;
        }
    }

    /// <summary>
    /// Reached only for videos shown with the rewarded placement; the wording goes to the log and
    /// changes no game state.
    /// </summary>
    private static void HandleRewardedShowResult(ShowResult result)
    {
        switch (result)
        {
            case ShowResult.Finished: Log.Info(AD_TAG + "Rewarded Video completed - Offer a reward to the player"); break;
            case ShowResult.Skipped: Log.Warning(AD_TAG + "Rewarded Video was skipped - Do NOT reward the player"); break;
            case ShowResult.Failed: Log.Error(AD_TAG + "Rewarded Video failed to show"); break;
        }
    }

    // ---- Chartboost events ----

    private void didFailToLoadInterstitial(ChartboostLocation location, ChartboostError error) =>
        Log.Info(CHARBOOST_AD_TAG + "Failed To Load to Charboost Interstail " + error);

    private void didCloseInterstitial(ChartboostLocation location)
    {
        Log.Info(CHARBOOST_AD_TAG + "in didCloseInterstitial");
        // Only the default location is cached again, as it is the only one the show methods use.
        if (location == Default) ChartboostSdk.CacheInterstitial(Default);
    }

    private void didCacheInterstitial(ChartboostLocation location) =>
        Log.Info(CHARBOOST_AD_TAG + "Charboost Interstail Cached" + location.Name);

    private void didClickInterstitial(ChartboostLocation location) =>
        Log.Info(CHARBOOST_AD_TAG + "Charboost Interstail Clicked");

    private bool shouldDisplayInterstitial(ChartboostLocation location)
    {
        Log.Info(CHARBOOST_AD_TAG + "Charboost Interstail should display");
        // Answers true for every location, so this handler never holds an ad back.
        return true;
    }

    // ---- AdMob interstitial events ----

    private static void HandleInterstitialLoaded() => Log.Info(ADMOB_AD_TAG + "InterstitialLoaded event received.");

    /// <summary>
    /// Makes no new request, so the chains pass over AdMob's interstitial while it is not loaded.
    /// </summary>
    private static void HandleInterstitialFailedToLoad(string message) =>
        Log.Info(ADMOB_AD_TAG + "InterstitialFailedToLoad event received with message: " + message);

    private static void HandleInterstitialOpened() => Log.Info(ADMOB_AD_TAG + "InterstitialOpened event received");

    private static void HandleInterstitialClosed()
    {
        Log.Info(ADMOB_AD_TAG + "InterstitialClosed event received");
        // Replaces the closed ad with a new object under the same id, ready for the next call of a
        // show method.
        RequestInterstitial(interstitialID);
    }

    private static void HandleInterstitialLeftApplication() => Log.Info(ADMOB_AD_TAG + "InterstitialLeftApplication event received");

    // ---- AdMob rewarded-video events ----

    private static void HandleRewardBasedVideoLoaded() => Log.Info(ADMOB_AD_TAG + "RewardedVideoAdLoaded event received.");

    private static void HandleRewardBasedVideoFailedToLoad(string message) =>
        Log.Info(ADMOB_AD_TAG + "Rewarded Video Failed to load: " + message);

    private static void HandleRewardBasedVideoOpened() => Log.Info(ADMOB_AD_TAG + "RewardedVideoAdOpening event received.");

    private static void HandleRewardBasedVideoStarted() => Log.Info(ADMOB_AD_TAG + "RewardedVideoAdStarted event received.");

    private static void HandleRewardBasedVideoClosed()
    {
        Log.Info(ADMOB_AD_TAG + "RewardedVideoAdClosed event received.");
        // Loads again on the same object, whose handlers are still attached. The null check covers
        // a close event that arrives after the static state has been cleared.
        rewardedVideoAd?.LoadAd(new AdRequest(), rewardedVideoID);
    }

    private static void HandleRewardBasedVideoLeftApplication() =>
        Log.Info(ADMOB_AD_TAG + "RewardedVideoAdLeavingApplication event received.");

    // The game grants nothing for a watched video.
    private static void HandleRewardBasedVideoRewarded(Reward reward) { }

    /// <summary>Forgets the class-wide state, so each test starts as a fresh process would.</summary>
    /// <summary>Forgets the class-wide state of an engine that is gone.</summary>
    internal static void ResetForTests()
    {
        // Runs in normal play too, from Awake and the instance getter, so any static field that
        // holds per-engine state must be cleared here. Settings and gameID belong to the instance
        // and need no reset.
        _instance = null;
        interstitial = null;
        bannerView = null;
        rewardedVideoAd = null;
        bannerID = interstitialID = rewardedVideoID = "";
        bannerAdPosition = AdPosition.Top;
    }
}
