namespace LittleBaker.Platform.Motion;

/// <summary>What a tween changes on its object.</summary>
public enum TweenOperation
{
    /// <summary>Local scale to an absolute value (z included).</summary>
    ScaleTo,
    /// <summary>A scale-to without a target: changes nothing and only keeps time (for oncomplete).</summary>
    Timer,
    /// <summary>Local rotation by whole turns per axis, added to the rotation at the start.</summary>
    RotateBy,
    /// <summary>Local rotation to absolute angles in degrees.</summary>
    RotateTo,
    /// <summary>World x and y to a target; z is left alone.</summary>
    MoveTo,
    /// <summary>Random world offsets up to "amount" per axis, dying away over the cycle.</summary>
    ShakePosition,
    /// <summary>A damped spring offset of "amount" that settles back where it started.</summary>
    PunchPosition,
}
