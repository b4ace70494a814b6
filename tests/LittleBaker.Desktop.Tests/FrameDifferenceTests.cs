using LittleBaker.Desktop.Rendering;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace LittleBaker.Desktop.Tests;

/// <summary>Which part of the window a frame must draw again: where it differs from the last one shown.</summary>
public class FrameDifferenceTests
{
    private static readonly Rectangle Window = new(0, 0, 1024, 768);

    /// <summary>A frame of axis-aligned quads in one batch, each given as (x, y, size).</summary>
    private static QuadBatch.Frame Frame(params (float X, float Y, float Size)[] quads)
    {
        var f = new QuadBatch.Frame();
        f.Clear(Window.Width, Window.Height);
        foreach (var (x, y, size) in quads)
        {
            f.EnsureRoom(4, 6);
            int i = f.VertexCount;
            foreach (var (px, py) in new[] { (x, y), (x, y + size), (x + size, y + size), (x + size, y) })
                f.Vertices[f.VertexCount++] = new VertexPositionColorTexture(new Vector3(px, py, 0), Color.White, Vector2.Zero);
            foreach (int k in new[] { 0, 1, 2, 0, 2, 3 }) f.Indices[f.IndexCount++] = (short)k;
            f.Add(new QuadBatch.Batch(null!, Window, i, 4, f.IndexCount - 6, 6));
        }
        return f;
    }

    [Fact]
    public void Only_what_moved_is_drawn_again_old_and_new_place_with_a_pixel_around()
    {
        var before = Frame((0, 0, 1024), (100, 100, 50), (600, 400, 20));
        Assert.True(before.SameAs(Frame((0, 0, 1024), (100, 100, 50), (600, 400, 20))));
        Assert.Equal(Rectangle.Empty, Frame((0, 0, 1024), (100, 100, 50), (600, 400, 20)).DifferenceFrom(before));

        // The middle quad moves 10.5 pixels right: its old and new place, rounded out, one pixel more.
        var moved = Frame((0, 0, 1024), (110.5f, 100, 50), (600, 400, 20));
        Assert.False(moved.SameAs(before));
        Assert.Equal(new Rectangle(99, 99, 63, 52), moved.DifferenceFrom(before));

        // Two changes far apart give one area around both.
        var both = Frame((0, 0, 1024), (110, 100, 50), (610, 400, 20));
        Assert.Equal(new Rectangle(99, 99, 532, 322), both.DifferenceFrom(before));
    }

    [Fact]
    public void A_frame_laid_out_differently_or_of_another_size_is_drawn_whole()
    {
        var before = Frame((0, 0, 1024), (100, 100, 50));
        Assert.Equal(Window, Frame((0, 0, 1024), (100, 100, 50), (5, 5, 5)).DifferenceFrom(before));
        var wider = Frame((0, 0, 1024), (100, 100, 50));
        wider.Width = 1280;
        Assert.Equal(new Rectangle(0, 0, 1280, 768), wider.DifferenceFrom(before));
    }
}
