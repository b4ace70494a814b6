using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// The cupcake's oven: two batches on the cake's oven, with the progress bar and the faces. No picture's
/// image goes off at a stop, both cakes slide out with "cake1move", and the second stop hides its oven
/// buttons without showing others. It has two next handlers; the content decides which button calls which.
/// </summary>
public class make_cupcake : TwoOrMoreBatchOven
{
    public GameObject? icon1, icon2;
    public GameObject? tick1, tick2;
    public GameObject? cakeplate2;
    public GameObject? btn3, btn4;
    public GameObject? opendoor1, closedoor1;
    public GameObject? startbnt2, stopbtn2;
    public GameObject? mediam1, mediam2;
    public GameObject? cake2;
    public GameObject? slider;
    public GameObject? emoji1, emoji2, emoji3;

    protected override int Batches => 2;

    protected override OvenBatch Batch(int r) => r switch
    {
        1 => new()
        {
            Icon = icon1, Hint = hand, Pan = cakeplate1, FirstTap = btn1, SecondTap = btn2,
            DoorToOpen = opendoor, DoorToClose = closedoor, Start = startbnt1, Stop = stopbtn1,
            Raw = little1, Baked = little2, Cake = cake1, SlideState = "cake1move", Tick = tick1,
            BakedCall = nameof(bakedcakegetactive), SlideOutCall = nameof(animationgetactive), StopHidesButtons = true,
        },
        _ => new()
        {
            Icon = icon2, Hint = hand5, Pan = cakeplate2, FirstTap = btn3, SecondTap = btn4,
            DoorToOpen = opendoor1, DoorToClose = closedoor1, Start = startbnt2, Stop = stopbtn2,
            Raw = mediam1, Baked = mediam2, Cake = cake2, SlideState = "cake1move", Tick = tick2,
            BakedCall = nameof(bakedcake1getactive), SlideOutCall = nameof(animation1getactive), StopHidesButtons = true,
        },
    };

    protected override StepCompletion Completion =>
        new(CompletionOrder.AdNavigateFlag, NavigatorOperation.ReplaceScene, GameScene.SP_CC0, ProgressFlags.Icon5);

    /// <summary>The second next button leads into the Swiss roll's steps.</summary>
    private static readonly StepCompletion IntoSwissRoll =
        new(CompletionOrder.AdNavigateFlag, NavigatorOperation.ReplaceScene, GameScene.SP_SCK0, ProgressFlags.Icon4);

    protected override void At(OvenMoment moment, int r)
    {
        switch (moment, r)
        {
            case (OvenMoment.BatchChosen, 1): SetFill(slider, 0.1f); break;
            case (OvenMoment.Starting, 1): SetFill(slider, 0.2f); break;
            case (OvenMoment.Stopped, 1): SetFill(slider, 0.4f); Show(emoji1); break;
            case (OvenMoment.BatchChosen, 2): SetFill(slider, 0.6f); Show(emoji2); break;
            case (OvenMoment.Starting, 2): SetFill(slider, 0.8f); break;
            case (OvenMoment.Stopped, 2): SetFill(slider, 1f); Show(emoji3); break;
        }
    }

    public void onbtnicon1() => ChooseBatch(1);

    public void onbtnnext1() => Complete(IntoSwissRoll);
}
