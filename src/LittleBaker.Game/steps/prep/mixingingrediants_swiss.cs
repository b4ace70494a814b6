using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>The Swiss roll's mixing step: the cupcake's, completing and retrying into the Swiss roll's flow.</summary>
public class mixingingrediants_swiss : CupSwissMixingStep
{
    public void onbtnnext()
    {
        NavigationManager.instance.ReplaceScene(GameScene.SP_SCK0);
        Engine.Store.SetInt(ProgressFlags.Icon3, 1);
        AdsManager.instance?.Show_Admob_Charboost_Vidnet();
    }

    public void onbtnLevelFail()
    {
        NavigationManager.instance.ReplaceScene(GameScene.SP_SCK2);
        AdsManager.instance?.Show_Admob_Charboost_Vidnet();
    }
}
