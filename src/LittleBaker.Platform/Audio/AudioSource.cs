using LittleBaker.Platform.Core;

namespace LittleBaker.Platform.Audio;

/// <summary>A sound on an object, mixed by the engine's <see cref="AudioMixer"/>; without a device the game runs silent.</summary>
public sealed class AudioSource : Component
{
    private float _volume = 1f;
    private float _pitch = 1f;

    /// <summary>The sound's name in content.</summary>
    public string? Clip;
    public bool Loop;
    public bool PlayOnAwake;

    /// <summary>0 to 1; applies at once to what is sounding on this source.</summary>
    public float Volume
    {
        get => _volume;
        set { _volume = Math.Clamp(value, 0f, 1f); Mixer?.SourceChanged(this); }
    }

    /// <summary>Speed factor, 1 is normal; applies at once to what is sounding on this source.</summary>
    public float Pitch
    {
        get => _pitch;
        set { _pitch = value; Mixer?.SourceChanged(this); }
    }

    /// <summary>True while the source's own clip sounds (one-shots do not count).</summary>
    public bool IsPlaying => Mixer?.IsPlaying(this) ?? false;

    /// <summary>Play and one-shot requests so far.</summary>
    public int PlayCount { get; private set; }

    private AudioMixer? Mixer => GameObject?.Engine?.Audio;

    /// <summary>A source set to play on awake plays each time its object is shown, as it stops each time it is hidden.</summary>
    public override void OnEnable()
    {
        if (PlayOnAwake) Play();
    }

    public void Play()
    {
        if (string.IsNullOrEmpty(Clip)) return;
        PlayCount++;
        Mixer?.Play(this, Clip, Loop);
    }

    public void PlayOneShot(string? clip)
    {
        if (string.IsNullOrEmpty(clip)) return;
        PlayCount++;
        Mixer?.PlayOneShot(this, clip);
    }

    public void Stop() => Mixer?.Stop(this);

    public override void OnDisable() => Stop();
}
