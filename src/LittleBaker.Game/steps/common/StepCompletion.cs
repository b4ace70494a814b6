using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// How a step ends: an ad is asked for, the recipe's picker opens and the step's progress flag is stored
/// as 1, in the order the step's class fixes. The picker reads the flags every frame, so the next step
/// shows unlocked whichever comes first.
/// </summary>
public readonly record struct StepCompletion(CompletionOrder Order, NavigatorOperation Operation, GameScene Picker, string Flag)
{
    public void Run(Engine engine)
    {
        switch (Order)
        {
            case CompletionOrder.AdNavigateFlag: Ad(); Navigate(); Store(engine); break;
            case CompletionOrder.NavigateFlagAd: Navigate(); Store(engine); Ad(); break;
            case CompletionOrder.NavigateAdFlag: Navigate(); Ad(); Store(engine); break;
        }
    }

    private static void Ad() => AdsManager.instance?.Show_Admob_Charboost_Vidnet();

    private void Navigate()
    {
        if (Operation == NavigatorOperation.ReplaceScene) NavigationManager.instance.ReplaceScene(Picker);
        else NavigationManager.instance.SetGameScene(Picker);
    }

    private void Store(Engine engine) => engine.Store.SetInt(Flag, 1);
}
