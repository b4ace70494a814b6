/*
 * Ties the inherited oven sequence to the objects of three cake layers. Each public handler passes
 * a fixed batch number to an inherited method, and Batch turns a batch number into that layer's
 * objects and callback names. Batch 2's handlers come from TwoOrMoreBatchOven, so those here serve
 * batch 1's icon and batch 3. The class itself declares only object references and keeps no
 * progress.
 */
using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// The layered cake's oven: three batches (small, medium, large layer). The last stop leaves the display
/// shown with its animation stopped and swaps no buttons. After the third layer the level-complete
/// panel comes; its next button unlocks the decoration step.
/// </summary>
public class make_cake : TwoOrMoreBatchOven
{
    public GameObject? icon1, icon2, icon3;
    public GameObject? tick1, tick2, tick3;
    public GameObject? cakeplate2, cakeplate3;
    public GameObject? btn3, btn4, btn5, btn6;
    /// <summary>
    /// Door numbers run one behind the batch: opendoor1 is batch 2's and opendoor2 batch 3's, while
    /// batch 1 uses the inherited opendoor.
    /// </summary>
    public GameObject? opendoor1, opendoor2;
    public GameObject? closedoor1, closedoor2;
    public GameObject? startbnt2, startbnt3;
    public GameObject? stopbtn2, stopbtn3;
    public GameObject? little3;
    public GameObject? mediam1, mediam2, mediam3;
    public GameObject? large1, large2, large3;
    public GameObject? cake2, cake3;

    /// <summary>
    /// Must agree with the cases in Batch: its last arm catches every other number, so a batch 4
    /// would silently reuse the large layer's objects.
    /// </summary>
    protected override int Batches => 3;

    protected override OvenBatch Batch(int r) => r switch
    {
        1 => new()
        {
            Icon = icon1, Hint = hand, Pan = cakeplate1, FirstTap = btn1, SecondTap = btn2,
            DoorToOpen = opendoor, DoorToClose = closedoor, Start = startbnt1, Stop = stopbtn1,
            Raw = little1, Baked = little2, Glow = little3, Cake = cake1, SlideState = "cake1move", Tick = tick1,
            BakedCall = nameof(bakedcakegetactive), SlideOutCall = nameof(animationgetactive), StopHidesButtons = true,
        },
        2 => new()
        {
            Icon = icon2, Hint = hand5, Pan = cakeplate2, FirstTap = btn3, SecondTap = btn4,
            DoorToOpen = opendoor1, DoorToClose = closedoor1, Start = startbnt2, Stop = stopbtn2,
            Raw = mediam1, Baked = mediam2, Glow = mediam3, Cake = cake2, SlideState = "ckae2move", Tick = tick2,
            BakedCall = nameof(bakedcake1getactive), SlideOutCall = nameof(animation1getactive), StopHidesButtons = true,
        },
        _ => new()
        {
            Icon = icon3, Hint = hand6, Pan = cakeplate3, FirstTap = btn5, SecondTap = btn6,
            DoorToOpen = opendoor2, DoorToClose = closedoor2, Start = startbnt3, Stop = stopbtn3,
            Raw = large1, Baked = large2, Glow = large3, Cake = cake3, SlideState = "cake3move", Tick = tick3,
            BakedCall = nameof(bakedcake2getactive), SlideOutCall = nameof(animation2getactive), StopKeepsDisplay = true,
        },
    };

    /// <summary>
    /// The ad is requested first, then SP_CK0 replaces the scene, and CakeIcon is stored as 1 last.
    /// </summary>
    protected override StepCompletion Completion =>
        new(CompletionOrder.AdNavigateFlag, NavigatorOperation.ReplaceScene, GameScene.SP_CK0, ProgressFlags.CakeIcon);

    public void onbtnicon1() => ChooseBatch(1);

    public void onbtnicon3() => ChooseBatch(3);
    public void onbtnbtn5() => FirstTap(3);
    public void onbtnbtn6() => SecondTap(3);
    public void onbtnopendoor2() => OpenDoor(3);
    public void onbtnstart3() => StartOven(3);
    /// <summary>
    /// Batch 3's BakedCall names this method, so its suffix 2 still means the third layer.
    /// </summary>
    public void bakedcake2getactive() => BakeDone(3);
    public void onbtnstop3() => StopOven(3);
    public void onbtnclosedoor2() => CloseDoor(3);
    public void animation2getactive() => SlideOut(3);
}
