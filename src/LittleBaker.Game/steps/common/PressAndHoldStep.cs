using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// A step played by pressing and holding a control. Each press counts and starts the driven object
/// (its animation, and its tween effect where it has one); the release stops it. While held, the frames
/// are counted, the press frame being the first, and <see cref="HeldFrame"/> runs on each. Alpha steps
/// fade an image by the press count. The class calls these pieces in its own order.
/// </summary>
public abstract class PressAndHoldStep : StepComponent
{
    /// <summary>Presses so far; never reset on the same screen.</summary>
    [RuntimeField] public int mixerCount;
    /// <summary>True while the control is held.</summary>
    [RuntimeField] public bool goingUp;
    /// <summary>Frames the current press has been held.</summary>
    [RuntimeField] public int speedCount;

    /// <summary>The object that runs while the control is held.</summary>
    protected abstract GameObject? Driven { get; }

    /// <summary>Counts a press and starts the driven object's animation.</summary>
    protected void CountPress()
    {
        mixerCount++;
        SetAnimation(Driven, true);
    }

    /// <summary>From now on every frame counts, this one included.</summary>
    protected void StartHolding() => goingUp = true;

    /// <summary>The driven object's animation stops.</summary>
    protected void StopDriven() => SetAnimation(Driven, false);

    /// <summary>The hold ends: no more frames are counted and the next press counts from frame 1 again.</summary>
    protected void StopHolding()
    {
        goingUp = false;
        speedCount = 0;
    }

    /// <summary>
    /// Switches the driven object's tween effect (<see cref="Actionmanager"/>), where it has one. The effect
    /// starts its tween the first time it is switched on; after that <see cref="SetDrivenTween"/> holds and lets go of it.
    /// </summary>
    protected void SetDrivenEffect(bool on)
    {
        var effect = Driven!.GetComponent<Actionmanager>();
        if (effect != null) effect.Enabled = on;
    }

    /// <summary>Lets the tween on the driven object run or holds it where it is.</summary>
    protected void SetDrivenTween(bool on)
    {
        if (on) Tween.Resume(Driven!);
        else Tween.Pause(Driven!);
    }

    public override void Update()
    {
        if (!goingUp) return;
        speedCount++;
        HeldFrame();
    }

    /// <summary>Runs on every frame the control is held, after the count went up.</summary>
    protected virtual void HeldFrame() { }

    /// <summary>The alpha step of the current press count (1-based); counts beyond the table change nothing.</summary>
    protected void AlphaStep(byte[] alphas, GameObject? image)
    {
        if (mixerCount >= 1 && mixerCount <= alphas.Length) SetAlpha(image, alphas[mixerCount - 1]);
    }

    /// <summary>A step press-and-hold controls have no drag target of their own.</summary>
    public override void OnContact(GameObject other) { }
}
