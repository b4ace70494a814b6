/*
 * Feeds short YAML texts to SoundDefinitions.Parse and checks the problems it reports or the tune
 * it builds. Each table row holds one mistake with the line and part of the message expected for
 * it, and exactly one problem may result, so a follow-on error fails the test too. The tune tests
 * share one template whose second bar is filled in per case.
 */
using LittleBaker.Platform;

namespace LittleBaker.Platform.Tests.Audio;

public class SoundDefinitionsTests
{
    public static TheoryData<string, int, string> BadEffects => new()
    {
        { "pop:\n  layers:\n    - { wave: sqaure, pitch: 400, length: 0.1 }", 3, "unknown wave \"sqaure\"" },
        { "pop:\n  layers:\n    - { wave: sine, pitch: 400, length: 0.1 }\n    - { wave: sine, length: 0.1 }", 4, "needs a pitch" },
        { "pop:\n  layers:\n    - { wave: sine, pitch: 40000, length: 0.1 }", 3, "pitch (Hz) must be from 20 to 20000" },
        { "pop:\n  layers:\n    - { wave: sine, pitch: [400, abc], length: 0.1 }", 3, "\"abc\" is not a number" },
        { "pop:\n  layers:\n    - { wave: sine, pitch: 400, lenght: 0.1 }", 3, "no key \"lenght\"" },
        { "pop:\n  layers:\n    - { wave: noise, length: 0.1, lowpass: 900, highpass: 200 }", 3, "one of lowpass, bandpass or highpass" },
        { "pop:\n  layers:\n    - { wave: noise, length: 0.1, sustain: 2 }", 3, "sustain (level) must be from 0 to 1" },
        { "pop:\n  peak: 0\n  layers:\n    - { wave: noise, length: 0.1 }", 2, "peak" },
        { "pop:\n  layers: []", 2, "needs at least one layer" },
        { "pop: [1, 2]", 1, "must be a mapping" },
        { "pop:\n  layers:\n    - { wave: sine, pitch: 400\n", 4, "not valid YAML" },
    };

    [Theory]
    [MemberData(nameof(BadEffects))]
    public void A_bad_effect_is_reported_with_its_file_and_line(string yaml, int line, string message)
    {
        // A null text means that kind of definition is absent and must add no problem of its own.
        var defs = SoundDefinitions.Parse(yaml, null);
        var p = Assert.Single(defs.Check());
        Assert.Equal(SoundDefinitions.EffectsFile, p.File);
        Assert.Equal(line, p.Line);
        Assert.Contains(message, p.Message);
    }

    private const string Tune = """
        tempo: 100
        beatsPerBar: 4
        bars: 2
        instruments:
          box: [{ wave: triangle }]
        voices:
          - instrument: box
            notes: |
              C5 q E5 q G5 h |
              {0}
        """;

    /// <summary>
    /// In the third row the second bar has only 3 beats, so its bar line falls at 7. The last row
    /// adds up to 12 beats and is reported on the notes key, as no single note is at fault.
    /// </summary>
    public static TheoryData<string, int, string> BadTunes => new()
    {
        { "C5 q H5 q G5 h |", 10, "\"H5\" is not a note" },
        { "C5 q E5 x G5 h |", 10, "\"x\" is not a length" },
        { "C5 q E5 q G5 q |", 10, "bar line 2 falls at beat 7" },
        { "C5 q E5 q G5 h C5 w", 8, "the notes last 12 beats" },
    };

    [Theory]
    [MemberData(nameof(BadTunes))]
    public void A_bad_note_is_reported_on_its_own_line(string secondBar, int line, string message)
    {
        // Uses Replace because string.Format would trip over the braces of the YAML mappings.
        var defs = SoundDefinitions.Parse(null, Tune.Replace("{0}", secondBar));
        var p = Assert.Single(defs.Check());
        Assert.Equal(SoundDefinitions.MusicFile, p.File);
        Assert.Equal(line, p.Line);
        Assert.Contains(message, p.Message);
        // One bad note discards the whole tune, so callers must expect null.
        Assert.Null(defs.Music);
    }

    [Fact]
    public void A_voice_names_a_known_instrument()
    {
        var defs = SoundDefinitions.Parse(null, Tune.Replace("{0}", "C5 w |").Replace("instrument: box", "instrument: harp"));
        var p = Assert.Single(defs.Check());
        Assert.Equal(7, p.Line);
        Assert.Contains("no instrument \"harp\" (instruments: box)", p.Message);
    }

    [Fact]
    public void Notes_chords_rests_and_a_repeating_voice_fill_the_tune()
    {
        // The added line is indented to join the template's voices list. Its 4 beats go evenly
        // into the tune's 8, so the shorter voice is accepted and repeats.
        var defs = SoundDefinitions.Parse(null, Tune.Replace("{0}", "C4+E4+G4 h. r q |") + "\n  - { instrument: box, notes: \"A4 h A4 h\" }");
        Assert.Empty(defs.Problems);
        var music = defs.Music!;
        // 8 beats at 100 a minute last 8 × 60 / 100 = 4.8 s.
        Assert.Equal(4.8, music.Seconds, 6);
        // Three notes fill the first bar, so index 3 is the chord: it starts at beat 4 and lasts a
        // dotted half, 3 beats. Index 4 is the rest, a note without frequencies.
        var chord = music.Voices[0].Notes[3];
        Assert.Equal(new[] { 261.63, 329.63, 392.00 }, chord.Hertz.Select(h => Math.Round(h, 2)));
        Assert.Equal((4.0, 3.0), (chord.StartBeat, chord.Beats));
        Assert.Empty(music.Voices[0].Notes[4].Hertz);
        // Beats stays the voice's own length and does not count the repeat.
        Assert.Equal(4, music.Voices[1].Beats);
    }
}
