using System.Collections.Concurrent;
using LittleBaker.Platform;
using Svg.Skia;

namespace LittleBaker.Desktop.Rendering;

/// <summary>
/// Parsed SVG documents, shared and parsed once each.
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
