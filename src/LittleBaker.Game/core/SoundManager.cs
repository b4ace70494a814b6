using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// Plays the game's short effects by name on the audio source of its own object, so effects from every
/// screen share one source and outlive screen changes; controls the background music on its child.
/// Screens reach it through their button and animation bindings.
/// </summary>
[FeedbackService]
public class SoundManager : Component
{
    public string? eating;
    public string? itemclick;
    public string? swipe;
    public string? peel;
    public string? chop;
    public string? play;
    public string? amazing;
    public string? levelup;
    public string? particle;
    public string? mixer;
    public string? kneading;
    public string? rolling;
    public string? chopping;
    public string? cheese;
    public string? ovenWork;
    public string? ovenbtn;
    public string? ovenReady;

    public AudioSource? Background;

    private static SoundManager? _instance;

    public static SoundManager instance
    {
        get
        {
            if (!Singleton.IsLive(_instance))
            {
                _instance = Platform.Core.Engine.Current?.FindObjectOfType<SoundManager>();
                if (_instance != null) _instance.Engine.DontDestroyOnLoad(_instance.GameObject);
            }
            return _instance!;
        }
    }

    public override void Awake()
    {
        if (!Singleton.IsLive(_instance))
        {
            _instance = this;
            Engine.DontDestroyOnLoad(GameObject);
        }
        else if (_instance != this) Destroy(GameObject);
    }

    // Looked up at each call: the source is whatever sits on this object now.
    private void PlayOnce(string? clip) => GetComponent<AudioSource>()!.PlayOneShot(clip);

    public void PlayEatSound() => PlayOnce(eating);
    public void PlayItemClickSound() => PlayOnce(itemclick);
    public void PlaySwipeSound() => PlayOnce(swipe);
    public void PlayPeelingSound() => PlayOnce(peel);
    public void PlayChopingSound() => PlayOnce(chop);
    public void PlayClickSound() => PlayOnce(play);
    public void PlayAmazingSound() => PlayOnce(amazing);
    public void PlaylevelCompleteSound() => PlayOnce(levelup);
    public void PlayParticleSound() => PlayOnce(particle);
    public void PlayMixerSound() => PlayOnce(mixer);

    /// <summary>Stops the effects source: every effect still sounding on it, not only the mixer.</summary>
    public void StopMixerSound() => GetComponent<AudioSource>()!.Stop();

    public void PlaykneadSound() => PlayOnce(kneading);
    public void PlayRollingDoughSound() => PlayOnce(rolling);
    public void PlayChoppingSound() => PlayOnce(chopping);
    public void PlayCheeseGraterSound() => PlayOnce(cheese);
    public void PlayOvenWorkingSound() => PlayOnce(ovenWork);
    public void PlayOvenbtnSound() => PlayOnce(ovenbtn);
    public void PlayOvenReadySound() => PlayOnce(ovenReady);

    public void SetBackgroundMusicVolume(float value) => Background!.Volume = value;

    public void SetBackgroundMusicPitch(float value) => Background!.Pitch = value;
}
