namespace LittleBaker.Platform.Audio;

/// <summary>
/// Renders authored sound definitions to 16-bit PCM. Every layer runs through its envelope after its
/// filter, so a layer begins and ends at silence; effects also get a short fade at both ends, which
/// keeps clicks out whatever the layers do. The mix is scaled to the authored peak, well below full scale.
/// </summary>
public static class Synthesizer
{
    public const int SampleRate = 44100;
    private const double MinAttack = 0.002;
    private const double MinRelease = 0.005;
    private const double EdgeFadeIn = 0.002;
    private const double EdgeFadeOut = 0.005;

    public static AudioClip RenderEffect(SoundEffectDefinition effect, int sampleRate = SampleRate)
    {
        int n = (int)Math.Ceiling(effect.Seconds * sampleRate) + 1;
        var mix = new double[n];
        uint seed = StableHash(effect.Name);
        for (int i = 0; i < effect.Layers.Count; i++)
        {
            var layer = effect.Layers[i];
            AddLayer(mix, layer, (int)Math.Round(layer.At * sampleRate), sampleRate, null, null, seed + (uint)i * 7919u, 1, wrap: false);
        }
        FadeEdges(mix, sampleRate);
        return Quantise(effect.Name, mix, effect.PeakDb, sampleRate, effect.LoudnessDb);
    }

    /// <summary>
    /// Renders exactly the tune's bars. Notes whose release runs past the end wrap around to the start,
    /// so the clip loops without a seam.
    /// </summary>
    public static AudioClip RenderMusic(MusicDefinition music, int sampleRate = SampleRate)
    {
        int n = music.SampleCount(sampleRate);
        double samplesPerBeat = music.SamplesPerBeat(sampleRate);
        double secondsPerBeat = 60.0 / music.Tempo;
        var mix = new double[n];
        uint seed = StableHash(music.Name);
        foreach (var voice in music.Voices)
        {
            if (voice.Beats <= 0) continue;
            int repeats = (int)Math.Round(music.Beats / voice.Beats);
            for (int r = 0; r < repeats; r++)
                foreach (var note in voice.Notes)
                {
                    int start = (int)Math.Round((r * voice.Beats + note.StartBeat) * samplesPerBeat);
                    double held = note.Beats * secondsPerBeat * voice.Gate;
                    foreach (var hz in note.Hertz)
                        for (int li = 0; li < voice.Instrument.Count; li++)
                        {
                            var layer = voice.Instrument[li];
                            int at = start + (int)Math.Round(layer.At * sampleRate);
                            AddLayer(mix, layer, at, sampleRate, hz * layer.Ratio, held, seed++, voice.Volume, wrap: true);
                        }
                }
        }
        return Quantise(music.Name, mix, music.PeakDb, sampleRate);
    }

    /// <summary>
    /// Adds one layer into the mix. A frequency given overrides the layer's slide (a music note);
    /// a held time gives the layer's length as held plus release.
    /// </summary>
    private static void AddLayer(double[] mix, SoundLayer l, int start, int sampleRate, double? hertz, double? held, uint seed, double gain, bool wrap)
    {
        double release = Math.Max(l.Release, MinRelease);
        double length = held is { } h ? h + release : l.Length;
        double attack = Math.Max(l.Attack, MinAttack);
        double decay = Math.Max(l.Decay, 0);
        // A layer too short for its attack and release gets both shortened in proportion.
        if (attack + release > length)
        {
            double k = length / (attack + release);
            attack *= k;
            release *= k;
        }
        double releaseAt = length - release;
        double releaseFrom = HeldLevel(releaseAt, attack, decay, l.Sustain);

        int count = (int)Math.Round(length * sampleRate) + 1;
        double dt = 1.0 / sampleRate;
        double phase = 0;
        uint noise = seed == 0 ? 0x9E3779B9u : seed;
        var filter = new StateVariableFilter(l.Q);
        bool sweep = l.Filter != FilterKind.None && l.CutoffStart != l.CutoffEnd;
        if (l.Filter != FilterKind.None) filter.Tune(l.CutoffStart, sampleRate);
        double slideRatio = l.PitchEnd / l.PitchStart;
        double level = gain * l.Volume;

        for (int i = 0; i < count; i++)
        {
            int idx = start + i;
            if (wrap) idx %= mix.Length;
            else if (idx >= mix.Length) break;
            double t = i * dt;
            double u = Math.Min(1, t / length);

            double f = hertz ?? l.PitchStart * Math.Pow(slideRatio, Math.Pow(u, l.Curve));
            if (l.VibratoDepth != 0) f *= Math.Pow(2, l.VibratoDepth / 12 * Math.Sin(2 * Math.PI * l.VibratoRate * t));

            double x;
            switch (l.Wave)
            {
                case Waveform.Sine: x = Math.Sin(phase); break;
                case Waveform.Triangle:
                {
                    double p = phase / (2 * Math.PI) + 0.25;
                    x = 2 * Math.Abs(2 * (p - Math.Floor(p)) - 1) - 1;
                    break;
                }
                case Waveform.Square: x = Math.Tanh(5 * Math.Sin(phase)) / Math.Tanh(5); break;
                case Waveform.Saw: x = BandLimitedSaw(phase, f, sampleRate); break;
                default:
                    noise ^= noise << 13; noise ^= noise >> 17; noise ^= noise << 5;
                    x = noise / (double)uint.MaxValue * 2 - 1;
                    break;
            }
            phase += 2 * Math.PI * f * dt;
            if (phase > 2 * Math.PI) phase -= 2 * Math.PI;

            if (l.Filter != FilterKind.None)
            {
                if (sweep && (i & 15) == 0) filter.Tune(l.CutoffStart * Math.Pow(l.CutoffEnd / l.CutoffStart, u), sampleRate);
                x = filter.Process(x, l.Filter);
            }

            double env = t < releaseAt
                ? HeldLevel(t, attack, decay, l.Sustain)
                : releaseFrom * Square(1 - Math.Min(1, (t - releaseAt) / release));
            double trem = l.TremoloDepth == 0 ? 1 : 1 - l.TremoloDepth * (0.5 - 0.5 * Math.Cos(2 * Math.PI * l.TremoloRate * t));
            mix[idx] += level * x * env * trem;
        }
    }

    /// <summary>The envelope before its release: a smooth rise, a curved fall to the sustain level.</summary>
    private static double HeldLevel(double t, double attack, double decay, double sustain)
    {
        if (t < attack)
        {
            double a = t / attack;
            return a * a * (3 - 2 * a);
        }
        if (decay <= 0 || t >= attack + decay) return sustain;
        double d = (t - attack) / decay;
        return sustain + (1 - sustain) * Square(1 - d);
    }

    private static double Square(double v) => v * v;

    private static double BandLimitedSaw(double phase, double f, int sampleRate)
    {
        int harmonics = Math.Clamp((int)(0.45 * sampleRate / Math.Max(f, 1)), 1, 24);
        double sum = 0;
        for (int k = 1; k <= harmonics; k++) sum += Math.Sin(k * phase) / k;
        return sum * (2 / Math.PI);
    }

    private static void FadeEdges(double[] mix, int sampleRate)
    {
        int fadeIn = Math.Min(mix.Length, (int)(EdgeFadeIn * sampleRate));
        int fadeOut = Math.Min(mix.Length, (int)(EdgeFadeOut * sampleRate));
        for (int i = 0; i < fadeIn; i++) mix[i] *= (double)i / fadeIn;
        for (int i = 0; i < fadeOut; i++) mix[mix.Length - 1 - i] *= (double)i / fadeOut;
    }

    private static AudioClip Quantise(string name, double[] mix, double peakDb, int sampleRate, double? loudnessDb = null)
    {
        double peak = 0;
        foreach (var v in mix) peak = Math.Max(peak, Math.Abs(v));
        double scale = peak < 1e-12 ? 0 : Math.Pow(10, peakDb / 20) / peak;
        if (loudnessDb is { } loudness && LoudestRms(mix, sampleRate) is var rms and > 1e-12)
            scale = Math.Min(scale, Math.Pow(10, loudness / 20) / rms);
        var samples = new short[mix.Length];
        for (int i = 0; i < mix.Length; i++)
            samples[i] = (short)Math.Clamp(Math.Round(mix[i] * scale * short.MaxValue), -short.MaxValue, short.MaxValue);
        return new AudioClip(name, samples, sampleRate);
    }

    /// <summary>The RMS of the loudest stretch as long as the loudness window (the whole mix when shorter).</summary>
    private static double LoudestRms(double[] mix, int sampleRate)
    {
        int window = Math.Min(mix.Length, (int)(sampleRate * ClipMeasurement.LoudnessWindowSeconds));
        if (window == 0) return 0;
        double sum = 0, best = 0;
        for (int i = 0; i < mix.Length; i++)
        {
            sum += mix[i] * mix[i];
            if (i >= window) sum -= mix[i - window] * mix[i - window];
            if (i >= window - 1) best = Math.Max(best, sum);
        }
        return Math.Sqrt(Math.Max(0, best) / window);
    }

    /// <summary>A seed that stays the same from run to run (string.GetHashCode does not).</summary>
    private static uint StableHash(string text)
    {
        uint h = 2166136261;
        foreach (char c in text) h = (h ^ c) * 16777619;
        return h;
    }
}
