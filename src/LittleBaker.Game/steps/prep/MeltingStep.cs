using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// The melting chain every recipe's first step ends with: the stove switched on, the butter tool dragged
/// onto the pan target "col", the butter melting by timed calls (3 s, 2 s, 10 s from the touch), the stove
/// switched off, the pan poured and, 8 s later, the next button. Instances sit on the tool (its timed
/// calls run there) and on the panel whose buttons call the handlers. A recipe supplies only what
/// differs: its progress bar and reaction faces, whether the drag hint comes back when the butter has
/// melted, and how the step ends.
/// </summary>
public abstract class MeltingStep : StepComponent
{
    public const float MeltStartsAfter = 3f;
    public const float MeltsAfter = 2f;
    public const float MeltedAfter = 10f;
    public const float PourSeconds = 8f;

    // The progress bar along the chain, where the recipe has one.
    protected const float FillStoveOn = 0.4f;
    protected const float FillMelting = 0.5f;
    protected const float FillMelted = 0.6f;
    protected const float FillStoveOffReady = 0.7f;
    protected const float FillPouring = 0.8f;
    protected const float FillDone = 1f;

    public GameObject? pointer1;
    public GameObject? powerbtn1;
    public GameObject? powerbtn2;
    public GameObject? fire;
    public GameObject? hand1;
    public GameObject? tool;
    public GameObject? butter;
    public GameObject? meltbutter;
    public GameObject? oil;
    public GameObject? bowl;
    public GameObject? bowloil;
    public GameObject? pan1;
    public GameObject? pan2;
    public GameObject? col;
    public GameObject? hand2;
    public GameObject? next;

    protected sealed override DragVariant Variant => DragVariant.HintRestoring;
    protected sealed override GameObject? DragHint => pointer1;

    /// <summary>How the step ends when its next button is pressed.</summary>
    protected abstract StepCompletion Completion { get; }

    /// <summary>Sets the recipe's progress bar; a recipe without one sets nothing.</summary>
    protected virtual void Progress(float fill) { }

    /// <summary>What else shows when the butter has melted (after the bar moves).</summary>
    protected virtual void ButterMelted() { }

    /// <summary>What else shows when the pouring is over (after the bar moves).</summary>
    protected virtual void PouringDone() { }

    /// <summary>Whether the drag hint shows again when the butter has melted.</summary>
    protected virtual bool HintBackWhenMelted => false;

    public override void OnContact(GameObject other)
    {
        if (Touches(other, "tool", "col"))
        {
            // With the target's collider off the tool can melt butter only once.
            DisableCollider(col);
            Invoke(nameof(meltbuttergetactive), MeltStartsAfter);
        }
    }

    public void onbtnpower1()
    {
        Show(fire);
        Hide(powerbtn1);
        Show(powerbtn2);
        Hide(hand1);
        Show(tool);
        Progress(FillStoveOn);
    }

    public void meltbuttergetactive()
    {
        Show(meltbutter);
        Progress(FillMelting);
        Invoke(nameof(oilgetactive), MeltsAfter);
    }

    public void oilgetactive()
    {
        Hide(meltbutter);
        Show(oil);
        SetAnimation(butter, true);
        Progress(FillMelted);
        ButterMelted();
        Invoke(nameof(butterdeactive), MeltedAfter);
    }

    public void butterdeactive()
    {
        Hide(butter);
        Hide(tool);
        if (HintBackWhenMelted) Show(pointer1);
        Show(hand1);
        Show(bowl);
        Progress(FillStoveOffReady);
        SetClickable(powerbtn2, true);
    }

    public void onbtnpower2()
    {
        Hide(fire);
        Hide(powerbtn2);
        Show(hand2);
        SetClickable(pan1, true);
        Hide(hand1);
    }

    public void onbtnpan()
    {
        Hide(pan1);
        Show(pan2);
        Show(bowloil);
        Hide(hand2);
        Progress(FillPouring);
        Invoke(nameof(oildeactive), PourSeconds);
    }

    public void oildeactive()
    {
        Hide(pan2);
        Progress(FillDone);
        PouringDone();
        Show(next);
    }

    public void onbtnnext1() => Complete(Completion);
}
