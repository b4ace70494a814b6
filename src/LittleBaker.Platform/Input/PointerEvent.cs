using System.Numerics;

namespace LittleBaker.Platform.Input;

/// <summary>One pointer change in screen pixels (origin bottom left, y up, 1024 × 768).</summary>
public readonly record struct PointerEvent(PointerEventKind Kind, Vector2 Position);
