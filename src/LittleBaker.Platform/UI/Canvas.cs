using LittleBaker.Platform.Core;

namespace LittleBaker.Platform.UI;

/// <summary>The root of a drawn interface tree, bound to the camera that shows it.</summary>
public sealed class Canvas : Component
{
    public Camera? WorldCamera;
}
