/*
 * Keeps a rectangle as its lower-left corner and size, and does the bounds, hit and clipping
 * arithmetic on it; the tests assume Width and Height are not negative.
 */
using System.Numerics;

namespace LittleBaker.Platform.Core;

/// <summary>An axis-aligned rectangle in layout units (y up).</summary>
public readonly record struct LayoutRect(float X, float Y, float Width, float Height)
{
    public float XMax => X + Width;
    public float YMax => Y + Height;
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
    public Vector2 Min => new(X, Y);
    public Vector2 Size => new(Width, Height);

    public bool Contains(Vector2 p) => p.X >= X && p.X <= XMax && p.Y >= Y && p.Y <= YMax;

    /// <summary>
    /// Strict comparisons, unlike Contains: spans 0 to 10 and 10 to 20 share an edge but do not
    /// overlap.
    /// </summary>
    public bool Overlaps(LayoutRect o) => X < o.XMax && o.X < XMax && Y < o.YMax && o.Y < YMax;

    public static LayoutRect FromCorners(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        float minX = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X));
        float maxX = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        float minY = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y));
        float maxY = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        return new LayoutRect(minX, minY, maxX - minX, maxY - minY);
    }

    public LayoutRect Intersect(LayoutRect o)
    {
        float x0 = MathF.Max(X, o.X), y0 = MathF.Max(Y, o.Y);
        float x1 = MathF.Min(XMax, o.XMax), y1 = MathF.Min(YMax, o.YMax);
        // Rectangles that lie apart give zero size, not a negative one: spans 0 to 4 and 6 to 9
        // yield X 6, Width 0.
        return new LayoutRect(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }
}
