using System.Numerics;
using System.Reflection;
using LittleBaker.Platform;

namespace LittleBaker.Game.Tests.steps;

/// <summary>
/// The cupcake's and the Swiss roll's melting panels on a small hand-built panel (their screens come
/// later): the same chain as the cake's, with the progress bar, the faces, the hint and the ending that
/// differ.
/// </summary>
public class MeltingChainTests
{
    private static readonly string[] HiddenAtStart =
        { "fire", "powerbtn2", "tool", "meltbutter", "oil", "bowl", "pan2", "bowloil", "hand2", "next", "emoji2", "emoji3", "pointer1" };

    /// <summary>A panel with an object for every field of the step, the step on the panel and on the tool.</summary>
    private static (GameFixture Game, MeltingStep Panel) Panel(Type stepType)
    {
        var game = new GameFixture();
        var root = new GameObject("melting");
        root.AddComponent<Canvas>();
        root.Transform.SizeDelta = new Vector2(1024, 768);
        var fields = stepType.GetFields(BindingFlags.Public | BindingFlags.Instance).Where(f => f.FieldType == typeof(GameObject)).ToList();
        int i = 0;
        foreach (var f in fields)
        {
            var go = new GameObject(f.Name);
            go.SetParent(root);
            go.Transform.SizeDelta = new Vector2(80, 80);
            go.Transform.AnchoredPosition = f.Name switch { "tool" => new(300, -200), "col" => new(-300, -200), _ => new(-450 + 60 * (i++ % 15), 300) };
            go.RaycastTarget = f.Name == "tool";
            go.AddComponent<Image>();
            if (f.Name is "powerbtn1" or "powerbtn2" or "pan1" or "next") go.AddComponent<Button>().Interactable = f.Name != "powerbtn2" && f.Name != "pan1";
            if (f.Name is "tool" or "col") go.AddComponent<BoxCollider2D>();
            if (f.Name == "butter") go.AddComponent<Animator>().Enabled = false;
        }
        MeltingStep Attach(GameObject on)
        {
            var step = (MeltingStep)on.AddComponent((Component)Activator.CreateInstance(stepType)!);
            foreach (var f in fields) f.SetValue(step, root.Children.First(c => c.Name == f.Name));
            return step;
        }
        var panel = Attach(root);
        Attach(root.Children.First(c => c.Name == "tool"));
        foreach (var name in HiddenAtStart) root.Children.First(c => c.Name == name).SetActive(false);
        game.Engine.AddRoot(root);
        game.Engine.RunFrame();
        return (game, panel);
    }

    [Theory]
    [InlineData(typeof(MeltButtur), false, "SP_CC0")]
    [InlineData(typeof(MeltButtur_swiss), true, "SP_SCK0")]
    public void The_bar_runs_from_0_4_to_1_the_faces_show_and_the_step_ends_on_its_picker(Type stepType, bool hintBack, string picker)
    {
        var (game, panel) = Panel(stepType);
        var play = game.Play;
        var bar = play.Find("slider")!.GetComponent<Image>()!;

        panel.onbtnpower1();
        play.Frames(1).ExpectShown("tool").ExpectShown("fire");
        Assert.Equal(0.4f, bar.FillAmount, 3);
        // A quick drop, so the times count from the touch: press, one move onto the target, release.
        game.Engine.Input.QueuePointer(PointerEventKind.Down, Harness.ScreenCentre(play.Find("tool")!));
        game.Engine.RunFrame();
        game.Engine.Input.QueuePointer(PointerEventKind.Move, Harness.ScreenCentre(play.Find("col")!));
        game.Engine.RunFrame();
        play.Release();
        Assert.False(play.Find("col")!.GetComponent<BoxCollider2D>()!.Enabled);
        play.Find("pointer1")!.SetActive(false); // so the test sees who shows it again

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
        Assert.Equal(hintBack, play.Find("pointer1")!.ActiveSelf);

        panel.onbtnpower2();
        play.ExpectHidden("fire").ExpectClickable("pan1");
        panel.onbtnpan();
        Assert.Equal(0.8f, bar.FillAmount, 3);
        play.Wait(8).ExpectShown("emoji3").ExpectShown("next").ExpectHidden("pan2");
        Assert.Equal(1f, bar.FillAmount, 3);

        play.ExpectFlag("icon2", 0);
        panel.onbtnnext1();
        play.Frames(1).ExpectScreen(picker).ExpectFlag("icon2", 1);
        Assert.Equal(0, game.Engine.FaultCount);
    }
}
