namespace LittleBaker.Platform.Audio;

/// <summary>A sound device the mixer drives. Every call is made on the game thread.</summary>
public interface IAudioOutput
{
    void Start(AudioVoice voice);
    void Stop(AudioVoice voice);
    /// <summary>The source's volume or pitch changed while the voice sounds.</summary>
    void Update(AudioVoice voice);
}
