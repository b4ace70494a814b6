using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// What the three oven panels share: the first batch's two pan taps, opening the door and the bake
/// finishing, plus the level-complete panel. The oven has no drags or contacts; every step is a press
/// or a timed call, and the panel's progress lives only in what is shown and clickable.
/// </summary>
public abstract class OvenStep : StepComponent
{
    /// <summary>Seconds the oven bakes before the stop button wakes up.</summary>
    public const float BakeSeconds = 20f;
    /// <summary>Seconds between closing the door and the cake sliding out (and between the last cake and the panel).</summary>
    public const float SlideOutSeconds = 2f;

    public GameObject? btn1, btn2;
    public GameObject? opendoor, closedoor;
    public GameObject? startbnt1, stopbtn1;
    public GameObject? little1, little2;
    public GameObject? cake1;
    public GameObject? text, light;
    public GameObject? TEXT1, TEXT2;
    public GameObject? pointer1, pointer2;
    public GameObject? hand1, hand2, hand3, hand4;
    public ParticleEmitter? particle1, particle2;
    public GameObject? levelcmplete;
    public AudioSource? ovenstart, ovenready, particle, btn;

    public override void OnContact(GameObject other) { }

    public void onbtnbtn1()
    {
        Show(pointer2);
        Hide(pointer1);
        Show(TEXT1);
        SetClickable(btn2, true);
        SetClickable(btn1, false);
        Play(btn);
    }

    public void onbtnbtn2()
    {
        Hide(pointer2);
        Show(TEXT2);
        Hide(TEXT1);
        Show(hand1);
        SetClickable(btn2, false);
        SetClickable(opendoor, true);
        Play(btn);
    }

    public void onbtnopendoor()
    {
        Show(closedoor);
        Hide(opendoor);
        Hide(hand1);
        Show(hand2);
        Show(light);
        SetClickable(startbnt1, true);
    }

    public void bakedcakegetactive()
    {
        Show(little2);
        Hide(little1);
        Show(hand3);
        SetClickable(stopbtn1, true);
        Play(ovenready);
    }

    public void levelgetactive() => Show(levelcmplete);

    /// <summary>"Shown" means the object's own flag, whatever its parents do.</summary>
    protected static bool IsShown(GameObject? go) => go!.ActiveSelf;

    /// <summary>Switches a picture's image off; the object itself stays shown.</summary>
    protected static void SwitchOffImage(GameObject? go) => go!.GetComponent<Image>()!.Enabled = false;
}
