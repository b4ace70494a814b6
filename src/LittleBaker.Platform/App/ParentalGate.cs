using System.Numerics;
using LittleBaker.Platform.Core;
using LittleBaker.Platform.UI;

namespace LittleBaker.Platform.App;

/// <summary>
/// The grown-ups' question that stands before every way out of the game: three numbers written in words,
/// to be tapped in order on a keypad of nine. A child who cannot read gets them right by chance once in
/// 504 tries; a reading adult at once. A wrong tap, the close button, the back key or
/// <see cref="IdleSeconds"/> of nothing closes it, and then nothing else happens. While it is up the game
/// stands still and only the question takes input, as with an ad card.
/// </summary>
public sealed class ParentalGate
{
    public const float IdleSeconds = 10f;
    public const int Digits = 3;
    public const string RootName = "parental gate";
    public const string CardSprite = "gate_card";
    public const string TileSprite = "gate_tile";
    public const string CloseSprite = "btn_close";
    public static readonly Vector2 CardSize = new(760, 600);
    public static readonly Vector2 TileSize = new(110, 110);
    private const float TileStep = 122f;

    private static readonly string[] Words = { "zero", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine" };

    private readonly Engine _engine;
    private readonly Random _random;
    private readonly int[] _expected = new int[Digits];
    private GameObject? _root;
    private Action? _passed;
    private int _answered;
    private long _lastTouch;

    internal ParentalGate(Engine engine, int seed)
    {
        _engine = engine;
        // Its own numbers, so asking a question never shifts the game's random stream.
        _random = new Random(seed ^ 0x6A7E);
    }

    public bool IsShowing => _root != null;

    /// <summary>The numbers to tap, in order, while the question is up (for the script command that answers it).</summary>
    public IReadOnlyList<int> Expected => IsShowing ? _expected : Array.Empty<int>();

    /// <summary>The question as written on the card.</summary>
    public string Question => "Grown-ups: tap " + string.Join(", ", _expected.Select(d => Words[d]));

    /// <summary>The tile a script taps for <paramref name="digit"/>.</summary>
    public static string TilePath(int digit) => $"{RootName}/tile{digit}";

    /// <summary>
    /// Puts the question up; <paramref name="passed"/> runs once when it is answered right. A question already up
    /// is replaced by the new one (the last way out asked for is the one that opens).
    /// </summary>
    public void Ask(Action passed)
    {
        if (IsShowing) Close(answered: false);
        var pool = Enumerable.Range(1, 9).ToList();
        for (int i = 0; i < Digits; i++)
        {
            int k = _random.Next(pool.Count);
            _expected[i] = pool[k];
            pool.RemoveAt(k);
        }
        _passed = passed;
        _answered = 0;
        _lastTouch = _engine.Clock.RealTicks;
        Build();
        _engine.Overlay.SetActive(true);
        _engine.OverlayBlocking = true;
        _engine.Log.Info("asked the grown-ups' question");
    }

    internal void Tap(int digit)
    {
        if (!IsShowing) return;
        _lastTouch = _engine.Clock.RealTicks;
        if (digit != _expected[_answered])
        {
            _engine.Log.Info("the grown-ups' question was answered wrong: nothing opens");
            Close(answered: false);
            return;
        }
        if (++_answered < Digits) return;
        Close(answered: true);
    }

    internal void Cancel()
    {
        if (!IsShowing) return;
        _engine.Log.Info("the grown-ups' question was closed: nothing opens");
        Close(answered: false);
    }

    internal void Step()
    {
        if (!IsShowing) return;
        if (_engine.Input.BackKeyDown) Cancel();
        else if (_engine.Clock.RealTicks - _lastTouch >= GameClock.ToTicks(IdleSeconds))
        {
            _engine.Log.Info("the grown-ups' question was left alone: nothing opens");
            Close(answered: false);
        }
    }

    private void Close(bool answered)
    {
        var root = _root!;
        var passed = _passed;
        _root = null;
        _passed = null;
        root.SetActive(false);
        _engine.Destroy(root);
        // An ad card still up below keeps the game paused.
        bool more = _engine.Overlay.Children.Any(c => !c.PendingDestroy);
        _engine.OverlayBlocking = more;
        _engine.Overlay.SetActive(more);
        if (answered) passed?.Invoke();
    }

    private void Build()
    {
        var root = new GameObject(RootName);
        root.Transform.Stretch();

        var dim = Child(root, "dim");
        dim.Transform.Stretch();
        dim.AddComponent<Image>().Color = new Color32(0x4A, 0x2C, 0x1D, 190);

        var card = Child(root, "card");
        card.Transform.SizeDelta = CardSize;
        card.AddComponent<Image>().Sprite = CardSprite;
        var control = card.AddComponent<ParentalGateControl>();
        control.Gate = this;

        var question = Child(card, "question");
        question.Transform.SizeDelta = new Vector2(560, 70);
        question.Transform.AnchoredPosition = new Vector2(30, 214);
        question.RaycastTarget = false;
        var text = question.AddComponent<Text>();
        text.text = Question;
        text.FontSize = 40;

        for (int digit = 1; digit <= 9; digit++)
        {
            int col = (digit - 1) % 3, row = (digit - 1) / 3;
            var tile = Child(card, "tile" + digit);
            tile.Transform.SizeDelta = TileSize;
            tile.Transform.AnchoredPosition = new Vector2((col - 1) * TileStep, 84 - row * TileStep);
            tile.AddComponent<Image>().Sprite = TileSprite;
            var key = tile.AddComponent<ParentalGateControl>();
            key.Gate = this;
            key.Digit = digit;
            tile.AddComponent<Button>().OnClick.Add(new MethodBinding(key, nameof(ParentalGateControl.OnTileClick)));
            var label = Child(tile, "digit");
            label.Transform.Stretch();
            label.RaycastTarget = false;
            var number = label.AddComponent<Text>();
            number.text = digit.ToString(System.Globalization.CultureInfo.InvariantCulture);
            number.FontSize = 64;
        }

        var close = Child(card, "close");
        close.Transform.AnchorMin = close.Transform.AnchorMax = Vector2.One;
        close.Transform.Pivot = Vector2.One;
        close.Transform.AnchoredPosition = new Vector2(-20, -20);
        close.Transform.SizeDelta = new Vector2(90, 90);
        close.AddComponent<Image>().Sprite = CloseSprite;
        close.AddComponent<Button>().OnClick.Add(new MethodBinding(control, nameof(ParentalGateControl.OnCloseClick)));

        _root = _engine.Instantiate(root, _engine.Overlay);
    }

    private static GameObject Child(GameObject parent, string name)
    {
        var go = new GameObject(name);
        go.SetParent(parent);
        return go;
    }
}
