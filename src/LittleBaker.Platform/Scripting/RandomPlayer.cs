using System.Numerics;
using LittleBaker.Platform.App;
using LittleBaker.Platform.Core;
using LittleBaker.Platform.Input;
using LittleBaker.Platform.Physics;
using LittleBaker.Platform.UI;

namespace LittleBaker.Platform.Scripting;

/// <summary>
/// Plays like a child who taps anything: presses, releases, short and long holds, slow and flung drags between
/// random points, the centres of what is shown and points past the canvas's edge, instant taps and whole
/// drags inside one frame, a second press before the release, the back key (also while a finger is down)
/// and long waits, all through the engine's input queue, one frame at a time. The same seed on the same
/// content plays the same game. The grown-ups' question is answered now and then and otherwise left to time out.
/// </summary>
public sealed class RandomPlayer
{
    private readonly Engine _engine;
    private readonly Func<bool> _frame;
    private readonly Random _random;
    private readonly List<(GameObject Target, int Weight)> _targets = new();
    private readonly List<GameObject> _drops = new();
    private readonly HashSet<string> _ledAway = new(StringComparer.Ordinal);
    private GameObject? _lastTouched;

    /// <param name="frame">Runs one frame; false stops the gesture under way (the engine was given up).</param>
    public RandomPlayer(Engine engine, int seed, Func<bool> frame)
    {
        _engine = engine;
        _random = new Random(seed);
        _frame = frame;
    }

    /// <summary>
    /// While set, nothing that led away before is touched and the back key rests: play stays on the screen and
    /// gets as far into it as chance allows (a wild player rarely gets past the first stages).
    /// </summary>
    public bool Patient { get; set; }

    /// <summary>Frames run so far.</summary>
    public long Frames { get; private set; }

    /// <summary>Plays one gesture (a handful of frames to a few seconds); false when a frame stopped it.</summary>
    public bool Gesture()
    {
        _lastTouched = null;
        if (_engine.Gate.IsShowing && _random.Next(4) == 0) return AnswerGate();
        int roll = _random.Next(100);
        return roll switch
        {
            < 25 => Tap(Target(), holdFrames: 1),
            < 30 => InstantTap(Target()),
            < 38 => Tap(AnyPoint(), holdFrames: 1),
            < 44 => Tap(Target(), holdFrames: _random.Next(5, 30)),
            < 48 => Tap(Target(), holdFrames: _random.Next(60, 300)),
            < 66 => Drag(Target(), DropTarget()),
            < 74 => Drag(Target(), AnyPoint()),
            < 82 => Drag(AnyPoint(), AnyPoint()),
            < 85 => Scribble(Target()),
            < 86 => Patient ? Idle(1) : Back(),
            < 87 => Patient ? Idle(1) : BackWhileHeld(Target()),
            < 89 => PressTwice(Target(), Target()),
            < 91 => Drag(Target(), OffScreen()),
            < 92 => InstantDrag(Target(), DropTarget()),
            < 93 => Idle(_random.Next(300, 1500)),
            _ => Idle(_random.Next(1, 120)),
        };
    }

    /// <summary>The back key while a finger holds something, and the finger lifted after the screen changed.</summary>
    private bool BackWhileHeld(Vector2 at)
    {
        if (!Pointer(PointerEventKind.Down, at)) return false;
        if (!Pointer(PointerEventKind.Move, at + new Vector2(_random.Next(-40, 41), _random.Next(-40, 41)))) return false;
        // Leaving is the key's doing, not the held object's.
        _lastTouched = null;
        if (!Back()) return false;
        for (int i = _random.Next(3); i > 0; i--)
            if (!Pointer(PointerEventKind.Move, AnyPoint())) return false;
        return Pointer(PointerEventKind.Up, AnyPoint());
    }

    /// <summary>A second press before the first was let go (a second finger, or a lost release), then one release.</summary>
    private bool PressTwice(Vector2 first, Vector2 second)
    {
        if (!Pointer(PointerEventKind.Down, first)) return false;
        if (!Pointer(PointerEventKind.Move, Vector2.Lerp(first, second, 0.5f))) return false;
        if (!Pointer(PointerEventKind.Down, second)) return false;
        return Pointer(PointerEventKind.Up, second);
    }

    /// <summary>A point past the canvas's edge, as a window's pointer reaches in its borders.</summary>
    private Vector2 OffScreen() => new(_random.Next(-200, Camera.ScreenWidth + 201), _random.Next(2) == 0 ? -_random.Next(1, 200) : Camera.ScreenHeight + _random.Next(1, 200));

    private bool Tap(Vector2 at, int holdFrames)
    {
        if (!Pointer(PointerEventKind.Down, at)) return false;
        for (int i = 1; i < holdFrames; i++)
            if (!Step()) return false;
        return Pointer(PointerEventKind.Up, at);
    }

    private bool InstantTap(Vector2 at)
    {
        _engine.Input.QueuePointer(PointerEventKind.Down, at);
        _engine.Input.QueuePointer(PointerEventKind.Up, at);
        return Step();
    }

    /// <summary>A whole drag inside one frame, as a fast window drag can arrive: down, a few moves and up together.</summary>
    private bool InstantDrag(Vector2 from, Vector2 to)
    {
        _engine.Input.QueuePointer(PointerEventKind.Down, from);
        int moves = _random.Next(1, 4);
        for (int i = 1; i <= moves; i++) _engine.Input.QueuePointer(PointerEventKind.Move, Vector2.Lerp(from, to, i / (float)moves));
        _engine.Input.QueuePointer(PointerEventKind.Up, to);
        return Step();
    }

    /// <summary>A straight drag, slow (a step a frame) or flung (a few long moves, several in one frame).</summary>
    private bool Drag(Vector2 from, Vector2 to)
    {
        if (!Pointer(PointerEventKind.Down, from)) return false;
        bool flung = _random.Next(4) == 0;
        float stepPixels = flung ? _random.Next(60, 400) : _random.Next(4, 24);
        int steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / stepPixels));
        int perFrame = flung ? _random.Next(1, 4) : 1;
        for (int i = 1; i <= steps; i++)
        {
            _engine.Input.QueuePointer(PointerEventKind.Move, Vector2.Lerp(from, to, i / (float)steps));
            if (i % perFrame == 0 && !Step()) return false;
        }
        for (int i = _random.Next(3); i > 0; i--)
            if (!Step()) return false;
        return Pointer(PointerEventKind.Up, to);
    }

    /// <summary>A held finger wandering round a point, as a child rubs or stirs.</summary>
    private bool Scribble(Vector2 around)
    {
        if (!Pointer(PointerEventKind.Down, around)) return false;
        var at = around;
        for (int i = _random.Next(10, 120); i > 0; i--)
        {
            at = Clamp(at + new Vector2(_random.Next(-30, 31), _random.Next(-30, 31)));
            if (!Pointer(PointerEventKind.Move, at)) return false;
        }
        return Pointer(PointerEventKind.Up, at);
    }

    private bool Back()
    {
        _engine.Input.QueueBackKey();
        return Step();
    }

    private bool Idle(int frames)
    {
        for (int i = 0; i < frames; i++)
            if (!Step()) return false;
        return true;
    }

    /// <summary>Taps the question's numbers in order, as a grown-up does.</summary>
    private bool AnswerGate()
    {
        foreach (var digit in _engine.Gate.Expected.ToArray())
        {
            var tile = Harness.Find(_engine, ParentalGate.TilePath(digit));
            if (tile == null || !tile.ActiveInHierarchy) return Step();
            if (!Tap(Harness.ScreenCentre(tile), holdFrames: 1)) return false;
        }
        return true;
    }

    private bool Pointer(PointerEventKind kind, Vector2 at)
    {
        _engine.Input.QueuePointer(kind, at);
        return Step();
    }

    private bool Step()
    {
        Frames++;
        return _frame();
    }

    private Vector2 AnyPoint() => new(_random.Next(Camera.ScreenWidth + 1), _random.Next(Camera.ScreenHeight + 1));

    private static Vector2 Clamp(Vector2 p) => Vector2.Clamp(p, Vector2.Zero, new Vector2(Camera.ScreenWidth, Camera.ScreenHeight));

    /// <summary>
    /// What the last gesture started on led away from the screen: it comes up rarely from now on, so play
    /// stays long enough on a screen to get somewhere (the back and home buttons, a next button).
    /// </summary>
    public void LastTouchLedAway()
    {
        if (_lastTouched != null) _ledAway.Add(_lastTouched.Path);
    }

    /// <summary>The centre of something shown that takes a touch (a button, a press trigger, a draggable), or any point when nothing does.</summary>
    private Vector2 Target()
    {
        Collect();
        int total = 0;
        foreach (var (_, w) in _targets) total += w;
        if (total == 0) return AnyPoint();
        int roll = _random.Next(total);
        foreach (var (go, w) in _targets)
        {
            roll -= w;
            if (roll >= 0) continue;
            _lastTouched = go;
            return Clamp(Harness.ScreenCentre(go));
        }
        return AnyPoint();
    }

    /// <summary>The centre of something shown that a dragged object can be dropped on (any switched-on collider) or that takes a touch.</summary>
    private Vector2 DropTarget()
    {
        Collect();
        return _drops.Count == 0 ? AnyPoint() : Clamp(Harness.ScreenCentre(_drops[_random.Next(_drops.Count)]));
    }

    private void Collect()
    {
        _targets.Clear();
        _drops.Clear();
        if (!_engine.OverlayBlocking)
            foreach (var root in _engine.Roots) Collect(root);
        Collect(_engine.Overlay);
    }

    private void Collect(GameObject go)
    {
        if (!go.ActiveInHierarchy || go.PendingDestroy) return;
        var touch = go.RaycastTarget ? TakesTouch(go) : Touch.None;
        if (touch != Touch.None)
        {
            // What a step is played with (draggables, held controls) comes up more often than buttons.
            int weight = touch == Touch.Held ? 8 : 4;
            if (_ledAway.Count > 0 && _ledAway.Contains(go.Path)) weight = Patient ? 0 : 1;
            if (weight > 0) _targets.Add((go, weight));
        }
        if (touch != Touch.None || go.GetComponent<BoxCollider2D>() is { Enabled: true }) _drops.Add(go);
        foreach (var child in go.Children) Collect(child);
    }

    private enum Touch { None, Button, Held }

    private static Touch TakesTouch(GameObject go)
    {
        bool collider = false, receiver = false, button = false;
        foreach (var c in go.Components)
        {
            if (!c.Enabled) continue;
            if (c is PointerTrigger) return Touch.Held;
            if (c is Button) button = true;
            if (c is BoxCollider2D) collider = true;
            if (c is IDragReceiver) receiver = true;
        }
        return collider && receiver ? Touch.Held : button ? Touch.Button : Touch.None;
    }
}
