using System.Numerics;
using LittleBaker.Desktop.Hosting;

namespace LittleBaker.Desktop.Tests;

public class LetterboxTests
{
    [Theory]
    [InlineData(1024, 768, 1f, 0, 0)]
    [InlineData(1280, 1024, 1.25f, 0, 32)]   // bars above and below
    [InlineData(2048, 768, 1f, 512, 0)]      // bars left and right
    [InlineData(1920, 1080, 1.40625f, 240, 0)]
    [InlineData(512, 768, 0.5f, 0, 192)]     // smaller than the canvas
    public void Scale_is_uniform_and_the_canvas_centred(int w, int h, float scale, float ox, float oy)
    {
        var box = Letterbox.For(w, h);
        Assert.Equal(scale, box.Scale, 4);
        Assert.Equal(ox, box.OffsetX);
        Assert.Equal(oy, box.OffsetY);
        var (x, y, cw, ch) = box.CanvasArea;
        Assert.True(x + cw <= w && y + ch <= h);
    }

    [Fact]
    public void Odd_spare_pixels_keep_whole_pixel_offsets()
    {
        var box = Letterbox.For(1025, 771);
        Assert.Equal(MathF.Floor(box.OffsetX), box.OffsetX);
        Assert.Equal(MathF.Floor(box.OffsetY), box.OffsetY);
    }

    [Theory]
    [InlineData(0, 32, 0, 768)]          // top left of the canvas area is the screen's top left
    [InlineData(1280, 992, 1024, 0)]     // bottom right
    [InlineData(640, 512, 512, 384)]     // centre
    [InlineData(640, 10, 512, 785.6f)]   // in the bar above: beyond the top, not clamped
    public void Window_points_map_to_y_up_screen_pixels(float wx, float wy, float sx, float sy)
    {
        var box = Letterbox.For(1280, 1024);
        var screen = box.WindowToScreen(new Vector2(wx, wy));
        Assert.Equal(sx, screen.X, 3);
        Assert.Equal(sy, screen.Y, 3);
        var back = box.ScreenToWindow(screen);
        Assert.Equal(wx, back.X, 3);
        Assert.Equal(wy, back.Y, 3);
    }

    [Fact]
    public void Canvas_space_agrees_with_the_inverse_pointer_mapping()
    {
        var box = Letterbox.For(1920, 1080);
        // Canvas origin is the screen centre; canvas y is up like screen y.
        var canvasPoint = new Vector2(-300, 200);
        var window = Vector2.Transform(canvasPoint, box.CanvasToWindow);
        var screen = box.WindowToScreen(window);
        Assert.Equal(canvasPoint.X + 512, screen.X, 3);
        Assert.Equal(canvasPoint.Y + 384, screen.Y, 3);
        Assert.True(window.Y < 540, "a point above the centre is nearer the window's top");
    }
}
