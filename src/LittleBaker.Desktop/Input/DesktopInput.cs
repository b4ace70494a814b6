using LittleBaker.Desktop.Hosting;
using LittleBaker.Platform;

namespace LittleBaker.Desktop.Input;

/// <summary>
/// The window's input for one frame: every event since the last frame, in order, turned into the
/// engine's pointer events and keys.
/// </summary>
internal sealed class DesktopInput
{
    private readonly PointerInput _pointer = new();

    public WindowEventQueue Queue { get; } = new();

    public (bool Back, bool ToggleFullScreen, bool Exposed) Pump(Letterbox box, InputState input)
    {
        bool back = false, toggle = false, exposed = false;
        foreach (ref readonly var e in Queue.TakeAll())
        {
            _pointer.Apply(e, box, input);
            var (b, t) = KeyboardShortcuts.Read(e);
            back |= b;
            toggle |= t;
            exposed |= e.Kind == WindowEventKind.Exposed;
        }
        return (back, toggle, exposed);
    }

    /// <summary>Adds one raw SDL event, as the window's event watch does.</summary>
    public void Add(ReadOnlySpan<byte> sdlEvent)
    {
        if (SdlEventDecoder.TryDecode(sdlEvent, out var e)) Queue.Add(e);
    }
}
