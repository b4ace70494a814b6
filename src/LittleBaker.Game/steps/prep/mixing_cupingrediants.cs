using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// The cupcake's mixing step. Its second pair of handlers completes or retries into the Swiss roll's
/// flow instead, for a screen whose buttons are bound to them.
/// </summary>
public class mixing_cupingrediants : CupSwissMixingStep
{
    public void onbtnnext()
    {
        AdsManager.instance?.Show_Admob_Charboost_Vidnet();
        NavigationManager.instance.ReplaceScene(GameScene.SP_CC0);
        Engine.Store.SetInt(ProgressFlags.Icon3, 1);
    }

    public void onbtnnext1()
    {
        AdsManager.instance?.Show_Admob_Charboost_Vidnet();
        NavigationManager.instance.ReplaceScene(GameScene.SP_SCK0);
        Engine.Store.SetInt(ProgressFlags.Icon3, 1);
    }

    /// <summary>A fresh mixing screen: the whole step starts again from the sugar bowl.</summary>
    public void onbtnLevelFail()
    {
        NavigationManager.instance.ReplaceScene(GameScene.SP_CC2);
        AdsManager.instance?.Show_Admob_Charboost_Vidnet();
    }

    public void onbtnLevelFail1()
    {
        NavigationManager.instance.ReplaceScene(GameScene.SP_SCK2);
        AdsManager.instance?.Show_Admob_Charboost_Vidnet();
    }
}
