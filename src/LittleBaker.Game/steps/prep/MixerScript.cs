namespace LittleBaker.Game;

/// <summary>The cupcake's mixer machine: a quick speed bar that splashes at frame 95, and a swirl at the fifth press.</summary>
public class MixerScript : MixerMachine
{
    private static readonly int[] Frames = { 10, 20, 30, 40, 50, 60, 70, 95, 100, 110 };

    protected override int[] SpeedFrames => Frames;

    protected override void AtPress(int count)
    {
        if (count == 5) Show(sieve);
    }
}
