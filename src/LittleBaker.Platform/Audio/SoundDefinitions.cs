using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;
using LittleBaker.Platform.Content;

namespace LittleBaker.Platform.Audio;

/// <summary>
/// The authored sounds: sounds/effects.yaml (one entry per effect) and sounds/music.yaml (the tune).
/// Parsed once at load; every problem is kept with its file and line for the content check.
/// </summary>
public sealed class SoundDefinitions
{
    public const string EffectsFile = "sounds/effects.yaml";
    public const string MusicFile = "sounds/music.yaml";

    private readonly Dictionary<string, SoundEffectDefinition> _effects = new(StringComparer.Ordinal);
    private readonly List<ContentProblem> _problems = new();

    public IReadOnlyDictionary<string, SoundEffectDefinition> Effects => _effects;
    public MusicDefinition? Music { get; private set; }
    public IReadOnlyList<ContentProblem> Problems => _problems;

    /// <summary>Every clip name: the effects, then the tune.</summary>
    public IEnumerable<string> Names => Music == null ? _effects.Keys : _effects.Keys.Append(Music.Name);

    public bool Has(string name) => _effects.ContainsKey(name) || Music?.Name == name;

    /// <summary>Seconds a clip lasts, known without rendering it; null for an unknown name.</summary>
    public double? Seconds(string name) =>
        _effects.TryGetValue(name, out var e) ? e.Seconds : Music?.Name == name ? Music.Seconds : null;

    /// <summary>The problems found, for the content check.</summary>
    public IReadOnlyList<ContentProblem> Check() => _problems;

    /// <summary>Reads the sounds folder of a content root; missing files mean no sounds, not a problem.</summary>
    public static SoundDefinitions Load(string contentRoot)
    {
        var defs = new SoundDefinitions();
        foreach (var (rel, music) in new[] { (EffectsFile, false), (MusicFile, true) })
        {
            var path = Path.Combine(contentRoot, rel);
            if (!File.Exists(path)) continue;
            defs.Take(ContentYaml.ReadFile(path, rel), rel, music);
        }
        return defs;
    }

    /// <summary>Parses authored text directly (tests, tools).</summary>
    public static SoundDefinitions Parse(string? effectsYaml, string? musicYaml)
    {
        var defs = new SoundDefinitions();
        if (effectsYaml != null) defs.Read(effectsYaml, EffectsFile, music: false);
        if (musicYaml != null) defs.Read(musicYaml, MusicFile, music: true);
        return defs;
    }

    private void Read(string text, string file, bool music)
    {
        Take(ContentYaml.Read(new StringReader(text), file), file, music);
    }

    private void Take((YamlMappingNode? Root, ContentProblem? Problem) read, string file, bool music)
    {
        if (read.Problem != null)
        {
            _problems.Add(read.Problem);
            return;
        }
        var root = read.Root!;
        var reader = new SoundYaml(file, _problems);
        if (music)
        {
            Music = new MusicReader(reader).Read(root);
            if (Music != null && _effects.ContainsKey(Music.Name))
                reader.Problem(root, $"the tune's name \"{Music.Name}\" is also an effect's name");
            return;
        }
        foreach (var (k, v) in root.Children)
        {
            var name = ((YamlScalarNode)k).Value ?? "";
            var effect = ReadEffect(reader, name, v);
            if (effect != null) _effects[name] = effect;
        }
    }

    private static SoundEffectDefinition? ReadEffect(SoundYaml r, string name, YamlNode node)
    {
        if (node is not YamlMappingNode map)
        {
            r.Problem(node, $"the effect \"{name}\" must be a mapping with layers");
            return null;
        }
        double peak = -3;
        double? loudness = null;
        List<SoundLayer>? layers = null;
        bool badLayers = false;
        foreach (var (k, v) in map.Children)
        {
            switch (((YamlScalarNode)k).Value)
            {
                case "peak": peak = r.Number(v, -60, -1, "peak (dB below full scale)") ?? peak; break;
                case "loudness": loudness = r.Number(v, -60, -3, "loudness (dB below full scale)") ?? loudness; break;
                case "layers":
                    layers = r.Layers(v, forMusic: false, $"the effect \"{name}\"");
                    badLayers = layers == null;
                    break;
                default: r.Problem(k, $"the effect \"{name}\" has no key \"{((YamlScalarNode)k).Value}\" (keys: peak, loudness, layers)"); break;
            }
        }
        if (layers == null || layers.Count == 0)
        {
            // A layer already reported is enough; say nothing more about the same effect.
            if (!badLayers) r.Problem(node, $"the effect \"{name}\" needs at least one layer");
            return null;
        }
        return new SoundEffectDefinition { Name = name, Layers = layers, PeakDb = peak, LoudnessDb = loudness, Line = ContentYaml.LineOf(node) };
    }
}
