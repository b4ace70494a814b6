using LittleBaker.Platform.Core;

namespace LittleBaker.Platform.UI;

/// <summary>Clips the drawing and the touches of its children to its own rectangle.</summary>
public sealed class Mask : Component
{
}
