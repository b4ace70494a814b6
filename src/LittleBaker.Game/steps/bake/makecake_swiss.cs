using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// The Swiss roll's oven, shown after its pan-preparation panel: one batch with no batch button and no
/// tick, the progress bar from 0.6 to 1.0 and the faces; the level-complete panel comes 4 s after the
/// cake slides out. Its pan and the batch-button hints stay as the content sets them.
/// </summary>
public class makecake_swiss : OvenStep
{
    public GameObject? slider;
    public GameObject? emoji1, emoji2, emoji3;

    public const float LevelAfterSlide = 4f;

    protected override int Batches => 1;

    protected override OvenBatch Batch(int r) => new()
    {
        FirstTap = btn1, SecondTap = btn2, DoorToOpen = opendoor, DoorToClose = closedoor, Start = startbnt1, Stop = stopbtn1,
        Raw = little1, Baked = little2, Cake = cake1, SlideState = "cake1move",
        BakedCall = nameof(bakedcakegetactive), SlideOutCall = nameof(animationgetactive),
    };

    protected override StepCompletion Completion =>
        new(CompletionOrder.NavigateAdFlag, NavigatorOperation.ReplaceScene, GameScene.SP_SCK0, ProgressFlags.Icon4);

    protected override float LevelAfter => LevelAfterSlide;

    protected override void At(OvenMoment moment, int r)
    {
        switch (moment)
        {
            case OvenMoment.Starting: Show(emoji1); break;
            case OvenMoment.Started: SetFill(slider, 0.6f); Show(emoji2); break;
            case OvenMoment.Stopped: SetFill(slider, 0.8f); break;
            case OvenMoment.DoorClosed: SetFill(slider, 1f); Show(emoji3); break;
        }
    }
}
