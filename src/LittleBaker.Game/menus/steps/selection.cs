/*
 * Runs the layered cake's step picker: every frame the stored flags are turned into unlocked
 * entries and a moved marker, and each button replaces the scene with its step's.
 */
using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>The layered cake's step picker.</summary>
public class selection : Component
{
    /// <summary>
    /// Order matters: flag k opens levels[k - 1] and moves the marker from pop k to pop k + 1, so
    /// three flags need four pops.
    /// </summary>
    private static readonly string[] Flags = { ProgressFlags.MixingIcon, ProgressFlags.OvenIcon, ProgressFlags.CakeIcon };

    public GameObject[] levels = Array.Empty<GameObject>();
    public GameObject? pop1, pop2, pop3, pop4;
    private GameObject[]? _pops;

    public override void Update() => OnLock();

    /// <summary>
    /// The marker array is built on the first call and then reused, so pop fields reassigned later
    /// are not picked up.
    /// </summary>
    public void OnLock() => LevelLocks.OnLock(Engine, levels, _pops ??= new[] { pop1!, pop2!, pop3!, pop4! }, Flags);

    public void onbtnsugar() => NavigationManager.instance.ReplaceScene(GameScene.SP_CK1);
    public void onbtnmixing() => NavigationManager.instance.ReplaceScene(GameScene.SP_CK2);

    public void onbtnoven()
    {
        AdsManager.instance?.ShowAdmobRewardedVideo();
        NavigationManager.instance.ReplaceScene(GameScene.SP_CK3);
    }

    public void onbtndecor()
    {
        AdsManager.instance?.ShowAdmobRewardedVideo();
        NavigationManager.instance.ReplaceScene(GameScene.SP_CK4);
    }
}
