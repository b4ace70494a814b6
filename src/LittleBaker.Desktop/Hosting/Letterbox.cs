using System.Numerics;
using LittleBaker.Platform;

namespace LittleBaker.Desktop.Hosting;

/// <summary>
/// Where the 1024 × 768 canvas sits in a window: one uniform scale, centred, bars on the spare sides.
/// Window pixels are y-down from the top left; virtual screen pixels are y-up from the bottom left.
/// </summary>
public readonly record struct Letterbox(float Scale, float OffsetX, float OffsetY, int WindowWidth, int WindowHeight)
{
    public const int CanvasWidth = Camera.ScreenWidth;
    public const int CanvasHeight = Camera.ScreenHeight;

    public static Letterbox For(int windowWidth, int windowHeight)
    {
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        float scale = MathF.Min(windowWidth / (float)CanvasWidth, windowHeight / (float)CanvasHeight);
        // Whole-pixel offsets keep picture edges on pixel boundaries.
        float ox = MathF.Floor((windowWidth - CanvasWidth * scale) / 2);
        float oy = MathF.Floor((windowHeight - CanvasHeight * scale) / 2);
        return new Letterbox(scale, ox, oy, windowWidth, windowHeight);
    }

    /// <summary>The canvas area in window pixels.</summary>
    public (int X, int Y, int Width, int Height) CanvasArea =>
        ((int)OffsetX, (int)OffsetY, (int)MathF.Round(CanvasWidth * Scale), (int)MathF.Round(CanvasHeight * Scale));

    /// <summary>Canvas layout space (origin at the centre, y up) to window pixels.</summary>
    public Matrix3x2 CanvasToWindow =>
        new(Scale, 0, 0, -Scale, OffsetX + CanvasWidth / 2f * Scale, OffsetY + CanvasHeight / 2f * Scale);

    /// <summary>A window pixel to a virtual screen pixel (y up), as the engine's input expects.</summary>
    public Vector2 WindowToScreen(Vector2 window) =>
        new((window.X - OffsetX) / Scale, CanvasHeight - (window.Y - OffsetY) / Scale);

    public Vector2 ScreenToWindow(Vector2 screen) =>
        new(OffsetX + screen.X * Scale, OffsetY + (CanvasHeight - screen.Y) * Scale);
}
