using System.Collections.Concurrent;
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
        Documents.GetOrAdd(path, p => new Lazy<(SKSvg?, string?)>(() => Parse(p), LazyThreadSafetyMode.ExecutionAndPublication)).Value;

    /// <summary>Starts parsing these pictures in the background; drawing picks them up when it needs them.</summary>
    public static Task Preload(string folder, IEnumerable<string> names)
    {
        var paths = names.Distinct().Select(n => Path.Combine(folder, n + ".svg")).ToArray();
        return Task.Run(() => Parallel.ForEach(paths, new ParallelOptions { MaxDegreeOfParallelism = 4 }, p => Get(p)));
    }

    private static (SKSvg?, string?) Parse(string path)
    {
        if (!File.Exists(path)) return (null, "is missing");
        try
        {
            var doc = SKSvg.CreateFromFile(path);
            return doc.Picture == null ? (null, "could not be read") : (doc, null);
        }
        catch (Exception e)
        {
            return (null, "could not be read: " + e.Message);
        }
    }
}
