namespace LittleBaker.Platform.Audio;

/// <summary>One sound playing on a source: the source's clip, or a one-shot mixed on top.</summary>
public sealed class AudioVoice
{
    internal AudioVoice(AudioSource source, string clip, bool loop, bool oneShot, double? seconds)
    {
        Source = source;
        Clip = clip;
        Loop = loop;
        OneShot = oneShot;
        Seconds = seconds;
    }

    public AudioSource Source { get; }
    public string Clip { get; }
    public bool Loop { get; }
    public bool OneShot { get; }
    /// <summary>The clip's length; null when no sound bank knows it (the voice lasts until stopped).</summary>
    public double? Seconds { get; }
    /// <summary>Seconds of the clip played so far, at the source's pitch.</summary>
    public double Position { get; internal set; }

    public bool Finished => !Loop && Seconds is { } s && Position >= s;

    public override string ToString() => $"{Clip} on \"{Source.GameObject?.Path}\"{(Loop ? " (loop)" : "")}";
}
