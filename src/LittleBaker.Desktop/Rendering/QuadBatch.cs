/*
 * Collects vertices and indices in CPU arrays and sends them to the graphics device in as few draw
 * calls as it can. Begin sets the projection and device state, then Quad, or Reserve followed by
 * Vertex and Index, appends shapes. A change of texture or scissor, or a full array, flushes what
 * is pending. The last shapes stay in the arrays until the caller calls Flush.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace LittleBaker.Desktop.Rendering;

/// <summary>
/// Textured triangles in window pixels, batched per texture and scissor rectangle. Positions are
/// computed on the CPU from each object's full affine matrix, which a sprite batch cannot express (skew).
/// </summary>
internal sealed class QuadBatch : IDisposable
{
    /// <summary>
    /// Index values stop at 8191, which fits the short indices. Quads alone fill the vertices
    /// first: 2048 quads use 8192 vertices but only 12288 of the 24576 index slots.
    /// </summary>
    private const int MaxVertices = 8192;
    private readonly GraphicsDevice _device;
    private readonly BasicEffect _effect;
    /// <summary>
    /// Culling is off because a mirrored matrix reverses a triangle's winding, and the scissor
    /// rectangle has no effect unless the test is enabled.
    /// </summary>
    private readonly RasterizerState _rasterizer = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[MaxVertices];
    private readonly short[] _indices = new short[MaxVertices * 3];
    private int _vertexCount, _indexCount;
    private Texture2D? _texture;
    private Rectangle _scissor;

    public QuadBatch(GraphicsDevice device)
    {
        _device = device;
        _effect = new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true, LightingEnabled = false };
    }

    public int DrawCalls { get; private set; }

    public void Begin(int width, int height)
    {
        _effect.World = Matrix.Identity;
        _effect.View = Matrix.Identity;
        // Bottom is height and top is 0, so y grows downwards and (0, 0) is the window's top left.
        _effect.Projection = Matrix.CreateOrthographicOffCenter(0, width, height, 0, 0, 1);
        _device.BlendState = BlendState.AlphaBlend;
        _device.DepthStencilState = DepthStencilState.None;
        _device.RasterizerState = _rasterizer;
        _device.SamplerStates[0] = SamplerState.LinearClamp;
        _scissor = new Rectangle(0, 0, width, height);
        _device.ScissorRectangle = _scissor;
        DrawCalls = 0;
    }

    public void SetScissor(Rectangle scissor)
    {
        if (scissor == _scissor) return;
        // Pending shapes must be drawn under the old rectangle before it is replaced.
        Flush();
        _scissor = scissor;
        _device.ScissorRectangle = scissor;
    }

    public Rectangle Scissor => _scissor;

    /// <summary>Reserves room for a shape; returns the index of its first vertex.</summary>
    public int Reserve(Texture2D texture, int vertices, int indices)
    {
        // The flush comes before the texture is swapped, since Flush draws with the old one.
        // Afterwards the first index is 0, so indices must be built from the returned value.
        if (texture != _texture || _vertexCount + vertices > MaxVertices || _indexCount + indices > _indices.Length)
        {
            Flush();
            _texture = texture;
        }
        return _vertexCount;
    }

    public void Vertex(in VertexPositionColorTexture v) => _vertices[_vertexCount++] = v;

    public void Index(int vertex) => _indices[_indexCount++] = (short)vertex;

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

    public void Flush()
    {
        if (_indexCount == 0 || _texture == null) { _vertexCount = _indexCount = 0; return; }
        _effect.Texture = _texture;
        foreach (var pass in _effect.CurrentTechnique.Passes)
        {
            pass.Apply();
            _device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _vertices, 0, _vertexCount, _indices, 0, _indexCount / 3);
        }
        DrawCalls++;
        _vertexCount = _indexCount = 0;
    }

    public void Dispose()
    {
        _effect.Dispose();
        _rasterizer.Dispose();
    }
}
