/*
 * Passes each button click straight to one AdsManager call, skipped when no manager exists, and
 * checks the back key every frame.
 */
using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>The ad test screen: nine buttons, each trying one show operation by hand; the back key leaves for the main menu.</summary>
public sealed class AdsTestSceneScript : Component
{
    public override void Update()
    {
        // GameBoot.OpenScreen puts this screen in runningScene without pushing it on
        // navigationStack, so the navigator's own back lookup sees the screen requested before it:
        // after MAINMENU the parent is null and the press is left for this check.
        if (!Engine.Input.BackKeyDown) return;
        Engine.Input.UseBackKey();
        NavigationManager.instance?.SetGameScene(GameScene.MAINMENU);
    }

    public void OnAdmobInterstialButtonClick() => AdsManager.instance?.ShowAdmobInterstitial();
    public void OnAdmobRewardedButtonClick() => AdsManager.instance?.ShowAdmobRewardedVideo();
    public void OnShowCharboostClick() => AdsManager.instance?.showCharboostInterstitial();
    public void OnShowVidnetAdsClick() => AdsManager.instance?.ShowVidnetVideoAd();
    public void OnShowVidnetRewardedAdsClick() => AdsManager.instance?.ShowVidnetRewardedVideoAd();
    public void OnShowPiriotyAd1() => AdsManager.instance?.Show_Charboost_VidnetAd_Admob();
    public void OnShowPiriotyAd2() => AdsManager.instance?.Show_Admob_Charboost_Vidnet();
    public void OnShowPiriotyAd3() => AdsManager.instance?.Show_Charboost_Admob_Vidnet();
    public void OnShowPiriotyAd4() => AdsManager.instance?.Show_Admob_VidnetAd_Charboost();
}
