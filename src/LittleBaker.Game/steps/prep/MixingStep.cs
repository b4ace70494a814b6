using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// The big-bowl mixing step every recipe plays: three eggs cracked, the sugar bowl and the oil bowl
/// dragged into the bowl, flour sifted, then the machine. The stages are the same handlers in every
/// recipe; a recipe only chooses its delays, which stage follows the sieve and the third egg, how its
/// machine starts and what the end of the mixing shows. Instances sit on the two draggable bowls
/// ("bowl1" and "oilbowl") and on the panel whose buttons call the handlers; the bowls' target is the
/// object named "bowl". The stage is nothing but what is shown.
/// </summary>
public abstract class MixingStep : StepComponent
{
    public GameObject? counter1, counter2, counter3;
    public GameObject? egg1, egg2, egg3;
    public GameObject? eggani1, eggani2, eggani3;
    public GameObject? hand1;
    public GameObject? brokenegg1, brokenegg2, brokenegg3;
    public GameObject? eggicon;
    public GameObject? sugarbowl2;
    public GameObject? hand2;
    public GameObject? hand3;
    public GameObject? hand4;
    public GameObject? oilbowl1;
    public GameObject? oilbowl2;
    public GameObject? sieve;
    public GameObject? pointer;
    public GameObject? suger;
    public GameObject? oil;
    public GameObject? flour1;
    public GameObject? flour2;
    public GameObject? mixer;
    public GameObject? oilbowl3;
    public GameObject? sugarbowl3;
    public GameObject? sievehand;
    public GameObject? mixitem;
    public ParticleEmitter? particle1, particle2;
    public ParticleEmitter? flourparticle;
    public AudioSource? sound;
    public AudioSource? sound1;
    public GameObject? mp;

    protected sealed override DragVariant Variant => DragVariant.HintRestoring;
    protected sealed override GameObject? DragHint => pointer;

    /// <summary>Seconds from the sugar drop to the sieve.</summary>
    protected abstract float SugarToSieve { get; }
    /// <summary>Seconds from the sieve press to the end of sifting.</summary>
    protected abstract float SieveToNext { get; }
    /// <summary>Seconds from the oil drop to the machine.</summary>
    protected abstract float OilToMixer { get; }

    /// <summary>The stage sound some recipes play where a stage ends; none by default.</summary>
    protected virtual void StageSound() { }

    /// <summary>What the third egg leads to, after its own effects.</summary>
    protected abstract void AfterLastEgg();

    /// <summary>What the end of sifting leads to, between hiding the sieve and stopping the flour.</summary>
    protected abstract void AfterSieve();

    /// <summary>Extra effects right after the machine is shown; none by default.</summary>
    protected virtual void MixerShown() { }

    /// <summary>How the machine starts when its button is pressed.</summary>
    protected abstract void StartMachine();

    /// <summary>What the end of mixing shows besides the sparkles; nothing by default.</summary>
    protected virtual void MixingDone() { }


    // ---------- eggs ----------

    public void onbtnegg1()
    {
        Hide(egg1);
        Hide(hand1);
        Show(eggani1);
        Invoke(nameof(egg2getactive), 1f);
    }

    public void egg2getactive()
    {
        Show(brokenegg1);
        Show(egg2);
        Play(particle1);
        Play(particle2);
        StageSound();
        Show(hand1);
        Hide(counter1);
        Show(counter2);
    }

    public void onbtnegg2()
    {
        Hide(egg2);
        Hide(hand1);
        Show(eggani2);
        Invoke(nameof(egg3getactive), 1f);
    }

    public void egg3getactive()
    {
        Show(brokenegg2);
        Show(egg3);
        Show(hand1);
        Play(particle1);
        Play(particle2);
        StageSound();
        Hide(counter2);
        Show(counter3);
    }

    public void onbtnegg3()
    {
        Hide(egg3);
        Hide(hand1);
        Show(eggani3);
        Invoke(nameof(egg4getactive), 1f);
    }

    public void egg4getactive()
    {
        Show(brokenegg3);
        Hide(counter3);
        Hide(eggicon);
        Play(particle1);
        Play(particle2);
        AfterLastEgg();
    }

    // ---------- the two bowls ----------

    public override void OnContact(GameObject other)
    {
        if (Touches(other, "bowl1", "bowl"))
        {
            Show(sugarbowl2);
            Hide(sugarbowl3);
            Hide(hand2);
            Show(suger);
            Show(pointer);
            Invoke(nameof(sievegetactive), SugarToSieve);
        }
        if (Touches(other, "oilbowl", "bowl"))
        {
            Show(oilbowl2);
            Hide(oilbowl3);
            Hide(hand3);
            Show(pointer);
            Show(oil);
            Invoke(nameof(mixergetactive), OilToMixer);
        }
    }

    public void sievegetactive()
    {
        Hide(sugarbowl2);
        Show(sieve);
        Show(hand4);
        Play(particle1);
        StageSound();
        Play(particle2);
    }

    // ---------- sieve ----------

    public void onbtnsieve()
    {
        PlayAnimation(sieve, "sieve ani");
        Play(flourparticle);
        Show(flour1);
        Hide(hand4);
        Show(sievehand);
        SetAnimation(flour2, true);
        Play(sound);
        Invoke(nameof(oilgetactive), SieveToNext);
    }

    public void oilgetactive()
    {
        Hide(sieve);
        AfterSieve();
        Stop(flourparticle);
    }

    public void bowl1getactive()
    {
        Show(hand3);
        Show(oilbowl3);
        Hide(oilbowl1);
    }

    public void mixergetactive()
    {
        Hide(oilbowl2);
        Show(mixer);
        MixerShown();
        Play(particle1);
        Play(particle2);
        StageSound();
    }

    // ---------- machine ----------

    public void onbtnmachine()
    {
        StartMachine();
        Show(mp);
        Play(sound1);
        Invoke(nameof(mixgetactive), 3f);
    }

    public void mixgetactive()
    {
        Show(mixitem);
        Invoke(nameof(getactive), 3f);
    }

    public void getactive()
    {
        Hide(mixer);
        Stop(sound1);
        Play(particle1);
        Play(particle2);
        MixingDone();
    }
}
