namespace LittleBaker.Platform.Motion;

/// <summary>What a tween does at the end of its time ("looptype").</summary>
public enum LoopType
{
    /// <summary>Runs once and is gone.</summary>
    none,
    /// <summary>Jumps back to the start value and runs again.</summary>
    loop,
    /// <summary>Runs back to the start value, then forward again.</summary>
    pingPong,
}
