using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.RepresentationModel;

namespace LittleBaker.Platform.Content;

/// <summary>
/// The one way content YAML is read (screens, prefabs, scenes, clips, sounds): a file is one mapping, and
/// anything the file cannot be (bad syntax, nesting too deep, aliases, keys that are not plain text) is a
/// problem with its file and line, never an exception. Numbers are read here too, the same everywhere.
/// </summary>
public static class ContentYaml
{
    /// <summary>Deeper nesting than any screen needs; the tree is built recursively, so the limit keeps the stack safe.</summary>
    public const int DeepestNesting = 200;

    public static int LineOf(YamlNode node) => (int)node.Start.Line;

    /// <summary>The file's one mapping, or the problem that stops it being read.</summary>
    public static (YamlMappingNode? Root, ContentProblem? Problem) Read(TextReader text, string file)
    {
        string all;
        try { all = text.ReadToEnd(); }
        catch (IOException e) { return (null, new ContentProblem(file, 0, $"could not be read: {e.Message}")); }
        var events = new List<ParsingEvent>();
        if (Scan(all, file, events) is { } refused) return (null, refused);
        var stream = new YamlStream();
        try { stream.Load(new Replay(events)); }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return (null, new ContentProblem(file, e is YamlException y ? (int)y.Start.Line : 0, $"not valid YAML: {Message(e)}"));
        }
        if (stream.Documents.Count != 1 || stream.Documents[0].RootNode is not YamlMappingNode map)
            return (null, new ContentProblem(file, 1, "the file must hold one mapping"));
        return (map, null);
    }

    /// <summary>Reads a file from disk the same way; a missing or unreadable file is a problem too.</summary>
    public static (YamlMappingNode? Root, ContentProblem? Problem) ReadFile(string path, string file)
    {
        try
        {
            using var reader = new StreamReader(path);
            return Read(reader, file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return (null, new ContentProblem(file, 0, $"could not be read: {e.Message}"));
        }
    }

    // One pass over the parser's events before the tree is built: it finds syntax errors of every kind with
    // their line, and refuses what the tree would choke on or multiply (deep nesting, aliases, non-text keys).
    private static ContentProblem? Scan(string text, string file, List<ParsingEvent> events)
    {
        var parser = new Parser(new StringReader(text));
        int line = 1;
        // One entry per open list or mapping: for a mapping, whether its next node is a key.
        var open = new Stack<(bool Mapping, bool AtKey)>();
        try
        {
            while (parser.MoveNext())
            {
                var e = parser.Current!;
                events.Add(e);
                line = (int)e.Start.Line;
                if (e is MappingEnd or SequenceEnd) { open.Pop(); continue; }
                if (e is not (Scalar or MappingStart or SequenceStart or AnchorAlias)) continue;
                bool isKey = false;
                if (open.Count > 0 && open.Peek().Mapping)
                {
                    var top = open.Pop();
                    isKey = top.AtKey;
                    open.Push((true, !top.AtKey));
                }
                if (e is AnchorAlias) return new ContentProblem(file, line, "aliases (*name) are not read; write the value out");
                if (e is Scalar) continue;
                if (isKey) return new ContentProblem(file, line, "a key must be plain text, not a list or a mapping");
                if (open.Count >= DeepestNesting) return new ContentProblem(file, line, $"lists and mappings nest more than {DeepestNesting} deep");
                open.Push((e is MappingStart, true));
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return new ContentProblem(file, e is YamlException y ? (int)y.Start.Line : line, $"not valid YAML: {Message(e)}");
        }
        return null;
    }

    // The scanned events again, so the tree is built without parsing the text a second time.
    private sealed class Replay(List<ParsingEvent> events) : IParser
    {
        private int _next;
        public ParsingEvent? Current { get; private set; }

        public bool MoveNext()
        {
            if (_next >= events.Count) { Current = null; return false; }
            Current = events[_next++];
            return true;
        }
    }

    private static string Message(Exception e) => (e.InnerException ?? e).Message;

    /// <summary>A finite number written the invariant way ("1.5", "-3", "2e3"); NaN and infinities are not numbers here.</summary>
    public static bool TryNumber(string? text, out double value) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && double.IsFinite(value);

    /// <summary>A whole number in the range of int.</summary>
    public static bool TryWhole(string? text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
}
