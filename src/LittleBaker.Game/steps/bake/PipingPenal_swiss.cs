using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// The Swiss roll's shaping: the knife trims the sheet's four edges one cut line after the other, three
/// presses of the piping bag lay the chocolate on, the knife spreads it and a tap rolls the sheet up.
/// The one instance sits on the knife; the bag's press and release and the sheet's button call it too.
/// Only the current cut line is shown, so the cuts go in order; the chain of shown targets and timed
/// calls is the whole state, apart from the bag's press count.
/// </summary>
public class PipingPenal_swiss : PressAndHoldStep
{
    /// <summary>Seconds one cut takes, from the touch until the knife comes back.</summary>
    public const float CutSeconds = 2f;
    /// <summary>Seconds from the third press on the bag until the knife comes back to spread.</summary>
    public const float KnifeBackSeconds = 2f;
    /// <summary>Seconds between the steps of the spread chocolate's fade-in.</summary>
    public const float SpreadStepSeconds = 2f;
    /// <summary>Seconds from the roll until the next button.</summary>
    public const float NextSeconds = 2f;
    /// <summary>The press that finishes the piping.</summary>
    public const int LastPress = 3;

    /// <summary>The piped chocolate's opacity after presses 1 to 3.</summary>
    private static readonly byte[] ChocoAlphas = { 100, 150, 250 };

    private static readonly StepCompletion Completion =
        new(CompletionOrder.NavigateFlagAd, NavigatorOperation.SetGameScene, GameScene.SP_SCK0, ProgressFlags.Icon6);

    public GameObject? pointer;
    public GameObject? col1, col2, col3, col4;
    public GameObject? hand1, hand2, hand3, hand4;
    public GameObject? knife1, knife2, knife3, knife4;
    public GameObject? piece1, piece2, piece3, piece4;
    public GameObject? pipe;
    public GameObject? choco;
    public GameObject? choco2;
    public GameObject? cake;
    public GameObject? hnd5;
    public GameObject? roll;
    public GameObject? slider;
    public GameObject? emoji1, emoji2, emoji3;
    public ParticleEmitter? particle;
    public AudioSource? sound;
    public GameObject? next;

    protected override DragVariant Variant => DragVariant.HintRestoring;
    protected override GameObject? DragHint => pointer;

    // ---- the knife's touches ----

    public override void OnContact(GameObject other)
    {
        if (Touches(other, "knife", "1"))
        {
            PutKnifeAway();
            Show(knife1);
            SetAnimation(piece1, true);
            Hide(hand1);
            Invoke(nameof(knife2getactive), CutSeconds);
        }
        if (Touches(other, "knife", "2"))
        {
            PutKnifeAway();
            SetAnimation(piece2, true);
            Show(knife2);
            Hide(hand2);
            Invoke(nameof(knife3getactive), CutSeconds);
        }
        if (Touches(other, "knife", "3"))
        {
            PutKnifeAway();
            Show(knife3);
            Hide(hand3);
            SetAnimation(piece3, true);
            Invoke(nameof(knife4getactive), CutSeconds);
        }
        if (Touches(other, "knife", "4"))
        {
            PutKnifeAway();
            Show(knife4);
            Hide(hand4);
            SetAnimation(piece4, true);
            Invoke(nameof(knife5getactive), CutSeconds);
        }
        if (Touches(other, "knife", "cake"))
        {
            SetAlpha(choco2, 50);
            Invoke(nameof(knife6getactive), SpreadStepSeconds);
            // The sheet answers only the first touch; the fade-in runs on by itself.
            DisableCollider(cake);
        }
    }

    // Hidden until its cut is done, and back at its place so it never lies on the next line.
    private void PutKnifeAway()
    {
        GameObject.SetActive(false);
        Transform.Position = startPosition;
    }

    // ---- trimming: each cut's end ----

    public void knife2getactive()
    {
        Hide(knife1);
        GameObject.SetActive(true);
        SetFill(slider, 0.1f);
        Show(hand2);
        Show(pointer);
        Hide(col1);
        Show(col2);
    }

    public void knife3getactive()
    {
        Hide(knife2);
        GameObject.SetActive(true);
        SetFill(slider, 0.2f);
        Show(hand3);
        Show(pointer);
        Hide(col2);
        Show(col3);
    }

    public void knife4getactive()
    {
        Hide(knife3);
        GameObject.SetActive(true);
        Show(hand4);
        SetFill(slider, 0.3f);
        Show(emoji1);
        Show(pointer);
        Hide(col3);
        Show(col4);
    }

    /// <summary>The trimming is over: the strips go, the bag comes, and the knife stays away.</summary>
    public void knife5getactive()
    {
        Hide(knife4);
        Hide(piece1);
        Hide(piece2);
        Hide(piece3);
        SetFill(slider, 0.4f);
        Hide(piece4);
        Hide(col4);
        Show(pipe);
    }

    // ---- piping: the bag is pressed and held ----

    public void ONpress()
    {
        CountPress();
        AlphaStep(ChocoAlphas, choco);
        if (mixerCount == LastPress) Invoke(nameof(knifegetactive), KnifeBackSeconds);
    }

    public void ONrelease() => StopDriven();

    protected override GameObject? Driven => pipe;

    public void knifegetactive()
    {
        GameObject.SetActive(true);
        EnableCollider(cake);
        SetFill(slider, 0.6f);
        Show(emoji2);
        Hide(pipe);
    }

    // ---- spreading: the spread chocolate fades in after the knife's touch ----

    public void knife6getactive()
    {
        SetAlpha(choco2, 150);
        SetFill(slider, 0.8f);
        Invoke(nameof(knife7getactive), SpreadStepSeconds);
    }

    public void knife7getactive()
    {
        SetAlpha(choco2, 200);
        Invoke(nameof(knife8getactive), SpreadStepSeconds);
    }

    public void knife8getactive()
    {
        SetAlpha(choco2, 250);
        Play(particle);
        Play(sound);
        SetClickable(cake, true);
        Show(hnd5);
        GameObject.SetActive(false);
        Show(pointer);
    }

    // ---- rolling and done ----

    public void onbtnRoll()
    {
        Hide(cake);
        Invoke(nameof(nextgetactive), NextSeconds);
        Show(roll);
        SetFill(slider, 1.0f);
        Show(emoji3);
        Play(particle);
        Play(sound);
        Hide(hnd5);
    }

    public void nextgetactive() => Show(next);

    public void onbtnnext() => Complete(Completion);
}
