using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// The cake's first step: the sugar bag goes onto the kitchen machine, then the melting panel (no
/// progress bar). One instance sits on the play area (its buttons call it), one on the sugar bag and
/// one on the butter tool; each runs the timed calls it scheduled, with its own references.
/// </summary>
public class suger_penal : MeltingStep
{
    public const float BagAfter = 1f;
    public const float SugarSeconds = 12f;

    public GameObject? sugarbaganimation;
    public GameObject? sugarbag1;
    public GameObject? sugarbag2;
    public GameObject? counter;
    public GameObject? sugar;
    public GameObject? particle;
    public GameObject? nextbtn;
    public GameObject? bg2;
    public ParticleEmitter? particle1;
    public ParticleEmitter? particle2;
    public AudioSource? sound1;

    protected override StepCompletion Completion =>
        new(CompletionOrder.AdNavigateFlag, NavigatorOperation.ReplaceScene, GameScene.SP_CK0, ProgressFlags.MixingIcon);

    // Every instance does this, also the ones whose objects are shown later (the bag, the tool).
    protected override void OnFirstFrame() => Invoke(nameof(sugarbaggetactive), BagAfter);

    public void sugarbaggetactive()
    {
        Hide(sugarbaganimation);
        Show(sugarbag1);
        Show(pointer1);
    }

    public override void OnContact(GameObject other)
    {
        if (Touches(other, "sugar bag1", "machine"))
        {
            Show(sugarbag2);
            Hide(pointer1);
            Show(sugar);
            Show(counter);
            // Hiding the bag is what keeps a second drop from happening.
            Hide(GameObject);
            Invoke(nameof(animationgetactive), SugarSeconds);
        }
        base.OnContact(other);
    }

    public void animationgetactive()
    {
        SetAnimation(sugarbag2, true);
        Hide(particle);
        Play(particle1);
        Play(particle2);
        Play(sound1);
        Show(nextbtn);
    }

    public void onbtnnext()
    {
        Show(bg2);
        AdsManager.instance?.Show_Admob_Charboost_Vidnet();
    }
}
