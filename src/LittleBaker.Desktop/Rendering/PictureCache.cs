using LittleBaker.Platform;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Svg.Skia;

namespace LittleBaker.Desktop.Rendering;

/// <summary>
/// SVG pictures as textures at the size they are drawn (rounded up by <see cref="SizeBucket"/>).
/// Documents are parsed on first use; textures are kept most-recently-used first up to a byte budget.
/// Textures and documents not drawn for a few seconds (a screen no longer shown) are released.
/// Textures pushed out during a frame are disposed after it, as the batch may still hold them.
/// </summary>
internal sealed class PictureCache : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly ContentIndex _files;
    private readonly long _budgetBytes;
    private readonly Dictionary<string, SKSvg?> _documents = new();
    private readonly Dictionary<(string Name, int W, int H), LinkedListNode<Entry>> _textures = new();
    private readonly LinkedList<Entry> _recent = new();
    private readonly List<Texture2D> _retired = new();
    private byte[] _upload = Array.Empty<byte>();
    private readonly Dictionary<string, long> _documentUse = new(StringComparer.Ordinal);
    private readonly List<string> _unusedDocuments = new();
    private long _frame;

    /// <summary>Drawn frames after which a picture not drawn in them is released.</summary>
    public const int KeepFrames = 180;

    private readonly RasterDiskCache _disk;

    private RasterPrefetch? _prefetch;

    /// <param name="prefetch">Pictures made ready on other threads before the first frame, taken before anything else.</param>
    public PictureCache(GraphicsDevice device, ContentIndex pictures, long budgetBytes, string? diskCacheFolder = null, RasterPrefetch? prefetch = null)
    {
        _prefetch = prefetch;
        _disk = new RasterDiskCache(diskCacheFolder);
        Task.Run(_disk.Prune);
        _device = device;
        _files = pictures;
        _budgetBytes = budgetBytes;
    }

    public long TextureBytes { get; private set; }
    public int TextureCount => _textures.Count;
    public int DocumentCount => _documents.Count;
    /// <summary>Pictures drawn at least once in this run (how much of the content a tour reached).</summary>
    public int PicturesEverDrawn => _everDrawn.Count;
    private readonly HashSet<string> _everDrawn = new(StringComparer.Ordinal);
    public int Rasterisations { get; private set; }

    /// <summary>The picture's width over its height, or null when it is missing.</summary>
    public float? Aspect(string name)
    {
        if (_aspects.TryGetValue(name, out var known)) return known;
        // The SVG's own width and height answer without parsing the whole picture.
        var path = _files.PathOf(name);
        float? aspect = null;
        if (path != null && File.Exists(path) && LittleBaker.Platform.Content.SvgSize.Read(path) is { } size && size.Y > 0) aspect = size.X / size.Y;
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
        var key = SizeBucket.Key(name, widthPixels, heightPixels);
        if (_textures.TryGetValue(key, out var node))
        {
            _recent.Remove(node);
            _recent.AddFirst(node);
            node.Value.LastUsed = _frame;
            return node.Value.Texture;
        }
        var path = _files.PathOf(name);
        if (path == null) return null;
        var cacheFile = _disk.FileFor(path, name, key.Item2, key.Item3);
        Texture2D texture;
        if (_prefetch?.Take(key) is { } ready) texture = NewTexture(key.Item2, key.Item3, ready);
        else
        {
            int bytes = key.Item2 * key.Item3 * 4;
            var made = MakePixels(_disk, cacheFile, key.Item2, key.Item3, Upload(bytes), () => Document(name)?.Picture);
            if (made == PixelSource.None) return null;
            if (made == PixelSource.Drawn) Rasterisations++;
            texture = NewTexture(key.Item2, key.Item3, _upload);
        }
        _everDrawn.Add(name);
        var entry = new Entry(key, texture, (long)key.Item2 * key.Item3 * 4) { LastUsed = _frame };
        _textures[key] = _recent.AddFirst(entry);
        TextureBytes += entry.Bytes;
        Trim();
        return texture;
    }

    private SKSvg? Document(string name)
    {
        _documentUse[name] = _frame;
        if (_documents.TryGetValue(name, out var doc)) return doc;
        var path = _files.PathOf(name);
        string? error;
        if (path == null) (doc, error) = (null, "is not in the pictures folders");
        else (doc, error) = SvgDocuments.Get(path);
        if (error != null) Log.Error($"picture \"{name}\" {error}: {path ?? name}");
        _documents[name] = doc;
        return doc;
    }

    private Span<byte> Upload(int bytes)
    {
        if (_upload.Length < bytes) _upload = new byte[bytes];
        return _upload.AsSpan(0, bytes);
    }

    private Texture2D NewTexture(int width, int height, byte[] pixels)
    {
        var texture = new Texture2D(_device, width, height, false, SurfaceFormat.Color);
        texture.SetData(pixels, 0, width * height * 4);
        return texture;
    }

    internal enum PixelSource { None, DiskCache, Drawn }

    /// <summary>
    /// A picture's pixels at a size, the one way every thread makes them: from the disk cache, or drawn
    /// from the picture (asked for only then) and saved for the next start.
    /// </summary>
    internal static PixelSource MakePixels(RasterDiskCache disk, string? cacheFile, int width, int height, Span<byte> into, Func<SKPicture?> picture)
    {
        if (disk.TryLoad(cacheFile, into)) return PixelSource.DiskCache;
        if (picture() is not { } drawn) return PixelSource.None;
        RasteriseInto(drawn, width, height, into);
        disk.SaveLater(cacheFile, into);
        return PixelSource.Drawn;
    }

    /// <summary>Draws a picture stretched to the size, as premultiplied RGBA (any thread).</summary>
    private static void RasteriseInto(SKPicture picture, int width, int height, Span<byte> pixels)
    {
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
        bitmap.GetPixelSpan().CopyTo(pixels);
    }

    private void Trim()
    {
        // Keeping one entry protects the texture Get is about to return, even if it exceeds the
        // budget alone. With a 32 MiB budget, eight 1024 × 1024 textures fit and a ninth retires
        // the oldest.
        while (TextureBytes > _budgetBytes && _recent.Count > 1)
        {
            var last = _recent.Last!;
            _recent.RemoveLast();
            _textures.Remove(last.Value.Key);
            TextureBytes -= last.Value.Bytes;
            _retired.Add(last.Value.Texture);
        }
    }

    /// <summary>The buffer that pictures are uploaded through is kept for the next burst of loads, until this.</summary>
    public void ReleaseUploadBuffer() => _upload = Array.Empty<byte>();

    /// <summary>Disposes the textures pushed out during the frame just drawn, and now and then those no longer drawn.</summary>
    public void EndFrame()
    {
        foreach (var t in _retired) t.Dispose();
        _retired.Clear();
        if (++_frame % 60 != 0) return;
        // A second in, the first screen has taken what it draws: the rest of the prefetch is let go.
        _prefetch?.Finish();
        _prefetch = null;
        ReleaseUnused(_frame - KeepFrames);
    }

    /// <summary>Releases the textures and parsed documents last drawn before the given frame.</summary>
    private void ReleaseUnused(long before)
    {
        int released = 0;
        for (var node = _recent.Last; node != null && node.Value.LastUsed < before;)
        {
            released++;
            var previous = node.Previous;
            _recent.Remove(node);
            _textures.Remove(node.Value.Key);
            TextureBytes -= node.Value.Bytes;
            node.Value.Texture.Dispose();
            node = previous;
        }
        foreach (var (name, used) in _documentUse)
            if (used < before) _unusedDocuments.Add(name);
        released += _unusedDocuments.Count;
        foreach (var name in _unusedDocuments)
        {
            _documentUse.Remove(name);
            if (_documents.Remove(name, out var doc) && doc != null && _files.PathOf(name) is { } path)
                SvgDocuments.Forget(path, doc);
        }
        _unusedDocuments.Clear();
        // What a screen no longer shown held goes back to the system, not only to the C library's heap.
        if (released > 0) NativeHeap.Trim();
    }

    public void Dispose()
    {
        EndFrame();
        foreach (var e in _recent) e.Texture.Dispose();
        _recent.Clear();
        _textures.Clear();
        // The parsed documents are shared through SvgDocuments: they leave it as they are disposed, or the next
        // window in this process would draw a disposed picture.
        foreach (var (name, doc) in _documents)
            if (doc != null && _files.PathOf(name) is { } path) SvgDocuments.Forget(path, doc);
            else doc?.Dispose();
        _documents.Clear();
    }

    private sealed record Entry((string Name, int W, int H) Key, Texture2D Texture, long Bytes)
    {
        public long LastUsed { get; set; }
    }
}
