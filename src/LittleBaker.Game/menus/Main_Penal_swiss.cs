/*
 * Runs two things side by side: the menu buttons with the back-key popup, and a story clock
 * started in Start. Each textNgetactive method hides page N, shows page N + 1 and schedules its
 * successor by name, so the pages change in one fixed order. Play only reveals the panel and skip
 * leaves through the NavigationManager; neither touches the clock.
 */
using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// The main menu with the story: play shows the story panel, whose eleven pages advance on a chain of
/// timed calls that starts with the menu itself; skip goes on to the recipe picker.
/// </summary>
public class Main_Penal_swiss : Component
{
    /// <summary>
    /// Counted from Start, not from the press of play; the later delays are written in each step.
    /// </summary>
    public const float FirstPageSeconds = 4f;

    public GameObject? storypenal;
    public GameObject? txt1, txt2, txt3, txt4, txt5, txt6, txt7, txt8, txt9, txt10, txt11;
    public GameObject? popup;
    public GameObject? mainscene;
    public AudioSource? sound;

    public override void Start()
    {
        AdsManager.instance?.showCharboostInterstitial();
        Invoke(nameof(text1getactive), FirstPageSeconds);
        Engine.App.SetResolution(NavigationManager.DisplayWidth, NavigationManager.DisplayHeight, fullScreen: true);
    }

    public override void Update() => OnBackkeyPressed();

    public void OnBackkeyPressed() => MainMenuActions.ShowExitQuestionOnBack(Engine, popup);

    public void onbtnplay()
    {
        // Shows whichever page the clock has reached: a press 20 seconds after Start opens on page
        // 4, which runs from second 14 to 24.
        storypenal!.SetActive(true);
        AdsManager.instance?.showCharboostInterstitial();
    }

    public void onbtnskip() => NavigationManager.instance.SetGameScene(GameScene.SELECTION);
    public void onbtnyes() => Engine.App.Quit();
    public void onbtnno() => popup!.SetActive(false);
    public void onbtnrateus() => MainMenuActions.OpenGamePage(Engine);
    public void onbtnmoregame() => MainMenuActions.OpenDeveloperPage(Engine);

    public void text1getactive()
    {
        txt1!.SetActive(false);
        txt2!.SetActive(true);
        Invoke(nameof(text2getactive), 4);
    }

    public void text2getactive()
    {
        txt2!.SetActive(false);
        txt3!.SetActive(true);
        Invoke(nameof(text3getactive), 6);
    }

    public void text3getactive()
    {
        txt3!.SetActive(false);
        txt4!.SetActive(true);
        Invoke(nameof(text4getactive), 10);
    }

    /// <summary>
    /// Runs 24 seconds after Start (4 + 4 + 6 + 10); changing an earlier delay shifts this and all
    /// later pages.
    /// </summary>
    public void text4getactive()
    {
        txt4!.SetActive(false);
        txt5!.SetActive(true);
        Invoke(nameof(text5getactive), 5);
    }

    public void text5getactive()
    {
        txt5!.SetActive(false);
        txt6!.SetActive(true);
        Invoke(nameof(text6getactive), 4);
    }

    public void text6getactive()
    {
        txt6!.SetActive(false);
        txt7!.SetActive(true);
        Invoke(nameof(text7getactive), 7);
    }

    public void text7getactive()
    {
        txt7!.SetActive(false);
        txt8!.SetActive(true);
        Invoke(nameof(text8getactive), 4);
    }

    public void text8getactive()
    {
        txt8!.SetActive(false);
        txt9!.SetActive(true);
        Invoke(nameof(text9getactive), 8);
    }

    public void text9getactive()
    {
        txt9!.SetActive(false);
        txt10!.SetActive(true);
        Invoke(nameof(text10getactive), 4);
    }

    /// <summary>
    /// Ends the chain 56 seconds after Start: nothing more is scheduled, so page 11 stays up until
    /// the player leaves.
    /// </summary>
    public void text10getactive()
    {
        txt10!.SetActive(false);
        txt11!.SetActive(true);
    }
}
