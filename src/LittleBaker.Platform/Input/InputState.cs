using System.Numerics;
using LittleBaker.Platform.Core;

namespace LittleBaker.Platform.Input;

/// <summary>
/// Input as the game reads it: the pointer in screen pixels and the back key. The host (or a script)
/// queues events; the engine hands them out at the start of the next frame.
/// </summary>
public sealed class InputState
{
    private readonly List<PointerEvent> _queued = new();
    private readonly List<PointerEvent> _frame = new();
    private bool _backQueued;

    /// <summary>The pointer in screen pixels, bottom left origin.</summary>
    public Vector2 PointerPosition { get; private set; } = new(Camera.ScreenWidth / 2f, Camera.ScreenHeight / 2f);
    public bool PointerHeld { get; private set; }

    /// <summary>True during the one frame in which the back key went down.</summary>
    public bool BackKeyDown { get; private set; }

    internal IReadOnlyList<PointerEvent> FrameEvents => _frame;

    /// <summary>Events queued for the next frame (what the recorder sees before the engine does).</summary>
    public IReadOnlyList<PointerEvent> PendingEvents => _queued;
    public bool BackKeyPending => _backQueued;

    /// <summary>Marks this frame's back key as handled: whatever reads it later in the frame sees it up.</summary>
    public void UseBackKey() => BackKeyDown = false;

    public void QueuePointer(PointerEventKind kind, Vector2 screenPosition) => _queued.Add(new PointerEvent(kind, screenPosition));
    public void QueueBackKey() => _backQueued = true;

    internal void BeginFrame()
    {
        _frame.Clear();
        _frame.AddRange(_queued);
        _queued.Clear();
        BackKeyDown = _backQueued;
        _backQueued = false;
    }

    /// <summary>Hands this frame's events from <paramref name="first"/> on back to the next frame, ahead of those queued since.</summary>
    internal void PutBack(int first)
    {
        _queued.InsertRange(0, _frame.Skip(first));
        _frame.RemoveRange(first, _frame.Count - first);
    }

    internal void Apply(in PointerEvent e)
    {
        PointerPosition = e.Position;
        if (e.Kind == PointerEventKind.Down) PointerHeld = true;
        else if (e.Kind == PointerEventKind.Up) PointerHeld = false;
    }
}
