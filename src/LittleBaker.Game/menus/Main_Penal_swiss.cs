/*
 * Runs the main menu and its timed story. Start arms the first page turn, and each text method
 * hides its page, shows the next and schedules its successor by name, so the chain runs on without
 * input. The delays come from PageSeconds, which CheckContent also reads to report captions too
 * long for their page. Back key, quitting and store pages go through the same shared actions as
 * the plain menu.
 */
using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// The main menu with the story: play shows the story panel, whose eleven pages advance on a chain of
/// timed calls that starts with the menu itself; skip goes on to the recipe picker.
/// </summary>
public class Main_Penal_swiss : Component, IContentCheck
{
    /// <summary>How long each page stays before the next one shows: txt1 4 s, txt2 4 s, … txt10 4 s; txt11 stays.</summary>
    public static readonly IReadOnlyList<float> PageSeconds = new float[] { 4, 4, 6, 10, 5, 4, 7, 4, 8, 4 };

    /// <summary>
    /// Static fields initialise in textual order, so this must stay below PageSeconds; above it,
    /// the list would still be null when indexed.
    /// </summary>
    public static readonly float FirstPageSeconds = PageSeconds[0];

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

    public void OnBackkeyPressed() => MainMenuActions.AnswerBackKey(Engine, popup);

    /// <summary>
    /// Only reveals the panel; the page timer is not restarted. Pressed 10 s after Start, the chain
    /// has already reached txt3, which holds from 8 s to 14 s.
    /// </summary>
    public void onbtnplay()
    {
        storypenal!.SetActive(true);
        AdsManager.instance?.showCharboostInterstitial();
    }

    public void onbtnskip() => NavigationManager.instance.SetGameScene(GameScene.SELECTION);
    public void onbtnyes() => Engine.App.Quit();
    public void onbtnno() => popup!.SetActive(false);
    public void onbtnrateus() => MainMenuActions.OpenGamePage(Engine);
    public void onbtnmoregame() => MainMenuActions.OpenDeveloperPage(Engine);

    /// <summary>
    /// Page n waits PageSeconds[n - 1], so the method that shows txt2 schedules the next turn with
    /// index 1. The same shift holds down the chain.
    /// </summary>
    public void text1getactive()
    {
        txt1!.SetActive(false);
        txt2!.SetActive(true);
        Invoke(nameof(text2getactive), PageSeconds[1]);
    }

    public void text2getactive()
    {
        txt2!.SetActive(false);
        txt3!.SetActive(true);
        Invoke(nameof(text3getactive), PageSeconds[2]);
    }

    public void text3getactive()
    {
        txt3!.SetActive(false);
        txt4!.SetActive(true);
        Invoke(nameof(text4getactive), PageSeconds[3]);
    }

    public void text4getactive()
    {
        txt4!.SetActive(false);
        txt5!.SetActive(true);
        Invoke(nameof(text5getactive), PageSeconds[4]);
    }

    public void text5getactive()
    {
        txt5!.SetActive(false);
        txt6!.SetActive(true);
        Invoke(nameof(text6getactive), PageSeconds[5]);
    }

    public void text6getactive()
    {
        txt6!.SetActive(false);
        txt7!.SetActive(true);
        Invoke(nameof(text7getactive), PageSeconds[6]);
    }

    public void text7getactive()
    {
        txt7!.SetActive(false);
        txt8!.SetActive(true);
        Invoke(nameof(text8getactive), PageSeconds[7]);
    }

    public void text8getactive()
    {
        txt8!.SetActive(false);
        txt9!.SetActive(true);
        Invoke(nameof(text9getactive), PageSeconds[8]);
    }

    public void text9getactive()
    {
        txt9!.SetActive(false);
        txt10!.SetActive(true);
        Invoke(nameof(text10getactive), PageSeconds[9]);
    }

    /// <summary>
    /// Ends the chain, 56 s after Start by the listed delays: nothing further is scheduled, so
    /// txt11 stays.
    /// </summary>
    public void text10getactive()
    {
        txt10!.SetActive(false);
        txt11!.SetActive(true);
    }

    /// <summary>A page whose words are still typing when it turns is cut off: each must fit its page's time.</summary>
    public IEnumerable<(GameObject At, string Message)> CheckContent()
    {
        // Order must match PageSeconds, as both are read with the same index; txt11 is left out
        // because it has no time limit.
        var pages = new[] { txt1, txt2, txt3, txt4, txt5, txt6, txt7, txt8, txt9, txt10 };
        for (int i = 0; i < pages.Length; i++)
        {
            // An unassigned page is skipped without shifting the index of those after it.
            if (pages[i] is not { } page) continue;
            float seconds = PageSeconds[i];
            // At 0.1 s per character a 4 s page fits 40. The small addition keeps a quotient just
            // under a whole number from being floored one too low.
            int fits = (int)Math.Floor(seconds / caption.SecondsPerCharacter + 1e-3);
            foreach (var words in page.SelfAndDescendants().Where(go => go.GetComponent<caption>() != null))
            {
                int length = words.GetComponent<Text>()?.text.Length ?? 0;
                // An exact fit passes: on a 4 s page 40 characters are accepted and 41 are
                // reported.
                if (length > fits)
                    yield return (page, $"the words of {page.Name} take {length * caption.SecondsPerCharacter:0.0} s to type ({length} characters) but the page turns after {seconds:0.#} s; {fits} characters fit");
            }
        }
    }
}
