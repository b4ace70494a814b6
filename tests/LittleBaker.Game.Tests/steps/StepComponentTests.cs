/*
 * Checks the drag, contact and timed-call behaviour of StepComponent on a small hand-built scene
 * instead of the game's content. Scene lays out a camera, a canvas and a few 80 by 80 boxes, puts
 * a ProbeStep on the tool and runs one frame, in which a visible tool notes its start position.
 * The tests then move the tool, through the harness or with pointer events queued frame by frame,
 * and read the probe's counters, positions, sibling order and which objects are active.
 */
using System.Numerics;
using LittleBaker.Platform;

namespace LittleBaker.Game.Tests.steps;

public class StepComponentTests
{
    /// <summary>A step with one row, the drag variant under test and a timed call.</summary>
    private sealed class ProbeStep : StepComponent
    {
        public DragVariant variant;
        public GameObject? pointer;
        public GameObject? grid1, grid2;
        public int touched, timed;
        protected override DragVariant Variant => variant;
        protected override GameObject? DragHint => pointer;
        protected override (GameObject?, GameObject?) RaisedGrids => (grid1, grid2);
        public override void OnContact(GameObject other)
        {
            // Hides the tool's own object before scheduling the call on it, so the timed call has
            // to survive its object being inactive.
            if (Touches(other, "tool", "col")) { touched++; Hide(GameObject); Invoke(nameof(later), 2f); }
        }
        public void later() => timed++;
    }

    private static (Engine, Harness, GameObject tool, ProbeStep step, GameObject col, GameObject hint) Scene(DragVariant variant, bool toolHidden = false)
    {
        var engine = new Engine();
        engine.AddRoot(new GameObject("Main Camera").With(go => { go.AddComponent<Camera>(); go.Transform.LocalZ = -10; }));
        engine.MainCamera = engine.FindObjectOfType<Camera>();
        var screen = new GameObject("screen");
        screen.AddComponent<Canvas>();
        screen.Transform.SizeDelta = new Vector2(1024, 768);
        GameObject Box(string name, Vector2 at, GameObject parent)
        {
            var go = new GameObject(name);
            go.SetParent(parent);
            go.Transform.SizeDelta = new Vector2(80, 80);
            go.Transform.AnchoredPosition = at;
            go.AddComponent<Image>();
            return go;
        }
        var hint = Box("pointer", new(0, 200), screen);
        var tool = Box("tool", new(-300, -100), screen);
        tool.AddComponent<BoxCollider2D>();
        var step = tool.AddComponent<ProbeStep>();
        step.variant = variant;
        step.pointer = hint;
        var col = Box("col", new(250, -100), screen);
        col.AddComponent<BoxCollider2D>();
        step.grid1 = Box("grid1", new(0, 0), screen);
        step.grid2 = Box("grid2", new(0, 0), screen);
        // Must come before the root is added and the first frame runs, otherwise the step would
        // note its start while still visible.
        if (toolHidden) tool.SetActive(false);
        engine.AddRoot(screen);
        engine.RunFrame();
        return (engine, new Harness(engine), tool, step, col, hint);
    }

    /// <summary>
    /// Both hint variants hide the pointer during the drag; HintRestoring brings it back at the
    /// release and HintDropping leaves it off.
    /// </summary>
    [Theory]
    [InlineData(DragVariant.HintRestoring, true)]
    [InlineData(DragVariant.HintDropping, false)]
    [InlineData(DragVariant.Plain, true)]
    public void A_drag_that_touches_nothing_returns_exactly_and_the_hint_follows_the_variant(DragVariant variant, bool hintShownAfter)
    {
        var (engine, play, tool, step, _, hint) = Scene(variant);
        var start = tool.Transform.Position;
        Assert.Equal(start, step.startPosition);
        engine.Input.QueuePointer(PointerEventKind.Down, Harness.ScreenCentre(tool));
        engine.RunFrame();
        // Moves mostly along Y, while col lies 550 units to the side, so the drag touches nothing.
        engine.Input.QueuePointer(PointerEventKind.Move, Harness.ScreenCentre(tool) + new Vector2(40, 200));
        engine.RunFrame();
        Assert.NotEqual(start, tool.Transform.Position);
        // A held tool sits at a world Z of 90, so returning exactly means restoring the depth as
        // well as X and Y.
        Assert.Equal(90f, tool.Transform.Position.Z, 3);
        if (variant != DragVariant.Plain) Assert.False(hint.ActiveSelf);
        engine.Input.QueuePointer(PointerEventKind.Up, Harness.ScreenCentre(tool));
        engine.RunFrame();
        Assert.Equal(start, tool.Transform.Position);
        Assert.Equal(hintShownAfter, hint.ActiveSelf);
        Assert.Equal(0, step.touched);
    }

    [Fact]
    public void The_raising_drag_brings_the_grids_to_the_front()
    {
        var (_, play, tool, step, _, _) = Scene(DragVariant.Raising);
        step.grid2!.SetParent(step.grid1!.Parent);
        play.Drag("tool", "pointer");
        // grid2 must end as the last sibling with grid1 directly before it; both need the same
        // parent for the two indexes to hold.
        Assert.Same(step.grid2, step.grid2.Parent!.Children[^1]);
        Assert.Same(step.grid1, step.grid1.Parent!.Children[^2]);
    }

    [Fact]
    public void A_contact_acts_on_the_first_touch_and_a_timed_call_runs_although_its_object_was_hidden()
    {
        var (engine, play, tool, step, col, _) = Scene(DragVariant.HintRestoring);
        play.Drag("tool", "col");
        Assert.Equal(1, step.touched);
        Assert.False(tool.ActiveSelf);
        // Equals the delay given to Invoke, which started at a contact during the drag, so the
        // call is due by the end of this wait.
        play.Wait(2);
        Assert.Equal(1, step.timed);
    }

    [Fact]
    public void A_switched_off_or_hidden_target_is_not_touched()
    {
        var (engine, play, tool, step, col, _) = Scene(DragVariant.HintRestoring);
        col.GetComponent<BoxCollider2D>()!.Enabled = false;
        play.Drag("tool", "col");
        // The collider is switched back on before the object is hidden, so the second drag tests
        // the hidden state alone.
        col.GetComponent<BoxCollider2D>()!.Enabled = true;
        col.SetActive(false);
        play.Drag("tool", "col");
        Assert.Equal(0, step.touched);
    }

    [Fact]
    public void A_tool_hidden_when_the_screen_opens_captures_its_start_when_first_shown()
    {
        var (engine, play, tool, step, _, _) = Scene(DragVariant.Plain, toolHidden: true);
        // Moved while hidden, so a start taken at construction, (-300, -100), would differ from
        // the one expected here, (-100, 50).
        tool.Transform.AnchoredPosition = new Vector2(-100, 50);
        tool.SetActive(true);
        engine.RunFrame();
        var shownAt = tool.Transform.Position;
        Assert.Equal(shownAt, step.startPosition);
        // Moves the tool after its start was noted; the drag must bring it back to the noted
        // place, not to where it was picked up.
        tool.Transform.AnchoredPosition = new Vector2(-200, -250);
        play.Drag("tool", "pointer");
        Assert.Equal(shownAt, tool.Transform.Position);
    }
}

internal static class GameObjectTestExtensions
{
    /// <summary>
    /// Runs build on the object and hands back the same instance, so an object can be set up inside
    /// a single expression such as an AddRoot argument.
    /// </summary>
    public static GameObject With(this GameObject go, Action<GameObject> build)
    {
        build(go);
        return go;
    }
}
