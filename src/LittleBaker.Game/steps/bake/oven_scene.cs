using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// The panel before the cake's oven: three bowls of batter poured one after another into three pans.
/// Each pour is a timed chain (pour, swirl at 2 s, bowl gone and pan sliding away at 6 s, the next bowl
/// and pan at 7 s); after the third the next button shows the oven panel on the same screen.
/// </summary>
public class oven_scene : StepComponent
{
    public const float SwirlAfter = 2f;
    public const float BowlGoneAfter = 4f;
    public const float PanGoneAfter = 1f;

    public GameObject? bowl1, bowl2, bowl3;
    public GameObject? plate1, plate2, plate3;
    public GameObject? swerl1, swerl2, swerl3;
    public GameObject? hand1;
    public GameObject? nextbtn;
    public GameObject? ovenscene;

    public override void OnContact(GameObject other) { }

    // The bowls stay clickable on purpose: a second press runs the chain again and ends the same way.
    public void onbtnbowl1() => Pour(bowl1, nameof(swering1getactive));
    public void onbtnbowl2() => Pour(bowl2, nameof(swering2getactive));
    public void onbtnbowl3() => Pour(bowl3, nameof(swering3getactive));

    public void swering1getactive() => Swirl(plate1, "swerling1", swerl1, nameof(bowl2getactive));
    public void swering2getactive() => Swirl(plate2, "swerling2", swerl2, nameof(bowl3getactive));
    public void swering3getactive() => Swirl(plate3, "swerling3", swerl3, nameof(bowl4getactive));

    public void bowl2getactive() => BowlGone(bowl1, plate1, "plate1move", nameof(move1getactive));
    public void bowl3getactive() => BowlGone(bowl2, plate2, "plate2move", nameof(move2getactive));
    public void bowl4getactive() => BowlGone(bowl3, plate3, "plate3move", nameof(move3getactive));

    public void move1getactive() => NextPour(bowl2, plate2);
    public void move2getactive() => NextPour(bowl3, plate3);
    public void move3getactive() => Show(nextbtn);

    public void onbtnnext()
    {
        AdsManager.instance?.Show_Admob_Charboost_Vidnet();
        Show(ovenscene);
    }

    private void Pour(GameObject? bowl, string swirl)
    {
        SetAnimation(bowl, true);
        Hide(hand1);
        Invoke(swirl, SwirlAfter);
    }

    private void Swirl(GameObject? plate, string state, GameObject? swerl, string bowlGone)
    {
        PlayAnimation(plate, state);
        Show(swerl);
        Invoke(bowlGone, BowlGoneAfter);
    }

    private void BowlGone(GameObject? bowl, GameObject? plate, string state, string panGone)
    {
        Hide(bowl);
        PlayAnimation(plate, state);
        Invoke(panGone, PanGoneAfter);
    }

    private void NextPour(GameObject? bowl, GameObject? plate)
    {
        Show(bowl);
        Show(hand1);
        Show(plate);
    }
}
