using System.Numerics;
using LittleBaker.Platform.Core;
using LittleBaker.Platform.UI;

namespace LittleBaker.Platform.Ads;

/// <summary>
/// A simulated AdMob banner: once loaded it draws a test strip at the top or bottom edge of the overlay,
/// across the whole width for a smart banner. It does not pause the game.
/// </summary>
public sealed class BannerView
{
    /// <summary>A smart banner's height on a screen more than 720 pixels high.</summary>
    public const float SmartBannerHeight = 90;
    private readonly AdRuntime _runtime;

    public BannerView(string adUnitId, AdSize size, AdPosition position)
    {
        AdUnitId = adUnitId;
        Size = size;
        Position = position;
        _runtime = AdRuntime.Current;
    }

    public string AdUnitId { get; }
    public AdSize Size { get; }
    public AdPosition Position { get; }
    public AdMobLoadState State { get; private set; }

    /// <summary>The drawn strip once loaded.</summary>
    public GameObject? Strip { get; private set; }

    public event Action? OnAdLoaded;
    public event Action<string>? OnAdFailedToLoad;

    public void LoadAd(AdRequest request)
    {
        if (State is AdMobLoadState.Loading) return;
        State = AdMobLoadState.Loading;
        _runtime.ScheduleLoad(_runtime.Admob, filled =>
        {
            if (!filled)
            {
                State = AdMobLoadState.Idle;
                OnAdFailedToLoad?.Invoke(InterstitialAd.NoFillMessage);
                return;
            }
            State = AdMobLoadState.Loaded;
            Strip ??= Draw();
            OnAdLoaded?.Invoke();
        });
    }

    private GameObject Draw()
    {
        var strip = new GameObject("ad banner");
        var t = strip.Transform;
        bool top = Position == AdPosition.Top;
        float edge = top ? 1 : 0;
        var size = Size == AdSize.SmartBanner ? new Vector2(0, SmartBannerHeight) : new Vector2(320, 50);
        t.AnchorMin = new Vector2(Size == AdSize.SmartBanner ? 0 : 0.5f, edge);
        t.AnchorMax = new Vector2(Size == AdSize.SmartBanner ? 1 : 0.5f, edge);
        t.Pivot = new Vector2(0.5f, edge);
        t.SizeDelta = size;
        strip.AddComponent<Image>().Color = new Color32(0xFF, 0xFF, 0xFF, 230);
        var label = new GameObject("caption");
        label.SetParent(strip);
        label.Transform.Stretch();
        var text = label.AddComponent<Text>();
        text.text = "Test ad";
        text.FontSize = 32;
        var copy = _runtime.Engine.Instantiate(strip, _runtime.Engine.Overlay);
        _runtime.Engine.Overlay.SetActive(true);
        return copy;
    }
}
