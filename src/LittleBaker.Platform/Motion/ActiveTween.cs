using System.Numerics;
using LittleBaker.Platform.Core;

namespace LittleBaker.Platform.Motion;

/// <summary>One running tween: its request, resolved once, and where it is in its cycle.</summary>
internal sealed class ActiveTween
{
    public required GameObject Target;
    public required TweenOperation Operation;
    /// <summary>The requested value per axis ("scale", "amount", "rotation", "position" or x/y/z).</summary>
    public Vector3 Value;
    public bool HasX, HasY, HasZ;
    public double DurationTicks;
    public double DelayTicks;
    public EaseType Ease;
    public LoopType Loop;
    public string? OnComplete;
    public GameObject? OnCompleteTarget;
    public long CreatedTick;

    public bool Begun, Paused, Dead, Reverse, WarnedNoReceiver;
    /// <summary>Ticks run in the current cycle (one leg of a ping-pong).</summary>
    public double Elapsed;
    public Vector3 From, To;
    /// <summary>The shake or punch offset last added to the position, taken back before the next one.</summary>
    public Vector3 Offset;

    public bool IsOn(GameObject go, bool includeChildren)
    {
        if (Target == go) return true;
        if (!includeChildren) return false;
        for (var p = Target.Parent; p != null; p = p.Parent)
            if (p == go) return true;
        return false;
    }
}
