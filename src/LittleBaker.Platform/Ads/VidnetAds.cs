namespace LittleBaker.Platform.Ads;

/// <summary>
/// The simulated Vidnet video network. After <see cref="Initialize"/> it prepares each placement and
/// prepares it again after every show. A show's result goes to the handler of its options: finished when
/// the card stayed up for the whole video, skipped when closed earlier, failed when nothing was ready.
/// Before initialisation, or with the networks switched off, a show does nothing at all.
/// </summary>
public static class VidnetAds
{
    public const string DefaultPlacement = "video";
    public const string RewardedPlacement = "rewardedVideo";
    private static readonly string[] Placements = { DefaultPlacement, RewardedPlacement };

    private static AdRuntime Runtime => AdRuntime.Current;

    public static bool IsInitialized => Runtime.VidnetState.Initialized;
    public static string GameId => Runtime.VidnetState.GameId;
    public static bool TestMode => Runtime.VidnetState.TestMode;

    /// <summary>The placements shown so far, in order, for checking which one a show asked for.</summary>
    public static IReadOnlyList<string> ShownPlacements => Runtime.VidnetState.Shown;

    public static void Initialize(string gameId, bool testMode)
    {
        var runtime = Runtime;
        var s = runtime.VidnetState;
        s.GameId = gameId;
        s.TestMode = testMode;
        if (s.Initialized) return;
        s.Initialized = true;
        foreach (var p in Placements) Prepare(runtime, p);
    }

    /// <summary>Whether the default placement is ready.</summary>
    public static bool IsReady() => IsReady(DefaultPlacement);

    public static bool IsReady(string placement)
    {
        var runtime = Runtime;
        return !runtime.AllOff && runtime.VidnetState.Ready.Contains(placement);
    }

    /// <summary>Shows the default placement.</summary>
    public static void Show(ShowOptions? options = null) => Show(DefaultPlacement, options);

    public static void Show(string placement, ShowOptions? options)
    {
        var runtime = Runtime;
        var s = runtime.VidnetState;
        if (!s.Initialized || runtime.AllOff || runtime.Card.IsShowing) return;
        var answer = options?.ResultCallback;
        var forced = runtime.Vidnet.ForcedShowResult;
        if (!s.Ready.Contains(placement) || forced == ShowResult.Failed)
        {
            answer?.Invoke(ShowResult.Failed);
            return;
        }
        s.Ready.Remove(placement);
        s.Shown.Add(placement);
        long length = runtime.Vidnet.VideoTicks;
        runtime.Card.Show(runtime.Vidnet.Name, Math.Max(1, length),
            closed: shown =>
            {
                Prepare(runtime, placement);
                answer?.Invoke(forced ?? (shown >= length ? ShowResult.Finished : ShowResult.Skipped));
            },
            clicked: null);
    }

    private static void Prepare(AdRuntime runtime, string placement)
    {
        var s = runtime.VidnetState;
        if (s.Ready.Contains(placement) || !s.Loading.Add(placement)) return;
        // An empty fill is tried again later, as the network keeps itself stocked.
        runtime.ScheduleLoad(runtime.Vidnet, filled =>
        {
            s.Loading.Remove(placement);
            if (filled) s.Ready.Add(placement);
            else Prepare(runtime, placement);
        });
    }
}
