/*
 * Checks the arithmetic behind drawn pictures without opening a window: SizeBucket.Round picks
 * raster sizes, CanvasRenderer.Fit keeps a picture's aspect, and RadialFill.Rim lists the outline
 * points of a partial sweep. Rectangles are x, y, width, height with y pointing up.
 */
using System.Numerics;
using LittleBaker.Desktop.Rendering;
using LittleBaker.Platform;

namespace LittleBaker.Desktop.Tests;

public class PictureGeometryTests
{
    /// <summary>
    /// Steps grow with size: 8.5 goes to 16 in steps of 8, while 257 goes to 288, a step of 32.
    /// Results stop at 4096, however large the input.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 8)]
    [InlineData(8f, 8)]
    [InlineData(8.5f, 16)]
    [InlineData(20f, 24)]
    [InlineData(200f, 208)]
    [InlineData(256f, 256)]
    [InlineData(257f, 288)]
    [InlineData(1000f, 1024)]
    [InlineData(99999f, 4096)]
    public void Sizes_round_up_to_a_coarse_step(float pixels, int bucket)
    {
        Assert.Equal(bucket, SizeBucket.Round(pixels));
    }

    [Fact]
    public void Buckets_never_shrink_and_stay_close_and_few()
    {
        var seen = new HashSet<int>();
        // Stays below the 4096 cap, above which a bucket would be smaller than its input.
        for (float px = 9; px < 4000; px += 0.25f)
        {
            int b = SizeBucket.Round(px);
            Assert.True(b >= px, $"{px} rounded down to {b}");
            // Small pictures step by 8 pixels, larger ones by an eighth of their size at most.
            Assert.True(b <= MathF.Max(px + 8, px * 1.125f + 1), $"{px} rounded far up to {b}");
            if (px >= 100 && px <= 120) seen.Add(b);
        }
        // A picture pulsing from 100 to 120 pixels is rasterised only a few times.
        Assert.InRange(seen.Count, 1, 3);
    }

    [Fact]
    public void Preserve_aspect_fits_and_centres_inside_the_rect()
    {
        // Aspect 2 in a 120 square keeps the width and halves the height to 60, so y moves from
        // -60 to -30. Aspect 0.5 in 200 by 100 gives a width of 50, centred at x = 75.
        var r = CanvasRenderer.Fit(new LayoutRect(-60, -60, 120, 120), 2f);
        Assert.Equal(new LayoutRect(-60, -30, 120, 60), r);
        var tall = CanvasRenderer.Fit(new LayoutRect(0, 0, 200, 100), 0.5f);
        Assert.Equal(new LayoutRect(75, 0, 50, 100), tall);
    }

    [Fact]
    public void Radial_fill_sweeps_clockwise_from_the_top_and_keeps_the_corners()
    {
        var rim = new List<Vector2>();
        var rect = new LayoutRect(-50, -50, 100, 100);

        RadialFill.Rim(rect, 0.25f, rim);
        Assert.Equal(new[] { new Vector2(0, 50), new Vector2(50, 50), new Vector2(50, 0) }, Rounded(rim));

        // The same list is passed again, so Rim must empty it before adding points.
        RadialFill.Rim(rect, 0.75f, rim);
        Assert.Equal(new[] { new Vector2(0, 50), new Vector2(50, 50), new Vector2(50, -50), new Vector2(-50, -50), new Vector2(-50, 0) },
            Rounded(rim));

        RadialFill.Rim(rect, 0f, rim);
        Assert.Empty(rim);
    }

    [Fact]
    public void Radial_fill_of_a_wide_rect_meets_its_corner_where_the_diagonal_is()
    {
        var rim = new List<Vector2>();
        RadialFill.Rim(new LayoutRect(0, 0, 200, 100), 0.125f, rim);
        // 45° from straight up meets the top edge of a 2:1 rect before its corner.
        Assert.Equal(new[] { new Vector2(100, 100), new Vector2(150, 100) }, Rounded(rim));
    }

    /// <summary>
    /// Vector2 equality is exact, so tiny float errors are rounded off before comparing.
    /// </summary>
    private static Vector2[] Rounded(List<Vector2> points) =>
        points.Select(p => new Vector2(MathF.Round(p.X, 2), MathF.Round(p.Y, 2))).ToArray();
}
