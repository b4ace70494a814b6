namespace LittleBaker.Platform.Ads;

public enum AdSize
{
    /// <summary>320 × 50.</summary>
    Banner,
    /// <summary>The full screen width, as high as the screen size calls for.</summary>
    SmartBanner,
}
