namespace LittleBaker.Platform.Ads;

/// <summary>Where a single AdMob ad object is: nothing asked, loading, loaded, or used up by a show.</summary>
public enum AdMobLoadState
{
    Idle,
    Loading,
    Loaded,
    Shown,
}
