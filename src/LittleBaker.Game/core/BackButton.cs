using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>An on-screen back key for players without a keyboard: opens the same parent screen as the back key.</summary>
public class BackButton : Component
{
    public void onbtnback()
    {
        var nav = NavigationManager.instance;
        if (nav?.CurrentScene is { } current && NavigationManager.BackParent(current) is { } parent) nav.SetGameScene(parent);
    }
}
