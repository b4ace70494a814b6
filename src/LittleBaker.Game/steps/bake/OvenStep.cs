using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// The oven panel every recipe bakes in, for any number of batches. A batch: its button shows the pan,
/// two taps prepare it, the door opens, the oven starts and bakes for 20 s, the stop button wakes, the
/// oven is stopped, the door closed and, 2 s later, the baked cake slides out; after the last batch the
/// level-complete panel follows. A recipe supplies its batches as rows (<see cref="Batch"/>), declares
/// the handlers and timed methods its content binds as one-line calls into the shared steps below, and
/// adds its progress bar and faces at the moments it wants them. The oven has no drags or contacts, and
/// the panel's progress lives only in what is shown and clickable.
/// </summary>
public abstract class OvenStep : StepComponent
{
    /// <summary>Seconds the oven bakes before the stop button wakes up.</summary>
    public const float BakeSeconds = 20f;
    /// <summary>Seconds between closing the door and the cake sliding out (and between the last cake and the panel).</summary>
    public const float SlideOutSeconds = 2f;

    public GameObject? cakeplate1;
    public GameObject? btn1, btn2;
    public GameObject? opendoor, closedoor;
    public GameObject? startbnt1, stopbtn1;
    public GameObject? little1, little2;
    public GameObject? cake1;
    public GameObject? text, light;
    public GameObject? TEXT1, TEXT2;
    public GameObject? pointer1, pointer2;
    public GameObject? hand, hand1, hand2, hand3, hand4, hand5, hand6;
    public ParticleEmitter? particle1, particle2;
    public GameObject? levelcmplete;
    public AudioSource? ovenstart, ovenready, particle, btn;

    /// <summary>How many batches the oven bakes.</summary>
    protected abstract int Batches { get; }

    /// <summary>Batch <paramref name="r"/> (1-based), read from the fields each time so a copied screen uses its own objects.</summary>
    protected abstract OvenBatch Batch(int r);

    /// <summary>How the step ends when the level-complete panel's next button is pressed.</summary>
    protected abstract StepCompletion Completion { get; }

    /// <summary>Seconds from the last cake sliding out to the level-complete panel.</summary>
    protected virtual float LevelAfter => SlideOutSeconds;

    /// <summary>What a recipe adds at a moment of a batch (its progress bar, its faces); nothing by default.</summary>
    protected virtual void At(OvenMoment moment, int r) { }

    public override void OnContact(GameObject other) { }

    // Every recipe has a first batch and the level-complete panel.
    public void onbtnbtn1() => FirstTap(1);
    public void onbtnbtn2() => SecondTap(1);
    public void onbtnopendoor() => OpenDoor(1);
    public void onbtnstart1() => StartOven(1);
    public void bakedcakegetactive() => BakeDone(1);
    public void onbtnstop1() => StopOven(1);
    public void onbtnclosedoor() => CloseDoor(1);
    public void animationgetactive() => SlideOut(1);
    public void levelgetactive() => Show(levelcmplete);
    public void onbtnnext() => Complete(Completion);

    protected void ChooseBatch(int r)
    {
        var b = Batch(r);
        Show(b.Pan);
        Hide(b.Hint);
        Show(pointer1);
        if (r > 1)
        {
            // The first batch's taps stand ready from the start; later batches bring theirs.
            Show(b.FirstTap);
            Show(b.SecondTap);
        }
        SetClickable(b.FirstTap, true);
        SetClickable(b.Icon, false);
        At(OvenMoment.BatchChosen, r);
    }

    protected void FirstTap(int r)
    {
        var b = Batch(r);
        Show(pointer2);
        Hide(pointer1);
        Show(TEXT1);
        SetClickable(b.SecondTap, true);
        SetClickable(b.FirstTap, false);
        Play(btn);
    }

    protected void SecondTap(int r)
    {
        var b = Batch(r);
        Hide(pointer2);
        Show(TEXT2);
        Hide(TEXT1);
        Show(hand1);
        SetClickable(b.SecondTap, false);
        SetClickable(b.DoorToOpen, true);
        Play(btn);
    }

    protected void OpenDoor(int r)
    {
        var b = Batch(r);
        Show(b.DoorToClose);
        Hide(b.DoorToOpen);
        // Closing shows a closed door again (the same one after the last batch): a used door must not open a new bake.
        SetClickable(b.DoorToOpen, false);
        Hide(hand1);
        Show(hand2);
        if (r > 1) Show(b.Start);
        Show(light);
        SetClickable(b.Start, true);
    }

    protected void StartOven(int r)
    {
        var b = Batch(r);
        if (r > 1) Show(text); // the first stop hid the display
        SetAnimation(text, true);
        SetClickable(b.Start, false);
        Hide(TEXT2);
        Hide(hand2);
        At(OvenMoment.Starting, r);
        Play(ovenstart);
        At(OvenMoment.Started, r);
        Invoke(b.BakedCall, BakeSeconds);
    }

    protected void BakeDone(int r)
    {
        var b = Batch(r);
        Show(b.Baked);
        Hide(b.Raw);
        Show(hand3);
        SetClickable(b.Stop, true);
        Play(ovenready);
    }

    protected void StopOven(int r)
    {
        var b = Batch(r);
        if (b.StopKeepsDisplay) SetAnimation(text, false);
        else Hide(text);
        Show(b.Baked);
        if (b.Glow != null) SwitchOffImage(b.Glow);
        Hide(hand3);
        SetClickable(b.Stop, false);
        Show(hand4);
        SetClickable(b.DoorToClose, true);
        At(OvenMoment.Stopped, r);
        if (!b.StopHidesButtons) return;
        Hide(b.Start);
        if (r < Batches) Show(Batch(r + 1).Start);
        Hide(b.Stop);
        if (r < Batches) Show(Batch(r + 1).Stop);
    }

    protected void CloseDoor(int r)
    {
        var b = Batch(r);
        Hide(b.DoorToClose);
        // The next batch's closed door; after the last batch this batch's own door stands closed again.
        Show(r < Batches ? Batch(r + 1).DoorToOpen : b.DoorToOpen);
        SetClickable(b.DoorToClose, false);
        Hide(hand4);
        Hide(light);
        if (!IsShown(b.Baked)) return;
        SetAnimation(b.Cake, true);
        Invoke(b.SlideOutCall, SlideOutSeconds);
        Play(particle1);
        Play(particle);
        Play(particle2);
        At(OvenMoment.DoorClosed, r);
    }

    protected void SlideOut(int r)
    {
        var b = Batch(r);
        PlayAnimation(b.Cake, b.SlideState);
        if (b.Tick != null) Show(b.Tick);
        if (r == Batches)
        {
            Invoke(nameof(levelgetactive), LevelAfter);
            return;
        }
        var next = Batch(r + 1);
        Show(next.Hint);
        if (b.Icon != null) SetClickable(b.Icon, false);
        SetClickable(next.Icon, true);
    }

    /// <summary>"Shown" means the object's own flag, whatever its parents do.</summary>
    protected static bool IsShown(GameObject? go) => go!.ActiveSelf;

    /// <summary>Switches a picture's image off; the object itself stays shown.</summary>
    protected static void SwitchOffImage(GameObject? go) => go!.GetComponent<Image>()!.Enabled = false;
}
