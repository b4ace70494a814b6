namespace LittleBaker.Platform;

/// <summary>A sound on an object. The host mixes what is playing; without a device the game runs silent.</summary>
public sealed class AudioSource : Component
{
    /// <summary>The sound's name in content.</summary>
    public string? Clip;
    public float Volume = 1f;
    public float Pitch = 1f;
    public bool Loop;
    public bool PlayOnAwake;

    public bool IsPlaying { get; private set; }
    public int PlayCount { get; private set; }

    /// <summary>Raised for every play request; the host's mixer listens.</summary>
    public static event Action<AudioSource, string, bool>? Played;
    public static event Action<AudioSource>? Stopped;

    public override void Start()
    {
        if (PlayOnAwake) Play();
    }

    public void Play()
    {
        if (Clip == null) return;
        IsPlaying = true;
        PlayCount++;
        Played?.Invoke(this, Clip, false);
    }

    public void PlayOneShot(string clip)
    {
        PlayCount++;
        Played?.Invoke(this, clip, true);
    }

    public void Stop()
    {
        IsPlaying = false;
        Stopped?.Invoke(this);
    }

    public override void OnDisable()
    {
        if (IsPlaying) Stop();
    }
}
