using FontStashSharp;
using FontStashSharp.Interfaces;
using LittleBaker.Platform;
using Microsoft.Xna.Framework.Graphics;
using NVector2 = System.Numerics.Vector2;
using Matrix3x2 = System.Numerics.Matrix3x2;
using XColor = Microsoft.Xna.Framework.Color;
using XVector2 = Microsoft.Xna.Framework.Vector2;

namespace LittleBaker.Desktop.Rendering;

/// <summary>
/// Lays out and draws a text component. Glyphs are rendered at the text's drawn pixel size and their
/// quads carried through the object's full matrix, so text turns and flips with its object.
/// </summary>
internal sealed class TextDrawer : IFontStashRenderer2, IDisposable
{
    private static readonly (int X, int Y)[] OutlineOffsets =
        { (-1, -1), (0, -1), (1, -1), (-1, 0), (1, 0), (-1, 1), (0, 1), (1, 1) };

    private readonly FontSystem _fonts;
    private readonly QuadBatch _batch;
    private Matrix3x2 _glyphToWindow;

    public TextDrawer(GraphicsDevice device, QuadBatch batch, string fontFile)
    {
        GraphicsDevice = device;
        _batch = batch;
        // A screen's words fit a quarter of the default atlas; another atlas is made when one fills.
        _fonts = new FontSystem(new FontSystemSettings { PremultiplyAlpha = true, TextureWidth = 512, TextureHeight = 512 });
        _fonts.AddFont(File.ReadAllBytes(fontFile));
    }

    public GraphicsDevice GraphicsDevice { get; }

    /// <summary>Glyph atlases made so far (each a texture of the font system's size).</summary>
    public int Atlases => _fonts.Atlases.Count;

    /// <param name="localToWindow">The object's layout space to window pixels.</param>
    public void Draw(Text text, LayoutRect rect, Matrix3x2 localToWindow)
    {
        if (string.IsNullOrEmpty(text.text) || text.FontSize <= 0 || text.Color.A == 0) return;
        float unitPixels = new NVector2(localToWindow.M21, localToWindow.M22).Length();
        int fontPixels = FontPixels(text.FontSize * unitPixels);
        if (fontPixels <= 0) return;
        var font = _fonts.GetFont(fontPixels);
        float k = fontPixels / text.FontSize; // glyph pixels per layout unit
        var lines = TextWrap.Lines(text.text, rect.Width * k + 0.5f, s => font.MeasureString(s).X);
        float lineHeight = font.LineHeight;
        float blockHeight = lines.Count * lineHeight / k;
        // The block sits in the middle of the rect; glyph space is y-down from the block's top left.
        float top = rect.YMax - (rect.Height - blockHeight) / 2;
        _glyphToWindow = Matrix3x2.CreateScale(1 / k, -1 / k) * Matrix3x2.CreateTranslation(rect.X, top) * localToWindow;

        var color = Premultiply(text.Color);
        XColor? outline = text.Outline is { } o ? Premultiply(o) : null;
        float outlineWidth = MathF.Max(1, fontPixels / 18f);
        float boxWidth = rect.Width * k;
        for (int i = 0; i < lines.Count; i++)
        {
            string line = lines[i];
            if (line.Length == 0) continue;
            float width = font.MeasureString(line).X;
            float x = text.Align switch
            {
                TextAlign.Left => 0,
                TextAlign.Right => boxWidth - width,
                _ => (boxWidth - width) / 2,
            };
            var at = new XVector2(x, i * lineHeight);
            if (outline is { } oc)
                foreach (var (dx, dy) in OutlineOffsets)
                    font.DrawText(this, line, at + new XVector2(dx, dy) * outlineWidth, oc);
            font.DrawText(this, line, at, color);
        }
    }

    /// <summary>Sizes are stepped so an animated scale reuses glyph atlases instead of filling new ones.</summary>
    internal static int FontPixels(float pixels)
    {
        if (pixels < 1) return 0;
        if (pixels <= 48) return (int)MathF.Round(pixels);
        return Math.Min(512, (int)MathF.Round(pixels / 4) * 4);
    }

    internal static XColor Premultiply(Color32 c)
    {
        float a = c.A / 255f;
        return new XColor((byte)MathF.Round(c.R * a), (byte)MathF.Round(c.G * a), (byte)MathF.Round(c.B * a), c.A);
    }

    public void DrawQuad(Texture2D texture, ref VertexPositionColorTexture topLeft, ref VertexPositionColorTexture topRight,
        ref VertexPositionColorTexture bottomLeft, ref VertexPositionColorTexture bottomRight)
    {
        _batch.Quad(texture, Moved(topLeft), Moved(topRight), Moved(bottomRight), Moved(bottomLeft));
    }

    private VertexPositionColorTexture Moved(VertexPositionColorTexture v)
    {
        var p = NVector2.Transform(new NVector2(v.Position.X, v.Position.Y), _glyphToWindow);
        v.Position = new Microsoft.Xna.Framework.Vector3(p.X, p.Y, 0);
        return v;
    }

    public void Dispose() => _fonts.Dispose();
}
