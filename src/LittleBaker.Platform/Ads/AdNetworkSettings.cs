using LittleBaker.Platform.Core;

namespace LittleBaker.Platform.Ads;

/// <summary>
/// The simulated networks' behaviour as authored in the start scene: load delays (seconds of real time),
/// fill chances (0..1), the video length and the random seed. Applied when the object wakes, so it holds
/// before any service asks for its first ad at start-up.
/// </summary>
public sealed class AdNetworkSettings : Component
{
    public float ChartboostLoadDelay = 1f;
    public float ChartboostFill = 1f;
    public float AdmobLoadDelay = 1f;
    public float AdmobFill = 1f;
    public float VidnetLoadDelay = 1f;
    public float VidnetFill = 1f;
    /// <summary>How long a video or rewarded video runs before closing it counts as watched.</summary>
    public float VideoSeconds = 3f;
    public int Seed = 1;

    public override void Awake() => Apply(AdRuntime.For(Engine));

    public void Apply(AdRuntime runtime)
    {
        Set(runtime.Chartboost, ChartboostLoadDelay, ChartboostFill, 1);
        Set(runtime.Admob, AdmobLoadDelay, AdmobFill, 2);
        Set(runtime.Vidnet, VidnetLoadDelay, VidnetFill, 3);
    }

    private void Set(AdNetworkSimulation network, float delay, float fill, int salt)
    {
        network.LoadDelaySeconds = delay;
        network.FillProbability = fill;
        network.VideoSeconds = VideoSeconds;
        network.Reseed(unchecked(Seed * 7919 + salt));
    }
}
