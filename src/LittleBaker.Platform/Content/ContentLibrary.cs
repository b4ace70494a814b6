using System.Reflection;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;
using LittleBaker.Platform.Audio;
using LittleBaker.Platform.Core;
using LittleBaker.Platform.Motion;
using LittleBaker.Platform.UI;

namespace LittleBaker.Platform.Content;

/// <summary>
/// The authored content folder: screens (one screen template each), prefabs, pictures and animations in
/// one folder per area (shell/, cake/, ...; see <see cref="ContentIndex"/>), and scenes/*.yaml (engine
/// scenes: the start scene and the others) and sounds/ at the root. Files are parsed at start-up;
/// a template's objects are built the first time it is used, and a broken template logs its problems
/// with file and line and yields nothing, leaving every other screen playable.
/// </summary>
public sealed class ContentLibrary : ISceneSource
{
    // Screens are read when first used: start-up reads only what the first screen needs.
    private ContentIndex _screens = ContentIndex.Empty(ContentIndex.Screens);
    private readonly Dictionary<string, (YamlMappingNode? Node, ContentProblem? Problem)> _parsedScreens = new(StringComparer.Ordinal);
    private readonly Dictionary<string, (YamlMappingNode Node, string File)> _prefabs = new(StringComparer.Ordinal);
    private readonly Dictionary<string, (YamlMappingNode Node, string File)> _scenes = new(StringComparer.Ordinal);
    private readonly Dictionary<string, ScreenTemplate> _templates = new(StringComparer.Ordinal);
    private readonly List<ContentProblem> _fileProblems = new();
    private readonly ComponentTypes _types;
    private readonly Logger _log;

    private ContentLibrary(string root, Logger log, ComponentTypes types)
    {
        Root = root;
        _log = log;
        _types = types;
    }

    public string Root { get; }
    public IEnumerable<string> TemplateNames => _screens.Names;
    public IEnumerable<string> SceneNames => _scenes.Keys;

    /// <summary>Every picture by name: the one place a picture's name becomes a file.</summary>
    public ContentIndex Pictures { get; private set; } = ContentIndex.Empty(ContentIndex.Pictures);

    /// <summary>Every clip file by name.</summary>
    public ContentIndex Animations { get; private set; } = ContentIndex.Empty(ContentIndex.Animations);

    /// <summary>The clips under animations/, read at load; boot hands them to the engine's animation system.</summary>
    public ClipLibrary Clips { get; private set; } = ClipLibrary.Empty;

    /// <summary>The authored sound definitions of sounds/ (rendered only by a host that plays them).</summary>
    public SoundDefinitions Sounds { get; private set; } = SoundDefinitions.Parse(null, null);

    public static ContentLibrary Load(string root, Logger log, IEnumerable<Assembly> componentAssemblies)
    {
        var lib = new ContentLibrary(Path.GetFullPath(root), log, new ComponentTypes(componentAssemblies));
        if (!Directory.Exists(root))
        {
            lib._fileProblems.Add(new ContentProblem(root, 0, "the content folder does not exist"));
            log.Error($"the content folder {lib.Root} does not exist");
            return lib;
        }
        lib.Pictures = ContentIndex.Build(lib.Root, ContentIndex.Pictures);
        lib.Animations = ContentIndex.Build(lib.Root, ContentIndex.Animations);
        lib._screens = ContentIndex.Build(lib.Root, ContentIndex.Screens);
        var prefabs = ContentIndex.Build(lib.Root, ContentIndex.Prefabs);
        foreach (var index in new[] { lib.Pictures, lib.Animations, lib._screens, prefabs }) lib._fileProblems.AddRange(index.Problems);
        // Sounds and clips are read beside the screens' files; each reader keeps its own problems.
        var sounds = Task.Run(() => SoundDefinitions.Load(lib.Root));
        var clips = Task.Run(() => ClipLibrary.Read(lib.Animations, lib.HasPicture));
        foreach (var (name, file) in prefabs.Entries) lib.ReadFile(file, node => lib._prefabs[name] = (node, lib.Rel(file)));
        lib.ReadFolder("scenes", (node, file) => lib.Register(lib._scenes, NameOf(node, file, "scene"), node, file, "scene"));
        foreach (var name in lib._screens.Names) lib._templates[name] = new ScreenTemplate(name, () => lib.BuildTemplate(name, logProblems: true));
        foreach (var p in lib._fileProblems) log.Error(p.ToString());
        lib.Sounds = sounds.GetAwaiter().GetResult();
        foreach (var p in lib.Sounds.Problems) log.Error(p.ToString());
        lib.Clips = clips.GetAwaiter().GetResult();
        foreach (var p in lib.Clips.Problems) log.Error(p.ToString());
        return lib;
    }

    private static string NameOf(YamlMappingNode node, string file, string key) =>
        node.Children.TryGetValue(new YamlScalarNode(key), out var n) && n is YamlScalarNode s && !string.IsNullOrEmpty(s.Value)
            ? s.Value! : Path.GetFileNameWithoutExtension(file);

    private void Register(Dictionary<string, (YamlMappingNode, string)> into, string name, YamlMappingNode node, string file, string kind)
    {
        if (into.TryGetValue(name, out var other))
        {
            _fileProblems.Add(new ContentProblem(Rel(file), ContentYaml.LineOf(node), $"a second {kind} called \"{name}\" (the first is in {Rel(other.Item2)})"));
            return;
        }
        into[name] = (node, Rel(file));
    }

    private string Rel(string file) => Path.IsPathRooted(file) ? Path.GetRelativePath(Root, file).Replace('\\', '/') : file;

    private void ReadFolder(string folder, Action<YamlMappingNode, string> take)
    {
        var dir = Path.Combine(Root, folder);
        if (!Directory.Exists(dir)) return;
        foreach (var file in Directory.EnumerateFiles(dir, "*.yaml").Order(StringComparer.Ordinal))
            ReadFile(file, node => take(node, file));
    }

    private void ReadFile(string file, Action<YamlMappingNode> take)
    {
        var (map, problem) = ParseFile(file);
        if (problem != null) _fileProblems.Add(problem);
        else take(map!);
    }

    private (YamlMappingNode?, ContentProblem?) ParseFile(string file) => ContentYaml.ReadFile(file, Rel(file));

    private YamlMappingNode? ScreenNode(string name, List<ContentProblem> problems)
    {
        if (!_parsedScreens.TryGetValue(name, out var parsed))
        {
            var file = _screens.PathOf(name)!;
            var (node, problem) = ParseFile(file);
            if (node != null && NameOf(node, file, "name") != name)
                problem = new ContentProblem(Rel(file), ContentYaml.LineOf(node), $"the screen's name must be its file's name, \"{name}\"");
            _parsedScreens[name] = parsed = (problem == null ? node : null, problem);
        }
        if (parsed.Problem != null) problems.Add(parsed.Problem);
        return parsed.Node;
    }

    public bool HasPicture(string name) => Pictures.Contains(name);

    /// <summary>Every picture in the content, by name (the content check opens each).</summary>
    public IEnumerable<string> PictureNames => Pictures.Names;

    private readonly Dictionary<string, System.Numerics.Vector2?> _pictureSizes = new(StringComparer.Ordinal);

    /// <summary>A picture's own size in layout units (its SVG width and height), read once; null when unknown.</summary>
    public System.Numerics.Vector2? PictureSize(string name)
    {
        if (_pictureSizes.TryGetValue(name, out var known)) return known;
        System.Numerics.Vector2? size = null;
        if (Pictures.PathOf(name) is { } path)
        {
            try { size = SvgSize.Read(path); }
            catch (IOException) { }
        }
        _pictureSizes[name] = size;
        return size;
    }

    /// <summary>The template of a screen, built on first use; null when there is no such screen.</summary>
    public ScreenTemplate? Template(string name) => _templates.GetValueOrDefault(name);

    private GameObject? BuildTemplate(string name, bool logProblems)
    {
        var problems = new List<ContentProblem>();
        var root = BuildScreen(name, problems);
        if (problems.Count == 0) return root;
        if (logProblems)
        {
            _log.Error($"the screen \"{name}\" has {problems.Count} problem(s) and is not shown:");
            foreach (var p in problems) _log.Error("  " + p);
        }
        return null;
    }

    private GameObject? BuildScreen(string name, List<ContentProblem> problems)
    {
        var node = ScreenNode(name, problems);
        if (node == null) return null;
        var file = Rel(_screens.PathOf(name)!);
        var authoredNodes = Reader(problems).Read(node, file, new Dictionary<string, string>());
        if (authoredNodes.Count != 1)
        {
            if (authoredNodes.Count > 1) problems.Add(new ContentProblem(file, ContentYaml.LineOf(node), "a screen's name cannot be a range"));
            return null;
        }
        var root = Builder(problems).Build(authoredNodes[0]);
        if (root.GetComponent<Canvas>() == null) root.AddComponent<Canvas>();
        root.Transform.SizeDelta = new System.Numerics.Vector2(Camera.ScreenWidth, Camera.ScreenHeight);
        root.SetActive(false);
        return root;
    }

    private TemplateReader Reader(List<ContentProblem> problems) =>
        new(n => _prefabs.TryGetValue(n, out var p) ? p : null, problems);

    private ScreenBuilder Builder(List<ContentProblem> problems) => new(_types, Template, HasPicture, problems);

    public bool HasScene(string name) => _scenes.ContainsKey(name);

    public IReadOnlyList<GameObject> BuildScene(string name)
    {
        var problems = new List<ContentProblem>();
        var roots = BuildSceneRoots(name, problems);
        if (problems.Count == 0) return roots;
        // Half a scene (a service missing its settings) fails later and far from the cause: build none of it.
        _log.Error($"the scene \"{name}\" has {problems.Count} problem(s) and is not built:");
        foreach (var p in problems) _log.Error("  " + p);
        return Array.Empty<GameObject>();
    }

    private List<GameObject> BuildSceneRoots(string name, List<ContentProblem> problems)
    {
        var (node, file) = _scenes[name];
        var roots = new List<GameObject>();
        if (!node.Children.TryGetValue(new YamlScalarNode("roots"), out var rootsNode) || rootsNode is not YamlSequenceNode seq)
        {
            problems.Add(new ContentProblem(file, ContentYaml.LineOf(node), "a scene needs roots: [objects]"));
            return roots;
        }
        var reader = Reader(problems);
        foreach (var item in seq)
            foreach (var authored in reader.Read(item, file, new Dictionary<string, string>()))
                roots.Add(Builder(problems).Build(authored));
        return roots;
    }

    /// <summary>What the components of a built screen that check their own content say about it.</summary>
    public static IEnumerable<ContentProblem> ComponentChecks(GameObject root, string file) =>
        from go in root.SelfAndDescendants()
        from check in go.Components.OfType<IContentCheck>()
        from found in check.CheckContent()
        select Problem(found.At.Origin, file, found.Message);

    private static ContentProblem Problem(string? origin, string file, string message)
    {
        // An object's origin is "file:line".
        int colon = origin?.LastIndexOf(':') ?? -1;
        if (colon > 0 && int.TryParse(origin![(colon + 1)..], out int line)) return new ContentProblem(origin[..colon], line, message);
        return new ContentProblem(file, 0, message);
    }

    /// <summary>Builds every screen and scene afresh and returns every problem found (the content check).</summary>
    public IReadOnlyList<ContentProblem> CheckAll()
    {
        var problems = new List<ContentProblem>(_fileProblems);
        problems.AddRange(Sounds.Check());
        // Clip files, and each screen's Animators against them.
        var clips = ClipLibrary.Read(Animations, HasPicture);
        problems.AddRange(clips.Problems);
        foreach (var name in _screens.Names)
        {
            if (BuildScreen(name, problems) is not { } root) continue;
            clips.CheckAnimators(root, Rel(_screens.PathOf(name)!), problems);
            problems.AddRange(ComponentChecks(root, Rel(_screens.PathOf(name)!)));
        }
        foreach (var name in _scenes.Keys) BuildSceneRoots(name, problems);
        return problems;
    }
}
