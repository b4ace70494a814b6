using System.Numerics;
using LittleBaker.Platform.Core;
using LittleBaker.Platform.Motion;

namespace LittleBaker.Platform.UI;

/// <summary>Gently grows and shrinks its object, to say "touch me next": a ping-pong scale tween, authored in one word.</summary>
public sealed class Pulse : Component
{
    public float Amount = 0.12f;
    public float PeriodSeconds = 1.2f;

    public override void Start()
    {
        var s = Transform.LocalScale * (1 + Amount);
        Tween.ScaleTo(GameObject, TweenArgs.Hash(
            "scale", new Vector3(s.X, s.Y, Transform.LocalScale.Z),
            "time", PeriodSeconds / 2,
            "easetype", EaseType.easeInOutSine,
            "looptype", LoopType.pingPong));
    }
}
