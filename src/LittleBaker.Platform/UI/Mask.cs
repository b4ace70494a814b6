namespace LittleBaker.Platform;

/// <summary>Clips the drawing and the touches of its children to its own rectangle.</summary>
public sealed class Mask : Component
{
}
