using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// The cupcake's melting panel, shown by the sugar and chocolate panel's next button on the same screen.
/// It takes the shared progress bar on from 0.4 to 1.0 and shows a reaction face when the butter has
/// melted and when it is poured.
/// </summary>
public class MeltButtur : MeltingStep
{
    public GameObject? emoji2;
    public GameObject? emoji3;
    public GameObject? slider;

    protected override StepCompletion Completion =>
        new(CompletionOrder.AdNavigateFlag, NavigatorOperation.SetGameScene, GameScene.SP_CC0, ProgressFlags.Icon2);

    protected override void Progress(float fill) => SetFill(slider, fill);
    protected override void ButterMelted() => Show(emoji2);
    protected override void PouringDone() => Show(emoji3);
}
