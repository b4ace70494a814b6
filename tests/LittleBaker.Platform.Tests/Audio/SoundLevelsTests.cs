/*
 * Runs the SoundLevels check on the game's authored sounds, which must give no problems, and on
 * small definitions that each give exactly one. The last test measures rendered clips directly, to
 * see that the loudness asked for is the loudness reached.
 */
namespace LittleBaker.Platform.Tests.Audio;

/// <summary>The levels a parent can bear, on the game's own sounds and on small cases that break them.</summary>
public class SoundLevelsTests
{
    [Fact]
    public void The_games_sounds_are_even_soft_at_the_top_and_the_tune_lasts_two_minutes()
    {
        Assert.Empty(SoundLevels.Problems(AuthoredSounds.Bank, AuthoredSounds.Definitions));
        Assert.True(AuthoredSounds.Definitions.Music!.Seconds >= SoundLevels.MinMusicSeconds);
    }

    /// <summary>
    /// Shared by a and b in the cases below, so they differ only in the peak or loudness set around
    /// it.
    /// </summary>
    private const string Tone = "{ wave: sine, length: 0.3, pitch: 440, attack: 0.01, decay: 0.1, sustain: 0.8, release: 0.05 }";

    /// <summary>
    /// In the second case -12 against -20 gives the 8.0 dB in the message. The third has a single
    /// effect, so it is judged on its own sound and not against another.
    /// </summary>
    [Theory]
    [InlineData("a: { peak: -3, layers: [" + Tone + "] }\nb: { peak: -20, layers: [" + Tone + "] }", "a (")]
    [InlineData("a: { loudness: -12, layers: [" + Tone + "] }\nb: { loudness: -20, layers: [" + Tone + "] }", "8.0 dB louder")]
    [InlineData("a: { layers: [{ wave: noise, length: 0.3, highpass: 9000 }] }", "a is harsh")]
    public void A_sound_too_loud_against_the_others_or_too_harsh_is_named(string effects, string expected)
    {
        var defs = SoundDefinitions.Parse(effects, null);
        // The definitions pass their own check, so the one problem found comes from the levels and
        // not from a mistake in the text.
        Assert.Empty(defs.Check());
        var problem = Assert.Single(SoundLevels.Problems(new SoundBank(defs), defs));
        Assert.Contains(expected, problem);
    }

    [Fact]
    public void A_loudness_brings_differently_shaped_effects_to_the_same_level_under_the_peak_ceiling()
    {
        var defs = SoundDefinitions.Parse(
            "click: { loudness: -15, peak: -1, layers: [{ wave: sine, length: 0.05, pitch: 800, attack: 0.001, decay: 0.03, sustain: 0, release: 0.01 }] }\n" +
            "hum: { loudness: -15, peak: -1, layers: [" + Tone + "] }\n", null);
        var bank = new SoundBank(defs);
        var click = ClipMeasurement.Of(bank.Get("click")!);
        var hum = ClipMeasurement.Of(bank.Get("hum")!);
        Assert.Equal(-15, hum.LoudestDb, 1);
        Assert.InRange(click.LoudestDb, -16, -14.5);
        Assert.True(click.PeakDb <= -1 + 0.01 && hum.PeakDb <= -1 + 0.01);
    }
}
