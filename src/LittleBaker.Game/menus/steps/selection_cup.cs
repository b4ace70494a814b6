/*
 * Runs the cupcake's step picker by polling the stored flags each frame and passing them to the
 * shared unlocking, while the buttons replace the scene with the chosen step's.
 */
using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>The cupcake's step picker.</summary>
public class selection_cup : Component
{
    /// <summary>
    /// Four flags pair with five pops. With only Icon2 and Icon3 set, pop2 is shown by the first
    /// and hidden by the second, leaving pop3 as the marker.
    /// </summary>
    private static readonly string[] Flags = { ProgressFlags.Icon2, ProgressFlags.Icon3, ProgressFlags.Icon4, ProgressFlags.Icon5 };

    public GameObject[] levels = Array.Empty<GameObject>();
    public GameObject? pop1, pop2, pop3, pop4, pop5;
    private GameObject[]? _pops;

    public override void Update() => OnLock();

    /// <summary>
    /// Repeating this each frame is harmless, since it sets the same states again.
    /// </summary>
    public void OnLock() => LevelLocks.OnLock(Engine, levels, _pops ??= new[] { pop1!, pop2!, pop3!, pop4!, pop5! }, Flags);

    public void onbtnsugar() => NavigationManager.instance.ReplaceScene(GameScene.SP_CC1);
    public void onbtnmixing() => NavigationManager.instance.ReplaceScene(GameScene.SP_CC2);

    public void onbtnpiping()
    {
        AdsManager.instance?.ShowAdmobRewardedVideo();
        NavigationManager.instance.ReplaceScene(GameScene.SP_CC3);
    }

    public void onbtnoven()
    {
        AdsManager.instance?.ShowAdmobRewardedVideo();
        NavigationManager.instance.ReplaceScene(GameScene.SP_CC4);
    }

    public void onbtndecor()
    {
        AdsManager.instance?.ShowAdmobRewardedVideo();
        NavigationManager.instance.ReplaceScene(GameScene.SP_CC5);
    }
}
