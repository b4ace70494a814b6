/*
 * Checks the sounds authored for the game and the Synthesizer that renders them. The authored
 * clips are taken from a shared bank and measured for peak, silent edges, length and a seamless
 * loop. Small definitions parsed in the tests cover cases the authored sounds may not reach: a
 * release that wraps round the loop, and layers far too loud together. Both kinds of clip are
 * judged on their rendered samples.
 */
using LittleBaker.Platform;

namespace LittleBaker.Platform.Tests.Audio;

public class SynthesizerTests
{
    [Fact]
    public void The_authored_sounds_parse_without_problems_and_hold_every_effect_the_game_names()
    {
        Assert.Empty(AuthoredSounds.Definitions.Problems);
        string[] used = { "eating", "itemclick", "swipe", "peel", "chop", "play", "amazing", "levelup", "particle", "mixer",
            "kneading", "rolling", "chopping", "cheese", "ovenWork", "ovenbtn", "ovenReady", "music" };
        // The name is also passed as the message, so a failure says which effect is missing.
        Assert.All(used, n => Assert.True(AuthoredSounds.Definitions.Has(n), n));
    }

    /// <summary>
    /// Effects excused from the one-second limit. A new effect that lasts a second or more fails
    /// until its name is added here.
    /// </summary>
    private static readonly HashSet<string> WaitSounds = new() { "sizzle", "pour", "sugarPour", "ovenHum" };

    [Theory]
    [MemberData(nameof(AuthoredSounds.EffectNames), MemberType = typeof(AuthoredSounds))]
    public void An_authored_effect_stays_below_full_scale_starts_and_ends_silent_and_is_short(string name)
    {
        var clip = AuthoredSounds.Bank.Get(name)!;
        var m = ClipMeasurement.Of(clip);
        Assert.InRange(m.PeakDb, -60, -1 + 0.01);
        Assert.InRange(Math.Abs(m.FirstSample), 0, 1);
        Assert.InRange(Math.Abs(m.LastSample), 0, 1);
        // No step at the edges either: the fades are smooth, not a jump to zero.
        Assert.InRange(Math.Abs(clip.Samples[1]), 0, 600);
        Assert.InRange(Math.Abs(clip.Samples[^2]), 0, 600);
        // A touch's sound is short; only the sounds that go with a wait last as long as the wait (or loop through it).
        Assert.True(clip.Seconds < 1.0 || WaitSounds.Contains(name), $"{name} lasts {clip.Seconds:0.000} s");
        // The length worked out from the definition must agree with the rendered clip to two
        // decimals.
        Assert.Equal(AuthoredSounds.Definitions.Seconds(name)!.Value, clip.Seconds, 2);
    }

    [Fact]
    public void The_music_is_a_whole_number_of_bars_and_its_end_runs_on_into_its_start()
    {
        var music = AuthoredSounds.Definitions.Music!;
        var clip = AuthoredSounds.Bank.Get(music.Name)!;
        // Samples divided by samples per bar. A clip cut short or left with a tail gives a
        // fraction and fails the comparison below.
        double bars = clip.Samples.Length / (music.SamplesPerBeat(clip.SampleRate) * music.BeatsPerBar);
        Assert.InRange(music.Bars, 8, 256);
        Assert.Equal(music.Bars, bars, 4);

        var m = ClipMeasurement.Of(clip);
        Assert.InRange(m.PeakDb, -60, -1);
        // Across the seam the wave moves no more than between neighbours near it.
        Assert.True(m.SeamJump <= Math.Max(200, m.EdgeMaxJump), $"seam jump {m.SeamJump}, edge jumps up to {m.EdgeMaxJump}");
    }

    [Fact]
    public void A_release_that_runs_past_the_last_bar_wraps_round_to_the_start()
    {
        var defs = SoundDefinitions.Parse(null, """
            tempo: 120
            beatsPerBar: 4
            bars: 1
            instruments:
              tone: [{ wave: sine, attack: 0.01, decay: 0, sustain: 1, release: 0.3 }]
            voices:
              - { instrument: tone, gate: 1, notes: "r h. A4 q" }
            """);
        Assert.Empty(defs.Problems);
        var clip = Synthesizer.RenderMusic(defs.Music!);
        // One bar of 4 beats at 120 a minute lasts 4 × 0.5 = 2 s. The release must not make the
        // clip any longer.
        Assert.Equal(Synthesizer.SampleRate * 2, clip.Samples.Length);
        // The note is held to the very end, so its release sounds in the first tenth of a second.
        Assert.True(clip.Samples.Take(4410).Max(s => Math.Abs((int)s)) > 3000);
        // This is the stretch from 0.5 s to 1 s. The wrapped release of 0.3 s is over by then, and
        // the note itself starts only after three beats of rest, at 1.5 s, so it must be silent.
        Assert.True(clip.Samples.Skip(22050).Take(22050).Max(s => Math.Abs((int)s)) < 2);
    }

    [Fact]
    public void Loud_layers_piled_up_are_scaled_to_the_authored_peak_and_never_clip()
    {
        // Three layers at volume 4 add up to far more than full scale. They have no attack or
        // release either, so the zero first and last samples must come from the renderer and not
        // from the envelopes.
        var defs = SoundDefinitions.Parse("""
            loud:
              peak: -1
              layers:
                - { wave: square, pitch: 200, length: 0.3, volume: 4, attack: 0, sustain: 1, release: 0 }
                - { wave: saw, pitch: 300, length: 0.3, volume: 4, attack: 0, sustain: 1, release: 0 }
                - { wave: noise, length: 0.3, volume: 4, attack: 0, sustain: 1, release: 0 }
            """, null);
        Assert.Empty(defs.Problems);
        var m = ClipMeasurement.Of(Synthesizer.RenderEffect(defs.Effects["loud"]));
        Assert.Equal(-1, m.PeakDb, 1);
        Assert.Equal(0, m.FirstSample);
        Assert.Equal(0, m.LastSample);
    }

    [Fact]
    public void The_same_definition_renders_the_same_samples_every_time()
    {
        // Calls the synthesizer directly, so both clips are real renderings and neither is one
        // that a bank has kept.
        var a = Synthesizer.RenderEffect(AuthoredSounds.Definitions.Effects["cheese"]);
        var b = Synthesizer.RenderEffect(AuthoredSounds.Definitions.Effects["cheese"]);
        Assert.Equal(a.Samples, b.Samples);
    }
}
