using System.Numerics;
using LittleBaker.Platform;

namespace LittleBaker.Desktop.Rendering;

/// <summary>
/// The outline of a rectangle filled clockwise from the top centre by a share of a full turn, as a fan
/// around the centre. Between corners the boundary is straight, so corners are the only extra points.
/// </summary>
public static class RadialFill
{
    /// <summary>Fills <paramref name="boundary"/> with the fan's rim, in order; the fan's hub is the rect's centre.</summary>
    public static void Rim(LayoutRect rect, float amount, List<Vector2> boundary)
    {
        boundary.Clear();
        if (amount <= 0) return;
        amount = MathF.Min(amount, 1);
        float hw = rect.Width / 2, hh = rect.Height / 2;
        var c = rect.Center;
        float end = amount * MathF.Tau;
        float corner = MathF.Atan2(hw, hh);
        boundary.Add(Point(c, hw, hh, 0));
        Span<float> corners = stackalloc float[] { corner, MathF.PI - corner, MathF.PI + corner, MathF.Tau - corner };
        foreach (var a in corners)
            if (a < end) boundary.Add(Point(c, hw, hh, a));
        boundary.Add(Point(c, hw, hh, end));
    }

    /// <summary>Where the ray at a clockwise angle from straight up leaves the rectangle.</summary>
    private static Vector2 Point(Vector2 c, float hw, float hh, float angle)
    {
        float dx = MathF.Sin(angle), dy = MathF.Cos(angle);
        float tx = MathF.Abs(dx) < 1e-6f ? float.MaxValue : hw / MathF.Abs(dx);
        float ty = MathF.Abs(dy) < 1e-6f ? float.MaxValue : hh / MathF.Abs(dy);
        float t = MathF.Min(tx, ty);
        return new Vector2(c.X + dx * t, c.Y + dy * t);
    }
}
