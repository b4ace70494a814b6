using System.Numerics;

namespace LittleBaker.Platform;

/// <summary>Gently grows and shrinks its object, to say "touch me next".</summary>
public sealed class Pulse : Component
{
    public float Amount = 0.12f;
    public float PeriodSeconds = 1.2f;
    private Vector3 _baseScale;
    private long _startTick;

    public override void OnEnable()
    {
        _baseScale = Transform.LocalScale;
        _startTick = Engine.Clock.Ticks;
    }

    public override void OnDisable() => Transform.LocalScale = _baseScale;

    public override void LateUpdate()
    {
        double t = (Engine.Clock.Ticks - _startTick) / (double)GameClock.TicksPerSecond;
        float s = 1f + Amount * 0.5f * (1f - MathF.Cos((float)(2 * Math.PI * t / PeriodSeconds)));
        Transform.LocalScale = new Vector3(_baseScale.X * s, _baseScale.Y * s, _baseScale.Z);
    }
}
