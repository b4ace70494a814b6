namespace LittleBaker.Platform.Content;

/// <summary>
/// The files of one kind (screens, prefabs, pictures, animations), found by name. They live in the kind's
/// folder under each area of the content root (shell/, cake/, cupcake/, ...) and in the kind's folder at the
/// root itself, every subfolder included. A name is the file's name without its extension, so moving a file
/// between folders changes no reference; two files with one name are a problem naming both.
/// Lookups only ever answer with a file that was found here, so a name cannot reach outside these folders.
/// </summary>
public sealed class ContentIndex
{
    public const string Screens = "screens";
    public const string Prefabs = "prefabs";
    public const string Pictures = "pictures";
    public const string Animations = "animations";

    // Folders at the root that are read as they stand, not areas holding kinds.
    private static readonly HashSet<string> NotAreas = new(StringComparer.Ordinal)
    {
        Screens, Prefabs, Pictures, Animations, "sounds", "scenes",
    };

    private readonly Dictionary<string, string> _paths = new(StringComparer.Ordinal);
    private readonly List<ContentProblem> _problems = new();
    private readonly string _root;

    private ContentIndex(string root, string kind)
    {
        _root = root;
        Kind = kind;
    }

    public string Kind { get; }
    public IEnumerable<string> Names => _paths.Keys;
    public int Count => _paths.Count;

    /// <summary>Two files with one name, found while indexing.</summary>
    public IReadOnlyList<ContentProblem> Problems => _problems;

    public static ContentIndex Empty(string kind) => new("", kind);

    /// <summary>Indexes every file of a kind under a content root; a missing folder is simply no files.</summary>
    public static ContentIndex Build(string root, string kind)
    {
        var full = Path.GetFullPath(root);
        var index = new ContentIndex(full, kind);
        var extension = kind == Pictures ? ".svg" : ".yaml";
        var files = new List<string>();
        foreach (var folder in Folders(full, kind))
            files.AddRange(Directory.EnumerateFiles(folder, "*" + extension, SearchOption.AllDirectories));
        var kindName = kind.TrimEnd('s');
        foreach (var file in files.Select(index.Relative).Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            if (index._paths.TryGetValue(name, out var first))
                index._problems.Add(new ContentProblem(file, 0, $"a second {kindName} called \"{name}\" (the first is {index.Relative(first)}); names must be unique across folders"));
            else index._paths[name] = Path.Combine(full, file);
        }
        return index;
    }

    private static IEnumerable<string> Folders(string root, string kind)
    {
        if (!Directory.Exists(root)) yield break;
        var flat = Path.Combine(root, kind);
        if (Directory.Exists(flat)) yield return flat;
        foreach (var area in Directory.EnumerateDirectories(root).Order(StringComparer.Ordinal))
        {
            if (NotAreas.Contains(Path.GetFileName(area))) continue;
            var folder = Path.Combine(area, kind);
            if (Directory.Exists(folder)) yield return folder;
        }
    }

    public bool Contains(string name) => _paths.ContainsKey(name);

    /// <summary>The full path of the file with this name, or null when there is none.</summary>
    public string? PathOf(string name) => _paths.GetValueOrDefault(name);

    /// <summary>A file's path as problems show it: relative to the content root, with forward slashes.</summary>
    public string Relative(string path) =>
        Path.IsPathRooted(path) && _root.Length > 0 ? Path.GetRelativePath(_root, path).Replace('\\', '/') : path;

    /// <summary>Every name with its full path, in name order.</summary>
    public IEnumerable<(string Name, string Path)> Entries =>
        _paths.OrderBy(p => p.Key, StringComparer.Ordinal).Select(p => (p.Key, p.Value));
}
