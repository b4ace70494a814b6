namespace LittleBaker.Desktop.Input;

/// <summary>What happened in the window, as far as the game cares.</summary>
internal enum WindowEventKind
{
    MouseMove,
    MouseDown,
    MouseUp,
    /// <summary>Finger positions are fractions of the window (0 to 1).</summary>
    FingerDown,
    FingerMove,
    FingerUp,
    KeyDown,
    /// <summary>The window lost the keyboard focus: a held pointer is let go.</summary>
    FocusLost,
    /// <summary>The window's picture was lost or its size changed: the next frame must be drawn.</summary>
    Exposed,
}
