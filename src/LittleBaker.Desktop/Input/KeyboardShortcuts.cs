namespace LittleBaker.Desktop.Input;

/// <summary>The keys the host answers: Escape is the back key; Alt+Enter and F11 switch full screen.</summary>
internal static class KeyboardShortcuts
{
    // SDL key codes
    public const int Escape = 27, Enter = 13, KeypadEnter = 0x40000058, F11 = 0x40000044;

    public static (bool Back, bool ToggleFullScreen) Read(in WindowEvent e)
    {
        if (e.Kind != WindowEventKind.KeyDown) return (false, false);
        return (e.Id == Escape, e.Id == F11 || (e.Alt && e.Id is Enter or KeypadEnter));
    }
}
