using LittleBaker.Desktop.Hosting;
using LittleBaker.Platform;
using NVector2 = System.Numerics.Vector2;

namespace LittleBaker.Desktop.Input;

/// <summary>
/// Turns the mouse's left button and the first finger into the engine's one pointer, event by event,
/// so a press and release between two frames is still a click. Whichever source presses first owns
/// the pointer until it lets go, so a second finger or the mouse meanwhile does not press twice.
/// </summary>
internal sealed class PointerInput
{
    private enum Source { None, Mouse, Touch }

    private Source _owner;
    private long _fingerId;
    private NVector2 _last;

    public bool Held => _owner != Source.None;

    public void Apply(in WindowEvent e, Letterbox box, InputState input)
    {
        switch (e.Kind)
        {
            case WindowEventKind.MouseDown when _owner == Source.None:
                _owner = Source.Mouse;
                Send(input, PointerEventKind.Down, box.WindowToScreen(new NVector2(e.X, e.Y)));
                break;
            case WindowEventKind.MouseMove when _owner == Source.Mouse:
                Move(input, box.WindowToScreen(new NVector2(e.X, e.Y)));
                break;
            case WindowEventKind.MouseUp when _owner == Source.Mouse:
                _owner = Source.None;
                Send(input, PointerEventKind.Up, box.WindowToScreen(new NVector2(e.X, e.Y)));
                break;
            case WindowEventKind.FingerDown when _owner == Source.None:
                _owner = Source.Touch;
                _fingerId = e.Id;
                Send(input, PointerEventKind.Down, Finger(e, box));
                break;
            case WindowEventKind.FingerMove when _owner == Source.Touch && e.Id == _fingerId:
                Move(input, Finger(e, box));
                break;
            case WindowEventKind.FingerUp when _owner == Source.Touch && e.Id == _fingerId:
                _owner = Source.None;
                Send(input, PointerEventKind.Up, Finger(e, box));
                break;
            case WindowEventKind.FocusLost when _owner != Source.None:
                // Letting go outside the window must not leave a drag hanging.
                _owner = Source.None;
                Send(input, PointerEventKind.Up, _last);
                break;
        }
    }

    private static NVector2 Finger(in WindowEvent e, Letterbox box) =>
        box.WindowToScreen(new NVector2(e.X * box.WindowWidth, e.Y * box.WindowHeight));

    private void Move(InputState input, NVector2 at)
    {
        if (at != _last) Send(input, PointerEventKind.Move, at);
    }

    private void Send(InputState input, PointerEventKind kind, NVector2 at)
    {
        _last = at;
        input.QueuePointer(kind, at);
    }
}
