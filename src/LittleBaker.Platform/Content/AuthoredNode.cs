using YamlDotNet.RepresentationModel;

namespace LittleBaker.Platform.Content;

/// <summary>One authored object after prefabs and ranges were expanded: its keys and its children.</summary>
internal sealed class AuthoredNode
{
    public required string Name;
    public required string File;
    public required int Line;
    /// <summary>Keys other than name, children and use, with the line each came from.</summary>
    public readonly Dictionary<string, YamlNode> Keys = new(StringComparer.Ordinal);
    /// <summary>The file each key came from (a prefab's keys come from the prefab's file).</summary>
    public readonly Dictionary<string, string> KeyFiles = new(StringComparer.Ordinal);
    public readonly List<AuthoredNode> Children = new();
    /// <summary>Text substitutions in force for this node ({n}, prefab parameters).</summary>
    public Dictionary<string, string> Vars = new(StringComparer.Ordinal);
    /// <summary>Index inside a range, used with "step".</summary>
    public int RangeIndex;
}
