using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// The Swiss roll's pan, made ready before the oven: the baking paper dragged into the pan brings the bowl,
/// the bowl pours the batter and 4 s later the spreading tool comes, and 3 s after the tool touches the
/// batter it lies flat and next shows the oven panel with the bar at 0.4. The tool stays in play: each
/// further touch schedules the same reveal again.
/// </summary>
public class platecene_swiss : DropOnTarget
{
    public const float ToolAfterPour = 4f;
    public const float NextAfterSpread = 3f;
    public const float FillWhenReady = 0.4f;

    public GameObject? paper1, paper2;
    public GameObject? bowl1, bowl2;
    public GameObject? cake1, cake2;
    public GameObject? tool;
    public GameObject? next;
    public GameObject? ovenscene;
    public GameObject? slider;
    public GameObject? emoji;

    protected override string TargetName => "pan";

    protected override void Dropped(string own)
    {
        if (own == "paper 1")
        {
            Hide(paper1);
            Show(paper2);
            Show(bowl1);
        }
        if (own == "bowl1")
        {
            Hide(bowl1);
            Show(bowl2);
            Show(cake1);
            Invoke(nameof(chocogetactive), ToolAfterPour);
        }
        if (own == "TOOL") Invoke(nameof(nextgetactive), NextAfterSpread);
    }

    public void chocogetactive()
    {
        Hide(bowl2);
        Show(tool);
    }

    public void nextgetactive()
    {
        Hide(cake1);
        Show(cake2);
        Show(next);
    }

    public void OnBtnNext()
    {
        Show(ovenscene);
        SetFill(slider, FillWhenReady);
        Show(emoji);
        AdsManager.instance?.Show_Admob_Charboost_Vidnet();
    }
}
