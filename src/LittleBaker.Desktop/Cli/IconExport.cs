/*
 * Draws one SVG at several sizes and writes the results into a folder as PNG files and a single
 * BMP. Run loads the picture, has Render draw it afresh for each size, and encodes the PNGs
 * through Skia, while Bmp lays out the bitmap file byte by byte. Render and Bmp are tied together
 * by the pixel format: Bmp copies the bytes just as Render stored them.
 */
using SkiaSharp;
using Svg.Skia;

namespace LittleBaker.Desktop.Cli;

/// <summary>
/// Renders the game's icon picture to the sizes a desktop looks for (hicolor PNGs) and to the BMP that
/// the window shows in its title bar and task bar, so every icon comes from the one SVG.
/// </summary>
public static class IconExport
{
    public const string PictureName = "app_icon";
    public static readonly int[] Sizes = { 16, 24, 32, 48, 64, 128, 256 };
    /// <summary>The size of the window icon embedded in the program.</summary>
    public const int WindowIconSize = 128;

    /// <summary>
    /// Gives 1 when the picture cannot be read and 0 when all is written. Only loading is guarded:
    /// a failure to create the folder or a file is thrown to the caller.
    /// </summary>
    public static int Run(string picturePath, string folder, TextWriter output, TextWriter error)
    {
        SKSvg? svg = null;
        try
        {
            svg = SKSvg.CreateFromFile(picturePath);
        }
        catch (Exception e)
        {
            error.WriteLine($"the icon picture {picturePath} could not be read: {e.Message}");
        }
        // Loading can fail by throwing (svg stays null, message already printed) or by giving no
        // picture. The check inside keeps it to one message either way.
        if (svg?.Picture == null)
        {
            if (svg != null) error.WriteLine($"the icon picture {picturePath} could not be read");
            svg?.Dispose();
            return 1;
        }
        using (svg)
        {
            Directory.CreateDirectory(folder);
            foreach (var size in Sizes)
            {
                using var bitmap = Render(svg.Picture, size);
                using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
                var file = Path.Combine(folder, $"littlebaker-{size}.png");
                // The inner using closes the file before its line is printed.
                using (var stream = File.Create(file)) png.SaveTo(stream);
                output.WriteLine($"{file} {size}x{size}");
            }
            using (var bitmap = Render(svg.Picture, WindowIconSize))
            {
                var file = Path.Combine(folder, "Icon.bmp");
                File.WriteAllBytes(file, Bmp(bitmap));
                output.WriteLine($"{file} {WindowIconSize}x{WindowIconSize}");
            }
        }
        return 0;
    }

    /// <summary>
    /// The caller owns the bitmap and must dispose it. Width and height are scaled separately, so a
    /// picture that is not square is stretched to fill the square.
    /// </summary>
    public static SKBitmap Render(SKPicture picture, int size)
    {
        // Bmp relies on this format: four bytes a pixel in the order blue, green, red, alpha, with
        // colours not multiplied by alpha.
        var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        var bounds = picture.CullRect;
        // Empty bounds would divide by zero, so such a picture is drawn unscaled.
        if (bounds.Width > 0 && bounds.Height > 0)
        {
            // Skia applies the later call to the points first: the corner moves to 0,0 and then
            // everything is scaled. With Left 10, Width 512 and size 128, x = 522 becomes 512 and
            // then 128.
            canvas.Scale(size / bounds.Width, size / bounds.Height);
            canvas.Translate(-bounds.Left, -bounds.Top);
        }
        canvas.DrawPicture(picture);
        canvas.Flush();
        return bitmap;
    }

    /// <summary>A 32-bit BMP with an alpha mask (a V4 header), which the window system's loader reads with transparency.</summary>
    public static byte[] Bmp(SKBitmap bitmap)
    {
        int w = bitmap.Width, h = bitmap.Height;
        const int fileHeader = 14, infoHeader = 108;
        int pixelBytes = w * h * 4;
        // For 128 x 128 this is 14 + 108 + 65536 = 65658 bytes. Rows need no padding, as four
        // bytes a pixel already meets the format's multiple of four. Header fields not written
        // below stay zero.
        var data = new byte[fileHeader + infoHeader + pixelBytes];
        var span = data.AsSpan();
        span[0] = (byte)'B';
        span[1] = (byte)'M';
        BitConverter.TryWriteBytes(span[2..], data.Length);
        BitConverter.TryWriteBytes(span[10..], fileHeader + infoHeader);
        var info = span[fileHeader..];
        BitConverter.TryWriteBytes(info, infoHeader);
        BitConverter.TryWriteBytes(info[4..], w);
        BitConverter.TryWriteBytes(info[8..], h); // positive: rows bottom-up
        BitConverter.TryWriteBytes(info[12..], (short)1);
        BitConverter.TryWriteBytes(info[14..], (short)32);
        BitConverter.TryWriteBytes(info[16..], 3); // bit fields
        BitConverter.TryWriteBytes(info[20..], pixelBytes);
        BitConverter.TryWriteBytes(info[24..], 2835);
        BitConverter.TryWriteBytes(info[28..], 2835);
        // Masks for red, green, blue and alpha. In a little-endian value the lowest byte comes
        // first, so blue, green, red, alpha in memory matches them.
        BitConverter.TryWriteBytes(info[40..], 0x00FF0000u);
        BitConverter.TryWriteBytes(info[44..], 0x0000FF00u);
        BitConverter.TryWriteBytes(info[48..], 0x000000FFu);
        BitConverter.TryWriteBytes(info[52..], 0xFF000000u);
        BitConverter.TryWriteBytes(info[56..], 0x73524742); // "sRGB"
        var pixels = bitmap.GetPixelSpan(); // BGRA, unpremultiplied
        int stride = w * 4, offset = fileHeader + infoHeader;
        // Bitmap rows run top-down and the file's bottom-up, so with h = 128 the file's row 0
        // takes bitmap row 127.
        for (int y = 0; y < h; y++)
            pixels.Slice((h - 1 - y) * stride, stride).CopyTo(span.Slice(offset + y * stride, stride));
        return data;
    }
}
