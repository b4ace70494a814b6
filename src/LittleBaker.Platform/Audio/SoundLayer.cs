namespace LittleBaker.Platform.Audio;

/// <summary>
/// One voice of a synthesised sound: a waveform with a pitch slide, an envelope, vibrato, tremolo and a
/// filter. In an effect the pitch is in hertz; in a music instrument it is a ratio of the note played.
/// </summary>
public sealed class SoundLayer
{
    public Waveform Wave = Waveform.Sine;
    /// <summary>Loudness relative to the other layers.</summary>
    public double Volume = 1;
    /// <summary>Seconds after the sound (or note) starts.</summary>
    public double At;
    /// <summary>Seconds from the start of the attack to the end of the release.</summary>
    public double Length = 0.2;

    public double PitchStart = 440;
    public double PitchEnd = 440;
    /// <summary>Shape of the slide: 1 moves evenly in musical pitch, above 1 starts slowly, below 1 starts fast.</summary>
    public double Curve = 1;
    /// <summary>Multiple of the note's frequency (music instruments).</summary>
    public double Ratio = 1;

    public double Attack = 0.005;
    public double Decay = 0.05;
    /// <summary>Level held after the decay, 0 to 1.</summary>
    public double Sustain = 0.6;
    public double Release = 0.05;

    public double VibratoRate;
    /// <summary>Semitones either side.</summary>
    public double VibratoDepth;
    public double TremoloRate;
    /// <summary>0 to 1: how far the level dips.</summary>
    public double TremoloDepth;

    public FilterKind Filter;
    public double CutoffStart = 1000;
    public double CutoffEnd = 1000;
    public double Q = 0.707;

    public int Line;

    public SoundLayer Copy() => (SoundLayer)MemberwiseClone();
}
