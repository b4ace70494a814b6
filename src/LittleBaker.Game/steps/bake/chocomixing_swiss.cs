using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// The Swiss roll's chocolate step: five chocolate pieces, dragged one by one from the plate into the
/// bowl in any order; the piece that completes the set brings the mixer machine, whose next and retry
/// buttons end or restart the step here. An instance sits on each piece (named "1" to "5") and one on
/// the screen for the buttons.
/// </summary>
public class chocomixing_swiss : StepComponent
{
    /// <summary>The pieces' names, each matched with the picture of it lying in the bowl.</summary>
    private static readonly string[] Pieces = { "1", "2", "3", "4", "5" };

    public GameObject? choco1, choco2, choco3, choco4, choco5;
    public GameObject? mixer;
    public GameObject? mp;
    public GameObject? plate;

    private static readonly StepCompletion Done =
        new(CompletionOrder.NavigateFlagAd, NavigatorOperation.SetGameScene, GameScene.SP_SCK0, ProgressFlags.Icon5);

    public override void OnContact(GameObject other)
    {
        for (int k = 0; k < Pieces.Length; k++)
        {
            if (!Touches(other, Pieces[k], "bowl")) continue;
            Show(InBowl(k));
            Hide(GameObject);
            if (AllInBowl())
            {
                Show(mixer);
                Show(mp);
                Hide(plate);
            }
        }
    }

    private GameObject? InBowl(int k) => k switch
    {
        0 => choco1,
        1 => choco2,
        2 => choco3,
        3 => choco4,
        _ => choco5,
    };

    private bool AllInBowl() =>
        choco1!.ActiveInHierarchy && choco2!.ActiveInHierarchy && choco3!.ActiveInHierarchy
        && choco4!.ActiveInHierarchy && choco5!.ActiveInHierarchy;

    public void onbtnnext() => Complete(Done);

    /// <summary>The same step again from its start: a fresh screen, and no flag.</summary>
    public void OnBtnTryAgain()
    {
        NavigationManager.instance.SetGameScene(GameScene.SP_SCK4);
        AdsManager.instance?.Show_Admob_Charboost_Vidnet();
    }
}
