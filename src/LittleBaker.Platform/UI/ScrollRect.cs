/*
 * Moves Content by the pointer's delta during a drag, then glides it on after release. The drag
 * handlers pass their state to LateUpdate through Dragging and Velocity, so the glide starts from
 * the last drag movement's speed. Both paths go through Constrain, which keeps a switched-off axis
 * still.
 */
using System.Numerics;
using LittleBaker.Platform.Core;
using LittleBaker.Platform.Input;

namespace LittleBaker.Platform.UI;

/// <summary>A scroll view: dragging moves <see cref="Content"/>; released, it glides on with decaying velocity.</summary>
public sealed class ScrollRect : Component, IUiDragHandler
{
    public RectTransform? Content;
    public bool Horizontal = true;
    public bool Vertical;
    public bool Inertia = true;
    /// <summary>Share of the velocity kept after one second.</summary>
    public float DecelerationRate = 0.135f;
    public Vector2 Velocity;

    public bool Dragging { get; private set; }

    public event Action<PointerEventData>? BeginDrag;
    /// <summary>Raised after each drag movement has moved the content.</summary>
    public event Action<PointerEventData>? Drag;
    public event Action<PointerEventData>? EndDrag;

    public void OnBeginDrag(PointerEventData data)
    {
        Dragging = true;
        Velocity = Vector2.Zero;
        BeginDrag?.Invoke(data);
    }

    public void OnDrag(PointerEventData data)
    {
        if (Content == null) return;
        var d = Constrain(data.Delta);
        Content.AnchoredPosition += d;
        // Units per second, as LateUpdate expects: 5 units in a 0.02 s frame give 250.
        Velocity = d / GameClock.FrameSeconds;
        Drag?.Invoke(data);
    }

    public void OnEndDrag(PointerEventData data)
    {
        Dragging = false;
        if (!Inertia) Velocity = Vector2.Zero;
        EndDrag?.Invoke(data);
    }

    public override void LateUpdate()
    {
        if (Dragging || Content == null || Velocity == Vector2.Zero) return;
        float dt = GameClock.FrameSeconds;
        Content.AnchoredPosition += Constrain(Velocity * dt);
        // The power makes decay independent of frame rate: at 0.135, two half-second frames keep
        // about 0.367 each, 0.135 together.
        Velocity *= MathF.Pow(DecelerationRate, dt);
        // Decay only approaches zero, so below one unit per second the glide is ended here.
        if (Velocity.LengthSquared() < 1f) Velocity = Vector2.Zero;
    }

    private Vector2 Constrain(Vector2 d) => new(Horizontal ? d.X : 0, Vertical ? d.Y : 0);
}
