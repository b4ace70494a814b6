/*
 * Plays make_cupcake and makecake_swiss on a panel built in code, where Panel ties button names to
 * handler names and sets what starts hidden or unclickable. The theory takes its recipes from
 * Ovens, presses a batch's buttons in record order, collects the progress bar's moves, then tries
 * the used oven again before leaving for the picker. Its waits count from the presses before them,
 * so an added wait or click shifts the later checks.
 */
using LittleBaker.Platform;

namespace LittleBaker.Game.Tests.steps;

/// <summary>
/// The cupcake's and the Swiss roll's ovens on a stand-in panel (their screens come later): the cake's
/// batches, with their own number of batches, progress bar, slide-out states, level delay and ending.
/// </summary>
public class OvenPanelTests
{
    /// <summary>The buttons of one batch, in the order they are pressed; no batch button on a one-batch oven.</summary>
    public sealed record BatchButtons(string? Icon, string TapA, string TapB, string Door, string Start, string Stop, string Close);

    private static readonly BatchButtons[] CupcakeBatches =
    {
        new("icon1", "btn1", "btn2", "opendoor", "startbnt1", "stopbtn1", "closedoor"),
        new("icon2", "btn3", "btn4", "opendoor1", "startbnt2", "stopbtn2", "closedoor1"),
    };
    private static readonly BatchButtons[] SwissBatches = { new(null, "btn1", "btn2", "opendoor", "startbnt1", "stopbtn1", "closedoor") };

    private static readonly string[] Slides = { "ck3_cake1move", "ck3_ckae2move" };

    private static FieldPanel Panel(Type stepType, BatchButtons[] batches)
    {
        var buttons = new Dictionary<string, string> { ["levelcmplete"] = "onbtnnext" };
        // r counts batches from 1. Batch 2 gives onbtnbtn3, onbtnbtn4 and onbtnstart2 but
        // onbtnopendoor1 and onbtnclosedoor1, because the first batch's door handlers carry no
        // number.
        foreach (var (b, r) in batches.Select((b, i) => (b, i + 1)))
        {
            if (b.Icon != null) buttons[b.Icon] = $"onbtnicon{r}";
            buttons[b.TapA] = $"onbtnbtn{2 * r - 1}";
            buttons[b.TapB] = $"onbtnbtn{2 * r}";
            buttons[b.Door] = r == 1 ? "onbtnopendoor" : $"onbtnopendoor{r - 1}";
            buttons[b.Close] = r == 1 ? "onbtnclosedoor" : $"onbtnclosedoor{r - 1}";
            buttons[b.Start] = $"onbtnstart{r}";
            buttons[b.Stop] = $"onbtnstop{r}";
        }
        var panel = new FieldPanel(stepType, buttons);
        panel.Animated("text", "ck3_display").Animated("cake1", Slides);
        bool twoBatches = batches.Length == 2;
        if (twoBatches) panel.Animated("cake2", Slides);
        // Only this button and levelcmplete start clickable, so ExpectClickable in the theory
        // shows that the earlier presses enabled the button it checks.
        var first = twoBatches ? "icon1" : "btn1";
        panel.NotClickable(buttons.Keys.Where(n => n != first && n != "levelcmplete").ToArray());
        panel.Hidden("closedoor", "little2", "light", "TEXT1", "TEXT2", "pointer2", "hand1", "hand2", "hand3", "hand4", "hand5", "hand6",
            "emoji1", "emoji2", "emoji3", "levelcmplete");
        if (twoBatches)
            panel.Hidden("pointer1", "cakeplate1", "cakeplate2", "tick1", "tick2", "btn3", "btn4", "opendoor1", "closedoor1", "startbnt2", "stopbtn2", "mediam2");
        return panel.Open();
    }

    public static TheoryData<Type, BatchButtons[], float[], double, string, string> Ovens() => new()
    {
        // recipe, batches, the bar's moves in order, seconds from the last door to the panel, picker, flag
        { typeof(make_cupcake), CupcakeBatches, new[] { 0.1f, 0.2f, 0.4f, 0.6f, 0.8f, 1f }, 4, "SP_CC0", "icon5" },
        { typeof(makecake_swiss), SwissBatches, new[] { 0.6f, 0.8f, 1f }, 6, "SP_SCK0", "icon4" },
    };

    [Theory]
    [MemberData(nameof(Ovens))]
    public void Each_batch_bakes_20_s_the_bar_moves_on_and_the_last_door_opens_no_new_bake(
        Type stepType, BatchButtons[] batches, float[] fills, double levelAfter, string picker, string flag)
    {
        var panel = Panel(stepType, batches);
        var play = panel.Play;
        var bar = panel.Part<Image>("slider");
        var moves = new List<float>();
        float was = bar.FillAmount;
        // Samples the bar after a press and keeps the value only if it moved, so an unchanged
        // reading adds nothing and the list can be compared with fills move by move. Two moves
        // between samples would be recorded as one.
        void Note()
        {
            if (Math.Abs(was - bar.FillAmount) > 1e-4) moves.Add(was = bar.FillAmount);
        }

        foreach (var b in batches)
        {
            // OfType drops the null icon of a one-batch oven, so its presses begin at TapA.
            foreach (var name in new[] { b.Icon, b.TapA, b.TapB, b.Door, b.Start }.OfType<string>())
            {
                play.ExpectClickable(name).Click(name);
                Note();
            }
            play.ExpectShown(b.Close).ExpectShown("light").ExpectHidden("TEXT2");
            // Stop pressed at 19.9 s must do nothing, so hand4 stays hidden. At 20 s hand3
            // appears, and the same button now works.
            play.Wait(19.9).Click(b.Stop).ExpectHidden("hand3").ExpectHidden("hand4");
            play.Wait(0.1).ExpectShown("hand3").Click(b.Stop).ExpectShown("hand4");
            Note();
            play.Click(b.Close).ExpectHidden(b.Close).ExpectHidden("light");
            Note();
            play.Wait(2);
        }
        Assert.Equal(fills, moves.ToArray());
        foreach (var cake in batches.Length == 2 ? new[] { "cake1", "cake2" } : new[] { "cake1" })
            Assert.Equal("cake1move", panel.Part<Animator>(cake).CurrentState);
        play.ExpectShown("emoji1").ExpectShown("emoji2").ExpectShown("emoji3");

        // The loop has already waited 2 s since the last door closed. For the Swiss roll's 6 s
        // that leaves 3.95 s with the button still hidden, then 0.05 s until it shows.
        play.Wait(levelAfter - 2 - 0.05).ExpectHidden("levelcmplete").Wait(0.05).ExpectShown("levelcmplete");

        // The last door stands closed again, and a used door does not open.
        var last = batches[^1];
        // The count is taken before the retry. The 25 s wait outlasts a 20 s bake, so a second
        // bake would have had time to show itself.
        var ovenStarts = panel.Part<AudioSource>("ovenstart").PlayCount;
        play.ExpectShown(last.Door).Click(last.Door).ExpectShown(last.Door).ExpectHidden(last.Close).ExpectHidden("light");
        play.Click(last.Start).Wait(25);
        Assert.Equal(ovenStarts, panel.Part<AudioSource>("ovenstart").PlayCount);

        play.ExpectFlag(flag, 0).Click("levelcmplete").Frames(1).ExpectScreen(picker).ExpectFlag(flag, 1);
        Assert.Equal(0, panel.Game.Engine.FaultCount);
    }

    [Fact]
    public void The_cupcakes_second_next_leads_into_the_swiss_roll()
    {
        // The handler is called directly because Panel wires levelcmplete to onbtnnext, and no
        // button leads to onbtnnext1.
        var panel = Panel(typeof(make_cupcake), CupcakeBatches);
        ((make_cupcake)panel.Step).onbtnnext1();
        panel.Play.Frames(1).ExpectScreen("SP_SCK0").ExpectFlag("icon4", 1).ExpectFlag("icon5", 0);
    }
}
