using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// The layered cake's mixing step: eggs, then the sugar bowl, the sieve, the oil bowl, and one press of
/// the machine that mixes for 6 s before the next button shows. It cannot fail.
/// </summary>
public class mixing_ingrediants : MixingStep
{
    public GameObject? sugerbowl1;
    public GameObject? nextbtn;

    protected override float SugarToSieve => 10f;
    protected override float SieveToNext => 7f;
    protected override float OilToMixer => 10f;

    protected override void AfterLastEgg()
    {
        Show(sugerbowl1);
        Invoke(nameof(bowl2getactive), 1f);
        Show(hand2);
    }

    public void bowl2getactive()
    {
        Show(hand2);
        Show(sugarbowl3);
        Hide(sugerbowl1);
    }

    protected override void AfterSieve()
    {
        Show(oilbowl1);
        Stop(sound);
        Invoke(nameof(bowl1getactive), 1f);
    }

    protected override void StartMachine() => SetAnimation(mixer, true);

    protected override void MixingDone() => Show(nextbtn);

    public void onbtnnext()
    {
        AdsManager.instance?.Show_Admob_Charboost_Vidnet();
        NavigationManager.instance.ReplaceScene(GameScene.SP_CK0);
        Engine.Store.SetInt(ProgressFlags.OvenIcon, 1);
    }
}
