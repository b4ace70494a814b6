/*
 * Checks RasterPrefetch against a small content folder in a temporary directory. Each test writes
 * SVG files, indexes them with ContentIndex.Build, passes the index and a RasterDiskCache to
 * RasterPrefetch.Start, awaits WhenDone and then collects pixels with Take, using keys from
 * SizeBucket.Key. One test follows pixels from drawing to the disk cache and back; the other
 * checks that the prefetch releases its memory.
 */
using LittleBaker.Desktop.Rendering;
using LittleBaker.Platform;

namespace LittleBaker.Desktop.Tests;

public sealed class RasterPrefetchTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("lb-prefetch-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public async Task Pictures_are_made_once_each_from_the_cache_or_the_svg_and_failures_fall_back_to_the_window()
    {
        var folder = Path.Combine(_dir, "shell", "pictures");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "dot.svg"), "<svg xmlns='http://www.w3.org/2000/svg' width='4' height='4'><rect width='4' height='4' fill='#ff0000'/></svg>");
        // The markup breaks off inside a tag, so this file exists but cannot be parsed, unlike
        // "missing", which has no file.
        File.WriteAllText(Path.Combine(folder, "torn.svg"), "<svg xmlns='http://www.w3.org/2000/svg'><rect");
        var pictures = ContentIndex.Build(_dir, ContentIndex.Pictures);
        var disk = new RasterDiskCache(Path.Combine(_dir, "cache"));

        // 3.6 pixels rounds up to the size the renderer asks for.
        var prefetch = RasterPrefetch.Start(pictures, disk, new[] { ("dot", 3.6f, 4f), ("dot", 4f, 4f), ("missing", 4f, 4f), ("torn", 4f, 4f) });
        // Awaiting would rethrow a fault, so this also shows that the missing and torn pictures do
        // not fail the whole batch.
        await prefetch.WhenDone;
        var key = SizeBucket.Key("dot", 4, 4);
        var pixels = prefetch.Take(key);
        Assert.NotNull(pixels);
        // One pixel is four bytes in the order red, green, blue, alpha, so #ff0000 reads 255, 0,
        // 0, 255.
        Assert.Equal(new byte[] { 255, 0, 0, 255 }, pixels![..4]);
        // Take hands the pixels over: a second call with the same key finds nothing.
        Assert.Null(prefetch.Take(key));
        Assert.Null(prefetch.Take(("missing", key.Item2, key.Item3)));
        Assert.Null(prefetch.Take(("torn", key.Item2, key.Item3)));

        // The rasterisation was saved: the next start reads it back instead of drawing.
        var file = disk.FileFor(Path.Combine(folder, "dot.svg"), "dot", key.Item2, key.Item3)!;
        for (int i = 0; i < 100 && !File.Exists(file); i++) await Task.Delay(20);
        var marked = new byte[pixels.Length];
        // Drawing gives 255 in this byte, so a 7 coming back can only have been read from the
        // file.
        marked[0] = 7;
        File.WriteAllBytes(file, marked);
        var next = RasterPrefetch.Start(pictures, disk, new[] { ("dot", 4f, 4f) });
        await next.WhenDone;
        Assert.Equal(7, next.Take(key)![0]);
    }

    [Fact]
    public async Task Pixels_live_only_until_taken_or_finished()
    {
        var folder = Path.Combine(_dir, "shell", "pictures");
        Directory.CreateDirectory(folder);
        foreach (var name in new[] { "a", "b" })
            File.WriteAllText(Path.Combine(folder, name + ".svg"), "<svg xmlns='http://www.w3.org/2000/svg' width='4' height='4'><rect width='4' height='4'/></svg>");
        var pictures = ContentIndex.Build(_dir, ContentIndex.Pictures);
        var prefetch = RasterPrefetch.Start(pictures, new RasterDiskCache(Path.Combine(_dir, "cache")), new[] { ("a", 64f, 64f), ("b", 64f, 64f) });
        await prefetch.WhenDone;

        // The prefetch lives as long as the window: what it handed out, and what it was told to drop, must not.
        var taken = TakeWeakly(prefetch, "a");
        // "b" was made but not taken, so Finish has something to drop.
        prefetch.Finish();
        Assert.Null(prefetch.Take(SizeBucket.Key("b", 64, 64)));
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(taken.IsAlive);
        // Keeps the prefetch itself reachable through the collections; otherwise the array could
        // die along with its owner and prove nothing.
        GC.KeepAlive(prefetch);
    }

    /// <summary>
    /// The only strong reference to the pixels stays in this method's own frame. Inlined, it could
    /// linger in the test's frame and keep the array alive through the collections.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference TakeWeakly(RasterPrefetch prefetch, string name) =>
        new(prefetch.Take(SizeBucket.Key(name, 64, 64)) ?? throw new InvalidOperationException("nothing made"));
}
