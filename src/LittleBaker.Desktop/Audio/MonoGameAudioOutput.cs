using LittleBaker.Platform;
using Microsoft.Xna.Framework.Audio;
using SoundBank = LittleBaker.Platform.Audio.SoundBank;

namespace LittleBaker.Desktop.Audio;

/// <summary>
/// Plays the engine's voices through MonoGame: one SoundEffect per clip, made from the rendered PCM,
/// and one SoundEffectInstance per voice, so one-shots on a source overlap and Stop reaches them all.
/// When the machine has no usable sound device the first attempt fails, that is said once, and the
/// game goes on silent. A looping clip (the music) still being rendered in the background starts when
/// it is ready rather than holding up the frame; a short effect is rendered on the spot if need be.
/// </summary>
public sealed class MonoGameAudioOutput : IAudioOutput, IDisposable
{
    public const string SilentMessage = "no audio device: the game runs silent";

    private readonly SoundBank _bank;
    private readonly Logger _log;
    private readonly Dictionary<string, SoundEffect> _effects = new(StringComparer.Ordinal);
    private readonly Dictionary<AudioVoice, SoundEffectInstance> _playing = new();
    private readonly List<AudioVoice> _done = new();
    private readonly List<AudioVoice> _waiting = new();
    /// <summary>Clips whose samples the bank may still hold after the device has its own copy.</summary>
    private readonly List<string> _notHanded;

    private AudioMixer? _mixer;
    private bool _rendering;

    public MonoGameAudioOutput(SoundBank bank, Logger log, AudioMixer? mixer = null)
    {
        _bank = bank;
        _notHanded = bank.Names.ToList();
        _log = log;
        _mixer = mixer;
    }

    /// <summary>Where each sound handed to the device is written with its time, when LITTLEBAKER_AUDIO_TRACE names a file (for measuring delays against a capture).</summary>
    public const string TraceVariable = "LITTLEBAKER_AUDIO_TRACE";

    private readonly System.Diagnostics.Stopwatch _clock = System.Diagnostics.Stopwatch.StartNew();
    private readonly StreamWriter? _trace = OpenTrace();

    private static StreamWriter? OpenTrace()
    {
        var path = Environment.GetEnvironmentVariable(TraceVariable);
        if (string.IsNullOrEmpty(path)) return null;
        try { return new StreamWriter(path, append: false) { AutoFlush = true }; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }

    /// <summary>True once the device has failed; nothing is played after that.</summary>
    public bool Silent { get; private set; }

    /// <summary>Attaches a device to the engine's mixer; the clips are rendered from <see cref="BeginRendering"/> on.</summary>
    public static MonoGameAudioOutput Attach(Engine engine)
    {
        var bank = new SoundBank(engine.Audio.Sounds ?? SoundDefinitions.Parse(null, null));
        var output = new MonoGameAudioOutput(bank, engine.Log, engine.Audio);
        engine.Audio.Output = output;
        return output;
    }

    /// <summary>
    /// Starts rendering every clip in the background, once. The window calls it when its first frame is
    /// up: the tune alone keeps a core busy for most of a second and passes through tens of megabytes,
    /// which would otherwise compete with the first frames.
    /// </summary>
    public void BeginRendering()
    {
        if (_rendering) return;
        _rendering = true;
        _ = _bank.RenderAllInBackground();
    }

    /// <summary>Plays another engine's voices from now on; the old engine's are stopped, the rendered clips kept.</summary>
    public void Follow(Engine engine)
    {
        if (_mixer != null && !ReferenceEquals(_mixer, engine.Audio)) _mixer.Output = null;
        _waiting.Clear();
        foreach (var instance in _playing.Values)
            try { instance.Stop(); instance.Dispose(); } catch (Exception e) when (IsDeviceFailure(e)) { }
        _playing.Clear();
        _mixer = engine.Audio;
        engine.Audio.Output = this;
    }

    public void Start(AudioVoice voice)
    {
        if (Silent) return;
        ForgetFinished();
        if (voice.Loop && !_effects.ContainsKey(voice.Clip) && !_bank.IsRendered(voice.Clip) && _bank.Has(voice.Clip))
        {
            _waiting.Add(voice);
            return;
        }
        try
        {
            var effect = EffectFor(voice.Clip);
            if (effect == null) return;
            var instance = effect.CreateInstance();
            instance.IsLooped = voice.Loop;
            Apply(instance, voice);
            instance.Play();
            _playing[voice] = instance;
            _trace?.WriteLine(string.Create(System.Globalization.CultureInfo.InvariantCulture,
                $"{_clock.Elapsed.TotalSeconds:0.0000} {voice.Clip} {instance.Volume:0.###}"));
        }
        catch (Exception e) when (IsDeviceFailure(e))
        {
            GoSilent();
        }
    }

    /// <summary>
    /// Called every frame: starts the voices whose clips have finished rendering, and hands one more
    /// rendered clip to the device so the bank can let go of its samples.
    /// </summary>
    public void Poll()
    {
        for (int i = _waiting.Count - 1; i >= 0; i--)
        {
            var voice = _waiting[i];
            if (!_bank.IsRendered(voice.Clip)) continue;
            _waiting.RemoveAt(i);
            Start(voice);
        }
        for (int i = 0; i < _notHanded.Count; i++)
        {
            var name = _notHanded[i];
            if (!_bank.IsRendered(name)) continue;
            _notHanded.RemoveAt(i);
            // A silent game keeps no samples at all.
            if (Silent || _effects.ContainsKey(name)) _bank.Release(name);
            else
                try { EffectFor(name); }
                catch (Exception e) when (IsDeviceFailure(e)) { GoSilent(); }
            return;
        }
    }

    public void Stop(AudioVoice voice)
    {
        _waiting.Remove(voice);
        if (!_playing.Remove(voice, out var instance)) return;
        try
        {
            instance.Stop();
            instance.Dispose();
        }
        catch (Exception e) when (IsDeviceFailure(e)) { GoSilent(); }
    }

    public void Update(AudioVoice voice)
    {
        if (_playing.TryGetValue(voice, out var instance)) Apply(instance, voice);
    }

    private void Apply(SoundEffectInstance instance, AudioVoice voice)
    {
        var source = voice.Source;
        instance.Volume = _mixer?.VolumeOf(voice) ?? Math.Clamp(source.Volume, 0f, 1f);
        // MonoGame's pitch is in octaves (-1..1); a source's pitch is a speed factor.
        instance.Pitch = source.Pitch > 0 ? Math.Clamp(MathF.Log2(source.Pitch), -1f, 1f) : -1f;
    }

    private SoundEffect? EffectFor(string clip)
    {
        if (_effects.TryGetValue(clip, out var effect)) return effect;
        var rendered = _bank.Get(clip);
        if (rendered == null) return null;
        effect = new SoundEffect(rendered.ToBytes(), rendered.SampleRate, AudioChannels.Mono);
        _effects[clip] = effect;
        _bank.Release(clip);
        return effect;
    }

    private void ForgetFinished()
    {
        foreach (var (voice, instance) in _playing)
            if (instance.State == SoundState.Stopped) _done.Add(voice);
        foreach (var voice in _done)
        {
            _playing.Remove(voice, out var instance);
            instance?.Dispose();
        }
        _done.Clear();
    }

    // No device, no OpenAL library, or the device refusing: all mean the same to a player.
    private static bool IsDeviceFailure(Exception e) =>
        e is NoAudioHardwareException or InstancePlayLimitException or DllNotFoundException or TypeInitializationException or InvalidOperationException;

    private void GoSilent()
    {
        if (Silent) return;
        Silent = true;
        _log.Info(SilentMessage);
        foreach (var instance in _playing.Values)
            try { instance.Dispose(); } catch (Exception) { }
        _playing.Clear();
    }

    public void Dispose()
    {
        foreach (var instance in _playing.Values) instance.Dispose();
        _playing.Clear();
        foreach (var effect in _effects.Values) effect.Dispose();
        _effects.Clear();
        _trace?.Dispose();
    }
}
