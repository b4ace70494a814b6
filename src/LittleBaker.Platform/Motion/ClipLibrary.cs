using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;
using LittleBaker.Platform.Content;
using LittleBaker.Platform.Core;

namespace LittleBaker.Platform.Motion;

/// <summary>
/// The authored clips, one per file in the animations folders (NAME.yaml), read once at start-up.
/// A broken file is reported with file and line and left out; every other clip still plays.
/// </summary>
public sealed class ClipLibrary
{
    private readonly Dictionary<string, AnimationClip> _clips = new(StringComparer.Ordinal);
    private readonly List<ContentProblem> _problems = new();

    private ClipLibrary() { }

    public static ClipLibrary Empty { get; } = new();

    public IEnumerable<string> Names => _clips.Keys;
    public IReadOnlyList<ContentProblem> Problems => _problems;

    /// <summary>The clip read from NAME.yaml, or null.</summary>
    public AnimationClip? Find(string name) => _clips.GetValueOrDefault(name);

    /// <summary>Reads every indexed clip and logs each problem as an error.</summary>
    public static ClipLibrary Load(ContentIndex files, Logger log, Func<string, bool>? hasPicture = null)
    {
        var lib = Read(files, hasPicture);
        foreach (var p in lib._problems) log.Error(p.ToString());
        return lib;
    }

    /// <summary>Reads every indexed clip without logging; the problems are in <see cref="Problems"/>.</summary>
    public static ClipLibrary Read(ContentIndex files, Func<string, bool>? hasPicture = null)
    {
        var lib = new ClipLibrary();
        foreach (var (name, path) in files.Entries)
        {
            var file = files.Relative(path);
            lib.Take(name, file, ContentYaml.ReadFile(path, file), hasPicture);
        }
        return lib;
    }

    /// <summary>Clips from text, keyed by clip name (for tests and tools).</summary>
    public static ClipLibrary FromText(IEnumerable<(string Name, string Yaml)> files, Func<string, bool>? hasPicture = null)
    {
        var lib = new ClipLibrary();
        foreach (var (name, yaml) in files)
        {
            var file = $"animations/{name}.yaml";
            lib.Take(name, file, ContentYaml.Read(new StringReader(yaml), file), hasPicture);
        }
        return lib;
    }

    private void Take(string name, string file, (YamlMappingNode? Root, ContentProblem? Problem) read, Func<string, bool>? hasPicture)
    {
        if (read.Problem != null) { _problems.Add(read.Problem); return; }
        var map = read.Root!;
        var clip = new ClipReader(file, hasPicture, _problems).Read(name, map);
        if (clip != null) _clips[name] = clip;
    }

    /// <summary>Checks the Animators in a built tree: every listed clip exists, states are unique, the default is one of them.</summary>
    public void CheckAnimators(GameObject root, string file, List<ContentProblem> problems)
    {
        foreach (var go in root.SelfAndDescendants())
        {
            var animator = go.GetComponent<Animator>();
            if (animator == null) continue;
            var (where, line) = Where(go, file);
            var states = new HashSet<string>(StringComparer.Ordinal);
            foreach (var name in animator.clips ?? Array.Empty<string>())
            {
                var clip = Find(name);
                if (clip == null) problems.Add(new ContentProblem(where, line, $"Animator on \"{go.Path}\": there is no clip \"{name}\" in animations/"));
                else if (!states.Add(clip.State)) problems.Add(new ContentProblem(where, line, $"Animator on \"{go.Path}\": two clips play the state \"{clip.State}\""));
            }
            var d = animator.defaultClip;
            if (!string.IsNullOrEmpty(d) && Array.IndexOf(animator.clips ?? Array.Empty<string>(), d) < 0 && !states.Contains(d))
                problems.Add(new ContentProblem(where, line, $"Animator on \"{go.Path}\": the default clip \"{d}\" is not in its clips"));
        }
    }

    private static (string File, int Line) Where(GameObject go, string file)
    {
        var origin = go.Origin;
        int colon = origin?.LastIndexOf(':') ?? -1;
        if (origin != null && colon > 0 && int.TryParse(origin.AsSpan(colon + 1), out var line)) return (origin[..colon], line);
        return (file, 0);
    }
}
