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

    public QuadBatch(GraphicsDevice device)
    {
        _device = device;
        _effect = new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true, LightingEnabled = false };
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

    /// <summary>Sends the recorded frame to the device; it becomes the frame that later ones are compared with.</summary>
    public void Submit()
    {
        _effect.World = Matrix.Identity;
        _effect.View = Matrix.Identity;
        _effect.Projection = Matrix.CreateOrthographicOffCenter(0, _frame.Width, _frame.Height, 0, 0, 1);
        _device.BlendState = BlendState.AlphaBlend;
        _device.DepthStencilState = DepthStencilState.None;
        _device.RasterizerState = _rasterizer;
        _device.SamplerStates[0] = SamplerState.LinearClamp;
        DrawCalls = 0;
        var batches = _frame.Batches;
        for (int i = 0; i < _frame.BatchCount; i++)
        {
            ref readonly var b = ref batches[i];
            _device.ScissorRectangle = b.Scissor;
            _effect.Texture = b.Texture;
            foreach (var pass in _effect.CurrentTechnique.Passes)
            {
                pass.Apply();
                _device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _frame.Vertices, b.FirstVertex, b.VertexCount, _frame.Indices, b.FirstIndex, b.IndexCount / 3);
            }
            DrawCalls++;
        }
        (_frame, _shown) = (_shown, _frame);
    }

    public void Dispose()
    {
        _effect.Dispose();
        _rasterizer.Dispose();
    }

    private readonly record struct Batch(Texture2D Texture, Rectangle Scissor, int FirstVertex, int VertexCount, int FirstIndex, int IndexCount);

    /// <summary>One recorded frame; its arrays grow when a frame needs more and are reused after.</summary>
    private sealed class Frame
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
