using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// The cake's first step: the sugar bag goes onto the kitchen machine, then butter is melted on the
/// stove and poured into the bowl. One instance sits on the play area (its buttons call it), one on the
/// sugar bag and one on the butter tool; each runs the timed calls it scheduled, with its own references.
/// </summary>
public class suger_penal : StepComponent
{
    public GameObject? sugarbaganimation;
    public GameObject? sugarbag1;
    public GameObject? sugarbag2;
    public GameObject? counter;
    public GameObject? pointer1;
    public GameObject? sugar;
    public GameObject? particle;
    public GameObject? nextbtn;
    public GameObject? bg2;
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
    public ParticleEmitter? particle1;
    public ParticleEmitter? particle2;
    public AudioSource? sound1;

    protected override DragVariant Variant => DragVariant.HintRestoring;
    protected override GameObject? DragHint => pointer1;

    // Every instance does this, also the ones whose objects are shown later (the bag, the tool).
    protected override void OnFirstFrame() => Invoke(nameof(sugarbaggetactive), 1f);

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
            Invoke(nameof(animationgetactive), 12f);
        }
        if (Touches(other, "tool", "col"))
        {
            // With the target's collider off the tool can melt butter only once.
            DisableCollider(col);
            Invoke(nameof(meltbuttergetactive), 3f);
        }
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

    public void onbtnpower1()
    {
        Show(fire);
        Hide(powerbtn1);
        Show(powerbtn2);
        Hide(hand1);
        Show(tool);
    }

    public void meltbuttergetactive()
    {
        Show(meltbutter);
        Invoke(nameof(oilgetactive), 2f);
    }

    public void oilgetactive()
    {
        Hide(meltbutter);
        Show(oil);
        SetAnimation(butter, true);
        Invoke(nameof(butterdeactive), 10f);
    }

    public void butterdeactive()
    {
        Hide(butter);
        Hide(tool);
        Show(hand1);
        Show(bowl);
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
        Invoke(nameof(oildeactive), 8f);
    }

    public void oildeactive()
    {
        Hide(pan2);
        Show(next);
    }

    public void onbtnnext1()
    {
        AdsManager.instance?.Show_Admob_Charboost_Vidnet();
        NavigationManager.instance.ReplaceScene(GameScene.SP_CK0);
        Engine.Store.SetInt(ProgressFlags.MixingIcon, 1);
    }
}
