using System.Collections;
using System.Numerics;
using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// The mixer machine that ends the cupcake's and the Swiss roll's mixing step: seven press-and-holds of
/// its control. While held the machine runs, the speed bar fills at fixed frames and a body rises; each
/// press blends the bowl's layers one alpha step further. Holding one press to the failure frame splashes
/// the batter and brings the level-fail panel; the seventh release finishes the mix. A recipe gives only
/// its speed bar frames and what it shows at certain presses.
/// </summary>
public abstract class MixerMachine : PressAndHoldStep
{
    /// <summary>Presses that complete the mix, counted at the release.</summary>
    public const int PressesToMix = 7;
    /// <summary>Which speed bar row splashes (the one that fills to 0.8).</summary>
    public const int FailureRow = 7;
    public const float FallingGravity = 5f;

    /// <summary>The bowl's batter layer (child 2) and its raw layers (children 0 and 1), by press count.</summary>
    private static readonly byte[] BatterAlphas = { 50, 100, 150, 180, 200, 250, 255 };
    private static readonly byte[] RawAlphas = { 250, 200, 180, 150, 100, 50, 0 };

    public GameObject? mixer;
    public GameObject? bowl;
    public GameObject? slider;
    public GameObject? levelfail;
    public GameObject? character;
    public GameObject? tryAgain;
    public GameObject? pointer;
    public GameObject? splash;
    public GameObject? sieve;
    public GameObject? next;
    public RectTransform? characterPos;
    public ParticleEmitter? Particle;
    public AudioSource? mixersound;
    [RuntimeField] public Rigidbody2D? rig;
    public float upSpeed;

    protected sealed override GameObject? Driven => mixer;

    /// <summary>The frames at which the speed bar fills to 0.1, 0.2 … 1.0; row <see cref="FailureRow"/> splashes.</summary>
    protected abstract int[] SpeedFrames { get; }

    /// <summary>What the recipe shows or hides at a press, after the alpha steps; nothing by default.</summary>
    protected virtual void AtPress(int count) { }

    /// <summary>Taken as soon as the machine is shown: a press can come before its first frame.</summary>
    public override void Awake() => rig = GetComponent<Rigidbody2D>();

    public void onPress()
    {
        CountPress();
        SetDrivenEffect(true);
        rig!.GravityScale = 0f;
        Play(mixersound);
        Hide(pointer);
        AlphaStep(BatterAlphas, bowl!.GetChild(2));
        AlphaStep(RawAlphas, bowl.GetChild(0));
        AlphaStep(RawAlphas, bowl.GetChild(1));
        AtPress(mixerCount);
        StartHolding();
        UpdateVelocity();
        var at = rig.Transform.Position;
        var step = rig.Transform.Up * (upSpeed * Engine.Clock.DeltaTime);
        rig.MovePosition(new Vector2(at.X, at.Y) + step);
        SetDrivenTween(true);
    }

    public void onRelease()
    {
        Stop(mixersound);
        StopDriven();
        SetDrivenEffect(false);
        SetDrivenTween(false);
        rig!.GravityScale = FallingGravity;
        StopHolding();
        if (mixerCount != PressesToMix) return;
        Hide(mixer);
        Invoke(nameof(NextGetActive), 2f);
        Hide(GameObject.Parent);
        Play(Particle);
    }

    /// <summary>Rises at <see cref="upSpeed"/> while held; the sideways speed is left as it is.</summary>
    public void UpdateVelocity() => rig!.Velocity = new Vector2(rig.Velocity.X, goingUp ? upSpeed : 0f);

    protected sealed override void HeldFrame() => speedMotor();

    /// <summary>Sets the bar only on its threshold frames, and splashes on the failure frame.</summary>
    public void speedMotor()
    {
        var frames = SpeedFrames;
        for (int i = 0; i < frames.Length; i++)
        {
            if (speedCount != frames[i]) continue;
            SetFill(slider, (i + 1) / 10f);
            if (i == FailureRow)
            {
                Show(splash);
                Invoke(nameof(ShowLevelFail), 1f);
            }
        }
    }

    public void NextGetActive() => Show(next);

    public void ShowLevelFail()
    {
        Show(levelfail);
        MoveAction(character!, characterPos!, 0.8f, EaseType.linear);
        // After a finished mix the machine's panel is gone, and so is the wait for the retry button.
        if (GameObject.ActiveInHierarchy) StartCoroutine(wait());
    }

    /// <summary>Slides <paramref name="obj"/> to the world x and y of <paramref name="pos"/>; its depth stays.</summary>
    public void MoveAction(GameObject obj, RectTransform pos, float time, EaseType actionType)
    {
        var target = pos.Position;
        Tween.MoveTo(obj, TweenArgs.Hash("x", target.X, "y", target.Y, "time", time, "easetype", actionType));
    }

    public IEnumerator wait()
    {
        yield return new WaitForSeconds(3f);
        yield return new WaitForSeconds(0.5f);
        Show(tryAgain);
    }
}
