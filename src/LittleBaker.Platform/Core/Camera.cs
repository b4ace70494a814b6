using System.Numerics;

namespace LittleBaker.Platform.Core;

/// <summary>
/// The orthographic camera: it shows <see cref="OrthographicSize"/> world units above and below its centre,
/// over a screen of <see cref="ScreenWidth"/> × <see cref="ScreenHeight"/> pixels (origin bottom left, y up).
/// </summary>
public sealed class Camera : Component
{
    public const int ScreenWidth = 1024;
    public const int ScreenHeight = 768;

    public float OrthographicSize = 5f;

    /// <summary>World units per screen pixel.</summary>
    public float UnitsPerPixel => 2 * OrthographicSize / ScreenHeight;

    /// <summary>A screen point (pixels, plus a depth in world units in front of the camera) to a world point.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var cam = Transform.Position;
        float u = UnitsPerPixel;
        return new Vector3(cam.X + (screen.X - ScreenWidth / 2f) * u, cam.Y + (screen.Y - ScreenHeight / 2f) * u, cam.Z + screen.Z);
    }

    /// <summary>A world point to screen pixels.</summary>
    public Vector2 WorldToScreenPoint(Vector3 world)
    {
        var cam = Transform.Position;
        float u = UnitsPerPixel;
        return new Vector2((world.X - cam.X) / u + ScreenWidth / 2f, (world.Y - cam.Y) / u + ScreenHeight / 2f);
    }

    /// <summary>A screen point to the canvas's layout space (origin at the centre).</summary>
    public static Vector2 ScreenToCanvas(Vector2 screen) => new(screen.X - ScreenWidth / 2f, screen.Y - ScreenHeight / 2f);

    public static Vector2 CanvasToScreen(Vector2 canvas) => new(canvas.X + ScreenWidth / 2f, canvas.Y + ScreenHeight / 2f);
}
