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
        foreach (var name in definitions.Names) _clips[name] = Renderer(name);
    }

    private Lazy<AudioClip> Renderer(string name)
    {
        Func<AudioClip> render = Definitions.Music is { } music && music.Name == name
            ? () => Synthesizer.RenderMusic(music, _sampleRate)
            : () => Synthesizer.RenderEffect(Definitions.Effects[name], _sampleRate);
        return new Lazy<AudioClip>(render, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    /// <summary>
    /// Lets go of a rendered clip's samples once the device holds its own copy (the tune alone is
    /// megabytes); asking for it again renders it again.
    /// </summary>
    public void Release(string name)
    {
        if (_clips.ContainsKey(name)) _clips[name] = Renderer(name);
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
