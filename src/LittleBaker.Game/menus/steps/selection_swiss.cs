/*
 * Runs the Swiss roll's step picker: each frame the shared unlocking applies the stored flags to
 * the entries and markers, and each button replaces the scene with its step's.
 */
using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>The Swiss roll's step picker; "icon2" to "icon5" are shared with the cupcake.</summary>
public class selection_swiss : Component
{
    /// <summary>
    /// Because of the shared flags, finishing the cupcake's piping, which stores Icon4, also opens
    /// levels[2] here. Icon6 is stored by the piping screen's onbtnnext1 and opens levels[4],
    /// moving the marker from pop5 to pop6.
    /// </summary>
    private static readonly string[] Flags = { ProgressFlags.Icon2, ProgressFlags.Icon3, ProgressFlags.Icon4, ProgressFlags.Icon5, ProgressFlags.Icon6 };

    public GameObject[] levels = Array.Empty<GameObject>();
    public GameObject? pop1, pop2, pop3, pop4, pop5, pop6;
    private GameObject[]? _pops;

    public override void Update() => OnLock();

    public void OnLock() => LevelLocks.OnLock(Engine, levels, _pops ??= new[] { pop1!, pop2!, pop3!, pop4!, pop5!, pop6! }, Flags);

    public void onbtn1() => NavigationManager.instance.ReplaceScene(GameScene.SP_SCK1);
    public void onbtn2() => NavigationManager.instance.ReplaceScene(GameScene.SP_SCK2);
    public void onbtn3() => NavigationManager.instance.ReplaceScene(GameScene.SP_SCK3);

    public void onbtn4()
    {
        // The scene change is requested before the ad, so it does not depend on an ads manager
        // being present.
        NavigationManager.instance.ReplaceScene(GameScene.SP_SCK4);
        AdsManager.instance?.ShowAdmobRewardedVideo();
    }

    public void onbtn5()
    {
        NavigationManager.instance.ReplaceScene(GameScene.SP_SCK5);
        AdsManager.instance?.ShowAdmobRewardedVideo();
    }

    public void onbtn6()
    {
        NavigationManager.instance.ReplaceScene(GameScene.SP_SCK6);
        AdsManager.instance?.ShowVidnetVideoAd();
    }
}
