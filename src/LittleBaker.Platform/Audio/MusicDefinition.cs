/*
 * Holds the tune's settings and derives its length in beats, seconds and samples from them.
 */
namespace LittleBaker.Platform.Audio;

/// <summary>The authored background tune: tempo, bars and voices.</summary>
public sealed class MusicDefinition
{
    public required string Name { get; init; }
    public double Tempo { get; init; } = 100;
    public int BeatsPerBar { get; init; } = 4;
    public int Bars { get; init; } = 8;
    public double PeakDb { get; init; } = -6;
    public required IReadOnlyList<MusicVoice> Voices { get; init; }

    public double Beats => Bars * BeatsPerBar;
    public double SamplesPerBeat(int sampleRate) => sampleRate * 60.0 / Tempo;
    /// <summary>
    /// Rounds once, on the whole tune: 32 beats at tempo 100 and 44100 Hz are 32 * 26460 = 846720
    /// samples.
    /// </summary>
    public int SampleCount(int sampleRate) => (int)Math.Round(Beats * SamplesPerBeat(sampleRate));
    public double Seconds => Beats * 60.0 / Tempo;
}
