/*
 * Renders the icon picture through IconExport and compares it with the Icon.bmp in the source
 * tree, reads the Icon.bmp resource embedded in the assembly, writes out the PNG sizes, and parses
 * the desktop menu entry. The repository root is taken as the parent of the folder
 * ContentFolder.Find returns, so these tests need the source tree around them. A last test checks
 * how the launcher reports a missing content folder.
 */
using LittleBaker.Desktop.Cli;
using SkiaSharp;
using Svg.Skia;

namespace LittleBaker.Desktop.Tests;

/// <summary>What a desktop needs to show the game: its icon made from the one picture, and a valid menu entry.</summary>
public sealed class PackagingTests
{
    private static string Repository => Path.GetDirectoryName(ContentFolder.Find(null)!)!;

    /// <summary>
    /// Single throws on no match and on two, so the picture's name must stay unique across all
    /// content subfolders.
    /// </summary>
    private static string IconPicture() =>
        Directory.EnumerateFiles(ContentFolder.Find(null)!, IconExport.PictureName + ".svg", SearchOption.AllDirectories).Single();

    [Fact]
    public void The_window_icon_built_into_the_program_is_the_icon_picture_rendered_again()
    {
        using var svg = SKSvg.CreateFromFile(IconPicture());
        using var bitmap = IconExport.Render(svg.Picture!, IconExport.WindowIconSize);
        var fresh = IconExport.Bmp(bitmap);
        var committed = File.ReadAllBytes(Path.Combine(Repository, "src", "LittleBaker.Desktop", "Icon.bmp"));
        Assert.Equal(fresh.Length, committed.Length);
        // The first 122 bytes are the 14-byte file header and a 108-byte info header and must
        // match exactly; only the pixel bytes after them get a tolerance.
        Assert.True(fresh.AsSpan(0, 122).SequenceEqual(committed.AsSpan(0, 122)), "the BMP headers differ");
        // Rasterisers may round an edge pixel differently on another processor; a changed picture moves far more.
        int off = 0;
        // A byte counts only when it is more than 8 away, and up to 63 such bytes pass: 200
        // against 208 is ignored, 200 against 209 counts.
        for (int i = 122; i < fresh.Length; i++)
            if (Math.Abs(fresh[i] - committed[i]) > 8) off++;
        Assert.True(off < 64, $"{off} bytes differ: run littlebaker --export-icons DIR and copy DIR/Icon.bmp to src/LittleBaker.Desktop/");
    }

    [Fact]
    public void The_window_icon_resource_is_a_32_bit_picture_with_transparency()
    {
        using var stream = typeof(IconExport).Assembly.GetManifestResourceStream("Icon.bmp");
        Assert.NotNull(stream);
        var head = new byte[122];
        stream.ReadExactly(head);
        Assert.Equal("BM", System.Text.Encoding.ASCII.GetString(head, 0, 2));
        // Offset 28 of a BMP holds the bits per pixel. The alpha mask read next puts alpha in the
        // last of each pixel's four little-endian bytes.
        Assert.Equal(32, BitConverter.ToInt16(head, 28));
        Assert.Equal(0xFF000000u, BitConverter.ToUInt32(head, 66)); // the alpha mask
        using var bitmap = SKBitmap.Decode(Path.Combine(Repository, "src", "LittleBaker.Desktop", "Icon.bmp"));
        Assert.Equal(0, bitmap.GetPixel(0, 0).Alpha); // the rounded corner lets the desktop show through
        Assert.Equal(255, bitmap.GetPixel(64, 64).Alpha);
    }

    [Fact]
    public void Every_icon_size_is_written()
    {
        var dir = Path.Combine(Path.GetTempPath(), "lb-icons-" + Guid.NewGuid().ToString("N"));
        try
        {
            Assert.Equal(0, IconExport.Run(IconPicture(), dir, TextWriter.Null, TextWriter.Null));
            foreach (var size in IconExport.Sizes)
            {
                using var png = SKBitmap.Decode(Path.Combine(dir, $"littlebaker-{size}.png"));
                Assert.Equal((size, size), (png.Width, png.Height));
            }
            Assert.Equal(1, IconExport.Run(Path.Combine(dir, "missing.svg"), dir, TextWriter.Null, TextWriter.Null));
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void The_menu_entry_has_the_keys_a_desktop_needs()
    {
        var lines = File.ReadAllLines(Path.Combine(Repository, "packaging", "littlebaker.desktop"));
        Assert.Equal("[Desktop Entry]", lines[0]);
        // Cuts at the first '=', so a value may hold more of them. ToDictionary throws on a
        // repeated key, so a second group with its own Name would fail here.
        var keys = lines.Skip(1).Where(l => l.Contains('=')).ToDictionary(l => l[..l.IndexOf('=')], l => l[(l.IndexOf('=') + 1)..]);
        Assert.Equal("Application", keys["Type"]);
        Assert.Equal("Little Baker", keys["Name"]);
        Assert.Equal("littlebaker", keys["Icon"]);
        Assert.Equal("littlebaker", keys["Exec"]);
        Assert.Equal("false", keys["Terminal"]);
        Assert.Contains("Game;", keys["Categories"]);
        // The window's class, which the task bar matches to the entry, is the program's name.
        Assert.Equal("littlebaker", keys["StartupWMClass"]);
    }

    [Fact]
    public void A_wrong_content_folder_names_the_folder_it_looked_for()
    {
        var dir = Path.Combine(Path.GetTempPath(), "lb-nocontent-" + Guid.NewGuid().ToString("N"));
        var error = new StringWriter();
        // The folder is never created. Code 2 sets a wrong folder apart from the 1 that the same
        // check returns for bad pictures.
        Assert.Equal(2, Launcher.Run(new LaunchOptions { ContentDir = dir, CheckContent = true }, TextWriter.Null, error));
        Assert.Contains(dir, error.ToString());
    }
}
