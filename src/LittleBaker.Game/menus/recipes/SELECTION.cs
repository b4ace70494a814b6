using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>The recipe picker: the cake is always open; the cupcake and the Swiss roll open with their flags.</summary>
public class SELECTION : Component
{
    public GameObject[] levels = Array.Empty<GameObject>();

    public override void Update() => UnLockicon();

    public void UnLockicon()
    {
        if (LevelLocks.IsSet(Engine, ProgressFlags.Cupcake)) LevelLocks.Unlock(levels[0]);
        if (LevelLocks.IsSet(Engine, ProgressFlags.SwissCake)) LevelLocks.Unlock(levels[1]);
    }

    public void OnBtnCake() => NavigationManager.instance.SetGameScene(GameScene.SP_CK0);
    public void OnBtnCupCake() => NavigationManager.instance.SetGameScene(GameScene.SP_CC0);
    public void OnBtnSwissCake() => NavigationManager.instance.SetGameScene(GameScene.SP_SCK0);
}
