using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// The mixing step of the cupcake and the Swiss roll: the sugar bowl, the sieve, the eggs and the oil
/// bowl, 5 s apart, then the mixer machine game, whose next and retry buttons call this class. The two
/// recipes differ only in where completing and retrying lead.
/// </summary>
public abstract class CupSwissMixingStep : MixingStep
{
    public AudioSource? sound2;

    protected override float SugarToSieve => 5f;
    protected override float SieveToNext => 5f;
    protected override float OilToMixer => 5f;

    protected override void StageSound() => Play(sound2);

    protected override void AfterLastEgg()
    {
        Play(sound2);
        Show(oilbowl1);
        Invoke(nameof(bowl1getactive), 1f);
    }

    protected override void AfterSieve()
    {
        Stop(sound);
        Show(eggicon);
        Show(egg1);
    }

    protected override void MixerShown() => Show(mp);

    protected override void StartMachine()
    {
        PlayAnimation(mixer, "mixing");
        PlayAnimation(mixer, "machine");
    }
}
