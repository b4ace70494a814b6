namespace LittleBaker.Platform.Ads;

/// <summary>Chartboost's state in one engine: started or not, the caches by location, the subscribers.</summary>
internal sealed class ChartboostState
{
    public bool Started;
    public string AppId = "", AppSignature = "";
    public readonly HashSet<string> Cached = new(), Loading = new();
    public Action<ChartboostLocation, ChartboostError>? FailedToLoad;
    public Action<ChartboostLocation>? Closed, Clicked, CachedEvent;
    public Func<ChartboostLocation, bool>? ShouldDisplay;

    public int SubscriberCount =>
        Count(FailedToLoad) + Count(Closed) + Count(Clicked) + Count(CachedEvent) + Count(ShouldDisplay);

    private static int Count(Delegate? d) => d?.GetInvocationList().Length ?? 0;
}
