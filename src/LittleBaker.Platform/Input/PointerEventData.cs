using System.Numerics;

namespace LittleBaker.Platform.Input;

/// <summary>What an interface drag handler is told: where the pointer is and how far it moved this event.</summary>
public sealed class PointerEventData
{
    public Vector2 Position { get; internal set; }
    public Vector2 PressPosition { get; internal set; }
    public Vector2 Delta { get; internal set; }
}
