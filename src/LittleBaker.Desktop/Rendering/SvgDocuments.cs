using System.Collections.Concurrent;
using LittleBaker.Platform;
using Svg.Skia;

namespace LittleBaker.Desktop.Rendering;

/// <summary>
/// Parsed SVG documents, shared and parsed once each. The first screen's pictures are parsed on
/// background threads while the window opens, so the first frame does not wait for them.
/// </summary>
internal static class SvgDocuments
{
    private static readonly ConcurrentDictionary<string, Lazy<(SKSvg? Doc, string? Error)>> Documents = new();

    public static (SKSvg? Doc, string? Error) Get(string path) =>
        Documents.GetOrAdd(path, p => new Lazy<(SKSvg?, string?)>(() => { var (doc, error, _) = Parse(p); return (doc, error); }, LazyThreadSafetyMode.ExecutionAndPublication)).Value;

    /// <summary>Drops and disposes a parsed document no longer drawn; it is parsed again should it be needed.</summary>
    public static void Forget(string path, SKSvg doc)
    {
        if (Documents.TryGetValue(path, out var lazy) && lazy.IsValueCreated && ReferenceEquals(lazy.Value.Doc, doc))
            Documents.TryRemove(path, out _);
        doc.Dispose();
    }

    /// <summary>Starts parsing these pictures in the background; drawing picks them up when it needs them.</summary>
    public static Task Preload(LittleBaker.Platform.Content.ContentIndex pictures, IEnumerable<string> names)
    {
        var paths = names.Distinct().Select(pictures.PathOf).OfType<string>().ToArray();
        return Task.Run(() => Parallel.ForEach(paths, new ParallelOptions { MaxDegreeOfParallelism = 4 }, p => Get(p)));
    }

    // The shapes the pictures are made of, so the SVG reader's code is compiled before the first screen needs it.
    private const string WarmUpPicture =
        "<svg xmlns='http://www.w3.org/2000/svg' width='64' height='64' viewBox='0 0 64 64'>" +
        "<defs><linearGradient id='g' x1='0' y1='0' x2='0' y2='1'><stop offset='0' stop-color='#FFF4E0'/><stop offset='1' stop-color='#FFD166'/></linearGradient>" +
        "<radialGradient id='r' cx='0.5' cy='0.5' r='0.5'><stop offset='0' stop-color='#fff'/><stop offset='1' stop-color='#FF6F91' stop-opacity='0.5'/></radialGradient>" +
        "<clipPath id='c'><rect x='4' y='4' width='56' height='56' rx='8'/></clipPath></defs>" +
        "<g clip-path='url(#c)' opacity='0.9'><rect x='2' y='2' width='60' height='60' rx='10' fill='url(#g)' stroke='#4A2C1D' stroke-width='4'/>" +
        "<circle cx='32' cy='32' r='12' fill='url(#r)'/><ellipse cx='32' cy='50' rx='20' ry='4' fill='#4A2C1D' fill-opacity='0.16'/>" +
        "<path d='M10 30 Q32 8 54 30 L54 40 C40 50 24 50 10 40 Z' fill='#7ED6B2' stroke='#4A2C1D' stroke-width='4' stroke-linecap='round' stroke-linejoin='round'/>" +
        "<polygon points='20,20 30,14 26,26' fill='#8EC9FF'/><line x1='8' y1='8' x2='20' y2='8' stroke='#fff' stroke-width='3'/></g></svg>";

    /// <summary>Compiles the SVG reader and the rasteriser on a background thread, early in start-up.</summary>
    public static Task WarmUp() => Task.Run(() =>
    {
        try
        {
            using var stream = new MemoryStream(System.Text.Encoding.UTF8.GetBytes(WarmUpPicture));
            using var svg = new SKSvg();
            var picture = svg.Load(stream);
            if (picture == null) return;
            using var bitmap = new SkiaSharp.SKBitmap(new SkiaSharp.SKImageInfo(64, 64, SkiaSharp.SKColorType.Rgba8888, SkiaSharp.SKAlphaType.Premul));
            using var canvas = new SkiaSharp.SKCanvas(bitmap);
            canvas.DrawPicture(picture);
        }
        catch (Exception)
        {
            // Only a head start; the real pictures report their own problems.
        }
    });

    /// <summary>Parses a picture that <see cref="SvgSafety"/> lets through, from the very bytes it checked; a refused picture is not drawn.</summary>
    internal static (SKSvg? Doc, string? Error, int Line) Parse(string path)
    {
        var (bytes, problem, line) = SvgSafety.Read(path);
        if (problem != null) return (null, problem, line);
        var doc = new SKSvg();
        try
        {
            using var stream = new MemoryStream(bytes!);
            if (doc.Load(stream) != null) return (doc, null, 0);
            doc.Dispose();
            return (null, "could not be read", 0);
        }
        catch (Exception e)
        {
            doc.Dispose();
            return (null, "could not be read: " + e.Message, 0);
        }
    }
}
