using LittleBaker.Desktop.Hosting;
using LittleBaker.Platform;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Matrix3x2 = System.Numerics.Matrix3x2;
using NVector2 = System.Numerics.Vector2;

namespace LittleBaker.Desktop.Rendering;

/// <summary>
/// Draws the engine's trees in order (roots, then the overlay), each object's image and text through
/// its full matrix, into the letterboxed canvas area.
/// </summary>
public sealed class CanvasRenderer : IDisposable
{
    /// <summary>A pressed button's subtree shrinks to this, so every touch shows.</summary>
    public const float PressedScale = 0.94f;

    public static readonly Color BarColor = new(0x4A, 0x2C, 0x1D);
    public static readonly Color CanvasColor = new(0xFF, 0xF4, 0xE0);
    /// <summary>
    /// Opaque magenta stands in for a sprite whose picture can't be loaded, so the gap shows on
    /// screen.
    /// </summary>
    private static readonly Color Missing = new(255, 0, 255);

    /// <summary>
    /// Borrowed from the caller: Dispose leaves the device alone.
    /// </summary>
    private readonly GraphicsDevice _device;
    private readonly QuadBatch _batch;
    private readonly PictureCache _pictures;
    private readonly TextDrawer _text;
    /// <summary>
    /// One white pixel lets solid areas use the same textured quads as pictures, with the tint
    /// alone giving the colour.
    /// </summary>
    private readonly Texture2D _white;
    /// <summary>
    /// Scratch list for Radial, kept between calls so that a radial image needs no new list each
    /// frame.
    /// </summary>
    private readonly List<NVector2> _rim = new();

    internal CanvasRenderer(GraphicsDevice device, ContentIndex pictures, string fontFile, long pictureBudgetBytes, string? pictureCacheFolder = null, RasterPrefetch? prefetch = null)
    {
        _device = device;
        _batch = new QuadBatch(device);
        _pictures = new PictureCache(device, pictures, pictureBudgetBytes, pictureCacheFolder, prefetch);
        _text = new TextDrawer(device, _batch, fontFile);
        _white = new Texture2D(device, 1, 1);
        _white.SetData(new[] { Color.White });
    }

    public long PictureBytes => _pictures.TextureBytes;
    public int PictureTextures => _pictures.TextureCount;
    public int Rasterisations => _pictures.Rasterisations;
    public int DrawCalls => _batch.DrawCalls;
    public int PictureDocuments => _pictures.DocumentCount;
    public int PicturesEverDrawn => _pictures.PicturesEverDrawn;
    public int GlyphAtlases => _text.Atlases;

    /// <summary>Lets go of buffers kept for loading pictures in a burst (a screen that has settled needs none).</summary>
    public void ReleaseScratch() => _pictures.ReleaseUploadBuffer();

    /// <summary>Draws a whole frame into the current render target, of the given size.</summary>
    public void Draw(Engine engine, int width, int height)
    {
        Prepare(engine, width, height);
        _batch.SubmitWhole(CanvasColor);
        _pictures.EndFrame();
    }

    /// <summary>
    /// Lays out the frame (pictures it needs are made now) without drawing it; returns false when it is
    /// exactly the frame prepared before, which the window then need not draw again.
    /// </summary>
    public bool Prepare(Engine engine, int width, int height)
    {
        var box = Letterbox.For(width, height);
        _batch.Begin(width, height);
        var (ax, ay, aw, ah) = box.CanvasArea;
        var canvasArea = Rectangle.Intersect(new Rectangle(ax, ay, aw, ah), new Rectangle(0, 0, width, height));
        // The screen is cleared to the canvas colour; only the bars beside it are filled.
        Fill(new Rectangle(0, 0, canvasArea.X, height), BarColor);
        Fill(new Rectangle(canvasArea.Right, 0, width - canvasArea.Right, height), BarColor);
        Fill(new Rectangle(canvasArea.X, 0, canvasArea.Width, canvasArea.Y), BarColor);
        Fill(new Rectangle(canvasArea.X, canvasArea.Bottom, canvasArea.Width, height - canvasArea.Bottom), BarColor);
        _batch.SetScissor(canvasArea);

        var toWindow = box.CanvasToWindow;
        foreach (var root in engine.Roots) DrawTree(root, toWindow, canvasArea);
        DrawTree(engine.Overlay, toWindow, canvasArea);
        _batch.End();
        return _batch.Changed;
    }

    /// <summary>Sends the prepared frame to the device.</summary>
    public void Submit()
    {
        _batch.Submit(CanvasColor);
        _pictures.EndFrame();
    }

    /// <param name="canvasToWindow">Canvas space to window pixels, including any pressed-button shrink above.</param>
    private void DrawTree(GameObject go, Matrix3x2 canvasToWindow, Rectangle clip)
    {
        // Returning here skips the whole subtree, whereas a disabled component further down hides
        // just itself.
        if (!go.ActiveInHierarchy || go.PendingDestroy) return;
        var t = go.Transform;
        var rect = t.Rect;
        // System.Numerics applies the left matrix first: object to canvas, then canvas to window.
        var local = t.WorldMatrix * canvasToWindow;

        var button = go.GetComponent<Button>();
        if (button is { Pressed: true, Enabled: true })
        {
            var centre = NVector2.Transform(rect.Center, local);
            // The shrink is applied last, in window pixels about the button's centre: a corner 100
            // pixels away lands 94 away. Changing canvasToWindow rather than local alone carries
            // it to the children, and a pressed button inside another shrinks by both factors.
            canvasToWindow *= Matrix3x2.CreateScale(PressedScale, centre);
            local = t.WorldMatrix * canvasToWindow;
        }

        // List order is paint order: a later component covers an earlier one on the same object.
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Image { Enabled: true } image: DrawImage(image, rect, local); break;
                case Text { Enabled: true } text: _text.Draw(text, rect, local); break;
                case ParticleEmitter { Enabled: true, LiveCount: > 0 } emitter: DrawParticles(emitter, canvasToWindow); break;
            }
        }

        var mask = go.GetComponent<Mask>();
        if (mask is { Enabled: true })
        {
            // The narrowed clip applies to children; this object's own image and text were queued
            // above under the parent's clip. Intersecting means a nested mask can't widen an outer
            // one.
            clip = Rectangle.Intersect(clip, WindowBounds(rect, local));
        }
        if (go.Children.Count == 0) return;
        var saved = _batch.Scissor;
        _batch.SetScissor(clip);
        var children = go.Children;
        for (int i = 0; i < children.Count; i++) DrawTree(children[i], canvasToWindow, clip);
        // Siblings drawn next rely on the scissor their parent set, so it is put back.
        _batch.SetScissor(saved);
    }

    private void DrawImage(Image image, LayoutRect rect, Matrix3x2 local)
    {
        if (rect.Width <= 0 || rect.Height <= 0 || image.Color.A == 0) return;
        var tint = TextDrawer.Premultiply(image.Color);
        var texture = _white;
        if (image.Sprite != null)
        {
            (rect, float w, float h) = PictureArea(rect, local, image.PreserveAspect ? _pictures.Aspect(image.Sprite) : null);
            var picture = _pictures.Get(image.Sprite, w, h);
            if (picture != null) texture = picture;
            else tint = Missing;
        }

        switch (image.FillMethod)
        {
            case FillMethod.Horizontal when image.FillAmount < 1:
                if (image.FillAmount <= 0) return;
                Quad(texture, rect, rect with { Width = rect.Width * image.FillAmount }, local, tint);
                break;
            case FillMethod.Vertical when image.FillAmount < 1:
                if (image.FillAmount <= 0) return;
                Quad(texture, rect, rect with { Height = rect.Height * image.FillAmount }, local, tint);
                break;
            case FillMethod.Radial when image.FillAmount < 1:
                Radial(texture, rect, image.FillAmount, local, tint);
                break;
            default:
                Quad(texture, rect, rect, local, tint);
                break;
        }
    }

    /// <summary>Particles are in canvas space; each picture is rasterised once at the emitter's largest size and scaled.</summary>
    private void DrawParticles(ParticleEmitter emitter, Matrix3x2 canvasToWindow)
    {
        var texture = _white;
        if (emitter.picture != null)
        {
            float scale = new NVector2(canvasToWindow.M11, canvasToWindow.M12).Length();
            // The x axis alone gives the scale, which is enough because the letterbox and the
            // pressed shrink are both uniform.
            float largest = MathF.Max(emitter.startSize, emitter.endSize) * scale;
            var picture = _pictures.Get(emitter.picture, largest, largest);
            // Unlike a sprite, a missing particle picture draws nothing.
            if (picture == null) return;
            texture = picture;
        }
        foreach (ref readonly var p in emitter.Particles)
        {
            if (p.Color.A == 0 || p.Size <= 0) continue;
            // A particle's position is its centre, while LayoutRect starts at the lower left
            // corner.
            var rect = new LayoutRect(p.Position.X - p.Size / 2, p.Position.Y - p.Size / 2, p.Size, p.Size);
            Quad(texture, rect, rect, canvasToWindow, TextDrawer.Premultiply(p.Color));
        }
    }

    /// <summary>Where a picture is drawn in its object's rect, and its size in window pixels.</summary>
    private static (LayoutRect Rect, float Width, float Height) PictureArea(LayoutRect rect, Matrix3x2 local, float? aspect)
    {
        if (aspect is { } a) rect = Fit(rect, a);
        float sx = new NVector2(local.M11, local.M12).Length();
        float sy = new NVector2(local.M21, local.M22).Length();
        return (rect, rect.Width * sx, rect.Height * sy);
    }

    /// <summary>
    /// The pictures a frame of the engine would draw in a window of this size, each with its size in
    /// window pixels, without drawing: what can be made ready before the window can draw.
    /// </summary>
    internal static List<(string Name, float W, float H)> PicturesShown(Engine engine, int width, int height, Func<string, float?> aspect)
    {
        var shown = new List<(string, float, float)>();
        var toWindow = Letterbox.For(width, height).CanvasToWindow;
        void Visit(GameObject go)
        {
            if (!go.ActiveInHierarchy || go.PendingDestroy) return;
            var image = go.GetComponent<Image>();
            var rect = go.Transform.Rect;
            if (image is { Enabled: true, Sprite: { } sprite } && image.Color.A > 0 && rect.Width > 0 && rect.Height > 0)
            {
                var (_, w, h) = PictureArea(rect, go.Transform.WorldMatrix * toWindow, image.PreserveAspect ? aspect(sprite) : null);
                shown.Add((sprite, w, h));
            }
            foreach (var child in go.Children) Visit(child);
        }
        foreach (var root in engine.Roots) Visit(root);
        Visit(engine.Overlay);
        return shown;
    }

    /// <summary>The largest rect of the picture's proportions centred inside the given one.</summary>
    internal static LayoutRect Fit(LayoutRect rect, float aspect)
    {
        if (aspect <= 0) return rect;
        float w = rect.Width, h = rect.Height;
        // A 200 × 100 rect with aspect 1 is too wide (2 > 1), so the width becomes 100 and the
        // result starts 50 units further right. A rect that is too narrow keeps its width and
        // loses height.
        if (w / h > aspect) w = h * aspect; else h = w / aspect;
        var c = rect.Center;
        return new LayoutRect(c.X - w / 2, c.Y - h / 2, w, h);
    }

    /// <summary>Draws the part <paramref name="part"/> of a picture spread over <paramref name="full"/>.</summary>
    private void Quad(Texture2D texture, LayoutRect full, LayoutRect part, Matrix3x2 local, Color tint)
    {
        _batch.Quad(texture,
            Vertex(new NVector2(part.X, part.Y), full, local, tint),
            Vertex(new NVector2(part.X, part.YMax), full, local, tint),
            Vertex(new NVector2(part.XMax, part.YMax), full, local, tint),
            Vertex(new NVector2(part.XMax, part.Y), full, local, tint));
    }

    /// <summary>
    /// Builds a triangle fan from the rect's centre to neighbouring rim points. Five rim points
    /// need 6 vertices and 4 triangles, hence 12 indices. Reserve must be told exactly what the
    /// loops below add.
    /// </summary>
    private void Radial(Texture2D texture, LayoutRect rect, float amount, Matrix3x2 local, Color tint)
    {
        RadialFill.Rim(rect, amount, _rim);
        if (_rim.Count < 2) return;
        int first = _batch.Reserve(texture, _rim.Count + 1, (_rim.Count - 1) * 3);
        _batch.Vertex(Vertex(rect.Center, rect, local, tint));
        foreach (var p in _rim) _batch.Vertex(Vertex(p, rect, local, tint));
        for (int i = 1; i < _rim.Count; i++)
        {
            _batch.Index(first);
            _batch.Index(first + i);
            _batch.Index(first + i + 1);
        }
    }

    /// <summary>
    /// Texture coordinates are measured against the full rect, not the drawn part, which is what
    /// makes partial fills crop.
    /// </summary>
    private static VertexPositionColorTexture Vertex(NVector2 p, LayoutRect full, Matrix3x2 local, Color tint)
    {
        var w = NVector2.Transform(p, local);
        // Texture rows run top to bottom while layout y runs up.
        var uv = new Vector2((p.X - full.X) / full.Width, 1 - (p.Y - full.Y) / full.Height);
        return new VertexPositionColorTexture(new Vector3(w.X, w.Y, 0), tint, uv);
    }

    /// <summary>
    /// A scissor is an upright rectangle, so a rotated mask clips to its bounding box, not to its
    /// slanted edges. Edges round outwards to keep partly covered pixels: 10.2 to 19.5 becomes 10
    /// to 20.
    /// </summary>
    private static Rectangle WindowBounds(LayoutRect rect, Matrix3x2 local)
    {
        var a = NVector2.Transform(new NVector2(rect.X, rect.Y), local);
        var b = NVector2.Transform(new NVector2(rect.X, rect.YMax), local);
        var c = NVector2.Transform(new NVector2(rect.XMax, rect.YMax), local);
        var d = NVector2.Transform(new NVector2(rect.XMax, rect.Y), local);
        var r = LayoutRect.FromCorners(a, b, c, d);
        int x0 = (int)MathF.Floor(r.X), y0 = (int)MathF.Floor(r.Y);
        int x1 = (int)MathF.Ceiling(r.XMax), y1 = (int)MathF.Ceiling(r.YMax);
        return new Rectangle(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    private void Fill(Rectangle area, Color color)
    {
        if (area.Width <= 0 || area.Height <= 0) return;
        var r = new LayoutRect(area.X, area.Y, area.Width, area.Height);
        Quad(_white, r, r, Matrix3x2.Identity, color);
    }

    public void Dispose()
    {
        _text.Dispose();
        _pictures.Dispose();
        _batch.Dispose();
        _white.Dispose();
    }
}
