namespace LittleBaker.Game;

/// <summary>Which of the navigator's operations a finished step uses to open its picker.</summary>
public enum NavigatorOperation
{
    ReplaceScene,
    SetGameScene,
}
