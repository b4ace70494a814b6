namespace LittleBaker.Platform.Ads;

/// <summary>
/// The simulated Chartboost network: interstitials cached by location. Process-wide like the real SDK;
/// it works once created with the app's id and signature. Events are raised on the main loop.
/// </summary>
public static class ChartboostSdk
{
    private static AdRuntime Runtime => AdRuntime.Current;
    private static ChartboostState State => Runtime.ChartboostState;

    public static bool IsCreated => State.Started;
    public static string AppId => State.AppId;
    public static string AppSignature => State.AppSignature;

    /// <summary>Starts the SDK; the credentials are kept as given (empty ones too).</summary>
    public static void CreateWithAppId(string appId, string appSignature)
    {
        var s = State;
        s.Started = true;
        s.AppId = appId;
        s.AppSignature = appSignature;
    }

    /// <summary>Starts loading an interstitial for a location, unless one is cached or loading there.</summary>
    public static void CacheInterstitial(ChartboostLocation location)
    {
        var runtime = Runtime;
        var s = runtime.ChartboostState;
        if (!s.Started || runtime.AllOff || s.Cached.Contains(location.Name) || !s.Loading.Add(location.Name)) return;
        runtime.ScheduleLoad(runtime.Chartboost, filled =>
        {
            s.Loading.Remove(location.Name);
            if (!s.Started) return;
            if (filled)
            {
                s.Cached.Add(location.Name);
                s.CachedEvent?.Invoke(location);
            }
            else s.FailedToLoad?.Invoke(location, ChartboostError.NoAdFound);
        });
    }

    public static bool HasInterstitial(ChartboostLocation location)
    {
        var runtime = Runtime;
        return !runtime.AllOff && runtime.ChartboostState.Cached.Contains(location.Name);
    }

    /// <summary>Shows the cached interstitial, if the game agrees; a show while a card is up is ignored.</summary>
    public static void ShowInterstitial(ChartboostLocation location)
    {
        var runtime = Runtime;
        var s = runtime.ChartboostState;
        if (!HasInterstitial(location) || runtime.Card.IsShowing) return;
        if (s.ShouldDisplay != null)
            foreach (Func<ChartboostLocation, bool> ask in s.ShouldDisplay.GetInvocationList())
                if (!ask(location)) return;
        s.Cached.Remove(location.Name);
        runtime.Card.Show(runtime.Chartboost.Name, 0,
            closed: _ => s.Closed?.Invoke(location),
            clicked: () => s.Clicked?.Invoke(location));
    }

    /// <summary>Handlers attached to the five events, for checking that a subscriber leaves cleanly.</summary>
    public static int SubscriberCount => State.SubscriberCount;

    public static event Action<ChartboostLocation, ChartboostError>? DidFailToLoadInterstitial
    {
        add => State.FailedToLoad += value;
        remove => State.FailedToLoad -= value;
    }

    public static event Action<ChartboostLocation>? DidCloseInterstitial
    {
        add => State.Closed += value;
        remove => State.Closed -= value;
    }

    public static event Action<ChartboostLocation>? DidClickInterstitial
    {
        add => State.Clicked += value;
        remove => State.Clicked -= value;
    }

    public static event Action<ChartboostLocation>? DidCacheInterstitial
    {
        add => State.CachedEvent += value;
        remove => State.CachedEvent -= value;
    }

    /// <summary>Asked before each display; any handler answering false stops it (the ad stays cached).</summary>
    public static event Func<ChartboostLocation, bool>? ShouldDisplayInterstitial
    {
        add => State.ShouldDisplay += value;
        remove => State.ShouldDisplay -= value;
    }
}
