using System.Numerics;
using LittleBaker.Platform.Core;
using LittleBaker.Platform.UI;

namespace LittleBaker.Platform.Ads;

/// <summary>
/// The full-window test-ad card the simulated networks show on the engine's overlay. While it is up the
/// game is paused and only the card takes input; its close button appears after <see cref="CloseDelaySeconds"/>
/// of real time, and then the back key closes it too. One card at a time.
/// </summary>
public sealed class AdCard
{
    public const float CloseDelaySeconds = 1f;
    public const string CardSprite = "ad_card";
    public const string CloseSprite = "btn_close";
    public static readonly Vector2 CardSize = new(760, 540);
    public static readonly Vector2 CloseSize = new(90, 90);

    private readonly Engine _engine;
    private GameObject? _root, _close;
    private Image? _progress;
    private long _shownAt, _videoTicks;
    private Action<long>? _closed;
    private Action? _clicked;

    internal AdCard(Engine engine) => _engine = engine;

    public bool IsShowing => _root != null;

    /// <summary>The network whose card is up, or null.</summary>
    public string? NetworkName { get; private set; }

    /// <summary>The card's tree on the overlay while it is up (for tests and the screen dump).</summary>
    public GameObject? Root => _root;

    /// <summary>Whether the card plays a video (it has a progress bar).</summary>
    public bool IsVideo => _progress != null;

    /// <summary>Raised when a card goes up, while the code that asked for the ad is still running.</summary>
    public event Action? Shown;

    /// <summary>Whether the close button is shown (it is after the close delay).</summary>
    public bool CanClose => _close is { ActiveSelf: true };

    /// <summary>Real frames since the card went up.</summary>
    public long ShownTicks => IsShowing ? _engine.Clock.RealTicks - _shownAt : 0;

    /// <summary>Closes the card as its close button would; refused (false) before the button is shown.</summary>
    public bool TryClose()
    {
        if (!CanClose) return false;
        Close();
        return true;
    }

    /// <summary>A tap on the ad itself: the network reports a click; the card stays.</summary>
    public bool ClickAd()
    {
        if (!IsShowing) return false;
        _clicked?.Invoke();
        return true;
    }

    /// <summary>Puts a card up; false when one is up already. A positive <paramref name="videoTicks"/> shows a progress bar.</summary>
    internal bool Show(string networkName, long videoTicks, Action<long> closed, Action? clicked)
    {
        if (IsShowing) return false;
        NetworkName = networkName;
        _shownAt = _engine.Clock.RealTicks;
        _videoTicks = videoTicks;
        _closed = closed;
        _clicked = clicked;
        Build(networkName, videoTicks > 0);
        _engine.Overlay.SetActive(true);
        _engine.OverlayBlocking = true;
        Shown?.Invoke();
        return true;
    }

    internal void Step()
    {
        if (_root == null) return;
        long shown = ShownTicks;
        if (_close != null && !_close.ActiveSelf && shown >= GameClock.ToTicks(CloseDelaySeconds)) _close.SetActive(true);
        if (_progress != null) _progress.FillAmount = _videoTicks <= 0 ? 1f : (float)shown / _videoTicks;
        if (CanClose && _engine.Input.BackKeyDown) Close();
    }

    private void Close()
    {
        var root = _root!;
        long shown = ShownTicks;
        var closed = _closed;
        _root = _close = null;
        _progress = null;
        _closed = null;
        _clicked = null;
        NetworkName = null;
        root.SetActive(false);
        _engine.Destroy(root);
        // The grown-ups' question still up above keeps the game paused.
        bool more = _engine.Overlay.Children.Any(c => !c.PendingDestroy);
        _engine.OverlayBlocking = more;
        _engine.Overlay.SetActive(more);
        closed?.Invoke(shown);
    }

    private void Build(string networkName, bool video)
    {
        var root = new GameObject("ad card");
        root.Transform.Stretch();

        var dim = Child(root, "dim");
        dim.Transform.Stretch();
        dim.AddComponent<Image>().Color = new Color32(0, 0, 0, 170);

        var card = Child(root, "card");
        card.Transform.SizeDelta = CardSize;
        card.AddComponent<Image>().Sprite = CardSprite;
        var control = card.AddComponent<AdCardControl>();
        control.Card = this;
        card.AddComponent<Button>().OnClick.Add(new MethodBinding(control, nameof(AdCardControl.OnCardClick)));

        var name = Child(card, "network");
        name.Transform.SizeDelta = new Vector2(640, 80);
        name.Transform.AnchoredPosition = new Vector2(0, 90);
        var nameText = name.AddComponent<Text>();
        nameText.text = networkName;
        nameText.FontSize = 56;

        var caption = Child(card, "caption");
        caption.Transform.SizeDelta = new Vector2(640, 60);
        caption.Transform.AnchoredPosition = new Vector2(0, 0);
        var captionText = caption.AddComponent<Text>();
        captionText.text = "Test ad";
        captionText.FontSize = 40;

        if (video)
        {
            var bar = Child(card, "progress");
            bar.Transform.SizeDelta = new Vector2(560, 24);
            bar.Transform.AnchoredPosition = new Vector2(0, -180);
            bar.RaycastTarget = false;
            var fill = bar.AddComponent<Image>();
            fill.Color = new Color32(0xFF, 0x6F, 0x91);
            fill.FillMethod = FillMethod.Horizontal;
            fill.FillAmount = 0;
        }

        var close = Child(card, "close");
        close.Transform.AnchorMin = close.Transform.AnchorMax = Vector2.One;
        close.Transform.Pivot = Vector2.One;
        close.Transform.AnchoredPosition = new Vector2(-16, -16);
        close.Transform.SizeDelta = CloseSize;
        close.AddComponent<Image>().Sprite = CloseSprite;
        close.AddComponent<Button>().OnClick.Add(new MethodBinding(control, nameof(AdCardControl.OnCloseClick)));
        close.SetActive(false);

        // Built as a template and copied in, so the copy joins the running overlay like any object.
        _root = _engine.Instantiate(root, _engine.Overlay);
        _close = _root.FindDescendant("close");
        _progress = _root.FindDescendant("progress")?.GetComponent<Image>();
    }

    private static GameObject Child(GameObject parent, string name)
    {
        var go = new GameObject(name);
        go.SetParent(parent);
        return go;
    }
}
