/*
 * Takes a rewarded video from load request to reward, using the AdMob simulation and the card of
 * the AdRuntime that holds it. LoadAd queues an answer that moves State to Loaded, or back to Idle
 * on no fill. Show needs Loaded and a free card, and the card's close callback decides the reward.
 * State stays Shown after closing, so another LoadAd must succeed before the next show.
 */
namespace LittleBaker.Platform.Ads;

/// <summary>
/// The simulated AdMob rewarded video: one shared object (<see cref="Instance"/>), loaded again after
/// each show. Watching the whole video raises <see cref="OnAdRewarded"/> before <see cref="OnAdClosed"/>.
/// </summary>
public sealed class RewardBasedVideoAd
{
    private readonly AdRuntime _runtime;

    internal RewardBasedVideoAd(AdRuntime runtime) => _runtime = runtime;

    /// <summary>The shared rewarded-video object of the running engine.</summary>
    public static RewardBasedVideoAd Instance => AdRuntime.Current.RewardedVideo;

    public static readonly Reward VideoReward = new("reward", 1);

    public AdMobLoadState State { get; private set; }
    public string AdUnitId { get; private set; } = "";
    public AdRequest? LastRequest { get; private set; }

    /// <summary>How many loads were asked for, for checking reloads.</summary>
    public int LoadRequests { get; private set; }

    public event Action? OnAdLoaded;
    public event Action<string>? OnAdFailedToLoad;
    public event Action? OnAdOpening;
    public event Action? OnAdStarted;
    public event Action? OnAdClosed;
    public event Action<Reward>? OnAdRewarded;
    public event Action? OnAdLeavingApplication;

    public void LoadAd(AdRequest request, string adUnitId)
    {
        // Idle and Shown pass, so an OnAdClosed handler can already ask for the next ad.
        if (State is AdMobLoadState.Loading or AdMobLoadState.Loaded) return;
        LastRequest = request;
        AdUnitId = adUnitId;
        LoadRequests++;
        State = AdMobLoadState.Loading;
        _runtime.ScheduleLoad(_runtime.Admob, filled =>
        {
            if (filled)
            {
                State = AdMobLoadState.Loaded;
                OnAdLoaded?.Invoke();
            }
            else
            {
                State = AdMobLoadState.Idle;
                OnAdFailedToLoad?.Invoke(InterstitialAd.NoFillMessage);
            }
        });
    }

    public bool IsLoaded() => State == AdMobLoadState.Loaded && !_runtime.AllOff;

    public void Show()
    {
        if (!IsLoaded() || _runtime.Card.IsShowing) return;
        State = AdMobLoadState.Shown;
        // Read once, so changing VideoSeconds during the show does not move the reward threshold.
        long length = _runtime.Admob.VideoTicks;
        OnAdOpening?.Invoke();
        // A zero-length video still passes 1, unlike interstitials, which pass 0.
        _runtime.Card.Show(_runtime.Admob.Name, Math.Max(1, length),
            closed: shown =>
            {
                // With a length of 300 ticks, closing at 299 earns nothing and closing at 300
                // earns the reward.
                if (shown >= length) OnAdRewarded?.Invoke(VideoReward);
                OnAdClosed?.Invoke();
            },
            clicked: () => OnAdLeavingApplication?.Invoke());
        OnAdStarted?.Invoke();
    }
}
