/*
 * Exercises the disk cache of rasterised pictures in a temporary folder. The first test takes the
 * normal path, FileFor for the name, SaveLater to write and TryLoad to read back, then changes the
 * picture and damages the file. The second plants files of chosen sizes and ages by hand and calls
 * Prune.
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
        // Two by two pixels at four bytes each make 16 bytes; distinct values would reveal any
        // that came back out of order.
        var pixels = Enumerable.Range(0, 16).Select(i => (byte)i).ToArray();
        cache.SaveLater(file, pixels);
        // The file may appear only after SaveLater returns, so this polls for about two seconds at
        // most; if it never comes, TryLoad fails the test.
        for (int i = 0; i < 100 && !File.Exists(file); i++) Thread.Sleep(20);
        var read = new byte[16];
        Assert.True(cache.TryLoad(file, read));
        Assert.Equal(pixels, read);
        Assert.Contains("bowl", cache.CachedNames());

        File.WriteAllText(svg, "<svg width='2'/>");
        // Both writes could get the same time on a file system with coarse timestamps; a minute
        // ahead makes them differ.
        File.SetLastWriteTimeUtc(svg, DateTime.UtcNow.AddMinutes(1));
        Assert.NotEqual(file, cache.FileFor(svg, "bowl", 2, 2));

        File.WriteAllBytes(file, new byte[5]);
        Assert.False(cache.TryLoad(file, read));
        Assert.False(File.Exists(file));
        Assert.Null(new RasterDiskCache(null).FileFor(svg, "bowl", 2, 2));
    }

    [Fact]
    public void Pruning_keeps_one_file_per_picture_and_size_and_drops_the_longest_unused_over_the_budget()
    {
        var folder = Path.Combine(_dir, "cache");
        Directory.CreateDirectory(folder);
        var now = DateTime.UtcNow;
        void Put(string name, int bytes, int minutesAgo)
        {
            var f = Path.Combine(folder, name);
            File.WriteAllBytes(f, new byte[bytes]);
            File.SetLastWriteTimeUtc(f, now.AddMinutes(-minutesAgo));
        }
        Put("bowl.16x16.10-1.rgba", 100, 30);   // the picture was edited since: stale
        Put("bowl.16x16.12-2.rgba", 100, 1);
        Put("bowl.24x24.12-2.rgba", 100, 2);
        Put("spoon.8x8.5-1.rgba", 100, 3);
        Put("cup.8x8.5-1.rgba", 100, 40);       // over the budget and used longest ago
        Put("cup.8x8.5-1.rgba.77.tmp", 10, 120); // left by a run that stopped while writing

        // The five .rgba files take 500 bytes. Dropping the stale bowl leaves 400, still over 350,
        // so the cup goes too and 300 remain.
        new RasterDiskCache(folder, budgetBytes: 350).Prune();

        var left = Directory.GetFiles(folder).Select(Path.GetFileName).Order().ToArray();
        Assert.Equal(new[] { "bowl.16x16.12-2.rgba", "bowl.24x24.12-2.rgba", "spoon.8x8.5-1.rgba" }, left);
    }
}
