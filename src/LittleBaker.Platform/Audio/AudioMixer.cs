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
    }

    private void End(int index)
    {
        var v = _voices[index];
        _voices.RemoveAt(index);
        _output?.Stop(v);
    }

    public void Step(float deltaSeconds)
    {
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
