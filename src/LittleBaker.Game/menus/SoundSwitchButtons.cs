using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// The two switches in the main menu's corner: music on or off, sounds on or off. Each shows its state
/// as its picture; the choice is remembered across runs in the settings, not in the progress.
/// </summary>
public class SoundSwitchButtons : Component
{
    public const string MusicOnPicture = "btn_music_on";
    public const string MusicOffPicture = "btn_music_off";
    public const string SoundsOnPicture = "btn_sound_on";
    public const string SoundsOffPicture = "btn_sound_off";

    public GameObject? music;
    public GameObject? sounds;

    public override void Start() => ShowState();

    public void OnBtnMusic()
    {
        SoundSwitches.SetMusic(Engine, !Engine.Audio.MusicOn);
        ShowState();
    }

    public void OnBtnSounds()
    {
        SoundSwitches.SetSounds(Engine, !Engine.Audio.EffectsOn);
        ShowState();
    }

    private void ShowState()
    {
        music!.GetComponent<Image>()!.Sprite = Engine.Audio.MusicOn ? MusicOnPicture : MusicOffPicture;
        sounds!.GetComponent<Image>()!.Sprite = Engine.Audio.EffectsOn ? SoundsOnPicture : SoundsOffPicture;
    }
}
