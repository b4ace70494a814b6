/*
 * Turns the parsed YAML root of the tune into a MusicDefinition, or null when a part of it cannot
 * be used. Read first collects the settings, instruments and the voices node, then hands each
 * voice to ReadVoice, which looks up its instrument and has NoteText parse its notes. Problems go
 * to the shared SoundYaml reader, and reading goes on after most of them so that one pass reports
 * several.
 */
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;
using LittleBaker.Platform.Content;
using LittleBaker.Platform.UI;

namespace LittleBaker.Platform.Audio;

/// <summary>Reads sounds/music.yaml: name, tempo, beatsPerBar, bars, peak, instruments and voices.</summary>
internal sealed class MusicReader
{
    /// <summary>
    /// Serves only the unknown-key message; a new key also needs a case in Read's switch.
    /// </summary>
    private static readonly string[] Keys = { "name", "tempo", "beatsPerBar", "bars", "peak", "instruments", "voices" };
    private readonly SoundYaml _r;

    public MusicReader(SoundYaml reader) => _r = reader;

    public MusicDefinition? Read(YamlMappingNode root)
    {
        string name = "music";
        double tempo = 100, peak = -6;
        int beatsPerBar = 4, bars = 8;
        var instruments = new Dictionary<string, List<SoundLayer>>(StringComparer.Ordinal);
        YamlSequenceNode? voicesNode = null;
        // Turns false when a part is unusable; a rejected number or unknown key leaves it true, so
        // the tune still loads, with the default for that number.
        bool ok = true;
        foreach (var (k, v) in root.Children)
        {
            switch (((YamlScalarNode)k).Value)
            {
                case "name": name = _r.Text(v) ?? name; break;
                case "tempo": tempo = _r.Number(v, 30, 300, "tempo (beats a minute)") ?? tempo; break;
                // The cast drops any fraction, so 3.5 would count as 3.
                case "beatsPerBar": beatsPerBar = (int)(_r.Number(v, 1, 16, "beatsPerBar") ?? beatsPerBar); break;
                case "bars": bars = (int)(_r.Number(v, 1, 256, "bars") ?? bars); break;
                case "peak": peak = _r.Number(v, -60, -1, "peak (dB below full scale)") ?? peak; break;
                case "instruments":
                    if (v is not YamlMappingNode imap) { _r.Problem(v, "instruments must be a mapping of name: [layers]"); ok = false; break; }
                    foreach (var (ik, iv) in imap.Children)
                    {
                        var iname = ((YamlScalarNode)ik).Value ?? "";
                        var layers = _r.Layers(iv, forMusic: true, $"the instrument \"{iname}\"");
                        // Null layers add no message here, an empty list does; both make the tune
                        // fail.
                        if (layers is { Count: > 0 }) instruments[iname] = layers;
                        else { if (layers != null) _r.Problem(iv, $"the instrument \"{iname}\" needs at least one layer"); ok = false; }
                    }
                    break;
                case "voices":
                    voicesNode = v as YamlSequenceNode;
                    if (voicesNode == null) { _r.Problem(v, "voices must be a list"); ok = false; }
                    break;
                default:
                    _r.Problem(k, $"the tune has no key \"{((YamlScalarNode)k).Value}\" (keys: {string.Join(", ", Keys)})");
                    break;
            }
        }
        // Voices wait until the loop is over, because they need the final bars, beatsPerBar and
        // instruments, whatever order the keys come in.
        if (voicesNode == null || voicesNode.Children.Count == 0)
        {
            if (ok) _r.Problem(root, "the tune needs voices: [{instrument, notes}]");
            return null;
        }
        double loopBeats = bars * beatsPerBar;
        var voices = new List<MusicVoice>();
        foreach (var item in voicesNode)
        {
            var voice = ReadVoice(item, instruments, beatsPerBar, loopBeats);
            if (voice != null) voices.Add(voice);
            else ok = false;
        }
        // Checked only after every voice has been read, so one bad voice does not hide problems in
        // the next.
        if (!ok) return null;
        return new MusicDefinition { Name = name, Tempo = tempo, BeatsPerBar = beatsPerBar, Bars = bars, PeakDb = peak, Voices = voices };
    }

    private MusicVoice? ReadVoice(YamlNode node, Dictionary<string, List<SoundLayer>> instruments, int beatsPerBar, double loopBeats)
    {
        if (node is not YamlMappingNode map)
        {
            _r.Problem(node, "a voice must be a mapping: {instrument, notes, volume, gate}");
            return null;
        }
        List<SoundLayer>? instrument = null;
        NoteText.Result? notes = null;
        double volume = 1, gate = 0.9;
        bool ok = true;
        // Kept apart from the parsed notes to tell a missing key from a bad value, and to place
        // the length problem below.
        YamlNode? notesNode = null;
        foreach (var (k, v) in map.Children)
        {
            switch (((YamlScalarNode)k).Value)
            {
                case "instrument":
                    var iname = _r.Text(v);
                    if (iname != null && !instruments.TryGetValue(iname, out instrument))
                    {
                        _r.Problem(v, $"there is no instrument \"{iname}\" (instruments: {string.Join(", ", instruments.Keys)})");
                        ok = false;
                    }
                    break;
                case "notes":
                    notesNode = v;
                    if (v is not YamlScalarNode s) { _r.Problem(v, "notes must be text like \"C5 q E5 q G5 h\""); ok = false; break; }
                    // A literal block keeps its line breaks, so a bad note can be pointed at exactly.
                    int firstLine = ContentYaml.LineOf(v) + (s.Style == ScalarStyle.Literal ? 1 : 0);
                    notes = NoteText.Parse(s.Value ?? "", beatsPerBar, s.Style == ScalarStyle.Literal);
                    // Offsets count from 0: if LineOf gives 10 for a literal block, its text
                    // starts at 11 and offset 2 is reported at 13. Other styles are parsed as one
                    // line, so their offset is 0.
                    foreach (var (offset, message) in notes.Problems) _r.Problem(firstLine + offset, message);
                    ok &= notes.Problems.Count == 0;
                    break;
                case "volume": volume = _r.Number(v, 0, 4, "volume") ?? volume; break;
                case "gate": gate = _r.Number(v, 0.05, 1, "gate") ?? gate; break;
                default: _r.Problem(k, $"a voice has no key \"{((YamlScalarNode)k).Value}\" (keys: instrument, notes, volume, gate)"); break;
            }
        }
        // Skipped after an earlier problem, as an unknown instrument also leaves this null and has
        // been reported already.
        if (instrument == null && ok) { _r.Problem(node, "a voice needs an instrument"); ok = false; }
        if (notesNode == null) { _r.Problem(node, "a voice needs notes"); ok = false; }
        if (!ok || notes == null || instrument == null) return null;
        double beats = notes.Beats;
        // Zero beats give infinity here, not an exception, and the first test below rejects them.
        double repeats = loopBeats / beats;
        // In a 32-beat tune, 8 beats repeat 4 times and pass; 12 give 2.667 and 64 give 0.5, so
        // both fail. The tolerance absorbs floating-point error.
        if (beats <= 0 || Math.Abs(repeats - Math.Round(repeats)) > 1e-9 || repeats < 1 - 1e-9)
        {
            _r.Problem(notesNode!, $"the notes last {beats:0.###} beats; a voice must last the whole tune ({loopBeats:0.###} beats) or a part that repeats into it exactly");
            return null;
        }
        // Beats is the length of the written part, not of the tune, so it may be shorter than
        // loopBeats.
        return new MusicVoice { Instrument = instrument, Notes = notes.Notes, Volume = volume, Gate = gate, Beats = beats };
    }
}
