using LittleBaker.Platform;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Svg.Skia;

namespace LittleBaker.Desktop.Rendering;

/// <summary>
/// SVG pictures as textures at the size they are drawn (rounded up by <see cref="SizeBucket"/>).
/// Documents are parsed on first use and kept; textures are kept most-recently-used first up to a
/// byte budget. Textures pushed out during a frame are disposed after it, as the batch may still hold them.
/// </summary>
internal sealed class PictureCache : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly Func<string, string> _fileOf;
    private readonly long _budgetBytes;
    private readonly Dictionary<string, SKSvg?> _documents = new();
    private readonly Dictionary<(string Name, int W, int H), LinkedListNode<Entry>> _textures = new();
    private readonly LinkedList<Entry> _recent = new();
    private readonly List<Texture2D> _retired = new();
    private byte[] _upload = Array.Empty<byte>();

    private readonly RasterDiskCache _disk;

    public PictureCache(GraphicsDevice device, Func<string, string> pictureFile, long budgetBytes, string? diskCacheFolder = null)
    {
        _disk = new RasterDiskCache(diskCacheFolder);
        _device = device;
        _fileOf = pictureFile;
        _budgetBytes = budgetBytes;
    }

    public long TextureBytes { get; private set; }
    public int TextureCount => _textures.Count;
    public int Rasterisations { get; private set; }

    /// <summary>The picture's width over its height, or null when it is missing.</summary>
    public float? Aspect(string name)
    {
        if (_aspects.TryGetValue(name, out var known)) return known;
        // The SVG's own width and height answer without parsing the whole picture.
        var path = _fileOf(name);
        float? aspect = null;
        if (File.Exists(path) && LittleBaker.Platform.SvgSize.Read(path) is { } size && size.Y > 0) aspect = size.X / size.Y;
        else if (Document(name)?.Picture is { } picture)
        {
            var r = picture.CullRect;
            aspect = r.Height > 0 ? r.Width / r.Height : 1f;
        }
        _aspects[name] = aspect;
        return aspect;
    }

    private readonly Dictionary<string, float?> _aspects = new(StringComparer.Ordinal);

    /// <summary>The picture rasterised for a drawn size in pixels, or null when it is missing.</summary>
    public Texture2D? Get(string name, float widthPixels, float heightPixels)
    {
        var key = (name, SizeBucket.Round(widthPixels), SizeBucket.Round(heightPixels));
        if (_textures.TryGetValue(key, out var node))
        {
            _recent.Remove(node);
            _recent.AddFirst(node);
            return node.Value.Texture;
        }
        var cacheFile = _disk.FileFor(_fileOf(name), name, key.Item2, key.Item3);
        Texture2D texture;
        if (_disk.TryLoad(cacheFile, key.Item2, key.Item3) is { } cached)
        {
            texture = new Texture2D(_device, key.Item2, key.Item3, false, SurfaceFormat.Color);
            texture.SetData(cached);
        }
        else
        {
            var picture = Document(name)?.Picture;
            if (picture == null) return null;
            texture = Rasterise(picture, key.Item2, key.Item3, cacheFile);
        }
        var entry = new Entry(key, texture, (long)key.Item2 * key.Item3 * 4);
        _textures[key] = _recent.AddFirst(entry);
        TextureBytes += entry.Bytes;
        Trim();
        return texture;
    }

    private SKSvg? Document(string name)
    {
        if (_documents.TryGetValue(name, out var doc)) return doc;
        string path = _fileOf(name);
        (doc, var error) = SvgDocuments.Get(path);
        if (error != null) Log.Error($"picture \"{name}\" {error}: {path}");
        _documents[name] = doc;
        return doc;
    }

    private Texture2D Rasterise(SKPicture picture, int width, int height, string? cacheFile)
    {
        Rasterisations++;
        var bounds = picture.CullRect;
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            if (bounds.Width > 0 && bounds.Height > 0)
            {
                canvas.Scale(width / bounds.Width, height / bounds.Height);
                canvas.Translate(-bounds.Left, -bounds.Top);
            }
            canvas.DrawPicture(picture);
            canvas.Flush();
        }
        var pixels = bitmap.GetPixelSpan();
        if (_upload.Length < pixels.Length) _upload = new byte[pixels.Length];
        pixels.CopyTo(_upload);
        var texture = new Texture2D(_device, width, height, false, SurfaceFormat.Color);
        texture.SetData(_upload, 0, pixels.Length);
        _disk.SaveLater(cacheFile, _upload.AsSpan(0, pixels.Length).ToArray());
        return texture;
    }

    private void Trim()
    {
        while (TextureBytes > _budgetBytes && _recent.Count > 1)
        {
            var last = _recent.Last!;
            _recent.RemoveLast();
            _textures.Remove(last.Value.Key);
            TextureBytes -= last.Value.Bytes;
            _retired.Add(last.Value.Texture);
        }
    }

    /// <summary>Disposes the textures pushed out during the frame just drawn.</summary>
    public void EndFrame()
    {
        foreach (var t in _retired) t.Dispose();
        _retired.Clear();
    }

    public void Dispose()
    {
        EndFrame();
        foreach (var e in _recent) e.Texture.Dispose();
        _recent.Clear();
        _textures.Clear();
        foreach (var d in _documents.Values) d?.Dispose();
        _documents.Clear();
    }

    private sealed record Entry((string Name, int W, int H) Key, Texture2D Texture, long Bytes);
}
