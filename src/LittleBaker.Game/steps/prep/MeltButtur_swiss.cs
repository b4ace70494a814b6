using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// The Swiss roll's melting panel: the cupcake's, except that the drag hint comes back when the butter
/// has melted and the step ends by opening the picker first and asking for the ad last.
/// </summary>
public class MeltButtur_swiss : MeltingStep
{
    public GameObject? emoji2;
    public GameObject? emoji3;
    public GameObject? slider;

    protected override StepCompletion Completion =>
        new(CompletionOrder.NavigateFlagAd, NavigatorOperation.SetGameScene, GameScene.SP_SCK0, ProgressFlags.Icon2);

    protected override bool HintBackWhenMelted => true;
    protected override void Progress(float fill) => SetFill(slider, fill);
    protected override void ButterMelted() => Show(emoji2);
    protected override void PouringDone() => Show(emoji3);
}
