using System.Numerics;
using LittleBaker.Platform.Core;

namespace LittleBaker.Platform.Motion;

/// <summary>One living particle, in the canvas space of its emitter's screen (layout units, y up).</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    /// <summary>The age at which the emitter was stopped, or -1; the particle fades out from then to its end.</summary>
    public float FadeFrom;
    /// <summary>Width and height as drawn, this frame.</summary>
    public float Size;
    /// <summary>Tint as drawn, this frame.</summary>
    public Color32 Color;
}
