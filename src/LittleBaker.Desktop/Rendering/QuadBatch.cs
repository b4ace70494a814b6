using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace LittleBaker.Desktop.Rendering;

/// <summary>
/// Textured triangles in window pixels, batched per texture and scissor rectangle. Positions are
/// computed on the CPU from each object's full affine matrix, which a sprite batch cannot express (skew).
/// A frame is recorded first and sent to the device by <see cref="Submit"/>, so a frame that would
/// draw exactly what the last one drew can be recognised and not drawn at all.
/// </summary>
internal sealed class QuadBatch : IDisposable
{
    // One draw call's vertices are addressed by 16-bit indices.
    private const int MaxBatchVertices = short.MaxValue;
    private readonly GraphicsDevice _device;
    private readonly BasicEffect _effect;
    private readonly RasterizerState _rasterizer = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private Frame _frame = new(), _shown = new();
    private Texture2D? _texture;
    private Rectangle _scissor;
    private int _batchStart;
    private int _batchIndexStart;
    private static readonly short[] QuadIndices = { 0, 1, 2, 0, 2, 3 };
    private readonly VertexPositionColorTexture[] _quad = new VertexPositionColorTexture[4];
    private readonly Texture2D _white;
    private RenderTarget2D? _canvas;
    private enum WindowBuffer { Unknown, Kept, Lost }
    // Asked once start-up is over, so the read back does not delay the first frames.
    private const int AskAfterFrames = 90;
    private WindowBuffer _window;
    private int _submitted;
    private bool _lastChanged;

    public QuadBatch(GraphicsDevice device)
    {
        _device = device;
        _effect = new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true, LightingEnabled = false };
        _white = new Texture2D(device, 1, 1);
        _white.SetData(new[] { Color.White });
    }

    public int DrawCalls { get; private set; }

    /// <summary>False when the frame recorded since <see cref="Begin"/> is the same as the last one submitted.</summary>
    public bool Changed { get; private set; } = true;

    public void Begin(int width, int height)
    {
        _frame.Clear(width, height);
        _texture = null;
        _scissor = new Rectangle(0, 0, width, height);
        _batchStart = _batchIndexStart = 0;
    }

    public void SetScissor(Rectangle scissor)
    {
        if (scissor == _scissor) return;
        Flush();
        _scissor = scissor;
    }

    public Rectangle Scissor => _scissor;

    /// <summary>Reserves room for a shape; returns the index of its first vertex within its batch.</summary>
    public int Reserve(Texture2D texture, int vertices, int indices)
    {
        if (texture != _texture || _frame.VertexCount - _batchStart + vertices > MaxBatchVertices)
        {
            Flush();
            _texture = texture;
        }
        _frame.EnsureRoom(vertices, indices);
        return _frame.VertexCount - _batchStart;
    }

    public void Vertex(in VertexPositionColorTexture v) => _frame.Vertices[_frame.VertexCount++] = v;

    public void Index(int vertex) => _frame.Indices[_frame.IndexCount++] = (short)vertex;

    public void Quad(Texture2D texture, in VertexPositionColorTexture a, in VertexPositionColorTexture b,
        in VertexPositionColorTexture c, in VertexPositionColorTexture d)
    {
        int i = Reserve(texture, 4, 6);
        Vertex(a); Vertex(b); Vertex(c); Vertex(d);
        // Both triangles share the a-c diagonal, so corners must be passed in order around the
        // outline.
        Index(i); Index(i + 1); Index(i + 2);
        Index(i); Index(i + 2); Index(i + 3);
    }

    /// <summary>Ends the current batch (texture and scissor) in the recording.</summary>
    public void Flush()
    {
        if (_texture != null && _frame.IndexCount > _batchIndexStart)
            _frame.Add(new Batch(_texture, _scissor, _batchStart, _frame.VertexCount - _batchStart, _batchIndexStart, _frame.IndexCount - _batchIndexStart));
        _batchStart = _frame.VertexCount;
        _batchIndexStart = _frame.IndexCount;
    }

    /// <summary>Closes the recording and compares it with the last frame submitted.</summary>
    public void End()
    {
        Flush();
        Changed = !_frame.SameAs(_shown);
    }

    /// <summary>
    /// Sends the recorded frame to the window. The first frames are drawn whole; after them only the
    /// part that differs from the last frame submitted is drawn again. Where the window's back buffer
    /// keeps its picture between frames (software GL copies it to the screen), the difference is drawn
    /// straight into it; elsewhere the frame is kept in a picture of the window's size, updated the same
    /// way and copied to the window. The frame becomes the one that later ones are compared with.
    /// </summary>
    public void Submit(Color background)
    {
        int w = _frame.Width, h = _frame.Height;
        var whole = new Rectangle(0, 0, w, h);
        bool sameSize = _submitted > 0 && _shown.Width == w && _shown.Height == h;
        var dirty = sameSize ? _frame.DifferenceFrom(_shown) : whole;
        bool changes = dirty.Width > 0 && dirty.Height > 0;
        if (_window == WindowBuffer.Unknown && sameSize && changes && _lastChanged && _submitted >= AskAfterFrames && _canvas != null)
            _window = WindowKeepsPicture(_canvas) ? WindowBuffer.Kept : WindowBuffer.Lost;

        if (_window == WindowBuffer.Unknown && _submitted < AskAfterFrames - 2)
        {
            // Start-up draws each frame whole, straight into the window: the kept picture and its copy
            // (a render target, a clear, another pipeline for the driver to build) wait until just
            // before the window is asked whether it keeps its picture.
            SubmitWhole(background);
        }
        else if (_window == WindowBuffer.Kept)
        {
            _canvas?.Dispose();
            _canvas = null;
            _device.Viewport = new Viewport(0, 0, w, h);
            if (!sameSize) _device.Clear(background);
            if (changes) Draw(_frame, dirty, sameSize ? background : null);
        }
        else
        {
            if (_canvas == null || _canvas.Width != w || _canvas.Height != h || _canvas.IsContentLost)
            {
                _canvas?.Dispose();
                _canvas = new RenderTarget2D(_device, w, h, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
                dirty = whole;
                sameSize = false;
                changes = true;
            }
            _device.SetRenderTarget(_canvas);
            if (!sameSize) _device.Clear(background);
            if (changes) Draw(_frame, dirty, sameSize ? background : null);
            _device.SetRenderTarget(null);
            _device.Viewport = new Viewport(0, 0, w, h);
            Copy(_canvas, w, h);
        }
        _lastChanged = changes;
        _submitted++;
        (_frame, _shown) = (_shown, _frame);
    }

    /// <summary>
    /// Asked once, after two frames that both changed: does the back buffer still hold the last frame
    /// shown (kept in <paramref name="shown"/>)? A driver that swaps between buffers would hand back an
    /// older, different frame here.
    /// </summary>
    private bool WindowKeepsPicture(RenderTarget2D shown)
    {
        var window = new Color[shown.Width * shown.Height];
        var kept = new Color[window.Length];
        try
        {
            _device.GetBackBufferData(window);
            shown.GetData(kept);
        }
        catch (Exception) { return false; }
        for (int i = 0; i < window.Length; i++)
            if (window[i].R != kept[i].R || window[i].G != kept[i].G || window[i].B != kept[i].B) return false;
        return true;
    }

    /// <summary>Draws the recorded frame straight into the current target, all of it (screenshots of another size).</summary>
    public void SubmitWhole(Color background)
    {
        _device.Viewport = new Viewport(0, 0, _frame.Width, _frame.Height);
        _device.Clear(background);
        Draw(_frame, new Rectangle(0, 0, _frame.Width, _frame.Height), null);
    }

    private void Draw(Frame frame, Rectangle area, Color? fillFirst)
    {
        Setup(frame.Width, frame.Height, BlendState.AlphaBlend, SamplerState.LinearClamp);
        DrawCalls = 0;
        if (fillFirst is { } colour)
        {
            // The part drawn again starts from the background, as the whole frame does.
            _device.ScissorRectangle = area;
            Fill(_white, area, colour);
        }
        var batches = frame.Batches;
        for (int i = 0; i < frame.BatchCount; i++)
        {
            ref readonly var b = ref batches[i];
            var scissor = Rectangle.Intersect(b.Scissor, area);
            if (scissor.Width <= 0 || scissor.Height <= 0) continue;
            _device.ScissorRectangle = scissor;
            DrawBatch(b.Texture, frame.Vertices, b.FirstVertex, b.VertexCount, frame.Indices, b.FirstIndex, b.IndexCount / 3);
        }
    }

    private void Copy(Texture2D picture, int w, int h)
    {
        Setup(w, h, BlendState.Opaque, SamplerState.PointClamp);
        _device.ScissorRectangle = new Rectangle(0, 0, w, h);
        Fill(picture, new Rectangle(0, 0, w, h), Color.White);
    }

    private void Fill(Texture2D texture, Rectangle r, Color colour)
    {
        _quad[0] = new VertexPositionColorTexture(new Vector3(r.Left, r.Top, 0), colour, new Vector2(0, 0));
        _quad[1] = new VertexPositionColorTexture(new Vector3(r.Left, r.Bottom, 0), colour, new Vector2(0, 1));
        _quad[2] = new VertexPositionColorTexture(new Vector3(r.Right, r.Bottom, 0), colour, new Vector2(1, 1));
        _quad[3] = new VertexPositionColorTexture(new Vector3(r.Right, r.Top, 0), colour, new Vector2(1, 0));
        DrawBatch(texture, _quad, 0, 4, QuadIndices, 0, 2);
    }

    private void Setup(int w, int h, BlendState blend, SamplerState sampler)
    {
        _effect.World = Matrix.Identity;
        _effect.View = Matrix.Identity;
        _effect.Projection = Matrix.CreateOrthographicOffCenter(0, w, h, 0, 0, 1);
        _device.BlendState = blend;
        _device.DepthStencilState = DepthStencilState.None;
        _device.RasterizerState = _rasterizer;
        _device.SamplerStates[0] = sampler;
    }

    private void DrawBatch(Texture2D texture, VertexPositionColorTexture[] vertices, int firstVertex, int vertexCount, short[] indices, int firstIndex, int triangles)
    {
        _effect.Texture = texture;
        foreach (var pass in _effect.CurrentTechnique.Passes)
        {
            pass.Apply();
            _device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, firstVertex, vertexCount, indices, firstIndex, triangles);
        }
        DrawCalls++;
    }

    public void Dispose()
    {
        _effect.Dispose();
        _rasterizer.Dispose();
        _white.Dispose();
        _canvas?.Dispose();
    }

    internal readonly record struct Batch(Texture2D Texture, Rectangle Scissor, int FirstVertex, int VertexCount, int FirstIndex, int IndexCount);

    /// <summary>One recorded frame; its arrays grow when a frame needs more and are reused after.</summary>
    internal sealed class Frame
    {
        public VertexPositionColorTexture[] Vertices = new VertexPositionColorTexture[16384];
        public short[] Indices = new short[16384 * 3 / 2];
        public Batch[] Batches = new Batch[256];
        public int VertexCount, IndexCount, BatchCount, Width, Height;

        public void Clear(int width, int height)
        {
            VertexCount = IndexCount = BatchCount = 0;
            Width = width;
            Height = height;
            Array.Clear(Batches, 0, Batches.Length); // drops texture references
        }

        public void EnsureRoom(int vertices, int indices)
        {
            if (VertexCount + vertices > Vertices.Length) Array.Resize(ref Vertices, Math.Max(Vertices.Length * 2, VertexCount + vertices));
            if (IndexCount + indices > Indices.Length) Array.Resize(ref Indices, Math.Max(Indices.Length * 2, IndexCount + indices));
        }

        public void Add(in Batch b)
        {
            if (BatchCount == Batches.Length) Array.Resize(ref Batches, Batches.Length * 2);
            Batches[BatchCount++] = b;
        }

        /// <summary>
        /// The window area where this frame differs from another of the same size: the bounds, old and
        /// new, of every triangle that changed. A frame laid out differently differs everywhere.
        /// </summary>
        public Rectangle DifferenceFrom(Frame o)
        {
            var whole = new Rectangle(0, 0, Width, Height);
            if (Width != o.Width || Height != o.Height || BatchCount != o.BatchCount) return whole;
            float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
            for (int bi = 0; bi < BatchCount; bi++)
            {
                ref readonly var a = ref Batches[bi];
                ref readonly var b = ref o.Batches[bi];
                if (a.IndexCount != b.IndexCount || a.Scissor != b.Scissor) return whole;
                bool sameTexture = a.Texture == b.Texture;
                for (int t = 0; t < a.IndexCount; t += 3)
                {
                    bool same = sameTexture;
                    for (int k = 0; k < 3 && same; k++)
                    {
                        short ia = Indices[a.FirstIndex + t + k], ib = o.Indices[b.FirstIndex + t + k];
                        same = ia == ib && SameVertex(Vertices[a.FirstVertex + ia], o.Vertices[b.FirstVertex + ib]);
                    }
                    if (same) continue;
                    for (int k = 0; k < 3; k++)
                    {
                        var p = Vertices[a.FirstVertex + Indices[a.FirstIndex + t + k]].Position;
                        var q = o.Vertices[b.FirstVertex + o.Indices[b.FirstIndex + t + k]].Position;
                        x0 = MathF.Min(x0, MathF.Min(p.X, q.X)); y0 = MathF.Min(y0, MathF.Min(p.Y, q.Y));
                        x1 = MathF.Max(x1, MathF.Max(p.X, q.X)); y1 = MathF.Max(y1, MathF.Max(p.Y, q.Y));
                    }
                }
            }
            if (x0 > x1) return Rectangle.Empty;
            // Whole pixels around it, a pixel more for the picture's smoothing.
            int l = (int)MathF.Floor(x0) - 1, tp = (int)MathF.Floor(y0) - 1;
            int r = (int)MathF.Ceiling(x1) + 1, bt = (int)MathF.Ceiling(y1) + 1;
            return Rectangle.Intersect(new Rectangle(l, tp, r - l, bt - tp), whole);
        }

        // The vertex type's own Equals takes an object: a box per call, hundreds a frame.
        private static bool SameVertex(in VertexPositionColorTexture a, in VertexPositionColorTexture b) =>
            a.Position == b.Position && a.Color == b.Color && a.TextureCoordinate == b.TextureCoordinate;

        public bool SameAs(Frame o)
        {
            if (Width != o.Width || Height != o.Height || VertexCount != o.VertexCount || IndexCount != o.IndexCount || BatchCount != o.BatchCount)
                return false;
            for (int i = 0; i < BatchCount; i++)
                if (Batches[i] != o.Batches[i]) return false;
            return MemoryMarshal.AsBytes(Vertices.AsSpan(0, VertexCount)).SequenceEqual(MemoryMarshal.AsBytes(o.Vertices.AsSpan(0, VertexCount)))
                && Indices.AsSpan(0, IndexCount).SequenceEqual(o.Indices.AsSpan(0, IndexCount));
        }
    }
}
