using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// The panel before the melting on the cupcake's and the Swiss roll's first step: the sugar bag and then
/// the chocolate bag dragged onto the kitchen machine (5 s each on the machine, the chocolate bag coming
/// 2 s after the sugar is done), the bar at 0.1 and 0.3, and a next button that shows the melting panel
/// on the same screen. Instances sit on both bags (their timed calls run there, hidden or not) and on the
/// panel whose next button calls it. Each bag hides itself on its drop, so it acts once.
/// </summary>
public abstract class SugarChocoStep : StepComponent
{
    public const float OnMachineSeconds = 5f;
    public const float ChocoBagAfter = 2f;

    private const float FillSugarDone = 0.1f;
    private const float FillChocoDone = 0.3f;

    public GameObject? sugar;
    public GameObject? choco;
    public GameObject? sugarbag1;
    public GameObject? chocobag1;
    public GameObject? counter;
    public GameObject? sugarbag;
    public GameObject? chocobag;
    public GameObject? particle1;
    public GameObject? bowl1;
    public GameObject? bowl2;
    public GameObject? emoji1;
    public GameObject? slider;
    public GameObject? next;
    public GameObject? meltscene;
    public ParticleEmitter? sugarparticle;
    public ParticleEmitter? chocoparticle;
    public ParticleEmitter? particle;
    public AudioSource? sound;

    /// <summary>Whether the next button also asks for an ad.</summary>
    protected abstract bool AdAtNext { get; }

    public override void OnContact(GameObject other)
    {
        if (Touches(other, "sugar bag", "machine"))
        {
            Show(sugarbag1);
            Hide(sugarbag);
            Show(sugar);
            SetAnimation(counter, true);
            Play(sugarparticle);
            Invoke(nameof(chocogetactive), OnMachineSeconds);
        }
        if (Touches(other, "choco bag", "machine"))
        {
            Show(chocobag1);
            Hide(chocobag);
            Show(choco);
            Show(counter);
            SetAnimation(counter, true);
            Play(chocoparticle);
            Invoke(nameof(nextgetactive), OnMachineSeconds);
        }
    }

    public void chocogetactive()
    {
        SetAnimation(sugarbag1, true);
        Hide(counter);
        Hide(particle1);
        Play(particle);
        Play(sound);
        SetFill(slider, FillSugarDone);
        Invoke(nameof(bowldeactive), ChocoBagAfter);
    }

    public void bowldeactive()
    {
        Show(chocobag);
        SetAnimation(bowl1, true);
        Show(bowl2);
    }

    public void nextgetactive()
    {
        SetAnimation(chocobag1, true);
        SetAnimation(counter, false);
        Hide(particle1);
        Stop(chocoparticle);
        Play(particle);
        Play(sound);
        SetFill(slider, FillChocoDone);
        Show(emoji1);
        Show(next);
    }

    public void onbtnNext()
    {
        Show(meltscene);
        if (AdAtNext) AdsManager.instance?.Show_Admob_Charboost_Vidnet();
    }
}
