using System.Numerics;
using LittleBaker.Platform.Core;
using LittleBaker.Platform.Physics;
using LittleBaker.Platform.UI;

namespace LittleBaker.Platform.Input;

/// <summary>
/// Sends pointer events to what a person touched: the topmost visible target in draw order (pictures,
/// texts marked as targets, buttons, draggable colliders), so a panel above a screen blocks what lies
/// beneath it. A press goes to the nearest button or press trigger at or above the hit; a drag of more
/// than <see cref="DragThreshold"/> pixels goes to the nearest scroll view and cancels the click; an
/// object with a collider and a drag receiver follows the finger from the first move, and hears the end of
/// its drag even when it was hidden meanwhile.
/// </summary>
internal sealed class PointerRouter
{
    public const float DragThreshold = 10f;
    private readonly Engine _engine;
    private readonly PointerEventData _data = new();
    private readonly List<IDragReceiver> _dragReceivers = new();
    private GameObject? _pressed;
    private Button? _button;
    private PointerTrigger? _trigger;
    private IUiDragHandler? _uiDrag;
    private Component? _uiDragComponent;
    private bool _uiDragging;
    private GameObject? _dragged;
    private bool _held;

    public PointerRouter(Engine engine) => _engine = engine;

    public void ProcessEvents(bool overlayOnly)
    {
        var events = _engine.Input.FrameEvents;
        bool draggedThisFrame = false;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            // A whole drag can arrive between two frames (a quick flick, a remote desktop): the object is
            // then left where it was dropped for this frame, so its contacts run, and its drag ends in the next.
            if (e.Kind == PointerEventKind.Up && draggedThisFrame)
            {
                _engine.Input.PutBack(i);
                return;
            }
            draggedThisFrame |= e.Kind == PointerEventKind.Move && _dragReceivers.Count > 0 && _held;
            _engine.Input.Apply(e);
            switch (e.Kind)
            {
                case PointerEventKind.Down: Down(e.Position, overlayOnly); break;
                case PointerEventKind.Move: Move(e.Position); break;
                case PointerEventKind.Up: Up(e.Position, overlayOnly); break;
            }
        }
    }

    /// <summary>The topmost target under a screen point, or null.</summary>
    public GameObject? HitTest(Vector2 screen, bool overlayOnly = false)
    {
        var canvas = Camera.ScreenToCanvas(screen);
        GameObject? hit = null;
        if (!overlayOnly)
            foreach (var root in _engine.Roots) HitTree(root, canvas, ref hit);
        // The overlay is walked last, so a hit there replaces one found in the roots.
        HitTree(_engine.Overlay, canvas, ref hit);
        return hit;
    }

    /// <summary>
    /// Later hits overwrite earlier ones, so a child beats its parent and a later sibling beats an
    /// earlier one. A point outside an enabled mask rules out the masked object and everything
    /// below it.
    /// </summary>
    private static void HitTree(GameObject go, Vector2 p, ref GameObject? hit)
    {
        if (!go.ActiveInHierarchy || go.PendingDestroy) return;
        var mask = go.GetComponent<Mask>();
        if (mask != null && mask.Enabled && !go.Transform.ContainsWorldPoint(p)) return;
        if (IsTargetAt(go, p)) hit = go;
        var children = go.ChildList;
        for (int i = 0; i < children.Count; i++) HitTree(children[i], p, ref hit);
    }

    private static bool IsTargetAt(GameObject go, Vector2 p)
    {
        if (!go.RaycastTarget) return false;
        var comps = go.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            switch (comps[i])
            {
                // A collider counts only together with an enabled drag receiver, and is tested by
                // its own shape instead of the object's rectangle.
                case BoxCollider2D col when col.Enabled && HasDragReceiver(go):
                    if (col.Contains(p)) return true;
                    break;
                case Image img when img.Enabled:
                case Button:
                case PointerTrigger:
                    if (go.Transform.ContainsWorldPoint(p)) return true;
                    break;
            }
        }
        return false;
    }

    private static bool HasDragReceiver(GameObject go)
    {
        foreach (var c in go.Components) if (c is IDragReceiver && c.Enabled) return true;
        return false;
    }

    private void Down(Vector2 pos, bool overlayOnly)
    {
        Release();
        _held = true;
        _data.PressPosition = _data.Position = pos;
        _data.Delta = Vector2.Zero;
        _pressed = HitTest(pos, overlayOnly);
        if (_pressed == null) return;
        // Drag receivers are taken from the hit object alone; ancestors are searched only for
        // buttons, triggers and interface drags.
        foreach (var c in _pressed.Components)
            if (c is IDragReceiver r && c.IsActiveAndEnabled && _pressed.GetComponent<BoxCollider2D>() is { Enabled: true })
                _dragReceivers.Add(r);
        for (var go = _pressed; go != null; go = go.Parent)
        {
            // Tested once per level, so a button and a trigger on the same object are both taken,
            // and either one ends the search for ancestors. A button that is not interactable is
            // still captured, without looking pressed, and so shields any button above it.
            if (_button == null && _trigger == null)
            {
                var b = go.GetComponent<Button>();
                if (b != null && b.Enabled) { _button = b; b.Pressed = b.Interactable; }
                var t = go.GetComponent<PointerTrigger>();
                if (t != null && t.Enabled) _trigger = t;
            }
            // Searched independently of the button, so a button inside a scroll view captures
            // both; Move decides between them by distance.
            if (_uiDrag == null)
                foreach (var c in go.Components)
                    if (c is IUiDragHandler h && c.IsActiveAndEnabled) { _uiDrag = h; _uiDragComponent = c; break; }
        }
        _trigger?.Press();
    }

    private void Move(Vector2 pos)
    {
        if (!_held) return;
        _data.Delta = pos - _data.Position;
        _data.Position = pos;
        if (_dragReceivers.Count > 0 && _dragged == null)
        {
            _dragged = _pressed;
            _engine.Touch.RaiseDragBegan(_dragged!);
        }
        for (int i = 0; i < _dragReceivers.Count; i++) Call(_dragReceivers[i], move: true);
        if (_uiDrag == null) return;
        if (!_uiDragging && Vector2.Distance(pos, _data.PressPosition) >= DragThreshold && _uiDragComponent!.IsActiveAndEnabled)
        {
            _uiDragging = true;
            if (_button != null) _button.Pressed = false;
            _button = null;
            _uiDrag.OnBeginDrag(_data);
            _data.Delta = pos - _data.PressPosition;
        }
        if (_uiDragging) _uiDrag.OnDrag(_data);
    }

    private void Up(Vector2 pos, bool overlayOnly)
    {
        if (!_held) return;
        _data.Delta = pos - _data.Position;
        _data.Position = pos;
        _trigger?.Release();
        for (int i = 0; i < _dragReceivers.Count; i++) Call(_dragReceivers[i], move: false);
        if (_dragged != null) _engine.Touch.RaiseDragEnded(_dragged);
        if (_uiDragging) _uiDrag!.OnEndDrag(_data);
        var button = _button;
        if (button != null)
        {
            button.Pressed = false;
            var over = HitTest(pos, overlayOnly);
            bool same = over != null && over.GetComponentInParent<Button>() == button;
            if (same && button.Interactable && button.IsActiveAndEnabled && !button.GameObject.PendingDestroy) button.Click();
        }
        Release();
    }

    private void Call(IDragReceiver r, bool move)
    {
        var c = (Component)r;
        if (c.GameObject.PendingDestroy || c.GameObject.Destroyed) return;
        // A hidden object follows no finger, but its drag still ends: an object hidden during its drag
        // (by its own contact) must be put back, or it lies hidden on its target and touches it again
        // when it is shown.
        if (move ? !c.IsActiveAndEnabled : !c.Enabled) return;
        try { if (move) r.OnDragMove(); else r.OnDragEnd(); }
        catch (Exception e) { _engine.ReportFault(c, move ? "OnDragMove" : "OnDragEnd", e); }
    }

    private void Release()
    {
        if (_button != null) _button.Pressed = false;
        _held = false;
        _pressed = null;
        _button = null;
        _trigger = null;
        _uiDrag = null;
        _uiDragComponent = null;
        _uiDragging = false;
        _dragReceivers.Clear();
        _dragged = null;
    }
}
