/*
 * Drives the plain main menu, whose handlers call straight into the shared menu actions, the
 * navigator or the engine. Each frame polls the back key, which toggles popup; onbtnyes then quits
 * and onbtnno hides the popup again.
 */
using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>The plain main menu: play goes straight to the recipe picker.</summary>
public class Main_Penal : Component
{
    public GameObject? popup;
    public AudioSource? sound;
    public GameObject? mainscene;

    public override void Start() => Engine.App.SetResolution(NavigationManager.DisplayWidth, NavigationManager.DisplayHeight, fullScreen: true);

    public override void Update() => OnBackkeyPressed();

    public void OnBackkeyPressed() => MainMenuActions.AnswerBackKey(Engine, popup);

    public void onbtnplay()
    {
        // Without an ads manager the call is skipped and play still goes on.
        AdsManager.instance?.showCharboostInterstitial();
        NavigationManager.instance.SetGameScene(GameScene.SELECTION);
        sound!.Play();
    }

    public void onbtnyes() => Engine.App.Quit();
    public void onbtnno() => popup!.SetActive(false);
    public void onbtnrateus() => MainMenuActions.OpenGamePage(Engine);
    public void onbtnmoregame() => MainMenuActions.OpenDeveloperPage(Engine);
}
