/*
 * Reads the authored content folder and builds game objects from it. Load indexes the pictures,
 * parses prefabs and scenes, and merely lists the screen files, while sounds and clips are read on
 * background tasks. A screen is parsed when its template or CheckAll first needs it, and the
 * result is cached. Building runs from a YAML mapping through TemplateReader, which expands it, to
 * ScreenBuilder, which makes the objects; one problem list is passed along the way, and its
 * contents decide whether a screen is used.
 */
using System.Reflection;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace LittleBaker.Platform;

/// <summary>
/// The authored content folder: screens/*.yaml (one screen template each), prefabs/*.yaml, scenes/*.yaml
/// (engine scenes: the start scene and the others) and the pictures (see <see cref="PictureFiles"/>). Files are parsed at start-up;
/// a template's objects are built the first time it is used, and a broken template logs its problems
/// with file and line and yields nothing, leaving every other screen playable.
/// </summary>
public sealed class ContentLibrary : ISceneSource
{
    // Screens are read when first used: start-up reads only what the first screen needs.
    private readonly Dictionary<string, string> _screens = new(StringComparer.Ordinal);
    /// <summary>
    /// Remembers failures as well as nodes, so a broken screen file is read once and its problem
    /// can be handed out again.
    /// </summary>
    private readonly Dictionary<string, (YamlMappingNode? Node, ContentProblem? Problem)> _parsedScreens = new(StringComparer.Ordinal);
    /// <summary>
    /// File is the path relative to the content root, ready for problem messages.
    /// </summary>
    private readonly Dictionary<string, (YamlMappingNode Node, string File)> _prefabs = new(StringComparer.Ordinal);
    private readonly Dictionary<string, (YamlMappingNode Node, string File)> _scenes = new(StringComparer.Ordinal);
    /// <summary>
    /// Load puts an entry here for each listed screen, but the objects behind it are not built at
    /// that point.
    /// </summary>
    private readonly Dictionary<string, Prefab> _templates = new(StringComparer.Ordinal);
    private Dictionary<string, string> _pictures = new(StringComparer.Ordinal);
    /// <summary>
    /// Problems found during Load, apart from those of sounds and clips, which keep their own
    /// lists.
    /// </summary>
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
    public string PicturesFolder => Path.Combine(Root, "pictures");
    public IEnumerable<string> TemplateNames => _screens.Keys;
    public IEnumerable<string> SceneNames => _scenes.Keys;
    public string AnimationsFolder => Path.Combine(Root, "animations");

    /// <summary>The clips under animations/, read at load; boot hands them to the engine's animation system.</summary>
    public ClipLibrary Clips { get; private set; } = ClipLibrary.Empty;

    /// <summary>The authored sound definitions of sounds/ (rendered only by a host that plays them).</summary>
    public SoundDefinitions Sounds { get; private set; } = SoundDefinitions.Parse(null, null);

    public static ContentLibrary Load(string root, Logger log, IEnumerable<Assembly> componentAssemblies)
    {
        var lib = new ContentLibrary(Path.GetFullPath(root), log, new ComponentTypes(componentAssemblies));
        if (!Directory.Exists(root))
        {
            // The problem is kept as well as logged, so CheckAll also reports it; the caller gets
            // an empty library, not an exception.
            lib._fileProblems.Add(new ContentProblem(root, 0, "the content folder does not exist"));
            log.Error($"the content folder {lib.Root} does not exist");
            return lib;
        }
        // Must be complete before the clip task starts, because that task calls HasPicture, which
        // reads this dictionary from another thread.
        lib._pictures = PictureFiles.Find(lib.Root, (name, file, first) =>
            lib._fileProblems.Add(new ContentProblem(lib.Rel(file), 0, $"a second picture called \"{name}\" (the first is {lib.Rel(first)})")));
        // Sounds and clips are read beside the screens' files; each reader keeps its own problems.
        var sounds = Task.Run(() => SoundDefinitions.Load(lib.Root));
        var clips = Task.Run(() => ClipLibrary.Read(lib.AnimationsFolder, lib.HasPicture));
        // A prefab is known by its file name alone, while a scene may name itself with its "scene"
        // key.
        lib.ReadFolder("prefabs", (node, file) => lib.Register(lib._prefabs, Path.GetFileNameWithoutExtension(file), node, file, "prefab"));
        lib.ReadFolder("scenes", (node, file) => lib.Register(lib._scenes, NameOf(node, file, "scene"), node, file, "scene"));
        var screens = Path.Combine(lib.Root, "screens");
        if (Directory.Exists(screens))
            foreach (var file in Directory.EnumerateFiles(screens, "*.yaml").Order(StringComparer.Ordinal))
                lib._screens[Path.GetFileNameWithoutExtension(file)] = file;
        // Registers a delegate only; BuildTemplate runs when the Prefab first asks for its
        // objects.
        foreach (var name in lib._screens.Keys) lib._templates[name] = new Prefab(name, () => lib.BuildTemplate(name, logProblems: true));
        foreach (var p in lib._fileProblems) log.Error(p.ToString());
        // Waits for the task. GetAwaiter().GetResult() rethrows the task's own exception without
        // wrapping it in an AggregateException.
        lib.Sounds = sounds.GetAwaiter().GetResult();
        foreach (var p in lib.Sounds.Problems) log.Error(p.ToString());
        lib.Clips = clips.GetAwaiter().GetResult();
        foreach (var p in lib.Clips.Problems) log.Error(p.ToString());
        return lib;
    }

    /// <summary>
    /// YAML scalar nodes compare by content, so a new node works as the lookup key. A missing or
    /// empty name falls back to the file name: scenes/start.yaml becomes "start".
    /// </summary>
    private static string NameOf(YamlMappingNode node, string file, string key) =>
        node.Children.TryGetValue(new YamlScalarNode(key), out var n) && n is YamlScalarNode s && !string.IsNullOrEmpty(s.Value)
            ? s.Value! : Path.GetFileNameWithoutExtension(file);

    /// <summary>
    /// The first file to claim a name keeps it. ReadFolder goes in ordinal order, so which file is
    /// first does not depend on the file system.
    /// </summary>
    private void Register(Dictionary<string, (YamlMappingNode, string)> into, string name, YamlMappingNode node, string file, string kind)
    {
        if (into.TryGetValue(name, out var other))
        {
            _fileProblems.Add(new ContentProblem(Rel(file), TemplateReader.LineOf(node), $"a second {kind} called \"{name}\" (the first is in {Rel(other.Item2)})"));
            return;
        }
        into[name] = (node, Rel(file));
    }

    /// <summary>
    /// Relative paths pass through unchanged, so it does no harm to apply this to a stored path
    /// that was already made relative, as Register does.
    /// </summary>
    private string Rel(string file) => Path.IsPathRooted(file) ? Path.GetRelativePath(Root, file).Replace('\\', '/') : file;

    private void ReadFolder(string folder, Action<YamlMappingNode, string> take)
    {
        var dir = Path.Combine(Root, folder);
        if (!Directory.Exists(dir)) return;
        foreach (var file in Directory.EnumerateFiles(dir, "*.yaml").Order(StringComparer.Ordinal))
        {
            var (map, problem) = ParseFile(file);
            // ParseFile returns either a map or a problem, which is why the map can be taken as
            // non-null here.
            if (problem != null) _fileProblems.Add(problem);
            else take(map!, file);
        }
    }

    private (YamlMappingNode?, ContentProblem?) ParseFile(string file)
    {
        try
        {
            using var reader = new StreamReader(file);
            var stream = new YamlStream();
            stream.Load(reader);
            // An empty file holds no document and a file with a second "---" section holds two;
            // both are refused.
            if (stream.Documents.Count != 1 || stream.Documents[0].RootNode is not YamlMappingNode map)
                return (null, new ContentProblem(Rel(file), 1, "the file must hold one mapping"));
            return (map, null);
        }
        catch (YamlException e)
        {
            return (null, new ContentProblem(Rel(file), (int)e.Start.Line, $"not valid YAML: {e.InnerException?.Message ?? e.Message}"));
        }
        catch (IOException e)
        {
            return (null, new ContentProblem(Rel(file), 0, $"could not be read: {e.Message}"));
        }
    }

    /// <summary>
    /// The name must be a key of _screens, or the lookup throws. The cached problem is added on
    /// each call, because callers bring their own lists.
    /// </summary>
    private YamlMappingNode? ScreenNode(string name, List<ContentProblem> problems)
    {
        if (!_parsedScreens.TryGetValue(name, out var parsed))
        {
            var file = _screens[name];
            var (node, problem) = ParseFile(file);
            // A screen without a name key passes, because NameOf then returns the file's name.
            if (node != null && NameOf(node, file, "name") != name)
                problem = new ContentProblem(Rel(file), TemplateReader.LineOf(node), $"the screen's name must be its file's name, \"{name}\"");
            // A node with a problem is dropped, so later calls get null together with the same
            // problem.
            _parsedScreens[name] = parsed = (problem == null ? node : null, problem);
        }
        if (parsed.Problem != null) problems.Add(parsed.Problem);
        return parsed.Node;
    }

    public bool HasPicture(string name) => _pictures.ContainsKey(name);

    /// <summary>
    /// An unknown name still gets a path, under the pictures folder, where no file may exist;
    /// HasPicture tells the two cases apart.
    /// </summary>
    public string PicturePath(string name) => _pictures.GetValueOrDefault(name) ?? Path.Combine(PicturesFolder, name + ".svg");

    /// <summary>
    /// Null is stored too, so a picture whose size could not be read is not tried again.
    /// </summary>
    private readonly Dictionary<string, System.Numerics.Vector2?> _pictureSizes = new(StringComparer.Ordinal);

    /// <summary>A picture's own size in layout units (its SVG width and height), read once; null when unknown.</summary>
    public System.Numerics.Vector2? PictureSize(string name)
    {
        if (_pictureSizes.TryGetValue(name, out var known)) return known;
        System.Numerics.Vector2? size = null;
        if (HasPicture(name))
        {
            try { size = SvgSize.Read(PicturePath(name)); }
            catch (IOException) { }
        }
        _pictureSizes[name] = size;
        return size;
    }

    /// <summary>The template of a screen, built on first use; null when there is no such screen.</summary>
    public Prefab? Template(string name) => _templates.GetValueOrDefault(name);

    /// <summary>
    /// All or nothing: a single problem discards the built objects and yields null, so a half-built
    /// screen is not shown.
    /// </summary>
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
        var file = Rel(_screens[name]);
        var authoredNodes = Reader(problems).Read(node, file, new Dictionary<string, string>());
        // Reading can give several nodes when a name is a range, but a screen needs exactly one
        // root. An empty result returns null without adding a problem here.
        if (authoredNodes.Count != 1)
        {
            if (authoredNodes.Count > 1) problems.Add(new ContentProblem(file, TemplateReader.LineOf(node), "a screen's name cannot be a range"));
            return null;
        }
        var root = Builder(problems).Build(authoredNodes[0]);
        if (root.GetComponent<Canvas>() == null) root.AddComponent<Canvas>();
        // Replaces whatever size was authored on the root, so the screen fills the camera's layout
        // area.
        root.Transform.SizeDelta = new System.Numerics.Vector2(Camera.ScreenWidth, Camera.ScreenHeight);
        root.SetActive(false);
        return root;
    }

    private TemplateReader Reader(List<ContentProblem> problems) =>
        new(n => _prefabs.TryGetValue(n, out var p) ? p : null, problems);

    /// <summary>
    /// Template is passed as a lookup that returns the Prefab without building it, so building one
    /// screen does not by itself build another.
    /// </summary>
    private ScreenBuilder Builder(List<ContentProblem> problems) => new(_types, Template, HasPicture, problems);

    public bool HasScene(string name) => _scenes.ContainsKey(name);

    /// <summary>
    /// Unlike a screen, a scene with problems is still returned with the roots that were built. An
    /// unknown name throws, so ask HasScene first.
    /// </summary>
    public IReadOnlyList<GameObject> BuildScene(string name)
    {
        var problems = new List<ContentProblem>();
        var roots = BuildSceneRoots(name, problems);
        foreach (var p in problems) _log.Error(p.ToString());
        return roots;
    }

    private List<GameObject> BuildSceneRoots(string name, List<ContentProblem> problems)
    {
        var (node, file) = _scenes[name];
        var roots = new List<GameObject>();
        if (!node.Children.TryGetValue(new YamlScalarNode("roots"), out var rootsNode) || rootsNode is not YamlSequenceNode seq)
        {
            problems.Add(new ContentProblem(file, TemplateReader.LineOf(node), "a scene needs roots: [objects]"));
            return roots;
        }
        var reader = Reader(problems);
        // Each item starts with its own empty substitutions, so none carry over between roots, and
        // an item whose name is a range may add several.
        foreach (var item in seq)
            foreach (var authored in reader.Read(item, file, new Dictionary<string, string>()))
                roots.Add(Builder(problems).Build(authored));
        return roots;
    }

    /// <summary>Builds every screen and scene afresh and returns every problem found (the content check).</summary>
    public IReadOnlyList<ContentProblem> CheckAll()
    {
        // Works on a copy, so repeated checks do not pile problems into _fileProblems.
        var problems = new List<ContentProblem>(_fileProblems);
        problems.AddRange(Sounds.Check());
        // Clip files, and each screen's Animators against them.
        var clips = ClipLibrary.Read(AnimationsFolder, HasPicture);
        problems.AddRange(clips.Problems);
        // Calls BuildScreen directly, which leaves the templates untouched and logs nothing. The
        // parse cache is still shared, so a screen file parsed earlier is not read from disk
        // again.
        foreach (var name in _screens.Keys)
            if (BuildScreen(name, problems) is { } root) clips.CheckAnimators(root, Rel(_screens[name]), problems);
        // The built objects are dropped; the call is made for the problems it adds.
        foreach (var name in _scenes.Keys) BuildSceneRoots(name, problems);
        return problems;
    }
}
