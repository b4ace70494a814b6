/*
 * Turns the YAML nodes of sound layers into SoundLayer objects, checking keys and values on the
 * way. Layers hands each list item to Layer, which picks a reader by key: Number for one value,
 * Range for a value or a slide, Pair for a rate and depth. A reader that refuses a value adds a
 * problem to the shared list and returns null. That null travels upward: it fails the layer, and
 * one failed layer fails the whole list, so a caller gets complete layers or none.
 */
using System.Globalization;
using YamlDotNet.RepresentationModel;
using LittleBaker.Platform.Content;
using LittleBaker.Platform.UI;

namespace LittleBaker.Platform.Audio;

/// <summary>Reads the values of sound definitions, reporting each bad one with its line.</summary>
internal sealed class SoundYaml
{
    /// <summary>
    /// Keys an effect layer may use. A key added here also needs a case in Layer, or it would be
    /// accepted and then ignored.
    /// </summary>
    private static readonly string[] EffectLayerKeys =
        { "wave", "volume", "at", "length", "pitch", "curve", "attack", "decay", "sustain", "release", "vibrato", "tremolo", "lowpass", "bandpass", "highpass", "q" };
    /// <summary>
    /// Music layers have ratio in place of length, pitch and curve, because the synthesizer takes
    /// frequency and held time from the note being played.
    /// </summary>
    private static readonly string[] InstrumentLayerKeys =
        { "wave", "volume", "at", "ratio", "attack", "decay", "sustain", "release", "vibrato", "tremolo", "lowpass", "bandpass", "highpass", "q" };

    /// <summary>
    /// The list passed in by the caller, not a copy, so problems found here appear there directly.
    /// </summary>
    private readonly List<ContentProblem> _problems;

    public SoundYaml(string file, List<ContentProblem> problems)
    {
        File = file;
        _problems = problems;
    }

    public string File { get; }

    private static int LineOf(YamlNode node) => ContentYaml.LineOf(node);

    public void Problem(YamlNode at, string message) => _problems.Add(new ContentProblem(File, LineOf(at), message));

    public void Problem(int line, string message) => _problems.Add(new ContentProblem(File, line, message));

    public string? Text(YamlNode node)
    {
        if (node is YamlScalarNode s) return s.Value;
        Problem(node, "expected a single value");
        return null;
    }

    /// <summary>
    /// Null means the value was refused. The limits are inclusive: for volume, 0 and 4 pass while
    /// 4.1 is reported.
    /// </summary>
    public double? Number(YamlNode node, double min, double max, string what)
    {
        var t = Text(node);
        if (t == null) return null;
        if (!ContentYaml.TryNumber(t, out var v))
        {
            Problem(node, $"{what}: \"{t}\" is not a number");
            return null;
        }
        if (v < min || v > max)
        {
            // The limits are printed in the invariant culture, so 0.005 keeps its decimal point,
            // as YAML authors write it, on a machine that uses commas.
            Problem(node, $"{what} must be from {min.ToString(CultureInfo.InvariantCulture)} to {max.ToString(CultureInfo.InvariantCulture)}, not {t}");
            return null;
        }
        return v;
    }

    /// <summary>A single value, or [from, to] for something that slides.</summary>
    public (double From, double To)? Range(YamlNode node, double min, double max, string what)
    {
        // A single value fills both ends: pitch 440 becomes (440, 440), which the synthesizer
        // plays as a steady tone because its slide ratio is 1.
        if (node is YamlScalarNode)
            return Number(node, min, max, what) is { } v ? (v, v) : null;
        if (node is YamlSequenceNode { Children.Count: 2 } seq)
        {
            // Both ends are read before either is tested, so two bad ends give two problems in one
            // pass.
            var a = Number(seq[0], min, max, what);
            var b = Number(seq[1], min, max, what);
            return a is { } x && b is { } y ? (x, y) : null;
        }
        Problem(node, $"{what} must be a number or [from, to]");
        return null;
    }

    /// <summary>
    /// Returns null if the node is not a list or if a layer in it was refused; an empty list gives
    /// an empty result, not null.
    /// </summary>
    public List<SoundLayer>? Layers(YamlNode node, bool forMusic, string owner)
    {
        if (node is not YamlSequenceNode seq)
        {
            Problem(node, $"{owner}: layers must be a list");
            return null;
        }
        var layers = new List<SoundLayer>();
        foreach (var item in seq)
            if (Layer(item, forMusic, owner) is { } l) layers.Add(l);
        // Refused items were left out above, so a shorter result shows a failure: three items with
        // one bad give 2 against 3, and null.
        return layers.Count == seq.Children.Count ? layers : null;
    }

    private SoundLayer? Layer(YamlNode node, bool forMusic, string owner)
    {
        if (node is not YamlMappingNode map)
        {
            Problem(node, $"{owner}: a layer must be a mapping (wave, pitch, length, ...)");
            return null;
        }
        // The same key can be right in one kind and wrong in the other: ratio is unknown to an
        // effect, pitch to an instrument.
        var keys = forMusic ? InstrumentLayerKeys : EffectLayerKeys;
        var l = new SoundLayer { Line = LineOf(node) };
        bool ok = true, pitched = false;
        int filters = 0;
        foreach (var (k, v) in map.Children)
        {
            var key = ((YamlScalarNode)k).Value ?? "";
            if (!keys.Contains(key))
            {
                Problem(k, $"{owner}: a layer has no key \"{key}\" (keys: {string.Join(", ", keys)})");
                // The loop goes on after a bad key, so the author sees the layer's other problems
                // at the same time.
                ok = false;
                continue;
            }
            bool got = true;
            switch (key)
            {
                case "wave":
                    var w = Text(v);
                    // Enum.TryParse also accepts digits, so "2" would pass as Square; the
                    // int.TryParse test refuses such text, and IsDefined refuses values outside
                    // the enum.
                    if (w != null && Enum.TryParse<Waveform>(w, ignoreCase: true, out var wave) && Enum.IsDefined(wave) && !int.TryParse(w, out _)) l.Wave = wave;
                    else { Problem(v, $"{owner}: unknown wave \"{w}\" (waves: sine, triangle, square, saw, noise)"); got = false; }
                    break;
                case "volume": got = Set(Number(v, 0, 4, "volume"), x => l.Volume = x); break;
                case "at": got = Set(Number(v, 0, 10, "at (seconds)"), x => l.At = x); break;
                // The lower limit keeps the length above zero, which matters because the
                // synthesizer divides time by it.
                case "length": got = Set(Number(v, 0.005, 30, "length (seconds)"), x => l.Length = x); break;
                case "pitch":
                    // Set before the value is read, so a bad pitch is reported once for its value
                    // and not again as a missing pitch.
                    pitched = true;
                    // The floor of 20 also protects the synthesizer, which divides the end pitch
                    // by the start pitch.
                    if (Range(v, 20, 20000, "pitch (Hz)") is { } p) { l.PitchStart = p.From; l.PitchEnd = p.To; } else got = false;
                    break;
                case "curve": got = Set(Number(v, 0.05, 20, "curve"), x => l.Curve = x); break;
                case "ratio": got = Set(Number(v, 0.125, 16, "ratio"), x => l.Ratio = x); break;
                case "attack": got = Set(Number(v, 0, 10, "attack (seconds)"), x => l.Attack = x); break;
                case "decay": got = Set(Number(v, 0, 10, "decay (seconds)"), x => l.Decay = x); break;
                case "sustain": got = Set(Number(v, 0, 1, "sustain (level)"), x => l.Sustain = x); break;
                case "release": got = Set(Number(v, 0, 10, "release (seconds)"), x => l.Release = x); break;
                case "vibrato":
                    if (Pair(v, 0, 40, 0, 12, "vibrato [rate Hz, depth semitones]") is { } vib) { l.VibratoRate = vib.A; l.VibratoDepth = vib.B; } else got = false;
                    break;
                case "tremolo":
                    if (Pair(v, 0, 80, 0, 1, "tremolo [rate Hz, depth 0..1]") is { } tr) { l.TremoloRate = tr.A; l.TremoloDepth = tr.B; } else got = false;
                    break;
                case "lowpass" or "bandpass" or "highpass":
                    // Counted even when the cutoff is bad. A second filter key overwrites the
                    // first here, and the check after the loop then refuses the layer.
                    filters++;
                    l.Filter = key == "lowpass" ? FilterKind.Lowpass : key == "bandpass" ? FilterKind.Bandpass : FilterKind.Highpass;
                    if (Range(v, 20, 20000, $"{key} cutoff (Hz)") is { } c) { l.CutoffStart = c.From; l.CutoffEnd = c.To; } else got = false;
                    break;
                case "q": got = Set(Number(v, 0.1, 30, "q"), x => l.Q = x); break;
            }
            ok &= got;
        }
        if (filters > 1) { Problem(node, $"{owner}: a layer takes one of lowpass, bandpass or highpass"); ok = false; }
        // Tested after the loop because wave and pitch may come in either order. Noise has no
        // pitch, and a music layer gets its frequency from the note.
        if (!forMusic && !pitched && l.Wave != Waveform.Noise) { Problem(node, $"{owner}: a {l.Wave.ToString().ToLowerInvariant()} layer needs a pitch"); ok = false; }
        return ok ? l : null;
    }

    /// <summary>
    /// Unlike Range, the two numbers have separate limits and a single value is refused.
    /// </summary>
    private (double A, double B)? Pair(YamlNode node, double minA, double maxA, double minB, double maxB, string what)
    {
        if (node is YamlSequenceNode { Children.Count: 2 } seq)
        {
            var a = Number(seq[0], minA, maxA, what);
            var b = Number(seq[1], minB, maxB, what);
            return a is { } x && b is { } y ? (x, y) : null;
        }
        Problem(node, $"{what} must be a pair");
        return null;
    }

    /// <summary>
    /// Joins a reader's result to the layer: null gives false and leaves the property at its
    /// default, otherwise the value is stored.
    /// </summary>
    private static bool Set(double? value, Action<double> set)
    {
        if (value is not { } v) return false;
        set(v);
        return true;
    }
}
