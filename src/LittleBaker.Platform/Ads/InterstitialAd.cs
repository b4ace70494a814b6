namespace LittleBaker.Platform.Ads;

/// <summary>
/// One simulated AdMob interstitial for an ad unit. It loads once and shows once; the game makes a new
/// object for the next ad. Events are raised on the main loop.
/// </summary>
public sealed class InterstitialAd
{
    public const string NoFillMessage = "No fill";
    private readonly AdRuntime _runtime;

    public InterstitialAd(string adUnitId)
    {
        AdUnitId = adUnitId;
        _runtime = AdRuntime.Current;
    }

    public string AdUnitId { get; }
    public AdMobLoadState State { get; private set; }

    /// <summary>The request of the last load, for checking what the game sent.</summary>
    public AdRequest? LastRequest { get; private set; }

    public event Action? OnAdLoaded;
    public event Action<string>? OnAdFailedToLoad;
    public event Action? OnAdOpening;
    public event Action? OnAdClosed;
    public event Action? OnAdLeavingApplication;

    public void LoadAd(AdRequest request)
    {
        if (State is AdMobLoadState.Loading or AdMobLoadState.Loaded) return;
        LastRequest = request;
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
                OnAdFailedToLoad?.Invoke(NoFillMessage);
            }
        });
    }

    public bool IsLoaded() => State == AdMobLoadState.Loaded && !_runtime.AllOff;

    /// <summary>Shows the loaded ad; ignored when not loaded or while another card is up.</summary>
    public void Show()
    {
        if (!IsLoaded() || _runtime.Card.IsShowing) return;
        State = AdMobLoadState.Shown;
        OnAdOpening?.Invoke();
        _runtime.Card.Show(_runtime.Admob.Name, 0,
            closed: _ => OnAdClosed?.Invoke(),
            clicked: () => OnAdLeavingApplication?.Invoke());
    }
}
