namespace LittleBaker.Desktop.Input;

/// <summary>
/// One input event from the window, in arrival order. Mouse positions are window pixels, finger
/// positions fractions of the window; <see cref="Id"/> is the finger or the key code.
/// </summary>
internal readonly record struct WindowEvent(WindowEventKind Kind, float X, float Y, long Id = 0, bool Alt = false);
