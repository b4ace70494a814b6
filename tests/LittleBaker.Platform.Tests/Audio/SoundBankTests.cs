/*
 * Checks that a SoundBank can drop a rendered clip and later render it again with equal samples,
 * for an effect and for the music.
 */
namespace LittleBaker.Platform.Tests.Audio;

public class SoundBankTests
{
    [Fact]
    public void A_released_clip_lets_go_of_its_samples_and_renders_the_same_again_when_asked()
    {
        var defs = SoundDefinitions.Parse(
            "click: { layers: [{ wave: sine, length: 0.05, pitch: 800, attack: 0.001, decay: 0.03, sustain: 0, release: 0.01 }] }\n", """
            tempo: 120
            beatsPerBar: 4
            bars: 1
            instruments:
              tone: [{ wave: sine, attack: 0.01, decay: 0, sustain: 1, release: 0.3 }]
            voices:
              - { instrument: tone, gate: 1, notes: "r h. A4 q" }
            """);
        var bank = new SoundBank(defs);
        foreach (var name in new[] { "click", defs.Music!.Name })
        {
            var first = bank.Get(name)!;
            bank.Release(name);
            Assert.False(bank.IsRendered(name));
            var again = bank.Get(name)!;
            // A different object shows that the clip was rendered anew and not kept. Equal samples
            // show that nothing left from the first rendering alters the second.
            Assert.NotSame(first, again);
            Assert.Equal(first.Samples, again.Samples);
        }
        // Releasing an unknown name must neither throw nor add that name to the bank.
        bank.Release("no such clip");
        Assert.False(bank.Has("no such clip"));
    }
}
