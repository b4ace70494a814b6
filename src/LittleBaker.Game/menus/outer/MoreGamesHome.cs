using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// The way back from the "more game scene": the start scene loads again and the navigator, which
/// survived, shows the recipe picker. The start scene's fresh service copies remove themselves.
/// </summary>
public class MoreGamesHome : Component
{
    public void onbtnhome() => NavigationManager.instance?.ReturnToStartScene(GameScene.SELECTION);
}
