/*
 * Expands YAML mappings recursively into a tree of AuthoredNode objects. For each mapping, Read
 * calls Merge to lay the object's keys over those of a used prefab, Expand to turn the name into
 * one or more names, Build to make each object and read its children through Read again, and
 * Override last, on the finished children. A mistake is added to the shared problem list and
 * reading goes on without the faulty piece. The depth, the object count and the stack of prefabs
 * in use are kept on the instance and bound the recursion.
 */
using System.Text.RegularExpressions;
using YamlDotNet.RepresentationModel;
using LittleBaker.Platform.UI;

namespace LittleBaker.Platform.Content;

/// <summary>
/// Turns an authored YAML object tree into <see cref="AuthoredNode"/>s: a name with a range ("txt{1..11}")
/// becomes one object per number with {n} replaced, and "use: PREFAB" with "with: {…}" pastes a prefab
/// whose "{param}" texts take the given values; "override: {child/path: {keys}}" then changes a pasted
/// child in place instead of copying the fragment.
/// </summary>
internal sealed partial class TemplateReader
{
    /// <summary>
    /// Looks a prefab up by name, null when there is none. The file comes along because pasted keys
    /// and children are reported against the prefab's file, not the user's.
    /// </summary>
    private readonly Func<string, (YamlMappingNode Node, string File)?> _prefabs;
    private readonly List<ContentProblem> _problems;
    /// <summary>
    /// How many Read calls are open. Each way out of Read must take its own count back, or later
    /// objects would seem nested too deeply.
    /// </summary>
    private int _depth;
    /// <summary>
    /// Counts the objects built by this instance and is not reset between calls to Read, so the
    /// limit covers all that one reader expands.
    /// </summary>
    private int _objects;
    // The prefabs being pasted, outermost first: a prefab met again inside itself is a cycle.
    private readonly List<string> _using = new();

    /// <summary>The most objects one screen or scene may expand to; far beyond any real screen, small enough to stay quick.</summary>
    public const int MostObjects = 5000;

    public TemplateReader(Func<string, (YamlMappingNode, string)?> prefabs, List<ContentProblem> problems)
    {
        _prefabs = prefabs;
        _problems = problems;
    }

    [GeneratedRegex(@"\{(\d+)\.\.(\d+)\}")]
    private static partial Regex RangePattern();

    /// <summary>
    /// A variable starts with a letter or underscore, so a range such as {1..3} is left alone by
    /// substitution.
    /// </summary>
    [GeneratedRegex(@"\{([A-Za-z_][A-Za-z0-9_]*)\}")]
    private static partial Regex VarPattern();

    /// <summary>
    /// Works in one pass, so braces inside an inserted value are not replaced in turn, and an
    /// unknown name keeps its braces: with n = 3, "txt{n}_{x}" becomes "txt3_{x}".
    /// </summary>
    public static string Substitute(string text, Dictionary<string, string> vars)
    {
        if (vars.Count == 0 || text.IndexOf('{') < 0) return text;
        return VarPattern().Replace(text, m => vars.TryGetValue(m.Groups[1].Value, out var v) ? v : m.Value);
    }

    private static int LineOf(YamlNode node) => ContentYaml.LineOf(node);

    /// <summary>The longest range a name or a field key may give.</summary>
    public const int LongestRange = 200;

    /// <summary>
    /// "little{1..7}" as (little1, 1) .. (little7, 7); a text without a range is itself alone, with no number.
    /// Null, with the reason, when the range is empty, too long or beyond whole numbers.
    /// </summary>
    public static List<(string Text, int? N)>? Expand(string text, out string? error)
    {
        error = null;
        var range = RangePattern().Match(text);
        if (!range.Success) return new List<(string, int?)> { (text, null) };
        // The difference is one less than the number of names, hence >=: {1..200} gives 199 and
        // passes, {1..201} gives 200 and is refused.
        if (!ContentYaml.TryWhole(range.Groups[1].Value, out var from) || !ContentYaml.TryWhole(range.Groups[2].Value, out var to)
            || to < from || (long)to - from >= LongestRange)
        {
            error = $"the range {range.Value} is empty or too long (at most {LongestRange})";
            return null;
        }
        var result = new List<(string, int?)>(to - from + 1);
        // Only the first range in the text is expanded: "a{1..2}b{3..4}" gives "a1b{3..4}" and
        // "a2b{3..4}".
        for (int n = from; n <= to; n++) result.Add((text.Remove(range.Index, range.Length).Insert(range.Index, n.ToString()), n));
        return result;
    }

    /// <summary>Reads one authored object; a ranged name gives several.</summary>
    public List<AuthoredNode> Read(YamlNode yaml, string file, Dictionary<string, string> vars)
    {
        var result = new List<AuthoredNode>();
        // Stays silent because the Build call that went over the limit has already reported it;
        // this way the problem is listed once.
        if (_objects > MostObjects) return result;
        if (yaml is not YamlMappingNode map)
        {
            Problem(file, yaml, "an object must be a mapping of keys (name:, children:, …)");
            return result;
        }
        if (++_depth > 64)
        {
            Problem(file, yaml, "objects nest too deeply (a prefab that uses itself?)");
            // This return comes before the try, so the finally below does not run for it and the
            // count is taken back here.
            _depth--;
            return result;
        }
        try
        {
            var merged = Merge(map, file, vars, out var children, out var nodeVars, out var prefabName, out var pasted);
            (YamlNode Node, string File)? overrides = merged != null && merged.Remove("override", out var o) ? o : null;
            if (merged == null) return result;
            if (!merged.TryGetValue("name", out var nameNode) || nameNode.Node is not YamlScalarNode nameScalar)
            {
                Problem(file, yaml, "the object has no name");
                return result;
            }
            // Variables go in before the range is expanded, so a parameter can set its length:
            // with count = 3, "txt{1..{count}}" becomes "txt{1..3}" and gives three objects.
            var rawName = Substitute(nameScalar.Value ?? "", nodeVars);
            var names = Expand(rawName, out var error);
            if (names == null)
            {
                Problem(file, nameScalar, error!);
                return result;
            }
            for (int i = 0; i < names.Count && _objects <= MostObjects; i++)
            {
                var (name, n) = names[i];
                // Each numbered object gets its own copy with its own n, which its children
                // inherit. A range further down replaces n for its own subtree only.
                var v = n == null ? nodeVars : new Dictionary<string, string>(nodeVars, StringComparer.Ordinal) { ["n"] = n.Value.ToString() };
                var built = Build(name, merged, children, file, LineOf(yaml), v, i, prefabName, pasted);
                if (overrides != null) Override(built, overrides.Value.Node, overrides.Value.File);
                result.Add(built);
            }
            return result;
        }
        finally { _depth--; }
    }

    /// <summary>
    /// Stores the YAML values unsubstituted, next to the variables needed to read them later.
    /// Objects from one range therefore share the same value nodes and differ in Vars. The object
    /// that passes the limit is returned with no keys or children.
    /// </summary>
    private AuthoredNode Build(string name, Dictionary<string, (YamlNode Node, string File)> keys, List<(YamlNode Node, string File)> children,
        string file, int line, Dictionary<string, string> vars, int index, string? prefab, int pasted)
    {
        var authored = new AuthoredNode { Name = name, File = file, Line = line, Vars = vars, RangeIndex = index };
        if (++_objects > MostObjects)
        {
            _problems.Add(new ContentProblem(file, line, $"the screen expands to more than {MostObjects} objects (ranges inside ranges, or prefabs that paste many?)"));
            return authored;
        }
        foreach (var (key, (node, from)) in keys)
        {
            if (key == "name") continue;
            authored.Keys[key] = node;
            authored.KeyFiles[key] = from;
        }
        // The fragment's own children are read inside it (so a use of itself is seen); the user's added ones are not.
        for (int c = 0; c < children.Count; c++)
        {
            // Relies on Merge putting the pasted children first, so the index alone tells whose
            // child this is.
            bool inside = prefab != null && c < pasted;
            if (inside) _using.Add(prefab!);
            authored.Children.AddRange(Read(children[c].Node, children[c].File, vars));
            if (inside) _using.RemoveAt(_using.Count - 1);
        }
        return authored;
    }

    /// <summary>The object's keys with a used prefab pasted underneath; the object's own keys win.</summary>
    private Dictionary<string, (YamlNode Node, string File)>? Merge(YamlMappingNode map, string file, Dictionary<string, string> vars,
        out List<(YamlNode, string)> children, out Dictionary<string, string> nodeVars, out string? prefabName, out int pasted)
    {
        prefabName = null;
        pasted = 0;
        children = new List<(YamlNode, string)>();
        nodeVars = vars;
        var keys = new Dictionary<string, (YamlNode, string)>(StringComparer.Ordinal);
        YamlNode? use = null, with = null;
        foreach (var (k, v) in map.Children)
        {
            var key = ((YamlScalarNode)k).Value ?? "";
            if (key == "use") use = v;
            else if (key == "with") with = v;
            else if (key == "children") AddChildren(v, file, children);
            else keys[key] = (v, file);
        }
        if (use == null)
        {
            if (with != null) Problem(file, with, "\"with\" needs \"use\"");
            return keys;
        }
        // The object's own children are set aside and the list started afresh, so that the
        // prefab's come first.
        var own = children;
        children = new List<(YamlNode, string)>();
        var usedName = Substitute((use as YamlScalarNode)?.Value ?? "", vars);
        var prefab = _prefabs(usedName);
        if (prefab == null)
        {
            Problem(file, use, $"there is no prefab \"{usedName}\"");
            return null;
        }
        // Checked before anything is pasted. With Main, A and B open, a use of A is reported as "A
        // → B → A", leaving out the prefabs before the cycle.
        if (_using.Contains(usedName))
        {
            Problem(file, use, $"the prefab \"{usedName}\" uses itself ({string.Join(" → ", _using.SkipWhile(u => u != usedName).Append(usedName))})");
            return null;
        }
        prefabName = usedName;
        // A copy, so the parameters do not leak to the object's siblings. The surrounding
        // variables stay visible inside the prefab unless a parameter has the same name. Values
        // are substituted from the surrounding variables, so one parameter cannot refer to another
        // of the same "with".
        nodeVars = new Dictionary<string, string>(vars, StringComparer.Ordinal);
        if (with is YamlMappingNode withMap)
            foreach (var (k, v) in withMap.Children)
                nodeVars[((YamlScalarNode)k).Value ?? ""] = Substitute((v as YamlScalarNode)?.Value ?? "", vars);
        else if (with != null) Problem(file, with, "\"with\" must map parameter names to values");

        var merged = new Dictionary<string, (YamlNode, string)>(StringComparer.Ordinal);
        foreach (var (k, v) in prefab.Value.Node.Children)
        {
            var key = ((YamlScalarNode)k).Value ?? "";
            if (key == "params") continue;
            if (key == "children") AddChildren(v, prefab.Value.File, children);
            else merged[key] = (v, prefab.Value.File);
        }
        // Must be counted before the own children are added: two pasted and one own give pasted =
        // 2 in a list of three.
        pasted = children.Count;
        children.AddRange(own);
        // A key is replaced whole, not merged: a list or mapping given by the user drops the
        // prefab's one entirely.
        foreach (var (k, v) in keys) merged[k] = v;
        return merged;
    }

    /// <summary>Changes pasted children in place: each path names a child (a/b/c) whose keys are replaced or added.</summary>
    private void Override(AuthoredNode node, YamlNode overrides, string file)
    {
        if (overrides is not YamlMappingNode map)
        {
            Problem(file, overrides, "\"override\" must map child paths to their keys");
            return;
        }
        foreach (var (k, v) in map.Children)
        {
            var path = Substitute(((YamlScalarNode)k).Value ?? "", node.Vars);
            var target = node;
            foreach (var part in path.Split('/'))
            {
                target = target?.Children.FirstOrDefault(c => c.Name == part);
                if (target == null) break;
            }
            // An empty path still splits into one empty part, which could match a child with an
            // empty name, so its length is tested too.
            if (target == null || path.Length == 0)
            {
                Problem(file, k, $"\"{node.Name}\" has no child \"{path}\" to override (children: {string.Join(", ", node.Children.Select(c => c.Name))})");
                continue;
            }
            if (v is not YamlMappingNode keys)
            {
                Problem(file, v, $"the override of \"{path}\" must be a mapping of keys");
                continue;
            }
            foreach (var (kk, vv) in keys.Children)
            {
                var key = ((YamlScalarNode)kk).Value ?? "";
                if (key is "name" or "use" or "with" or "override")
                    Problem(file, kk, $"an override changes keys and children, not \"{key}\"");
                else if (key == "children")
                {
                    var added = new List<(YamlNode, string)>();
                    AddChildren(vv, file, added);
                    // Added after the child's existing children and read with that child's
                    // variables, so its {n} and parameters work in them.
                    foreach (var (child, from) in added) target.Children.AddRange(Read(child, from, target.Vars));
                }
                else
                {
                    // Both are set together, so the value is traced to the file holding the
                    // override. The value will be read with the child's Vars.
                    target.Keys[key] = vv;
                    target.KeyFiles[key] = file;
                }
            }
        }
    }

    /// <summary>
    /// Pairs each child with the file it was written in, since one list can mix children from two
    /// files. A "children:" with nothing after it is a scalar in YAML, so it is reported too.
    /// </summary>
    private void AddChildren(YamlNode node, string file, List<(YamlNode, string)> into)
    {
        if (node is not YamlSequenceNode seq)
        {
            Problem(file, node, "children must be a list");
            return;
        }
        foreach (var c in seq) into.Add((c, file));
    }

    private void Problem(string file, YamlNode at, string message) => _problems.Add(new ContentProblem(file, LineOf(at), message));
}
