namespace LittleBaker.Platform.Ads;

/// <summary>Why Chartboost could not load an interstitial; the game logs the name.</summary>
public enum ChartboostError
{
    Internal,
    NetworkFailure,
    NoAdFound,
}
