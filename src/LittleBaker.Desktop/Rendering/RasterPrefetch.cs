using System.Collections.Concurrent;
using LittleBaker.Platform;

namespace LittleBaker.Desktop.Rendering;

/// <summary>
/// The first screen's pictures made ready on other threads while the window opens: read from the disk
/// cache, or parsed and rasterised where the cache has none, so the first frame only uploads them.
/// Parsed documents are not kept: the window parses again only what it later needs at another size.
/// </summary>
internal sealed class RasterPrefetch
{
    private const int Threads = 4;
    private readonly ConcurrentDictionary<(string Name, int W, int H), Task<byte[]?>> _ready = new();

    /// <param name="shown">Each picture with the pixel size it is drawn at (as the renderer sizes it).</param>
    public static RasterPrefetch Start(ContentIndex pictures, RasterDiskCache disk, IEnumerable<(string Name, float W, float H)> shown)
    {
        var prefetch = new RasterPrefetch();
        var gate = new SemaphoreSlim(Threads);
        var keys = shown.Select(s => SizeBucket.Key(s.Name, s.W, s.H)).Distinct().ToList();
        // Counted down rather than awaited as a whole: a task that waits for all of them keeps every
        // result, so the pixels of the whole first screen would live as long as the window.
        int left = keys.Count;
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        if (left == 0) done.SetResult();
        foreach (var key in keys)
            prefetch._ready[key] = Task.Run(async () =>
            {
                await gate.WaitAsync().ConfigureAwait(false);
                try { return Make(pictures, disk, key); }
                finally
                {
                    gate.Release();
                    if (Interlocked.Decrement(ref left) == 0) done.SetResult();
                }
            });
        prefetch.WhenDone = done.Task;
        return prefetch;
    }

    /// <summary>Done when every picture asked for is ready (or failed).</summary>
    public Task WhenDone { get; private set; } = Task.CompletedTask;

    /// <summary>Lets go of what was made and never taken (pictures the first screen did not draw after all).</summary>
    public void Finish() => _ready.Clear();

    /// <summary>
    /// The pixels made for this picture and size, waiting for them if they are still being made; each is
    /// handed out once. Null when none were made (not asked for, or the picture failed: the window's own
    /// path then reports it).
    /// </summary>
    public byte[]? Take((string Name, int W, int H) key) =>
        _ready.TryRemove(key, out var task) ? task.GetAwaiter().GetResult() : null;

    private static byte[]? Make(ContentIndex pictures, RasterDiskCache disk, (string Name, int W, int H) key)
    {
        if (pictures.PathOf(key.Name) is not { } path) return null;
        var pixels = new byte[key.W * key.H * 4];
        // Parsed only when the cache has no copy, and not kept.
        Svg.Skia.SKSvg? doc = null;
        try
        {
            var made = PictureCache.MakePixels(disk, disk.FileFor(path, key.Name, key.W, key.H), key.W, key.H, pixels,
                () => (doc = SvgDocuments.Parse(path).Doc)?.Picture);
            return made == PictureCache.PixelSource.None ? null : pixels;
        }
        catch (Exception)
        {
            return null;
        }
        finally
        {
            doc?.Dispose();
        }
    }
}
