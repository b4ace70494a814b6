/*
 * Checks a clip's YAML mapping and builds the clip from it, carrying on after an error so that one
 * pass can report several. Read sorts the entries by key, then hands number channels to ReadCurve
 * and pictures and events to ReadMarks. Both rely on the small scalar readers, which return null
 * after reporting through Problem. Success is judged by whether the shared problem list has grown
 * since Read began, so a reader that rejects a value must add a problem.
 */
using System.Globalization;
using System.Numerics;
using YamlDotNet.RepresentationModel;
using LittleBaker.Platform.Content;
using LittleBaker.Platform.UI;

namespace LittleBaker.Platform.Motion;

/// <summary>Reads one clip file's mapping into an <see cref="AnimationClip"/>, collecting problems with their lines.</summary>
internal sealed class ClipReader
{
    /// <summary>
    /// The keys Read accepts, also printed in this order in the unknown-key message. A new key
    /// needs both an entry here and a lookup in Read.
    /// </summary>
    private static readonly string[] Keys = { "state", "loop", "length", "relative", "curve", "position", "scale", "rotation", "alpha", "picture", "events" };

    private readonly string _file;
    /// <summary>
    /// When null, picture names are accepted unchecked.
    /// </summary>
    private readonly Func<string, bool>? _hasPicture;
    private readonly List<ContentProblem> _problems;

    public ClipReader(string file, Func<string, bool>? hasPicture, List<ContentProblem> problems)
    {
        _file = file;
        _hasPicture = hasPicture;
        _problems = problems;
    }

    /// <summary>The clip, or null when the file has problems (they are added to the list).</summary>
    public AnimationClip? Read(string name, YamlMappingNode map)
    {
        // The list belongs to the caller and may already hold entries, so only growth past this
        // count means this clip failed.
        int before = _problems.Count;
        var given = new Dictionary<string, YamlNode>(StringComparer.Ordinal);
        foreach (var (k, v) in map.Children)
        {
            // A key that is a list or mapping becomes "" and is reported as unknown.
            var key = (k as YamlScalarNode)?.Value ?? "";
            if (Array.IndexOf(Keys, key) < 0) Problem(k, $"unknown key \"{key}\"; a clip has {string.Join(", ", Keys)}");
            else given[key] = v;
        }

        var state = given.TryGetValue("state", out var s) ? Text(s) : name;
        var clip = new AnimationClip(name, string.IsNullOrEmpty(state) ? name : state, _file);
        // The fallback after ?? only lets reading go on; Bool has already logged a problem, so the
        // clip will be dropped.
        if (given.TryGetValue("loop", out var loop)) clip.Loop = Bool(loop) ?? false;
        if (given.TryGetValue("relative", out var rel)) clip.Relative = Bool(rel) ?? true;
        // Read before the channels because it is the default curve for all four; a channel may
        // override it.
        bool smooth = false;
        if (given.TryGetValue("curve", out var c)) smooth = Curve(c) ?? false;

        if (given.TryGetValue("position", out var p)) clip.Position = ReadCurve(p, smooth, 2, "position");
        if (given.TryGetValue("scale", out var sc)) clip.Scale = ReadCurve(sc, smooth, 2, "scale");
        if (given.TryGetValue("rotation", out var r)) clip.Rotation = ReadCurve(r, smooth, 1, "rotation");
        if (given.TryGetValue("alpha", out var a)) clip.Alpha = ReadCurve(a, smooth, 1, "alpha");
        if (given.TryGetValue("picture", out var pic)) clip.Pictures = ReadMarks(pic, "picture", single: true);
        if (given.TryGetValue("events", out var ev)) clip.Events = ReadMarks(ev, "events", single: false);

        // The latest key time is the default length and the lower limit for a given one: with a
        // last key at 0.5, length 0.4 is reported and 0.8 is taken.
        double last = 0;
        foreach (var curve in new[] { clip.Position, clip.Scale, clip.Rotation, clip.Alpha })
            if (curve != null) last = Math.Max(last, curve.LastTime);
        foreach (var m in clip.Pictures) last = Math.Max(last, m.Time);
        foreach (var m in clip.Events) last = Math.Max(last, m.Time);
        clip.Length = last;
        if (given.TryGetValue("length", out var len) && Number(len) is { } length)
        {
            if (length <= 0) Problem(len, "length must be above 0");
            else if (length < last) Problem(len, $"length {Fmt(length)} ends before the last key at {Fmt(last)}");
            else clip.Length = length;
        }
        // Stops before the whole-clip checks, since a channel that failed to parse is null and
        // would also be reported as animating nothing.
        if (_problems.Count != before) return null;
        // Reached when the only keys sit at time 0 and no length is given.
        if (clip.Loop && clip.Length <= 0) Problem(map, "a looping clip needs a length above 0 (give length: or keys after 0)");
        if (clip.Position == null && clip.Scale == null && clip.Rotation == null && clip.Alpha == null && clip.Pictures.Length == 0 && clip.Events.Length == 0)
            Problem(map, "the clip animates nothing; give position, scale, rotation, alpha, picture or events");
        return _problems.Count == before ? clip : null;
    }

    /// <summary>Either time: value pairs, or {curve: linear|smooth, keys: {time: value}}.</summary>
    private ClipCurve? ReadCurve(YamlNode node, bool smooth, int width, string what)
    {
        if (node is not YamlMappingNode map || map.Children.Count == 0) { Problem(node, $"{what} needs keys as time: value"); return null; }
        // The long form is recognised by "keys" alone; without it, a "curve" entry would be read
        // as a key time and reported.
        if (map.Children.ContainsKey(new YamlScalarNode("keys")))
        {
            YamlNode? keys = null;
            foreach (var (k, v) in map.Children)
            {
                switch ((k as YamlScalarNode)?.Value)
                {
                    case "keys": keys = v; break;
                    case "curve": smooth = Curve(v) ?? smooth; break;
                    default: Problem(k, $"{what} takes curve and keys"); break;
                }
            }
            // Recurses only after the loop, so "curve" counts even when written below "keys".
            return ReadCurve(keys!, smooth, width, what);
        }
        var times = new List<double>();
        var values = new List<Vector2>();
        // One bad key discards the whole curve, but the loop goes on to report the others.
        bool ok = true;
        foreach (var (k, v) in map.Children)
        {
            var t = Time(k, times);
            // Single-number channels keep their value in X and leave Y at 0.
            var value = width == 1 ? Number(v) is { } f ? new Vector2((float)f, 0) : (Vector2?)null : Pair(v, what);
            if (t == null || value == null) { ok = false; continue; }
            times.Add(t.Value);
            values.Add(value.Value);
        }
        if (!ok) return null;
        // Keys may be written in any order; the curve is built with ascending times.
        SortByTime(times, values);
        return new ClipCurve(times.ToArray(), values.ToArray(), smooth);
    }

    /// <summary>
    /// With single set, each time takes one name; otherwise a list gives several marks at the same
    /// time, so 0.5: [A, B] yields two marks at 0.5.
    /// </summary>
    private ClipMark[] ReadMarks(YamlNode node, string what, bool single)
    {
        if (node is not YamlMappingNode map || map.Children.Count == 0) { Problem(node, $"{what} needs time: name pairs"); return Array.Empty<ClipMark>(); }
        var times = new List<double>();
        var marks = new List<ClipMark>();
        foreach (var (k, v) in map.Children)
        {
            var t = Time(k, times);
            if (t == null) continue;
            times.Add(t.Value);
            var names = v is YamlSequenceNode seq && !single ? seq.Children.ToList() : new List<YamlNode> { v };
            foreach (var n in names)
            {
                var text = Text(n);
                if (string.IsNullOrEmpty(text)) { Problem(n, single ? "expected a picture name" : "expected a method name or a list of them"); continue; }
                // The mark is still added, but the logged problem makes Read return null.
                if (single && _hasPicture != null && !_hasPicture(text)) Problem(n, $"there is no picture \"{text}\"");
                marks.Add(new ClipMark(t.Value, text));
            }
        }
        // OrderBy is stable, so names listed under one time keep their written order.
        return marks.OrderBy(m => m.Time).ToArray();
    }

    /// <summary>
    /// Compares parsed numbers, so 0.5 and 0.50 clash although their text differs. The caller must
    /// add the returned time to the seen list.
    /// </summary>
    private double? Time(YamlNode key, List<double> seen)
    {
        var t = Number(key);
        if (t == null) return null;
        if (t < 0) { Problem(key, "a key time cannot be below 0"); return null; }
        if (seen.Contains(t.Value)) { Problem(key, $"a second key at time {Fmt(t.Value)}"); return null; }
        return t;
    }

    private Vector2? Pair(YamlNode node, string what)
    {
        // One number scales both axes: 2 becomes (2, 2).
        if (node is YamlScalarNode && what == "scale") return Number(node) is { } f ? new Vector2((float)f) : null;
        if (node is YamlSequenceNode { Children.Count: 2 } seq && Number(seq.Children[0]) is { } x && Number(seq.Children[1]) is { } y)
            return new Vector2((float)x, (float)y);
        // A two-item list gets here only when Number has already reported an item, so just the
        // wrong shape is reported.
        if (node is not YamlSequenceNode { Children.Count: 2 }) Problem(node, what == "scale" ? "expected a number or [x, y]" : "expected [x, y]");
        return null;
    }

    /// <summary>
    /// Reorders both lists by one index order, keeping each value with its time: times 0.5, 0 give
    /// order 1, 0.
    /// </summary>
    private static void SortByTime(List<double> times, List<Vector2> values)
    {
        var order = Enumerable.Range(0, times.Count).OrderBy(i => times[i]).ToArray();
        // Both copies must be complete before the lists are cleared, as they read from them.
        var t = order.Select(i => times[i]).ToList();
        var v = order.Select(i => values[i]).ToList();
        times.Clear(); times.AddRange(t);
        values.Clear(); values.AddRange(v);
    }

    /// <summary>
    /// True means smooth, false linear, and null that a problem was logged.
    /// </summary>
    private bool? Curve(YamlNode node) => Text(node) switch
    {
        "linear" => false,
        "smooth" => true,
        var other => Fail<bool?>(node, $"\"{other}\" is not a curve; use linear or smooth"),
    };

    private double? Number(YamlNode node)
    {
        if (node is YamlScalarNode { Value: { } v } && ContentYaml.TryNumber(v, out var d)) return d;
        return Fail<double?>(node, $"expected a number, not {Describe(node)}");
    }

    /// <summary>
    /// Matching is case-sensitive, so "True" is reported.
    /// </summary>
    private bool? Bool(YamlNode node) => (node as YamlScalarNode)?.Value switch
    {
        "true" or "yes" => true,
        "false" or "no" => false,
        _ => Fail<bool?>(node, $"expected true or false, not {Describe(node)}"),
    };

    private string? Text(YamlNode node) => node is YamlScalarNode sc ? sc.Value : Fail<string?>(node, "expected a name");

    private static string Describe(YamlNode node) => node is YamlScalarNode { Value: var v } ? $"\"{v}\"" : "a " + (node is YamlSequenceNode ? "list" : "mapping");

    private static string Fmt(double d) => d.ToString("0.###", CultureInfo.InvariantCulture);

    /// <summary>
    /// T is given as a nullable type such as bool?, so default is null and not false or 0.
    /// </summary>
    private T? Fail<T>(YamlNode node, string message)
    {
        Problem(node, message);
        return default;
    }

    private void Problem(YamlNode node, string message) => _problems.Add(new ContentProblem(_file, ContentYaml.LineOf(node), message));
}
