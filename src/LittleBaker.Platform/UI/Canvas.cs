namespace LittleBaker.Platform;

/// <summary>The root of a drawn interface tree, bound to the camera that shows it.</summary>
public sealed class Canvas : Component
{
    public Camera? WorldCamera;
}
