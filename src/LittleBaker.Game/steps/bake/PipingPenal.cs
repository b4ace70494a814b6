using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// The cupcake's piping: six cups on two plates, filled from the piping bag one after the other. A press
/// on the bag over the current cup shows its batter and the piping, and 5 s later the bag moves on and
/// the bar advances. After the third cup both plates move; after the sixth the sparkles play and the
/// next button follows 2 s later. Only the bag over the current cup is shown, so the cups go in order;
/// the bags stay clickable, so a second press on the same bag simply runs that cup's completion again.
/// </summary>
public class PipingPenal : StepComponent
{
    /// <summary>Seconds one cup takes from the press on its bag.</summary>
    public const float PipeSeconds = 5f;
    /// <summary>Seconds between the last cup and the next button.</summary>
    public const float NextSeconds = 2f;

    public GameObject? piping1, piping2, piping3, piping4, piping5, piping6;
    public GameObject? cream1, cream2, cream3, cream4, cream5, cream6;
    public GameObject? part1, part2, part3, part4, part5, part6;
    public GameObject? plate1, plate2;
    public GameObject? slider;
    public GameObject? emoji1, emoji2, emoji3;
    public ParticleEmitter? particle;
    public AudioSource? sound;
    public GameObject? next;

    // No drags and no contacts here: every step is a press or a timed call.
    public override void OnContact(GameObject other) { }

    // ---- the presses on the bag ----

    public void onbtnpipe1() => Pipe(cream1, part1, nameof(next1getactive));
    public void onbtnpipe2() => Pipe(cream2, part2, nameof(next2getactive));
    public void onbtnpipe3() => Pipe(cream3, part3, nameof(next3getactive));
    public void onbtnpipe4() => Pipe(cream4, part4, nameof(next4getactive));
    public void onbtnpipe5() => Pipe(cream5, part5, nameof(next5getactive));
    public void onbtnpipe6() => Pipe(cream6, part6, nameof(next6getactive));

    private void Pipe(GameObject? cream, GameObject? part, string done)
    {
        Show(cream);
        Show(part);
        Invoke(done, PipeSeconds);
    }

    // ---- each cup's completion ----

    public void next1getactive()
    {
        SetFill(slider, 0.2f);
        Hide(piping1);
        Show(piping2);
        Hide(part1);
    }

    public void next2getactive()
    {
        SetFill(slider, 0.4f);
        Show(emoji1);
        Hide(piping2);
        Hide(part2);
        Show(piping3);
    }

    public void next3getactive()
    {
        SetFill(slider, 0.5f);
        Hide(piping3);
        Hide(part3);
        SetAnimation(plate1, true);
        SetAnimation(plate2, true);
        Play(particle);
        Play(sound);
        Show(piping4);
    }

    public void next4getactive()
    {
        SetFill(slider, 0.6f);
        Show(emoji2);
        Hide(piping4);
        Hide(part4);
        Show(piping5);
    }

    public void next5getactive()
    {
        SetFill(slider, 0.8f);
        Hide(piping5);
        Hide(part5);
        Show(piping6);
    }

    public void next6getactive()
    {
        SetFill(slider, 1.0f);
        Show(emoji3);
        Hide(piping6);
        Hide(part6);
        Play(particle);
        Play(sound);
        Invoke(nameof(NextGetActive), NextSeconds);
    }

    public void NextGetActive() => Show(next);

    // ---- done ----

    public void onbtnnext()
    {
        AdsManager.instance?.Show_Admob_Charboost_Vidnet();
        NavigationManager.instance.SetGameScene(GameScene.SP_CC0);
        Engine.Store.SetInt(ProgressFlags.Icon4, 1);
    }

    /// <summary>The same component on a Swiss roll screen: that recipe's step and picker.</summary>
    public void onbtnnext1()
    {
        AdsManager.instance?.Show_Admob_Charboost_Vidnet();
        NavigationManager.instance.SetGameScene(GameScene.SP_SCK0);
        Engine.Store.SetInt(ProgressFlags.Icon6, 1);
    }
}
