/*
 * Follows one raster through RasterDiskCache: saved, loaded, made stale by a changed picture, then
 * damaged on disk. Each test instance works in its own temporary folder, which Dispose removes.
 */
using LittleBaker.Desktop.Rendering;

namespace LittleBaker.Desktop.Tests;

public sealed class RasterDiskCacheTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "lb-raster-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    [Fact]
    public void A_rasterisation_comes_back_until_its_picture_changes_and_a_torn_file_is_dropped()
    {
        Directory.CreateDirectory(_dir);
        var svg = Path.Combine(_dir, "bowl.svg");
        File.WriteAllText(svg, "<svg/>");
        var cache = new RasterDiskCache(Path.Combine(_dir, "cache"));
        var file = cache.FileFor(svg, "bowl", 2, 2)!;
        // Two by two pixels at four bytes each make 16 bytes.
        var pixels = Enumerable.Range(0, 16).Select(i => (byte)i).ToArray();
        cache.SaveLater(file, pixels);
        // SaveLater may finish after it returns, so this polls for up to two seconds.
        for (int i = 0; i < 100 && !File.Exists(file); i++) Thread.Sleep(20);
        Assert.Equal(pixels, cache.TryLoad(file, 2, 2));
        Assert.Contains("bowl", cache.CachedNames());

        File.WriteAllText(svg, "<svg width='2'/>");
        // A clearly later time makes the change visible even if both writes share a timestamp.
        File.SetLastWriteTimeUtc(svg, DateTime.UtcNow.AddMinutes(1));
        Assert.NotEqual(file, cache.FileFor(svg, "bowl", 2, 2));

        File.WriteAllBytes(file, new byte[5]);
        Assert.Null(cache.TryLoad(file, 2, 2));
        Assert.False(File.Exists(file));
        Assert.Null(new RasterDiskCache(null).FileFor(svg, "bowl", 2, 2));
    }
}
