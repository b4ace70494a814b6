using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>The recipe picker's more-games button: it shows the hidden more-games panel.</summary>
public class MoreGamesButton : Component
{
    public GameObject? moregame;

    public void onbtnmoregames() => moregame?.SetActive(true);
}
