namespace LittleBaker.Game;

/// <summary>Every screen of the game. The values are stored nowhere but are fixed: there is no 15.</summary>
public enum GameScene
{
    MAINMENU = 0,
    SELECTION = 1,
    SP_CK0 = 2, SP_CK1 = 3, SP_CK2 = 4, SP_CK3 = 5, SP_CK4 = 6,
    SP_CC0 = 7, SP_CC1 = 8, SP_CC2 = 9, SP_CC3 = 10, SP_CC4 = 11, SP_CC5 = 12,
    SP_SCK0 = 13, SP_SCK1 = 14,
    SP_SCK2 = 16, SP_SCK3 = 17, SP_SCK4 = 18, SP_SCK5 = 19, SP_SCK6 = 20,
}
