using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// An oven with a second batch (the cake's and the cupcake's): batch 2's handlers, under the names the
/// content binds, are the same in both, so they are written here once.
/// </summary>
public abstract class TwoOrMoreBatchOven : OvenStep
{
    public void onbtnicon2() => ChooseBatch(2);
    public void onbtnbtn3() => FirstTap(2);
    public void onbtnbtn4() => SecondTap(2);
    public void onbtnopendoor1() => OpenDoor(2);
    public void onbtnstart2() => StartOven(2);
    public void bakedcake1getactive() => BakeDone(2);
    public void onbtnstop2() => StopOven(2);
    public void onbtnclosedoor1() => CloseDoor(2);
    public void animation1getactive() => SlideOut(2);
}
