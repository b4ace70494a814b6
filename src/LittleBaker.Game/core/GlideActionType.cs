namespace LittleBaker.Game;

/// <summary>The effect an <see cref="Actionmanager"/> plays on its object.</summary>
public enum GlideActionType
{
    SCALE = 0,
    ROTATE = 1,
    BLINKEYE = 2,
    ROTATE360 = 3,
    ROTATE360FLIPY = 4,
    SHAKE = 5,
    PUNCH = 6,
    BLINK = 7,
    SCALESIZE = 8,
}
