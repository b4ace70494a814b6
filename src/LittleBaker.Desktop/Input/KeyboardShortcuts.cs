using Microsoft.Xna.Framework.Input;

namespace LittleBaker.Desktop.Input;

/// <summary>The keys the host answers: Escape is the back key; Alt+Enter and F11 switch full screen.</summary>
internal sealed class KeyboardShortcuts
{
    private KeyboardState _previous;

    public (bool Back, bool ToggleFullScreen) Poll(bool windowActive)
    {
        var now = Keyboard.GetState();
        var before = _previous;
        _previous = now;
        if (!windowActive) return (false, false);
        bool Pressed(Keys k) => now.IsKeyDown(k) && before.IsKeyUp(k);
        bool alt = now.IsKeyDown(Keys.LeftAlt) || now.IsKeyDown(Keys.RightAlt);
        return (Pressed(Keys.Escape), Pressed(Keys.F11) || (alt && Pressed(Keys.Enter)));
    }
}
