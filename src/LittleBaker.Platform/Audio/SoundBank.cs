using System.Collections.Concurrent;

namespace LittleBaker.Platform.Audio;

/// <summary>
/// The rendered clips by name. A clip is rendered the first time it is asked for, or earlier by
/// <see cref="RenderAllInBackground"/>; asking for one the background has not reached yet renders it
/// at once (each clip is rendered only once either way).
/// </summary>
public sealed class SoundBank
{
    private readonly ConcurrentDictionary<string, Lazy<AudioClip>> _clips = new(StringComparer.Ordinal);
    private readonly int _sampleRate;

    public SoundBank(SoundDefinitions definitions, int sampleRate = Synthesizer.SampleRate)
    {
        Definitions = definitions;
        _sampleRate = sampleRate;
        foreach (var (name, effect) in definitions.Effects)
            _clips[name] = new Lazy<AudioClip>(() => Synthesizer.RenderEffect(effect, _sampleRate), LazyThreadSafetyMode.ExecutionAndPublication);
        if (definitions.Music is { } music)
            _clips[music.Name] = new Lazy<AudioClip>(() => Synthesizer.RenderMusic(music, _sampleRate), LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public SoundDefinitions Definitions { get; }

    public IEnumerable<string> Names => Definitions.Names;

    public bool Has(string name) => _clips.ContainsKey(name);

    /// <summary>Seconds a clip lasts (known without rendering); null for an unknown name.</summary>
    public double? Seconds(string name) => Definitions.Seconds(name);

    public bool IsRendered(string name) => _clips.TryGetValue(name, out var c) && c.IsValueCreated;

    /// <summary>The rendered clip, rendering it now if needed; null for an unknown name.</summary>
    public AudioClip? Get(string name) => _clips.TryGetValue(name, out var c) ? c.Value : null;

    /// <summary>Renders every clip on a worker thread, the tune first (it starts at once).</summary>
    public Task RenderAllInBackground() => Task.Run(() =>
    {
        if (Definitions.Music is { } m) Get(m.Name);
        foreach (var name in Definitions.Effects.Keys) Get(name);
    });
}
