using System.Numerics;
using LittleBaker.Platform;
using LittleBaker.Platform.Ads;

namespace LittleBaker.Game.Tests.core;

/// <summary>
/// An engine with the ad service on a start-scene root, every network enabled and filling after half a
/// second unless the test says otherwise, and a step screen whose next button asks for an ad and switches
/// screen in the same handler.
/// </summary>
internal sealed class AdsFixture
{
    public const float LoadDelay = 0.5f;

    public AdsFixture(Action<AdsManager>? settings = null, Action<AdRuntime>? networks = null)
    {
        AdsManager.ResetForTests();
        Engine = new Engine(new EngineOptions { Host = Host });
        Ads = AdRuntime.For(Engine);
        foreach (var n in new[] { Ads.Chartboost, Ads.Admob, Ads.Vidnet }) n.LoadDelaySeconds = LoadDelay;
        networks?.Invoke(Ads);

        var root = new GameObject("services");
        Manager = root.AddComponent<AdsManager>();
        Manager.enableCharboost = Manager.enableAdmob = Manager.enableVidnetAds = true;
        Manager.setupAdmobInterstitial = Manager.setupAdmobRewardedVideo = true;
        Manager.chartboostAppId = "cb-app";
        Manager.chartboostAppSignature = "cb-sig";
        Manager.admobInterstitialID = "inter-unit";
        Manager.admobRewardedVideoID = "rewarded-unit";
        Manager.vidnetAdId = "vidnet-game";
        settings?.Invoke(Manager);
        Engine.AddRoot(root);
        Services = root;
    }

    public HeadlessHost Host { get; } = new();
    public Engine Engine { get; }
    public AdRuntime Ads { get; }
    public AdsManager Manager { get; }
    public GameObject Services { get; }
    public AdCard Card => Ads.Card;

    /// <summary>Runs until every start-up load has answered.</summary>
    public AdsFixture Loaded()
    {
        Engine.RunFrames((int)GameClock.ToTicks(LoadDelay) + 2);
        return this;
    }

    /// <summary>Waits out the close delay (or longer) and closes the card as a person would, then runs a frame.</summary>
    public void CloseCard(double afterSeconds = AdCard.CloseDelaySeconds)
    {
        Assert.True(Card.IsShowing, "no ad card is up");
        Engine.RunFrames((int)GameClock.ToTicks(afterSeconds));
        Assert.True(Card.TryClose());
        Engine.RunFrame();
    }

    /// <summary>The ad service's own lines, in order.</summary>
    public List<string> AdLines => Engine.Log.Entries.Select(e => e.Text).Where(IsAdLine).ToList();

    public int Count(string line) => Engine.Log.Entries.Count(e => e.Text == line);

    public LogLevel? LevelOf(string line) => Engine.Log.Entries.Where(e => e.Text == line).Select(e => (LogLevel?)e.Level).FirstOrDefault();

    private static bool IsAdLine(string t) =>
        t.StartsWith(AdsManager.CHARBOOST_AD_TAG, StringComparison.Ordinal) ||
        t.StartsWith(AdsManager.ADMOB_AD_TAG, StringComparison.Ordinal) ||
        t.StartsWith(AdsManager.AD_TAG, StringComparison.Ordinal);

    /// <summary>A running step screen with a next button bound to <see cref="StepScreen.onbtnnext"/>.</summary>
    public StepScreen AddStepScreen(string operation)
    {
        var screen = new GameObject("step screen");
        screen.Transform.SizeDelta = new Vector2(1024, 768);
        var step = screen.AddComponent<StepScreen>();
        step.operation = operation;
        var next = new GameObject("next");
        next.SetParent(screen);
        next.Transform.SizeDelta = new Vector2(120, 120);
        next.AddComponent<Image>();
        next.AddComponent<Button>().OnClick.Add(new MethodBinding(step, nameof(StepScreen.onbtnnext)));
        Engine.AddRoot(screen);
        return step;
    }

    /// <summary>Presses and releases the pointer at the canvas centre.</summary>
    public void ClickCentre()
    {
        var centre = new Vector2(Camera.ScreenWidth / 2f, Camera.ScreenHeight / 2f);
        Engine.Input.QueuePointer(PointerEventKind.Down, centre);
        Engine.Input.QueuePointer(PointerEventKind.Up, centre);
        Engine.RunFrame();
    }
}
