using LittleBaker.Platform.Core;

namespace LittleBaker.Platform.Audio;

/// <summary>
/// What is sounding, per source, in game time: a source's own clip (replaced by the next Play) and any
/// number of one-shots on top. Without an output it is the headless mixer tests look at; a host
/// attaches its device as <see cref="Output"/>.
/// </summary>
public sealed class AudioMixer : IFrameSystem
{
    private readonly List<AudioVoice> _voices = new();
    private readonly HashSet<string> _reportedUnknown = new(StringComparer.Ordinal);
    private readonly Logger _log;
    private IAudioOutput? _output;

    public AudioMixer(Logger log) => _log = log;

    /// <summary>Seconds the music takes to fade out when the window loses focus, and back in.</summary>
    public const float FocusFadeSeconds = 0.5f;

    private bool _musicOn = true, _effectsOn = true;
    private float _focusGain = 1f, _focusTarget = 1f;

    /// <summary>The family's music switch: off keeps the music going, unheard.</summary>
    public bool MusicOn
    {
        get => _musicOn;
        set { _musicOn = value; Refresh(); }
    }

    /// <summary>The family's sounds switch, for every effect.</summary>
    public bool EffectsOn
    {
        get => _effectsOn;
        set { _effectsOn = value; Refresh(); }
    }

    /// <summary>The music fades out while the window is not in front and back in when it returns.</summary>
    public void SetFocused(bool focused) => _focusTarget = focused ? 1f : 0f;

    /// <summary>The music's gain from focus now, 0 to 1.</summary>
    public float FocusGain => _focusGain;

    /// <summary>Whether a voice is the background music (the content's music track) rather than an effect.</summary>
    public bool IsMusic(AudioVoice voice) => Sounds?.Music?.Name is { } music && voice.Clip == music;

    /// <summary>What a voice is played at: its source's volume under the switches and the focus fade.</summary>
    public float VolumeOf(AudioVoice voice)
    {
        float own = Math.Clamp(voice.Source.Volume, 0f, 1f);
        if (IsMusic(voice)) return _musicOn ? own * _focusGain : 0f;
        return _effectsOn ? own : 0f;
    }

    private void Refresh()
    {
        if (_output == null) return;
        foreach (var v in _voices) _output.Update(v);
    }

    /// <summary>Knows the clips' lengths; without one, voices last until stopped.</summary>
    public SoundDefinitions? Sounds { get; set; }

    /// <summary>The device. Attaching one starts on it whatever is sounding already (music played on awake).</summary>
    public IAudioOutput? Output
    {
        get => _output;
        set
        {
            _output = value;
            if (value != null) foreach (var v in _voices) value.Start(v);
        }
    }

    public IReadOnlyList<AudioVoice> Voices => _voices;

    /// <summary>Each voice as it starts, for tests and measurements that follow what is heard.</summary>
    public event Action<AudioVoice>? VoiceStarted;

    /// <summary>The clips sounding on a source now, oldest first.</summary>
    public IReadOnlyList<string> Sounding(AudioSource source) =>
        _voices.Where(v => v.Source == source).Select(v => v.Clip).ToList();

    public bool IsPlaying(AudioSource source) => _voices.Any(v => v.Source == source && !v.OneShot);

    public void Play(AudioSource source, string clip, bool loop)
    {
        for (int i = _voices.Count - 1; i >= 0; i--)
            if (_voices[i].Source == source && !_voices[i].OneShot) End(i);
        Begin(source, clip, loop, oneShot: false);
    }

    public void PlayOneShot(AudioSource source, string clip) => Begin(source, clip, loop: false, oneShot: true);

    /// <summary>Silences every sound of the source, one-shots included.</summary>
    public void Stop(AudioSource source)
    {
        for (int i = 0; i < _voices.Count;)
            if (_voices[i].Source == source) End(i);
            else i++;
    }

    public void SourceChanged(AudioSource source)
    {
        if (_output == null) return;
        foreach (var v in _voices)
            if (v.Source == source) _output.Update(v);
    }

    private void Begin(AudioSource source, string clip, bool loop, bool oneShot)
    {
        double? seconds = null;
        if (Sounds != null)
        {
            seconds = Sounds.Seconds(clip);
            if (seconds == null)
            {
                if (_reportedUnknown.Add(clip)) _log.Warning($"there is no sound \"{clip}\" (asked for by \"{source.GameObject.Path}\")");
                return;
            }
        }
        var voice = new AudioVoice(source, clip, loop, oneShot, seconds);
        _voices.Add(voice);
        _output?.Start(voice);
        VoiceStarted?.Invoke(voice);
    }

    private void End(int index)
    {
        var v = _voices[index];
        _voices.RemoveAt(index);
        _output?.Stop(v);
    }

    public void Step(float deltaSeconds)
    {
        if (_focusGain != _focusTarget)
        {
            float step = deltaSeconds / FocusFadeSeconds;
            _focusGain = _focusTarget > _focusGain ? Math.Min(_focusTarget, _focusGain + step) : Math.Max(_focusTarget, _focusGain - step);
            if (_output != null)
                foreach (var v in _voices)
                    if (IsMusic(v)) _output.Update(v);
        }
        for (int i = _voices.Count - 1; i >= 0; i--)
        {
            var v = _voices[i];
            v.Position += deltaSeconds * Math.Max(0, v.Source.Pitch);
            if (v.Loop && v.Seconds is > 0 and { } s) v.Position %= s;
            // The device lets a finished sound end by itself; only the bookkeeping goes.
            if (v.Finished) _voices.RemoveAt(i);
        }
    }

    public void Forget(GameObject destroyed)
    {
        for (int i = _voices.Count - 1; i >= 0; i--)
            if (IsWithin(_voices[i].Source.GameObject, destroyed)) End(i);
    }

    private static bool IsWithin(GameObject go, GameObject root)
    {
        for (var g = go; g != null; g = g.Parent)
            if (g == root) return true;
        return false;
    }
}
