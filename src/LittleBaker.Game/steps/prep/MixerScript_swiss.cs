using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// The Swiss roll's mixer machine: a slower speed bar that splashes at frame 170, the sieve between the
/// second and third press, and three swirl pictures that take over from one another.
/// </summary>
public class MixerScript_swiss : MixerMachine
{
    private static readonly int[] Frames = { 30, 50, 70, 90, 110, 130, 150, 170, 190, 200 };

    public GameObject? swerling2, swerling3, swerling4;

    protected override int[] SpeedFrames => Frames;

    protected override void AtPress(int count)
    {
        switch (count)
        {
            case 2: Show(sieve); break;
            case 3: Show(swerling2); Hide(sieve); break;
            case 5: Hide(swerling2); Show(swerling3); break;
            case 6: Hide(swerling3); Show(swerling4); break;
        }
    }
}
