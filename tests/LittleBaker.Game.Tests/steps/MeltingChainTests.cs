using LittleBaker.Platform;

namespace LittleBaker.Game.Tests.steps;

/// <summary>
/// The cupcake's and the Swiss roll's melting panels on a stand-in panel (their screens come later): the
/// cake's chain, with the progress bar, the faces, the hint and the ending that differ.
/// </summary>
public class MeltingChainTests
{
    private static FieldPanel Panel(Type stepType)
    {
        var panel = new FieldPanel(stepType, new Dictionary<string, string>
        {
            ["powerbtn1"] = "onbtnpower1", ["powerbtn2"] = "onbtnpower2", ["pan1"] = "onbtnpan", ["next"] = "onbtnnext1",
        });
        panel["tool"].AddComponent<BoxCollider2D>();
        panel["tool"].RaycastTarget = true;
        panel["col"].AddComponent<BoxCollider2D>();
        panel.Attach(stepType, panel["tool"]);
        panel.Animated("butter");
        return panel.NotClickable("powerbtn2", "pan1")
            .Hidden("fire", "powerbtn2", "tool", "meltbutter", "oil", "bowl", "pan2", "bowloil", "hand2", "next", "emoji2", "emoji3", "pointer1")
            .Open();
    }

    [Theory]
    [InlineData(typeof(MeltButtur), false, "SP_CC0")]
    [InlineData(typeof(MeltButtur_swiss), true, "SP_SCK0")]
    public void The_bar_runs_from_0_4_to_1_the_faces_show_and_the_step_ends_on_its_picker(Type stepType, bool hintBack, string picker)
    {
        var panel = Panel(stepType);
        var play = panel.Play;
        var bar = panel.Part<Image>("slider");

        play.Click("powerbtn1").ExpectShown("tool").ExpectShown("fire");
        Assert.Equal(0.4f, bar.FillAmount, 3);
        // A quick drop, so the times count from the touch: press, one move onto the target, release.
        var engine = panel.Game.Engine;
        engine.Input.QueuePointer(PointerEventKind.Down, Harness.ScreenCentre(panel["tool"]));
        engine.RunFrame();
        engine.Input.QueuePointer(PointerEventKind.Move, Harness.ScreenCentre(panel["col"]));
        engine.RunFrame();
        play.Release();
        Assert.False(panel.Part<BoxCollider2D>("col").Enabled);
        panel["pointer1"].SetActive(false); // the drag end showed it; see who shows it again

        // (seconds after the previous row, fill, shown)
        var rows = new (double After, float Fill, string Shown)[]
        {
            (3, 0.5f, "meltbutter"),
            (2, 0.6f, "emoji2"),
            (10, 0.7f, "bowl"),
        };
        foreach (var (after, fill, shown) in rows)
        {
            play.Wait(after - 0.05);
            Assert.True(bar.FillAmount < fill - 0.01f, $"{fill} came early");
            play.Wait(0.05).ExpectShown(shown);
            Assert.Equal(fill, bar.FillAmount, 3);
        }
        play.ExpectHidden("tool").ExpectHidden("emoji3").ExpectClickable("powerbtn2");
        Assert.Equal(hintBack, panel["pointer1"].ActiveSelf);

        play.Click("powerbtn2").ExpectHidden("fire").ExpectClickable("pan1");
        play.Click("pan1");
        Assert.Equal(0.8f, bar.FillAmount, 3);
        play.Wait(8).ExpectShown("emoji3").ExpectShown("next").ExpectHidden("pan2");
        Assert.Equal(1f, bar.FillAmount, 3);

        play.ExpectFlag("icon2", 0).Click("next").Frames(1).ExpectScreen(picker).ExpectFlag("icon2", 1);
        Assert.Equal(0, panel.Game.Engine.FaultCount);
    }
}
