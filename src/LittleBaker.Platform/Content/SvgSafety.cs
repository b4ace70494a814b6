using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml;
using LittleBaker.Platform.UI;

namespace LittleBaker.Platform.Content;

/// <summary>
/// Reads an SVG file only when it is safe to hand to the SVG reader: a plain file of a sensible size,
/// well-formed, an svg that draws something at a size that can be drawn, and self-contained. A picture
/// never reaches the network or another file: any reference that is not to a part of itself (an href
/// that is not #id, a url() that is not url(#id), a style sheet import, a document type declaration)
/// makes the picture refused. The bytes returned are the ones checked, so nothing is read twice.
/// </summary>
public static partial class SvgSafety
{
    /// <summary>Our largest picture is some 15 KB; a picture bigger than this is not one of ours.</summary>
    public const long MaxBytes = 1024 * 1024;

    /// <summary>The most layout units a side may have (the screen is 1024 × 768).</summary>
    public const float MaxSide = 4096;

    [GeneratedRegex(@"url\(\s*['""]?\s*([^)'""\s]*)", RegexOptions.IgnoreCase)]
    private static partial Regex UrlReference();

    [GeneratedRegex(@"@import", RegexOptions.IgnoreCase)]
    private static partial Regex StyleImport();

    /// <summary>The file's bytes, or why the picture is refused and the line it was found on (0 for the whole file).</summary>
    public static (byte[]? Bytes, string? Problem, int Line) Read(string path)
    {
        byte[] bytes;
        try
        {
            if (Directory.Exists(path)) return (null, "is a folder, not a picture", 0);
            var info = new FileInfo(path);
            if (!info.Exists) return (null, "is missing", 0);
            // A pipe or a device shows a length of 0 too; opening one could wait for ever.
            if (info.Length == 0) return (null, "is empty or not a plain file", 0);
            if (info.Length > MaxBytes) return (null, $"is {info.Length} bytes; a picture may have at most {MaxBytes}", 0);
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.SequentialScan);
            if (!stream.CanSeek) return (null, "is not a plain file", 0);
            bytes = new byte[info.Length];
            int read = 0, n;
            while (read < bytes.Length && (n = stream.Read(bytes, read, bytes.Length - read)) > 0) read += n;
            if (read != bytes.Length || stream.ReadByte() >= 0) return (null, "changed while it was read", 0);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return (null, "could not be read: " + e.Message, 0);
        }
        var (problem, line) = Check(bytes);
        return problem == null ? (bytes, null, 0) : (null, problem, line);
    }

    /// <summary>Why these bytes are not a safe picture, or null when they are.</summary>
    public static (string? Problem, int Line) Check(byte[] bytes)
    {
        var text = Encoding.UTF8.GetString(bytes);
        int doctype = text.IndexOf("<!DOCTYPE", StringComparison.OrdinalIgnoreCase);
        if (doctype >= 0) return ("has a document type declaration, which can pull in other files", LineAt(text, doctype));
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null, IgnoreComments = true };
        bool sawRoot = false, drawsSomething = false;
        int styleDepth = -1;
        using var reader = XmlReader.Create(new MemoryStream(bytes), settings);
        var lines = (IXmlLineInfo)reader;
        try
        {
            while (reader.Read())
            {
                switch (reader.NodeType)
                {
                    case XmlNodeType.ProcessingInstruction when reader.Name.Equals("xml-stylesheet", StringComparison.OrdinalIgnoreCase):
                        return ("refers to a style sheet outside itself", lines.LineNumber);
                    case XmlNodeType.Text or XmlNodeType.CDATA when styleDepth >= 0:
                        if (OutsideReference(reader.Value) is { } inStyle) return (Refers(inStyle), lines.LineNumber);
                        break;
                    case XmlNodeType.EndElement when reader.Depth == styleDepth:
                        styleDepth = -1;
                        break;
                    case XmlNodeType.Element:
                        if (!sawRoot)
                        {
                            if (reader.LocalName != "svg") return ($"is not an SVG picture (it starts with <{reader.Name}>)", lines.LineNumber);
                            sawRoot = true;
                            if (SizeProblem(reader) is { } size) return (size, lines.LineNumber);
                        }
                        else drawsSomething = true;
                        if (reader.LocalName == "style" && !reader.IsEmptyElement) styleDepth = reader.Depth;
                        int line = lines.LineNumber;
                        while (reader.MoveToNextAttribute())
                        {
                            var value = reader.Value;
                            if (reader.LocalName == "href" && !value.TrimStart().StartsWith('#')) return (Refers(value), line);
                            if (OutsideReference(value) is { } inValue) return (Refers(inValue), line);
                        }
                        reader.MoveToElement();
                        break;
                }
            }
        }
        catch (XmlException e)
        {
            return ("is not well-formed: " + e.Message, e.LineNumber);
        }
        if (!sawRoot) return ("is empty", 0);
        return drawsSomething ? (null, 0) : ("draws nothing (its svg element is empty)", 1);
    }

    private static string Refers(string reference) =>
        $"refers to something outside itself, which pictures may not: \"{(reference.Length > 80 ? reference[..80] + "…" : reference)}\"";

    /// <summary>The first url() that is not to a part of the picture, or a style sheet import.</summary>
    private static string? OutsideReference(string value)
    {
        foreach (Match m in UrlReference().Matches(value))
        {
            var target = m.Groups[1].Value;
            if (!target.StartsWith('#')) return m.Value + (m.Value.EndsWith(')') ? "" : ")");
        }
        return StyleImport().Match(value) is { Success: true } import ? import.Value : null;
    }

    /// <summary>The root's own width and height (or its view box): none may be zero, or beyond what can be drawn.</summary>
    private static string? SizeProblem(XmlReader root)
    {
        float? w = Length(root.GetAttribute("width")), h = Length(root.GetAttribute("height"));
        var box = root.GetAttribute("viewBox")?.Split(new[] { ' ', ',', '\t', '\n', '\r' }, StringSplitOptions.RemoveEmptyEntries);
        if (box is { Length: 4 })
        {
            w ??= Length(box[2]);
            h ??= Length(box[3]);
        }
        if (w is not { } width || h is not { } height) return null;
        if (!(width <= MaxSide && height <= MaxSide)) return $"is too large to draw ({root.GetAttribute("width") ?? box?[2]} × {root.GetAttribute("height") ?? box?[3]}; at most {MaxSide} a side)";
        if (width <= 0 || height <= 0) return "draws nothing (its size is 0)";
        return null;
    }

    private static float? Length(string? text)
    {
        if (text == null) return null;
        text = text.Trim();
        if (text.EndsWith("px", StringComparison.OrdinalIgnoreCase)) text = text[..^2];
        return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : null;
    }

    private static int LineAt(string text, int index)
    {
        int line = 1;
        for (int i = 0; i < index; i++) if (text[i] == '\n') line++;
        return line;
    }
}
