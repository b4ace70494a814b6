/*
 * Expands authored YAML into a tree by recursion: Read has Merge combine an object with its
 * prefab, then Build makes the node and calls Read again for the children. Variables travel down
 * that path, and each level that adds some works on its own copy, so siblings do not see each
 * other's values. Mistakes go to the shared problem list instead of being thrown, and the object
 * concerned is left out or read without the bad part.
 */
using System.Text.RegularExpressions;
using YamlDotNet.RepresentationModel;

namespace LittleBaker.Platform;

/// <summary>
/// Turns an authored YAML object tree into <see cref="AuthoredNode"/>s: a name with a range ("txt{1..11}")
/// becomes one object per number with {n} replaced, and "use: PREFAB" with "with: {…}" pastes a prefab
/// whose "{param}" texts take the given values.
/// </summary>
internal sealed partial class TemplateReader
{
    private readonly Func<string, (YamlMappingNode Node, string File)?> _prefabs;
    private readonly List<ContentProblem> _problems;
    /// <summary>
    /// Number of Read calls now open, raised on entry and lowered on every way out, so one instance
    /// can read many trees in turn.
    /// </summary>
    private int _depth;

    public TemplateReader(Func<string, (YamlMappingNode, string)?> prefabs, List<ContentProblem> problems)
    {
        _prefabs = prefabs;
        _problems = problems;
    }

    [GeneratedRegex(@"\{(\d+)\.\.(\d+)\}")]
    private static partial Regex RangePattern();

    /// <summary>
    /// A name must start with a letter or underscore, so a range such as {1..11} passes through
    /// substitution untouched.
    /// </summary>
    [GeneratedRegex(@"\{([A-Za-z_][A-Za-z0-9_]*)\}")]
    private static partial Regex VarPattern();

    public static string Substitute(string text, Dictionary<string, string> vars)
    {
        if (vars.Count == 0 || text.IndexOf('{') < 0) return text;
        // An unknown name keeps its braces and stays in the text as written. Replaced text is not
        // scanned again, so a value that itself contains {x} is not expanded further.
        return VarPattern().Replace(text, m => vars.TryGetValue(m.Groups[1].Value, out var v) ? v : m.Value);
    }

    public static int LineOf(YamlNode node) => (int)node.Start.Line;

    /// <summary>Reads one authored object; a ranged name gives several.</summary>
    public List<AuthoredNode> Read(YamlNode yaml, string file, Dictionary<string, string> vars)
    {
        var result = new List<AuthoredNode>();
        if (yaml is not YamlMappingNode map)
        {
            Problem(file, yaml, "an object must be a mapping of keys (name:, children:, …)");
            return result;
        }
        // A prefab with itself among its children would otherwise recurse without end. This exit
        // comes before the try block, so it must lower the count itself.
        if (++_depth > 64)
        {
            Problem(file, yaml, "objects nest too deeply (a prefab that uses itself?)");
            _depth--;
            return result;
        }
        try
        {
            var merged = Merge(map, file, vars, out var children, out var nodeVars);
            // Null means the prefab was not found, which Merge has already reported.
            if (merged == null) return result;
            if (!merged.TryGetValue("name", out var nameNode) || nameNode.Node is not YamlScalarNode nameScalar)
            {
                Problem(file, yaml, "the object has no name");
                return result;
            }
            var rawName = Substitute(nameScalar.Value ?? "", nodeVars);
            // The range is looked for after substitution, so its bounds may be variables: with
            // count = 3, "txt{1..{count}}" becomes "txt{1..3}" and gives txt1, txt2 and txt3.
            var range = RangePattern().Match(rawName);
            if (!range.Success)
            {
                result.Add(Build(rawName, merged, children, file, LineOf(yaml), nodeVars, 0));
                return result;
            }
            int from = int.Parse(range.Groups[1].Value), to = int.Parse(range.Groups[2].Value);
            // Both ends are included, so a difference of 200 still passes and gives 201 objects.
            if (to < from || to - from > 200)
            {
                Problem(file, nameScalar, $"the range {range.Value} is empty or too long");
                return result;
            }
            for (int n = from; n <= to; n++)
            {
                // Every number gets its own copy, because the node keeps the dictionary and its
                // children are read with it. For {5..7}, n runs 5, 6, 7 while the range index runs
                // 0, 1, 2.
                var v = new Dictionary<string, string>(nodeVars, StringComparer.Ordinal) { ["n"] = n.ToString() };
                var name = rawName.Remove(range.Index, range.Length).Insert(range.Index, n.ToString());
                result.Add(Build(name, merged, children, file, LineOf(yaml), v, n - from));
            }
            return result;
        }
        finally { _depth--; }
    }

    private AuthoredNode Build(string name, Dictionary<string, (YamlNode Node, string File)> keys, List<(YamlNode Node, string File)> children,
        string file, int line, Dictionary<string, string> vars, int index)
    {
        var authored = new AuthoredNode { Name = name, File = file, Line = line, Vars = vars, RangeIndex = index };
        foreach (var (key, (node, from)) in keys)
        {
            if (key == "name") continue;
            // Values stay unsubstituted here; the node carries Vars for that. The file is kept per
            // key because an object using a prefab can mix keys from two files, and a problem must
            // point to the right one.
            authored.Keys[key] = node;
            authored.KeyFiles[key] = from;
        }
        foreach (var (child, from) in children) authored.Children.AddRange(Read(child, from, vars));
        return authored;
    }

    /// <summary>The object's keys with a used prefab pasted underneath; the object's own keys win.</summary>
    private Dictionary<string, (YamlNode Node, string File)>? Merge(YamlMappingNode map, string file, Dictionary<string, string> vars,
        out List<(YamlNode, string)> children, out Dictionary<string, string> nodeVars)
    {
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
        // The object's own children are set aside so that the prefab's can go first in the final
        // list.
        var own = children;
        children = new List<(YamlNode, string)>();
        var prefabName = Substitute((use as YamlScalarNode)?.Value ?? "", vars);
        var prefab = _prefabs(prefabName);
        if (prefab == null)
        {
            Problem(file, use, $"there is no prefab \"{prefabName}\"");
            return null;
        }
        // Starting from a copy lets the prefab also see the surrounding variables, with the given
        // parameters replacing those of the same name. The values are substituted with the outer
        // set, so one parameter cannot refer to another from the same "with".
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
        children.AddRange(own);
        // Replacement is by whole key: a list or mapping written on the object takes the place of
        // the prefab's, and the two are not blended. Only children are joined.
        foreach (var (k, v) in keys) merged[k] = v;
        return merged;
    }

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
