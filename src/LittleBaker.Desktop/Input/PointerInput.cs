using LittleBaker.Desktop.Hosting;
using LittleBaker.Platform;
using Microsoft.Xna.Framework.Input;
using Microsoft.Xna.Framework.Input.Touch;
using NVector2 = System.Numerics.Vector2;

namespace LittleBaker.Desktop.Input;

/// <summary>
/// Turns the mouse's left button and the first finger into the engine's one pointer. Whichever source
/// presses first owns the pointer until it lets go, so the mouse events the system makes up from a
/// touch do not press twice.
/// </summary>
internal sealed class PointerInput
{
    private enum Source { None, Mouse, Touch }

    private Source _owner;
    private int _touchId;
    private NVector2 _last;
    private bool _mouseWasDown;

    public void Poll(bool windowActive, Letterbox box, InputState input)
    {
        var mouse = Mouse.GetState();
        bool mouseDown = mouse.LeftButton == ButtonState.Pressed;
        if (!windowActive)
        {
            // Letting go outside the window must not leave a drag hanging.
            if (_owner != Source.None) input.QueuePointer(PointerEventKind.Up, _last);
            _owner = Source.None;
            _mouseWasDown = mouseDown;
            return;
        }

        PollTouch(box, input);

        var at = box.WindowToScreen(new NVector2(mouse.X, mouse.Y));
        if (_owner == Source.None && mouseDown && !_mouseWasDown)
        {
            _owner = Source.Mouse;
            Send(input, PointerEventKind.Down, at);
        }
        else if (_owner == Source.Mouse)
        {
            if (!mouseDown) { _owner = Source.None; Send(input, PointerEventKind.Up, at); }
            else if (at != _last) Send(input, PointerEventKind.Move, at);
        }
        _mouseWasDown = mouseDown;
    }

    private void PollTouch(Letterbox box, InputState input)
    {
        TouchCollection touches;
        try { touches = TouchPanel.GetState(); }
        catch (InvalidOperationException) { return; } // no touch support on this window
        bool ownerSeen = false;
        foreach (var touch in touches)
        {
            var at = box.WindowToScreen(new NVector2(touch.Position.X, touch.Position.Y));
            if (_owner == Source.None && touch.State == TouchLocationState.Pressed)
            {
                _owner = Source.Touch;
                _touchId = touch.Id;
                ownerSeen = true;
                Send(input, PointerEventKind.Down, at);
            }
            else if (_owner == Source.Touch && touch.Id == _touchId)
            {
                ownerSeen = true;
                if (touch.State is TouchLocationState.Released or TouchLocationState.Invalid)
                {
                    _owner = Source.None;
                    Send(input, PointerEventKind.Up, at);
                }
                else if (at != _last) Send(input, PointerEventKind.Move, at);
            }
        }
        if (_owner == Source.Touch && !ownerSeen)
        {
            _owner = Source.None;
            Send(input, PointerEventKind.Up, _last);
        }
    }

    private void Send(InputState input, PointerEventKind kind, NVector2 at)
    {
        _last = at;
        input.QueuePointer(kind, at);
    }
}
