/*
 * Checks how the engine turns object positions and queued pointer events into contacts, clicks and
 * drags. Each test places objects with Box, moves them or queues events, and then runs frames,
 * because the engine acts on these changes during a frame. Small components attached to the
 * objects record the callbacks, and the tests read their lists and counts. Pointer positions are
 * written in canvas coordinates and go through Screen before they are queued.
 */
using System.Numerics;
using LittleBaker.Platform;

namespace LittleBaker.Platform.Tests;

public class ContactAndInputTests
{
    /// <summary>
    /// Only records what it hears and never moves its object, so in these tests contacts come from
    /// the positions the test sets.
    /// </summary>
    private sealed class Toucher : Component, IContactReceiver, IDragReceiver
    {
        public readonly List<string> Touched = new();
        public int Moves, Ends;
        public void OnContact(GameObject other) => Touched.Add(other.Name);
        public void OnDragMove() => Moves++;
        public void OnDragEnd() => Ends++;
    }

    private sealed class Clicks : Component
    {
        public int Count;
        public void onbtn() => Count++;
    }

    /// <summary>
    /// Puts the new object into the scene in one of two ways: under the given parent, or as a root
    /// of the engine. A child is not added as a root as well, since it belongs to the scene through
    /// its parent.
    /// </summary>
    private static GameObject Box(Engine engine, string name, Vector2 at, Vector2 size, GameObject? parent = null)
    {
        var go = new GameObject(name);
        go.Transform.SizeDelta = size;
        go.Transform.AnchoredPosition = at;
        if (parent != null) go.SetParent(parent); else engine.AddRoot(go);
        return go;
    }

    [Fact]
    public void Contacts_are_reported_once_per_touch_to_both_sides_and_end_when_hidden_or_switched_off()
    {
        var engine = new Engine();
        var tool = Box(engine, "tool", new(-300, 0), new(50, 50));
        tool.AddComponent<BoxCollider2D>();
        var t = tool.AddComponent<Toucher>();
        var col = Box(engine, "col", new(0, 0), new(50, 50));
        var colliderOfTarget = col.AddComponent<BoxCollider2D>();
        var c = col.AddComponent<Toucher>();
        engine.RunFrame();

        // The two boxes are 50 wide and now 10 apart, so they overlap. Three frames of the same
        // overlap must still give one report to each side.
        tool.Transform.AnchoredPosition = new(10, 0);
        engine.RunFrames(3);
        Assert.Equal(new[] { "col" }, t.Touched);
        Assert.Equal(new[] { "tool" }, c.Touched);

        col.SetActive(false);
        // This frame is needed for the engine to see the object hidden and end the touch. Showing
        // it again in the same place then counts as a second touch.
        engine.RunFrame();
        col.SetActive(true);
        engine.RunFrame();
        Assert.Equal(2, t.Touched.Count);

        colliderOfTarget.Enabled = false;
        // The same holds for a collider switched off: a frame without it ends the touch, and the
        // next frame with it gives the third.
        engine.RunFrame();
        colliderOfTarget.Enabled = true;
        engine.RunFrame();
        Assert.Equal(3, t.Touched.Count);

        tool.Transform.AnchoredPosition = new(-300, 0);
        // Moving out of reach for a frame ends the touch too, so coming back makes the fourth.
        engine.RunFrame();
        tool.Transform.AnchoredPosition = new(0, 0);
        engine.RunFrame();
        Assert.Equal(4, t.Touched.Count);
    }

    private static Vector2 Screen(Vector2 canvas) => Camera.CanvasToScreen(canvas);

    /// <summary>
    /// Presses and releases at one point, with a frame after each, so every tap moves the engine on
    /// by two frames.
    /// </summary>
    private static void Tap(Engine engine, Vector2 canvas)
    {
        engine.Input.QueuePointer(PointerEventKind.Down, Screen(canvas));
        engine.RunFrame();
        engine.Input.QueuePointer(PointerEventKind.Up, Screen(canvas));
        engine.RunFrame();
    }

    [Fact]
    public void A_click_reaches_the_topmost_clickable_button_and_a_panel_above_blocks_it()
    {
        var engine = new Engine();
        var root = Box(engine, "screen", Vector2.Zero, new(1024, 768));
        var clicks = root.AddComponent<Clicks>();
        var button = Box(engine, "button", Vector2.Zero, new(100, 100), root);
        button.AddComponent<Image>();
        var b = button.AddComponent<Button>();
        b.OnClick.Add(new MethodBinding(clicks, nameof(Clicks.onbtn)));

        Tap(engine, new(10, 10));
        Assert.Equal(1, clicks.Count);

        // A button that is not interactable ignores the tap, so the count stays at 1. It is
        // switched on again so that the next tap can be stopped only by the panel.
        b.Interactable = false;
        Tap(engine, new(10, 10));
        Assert.Equal(1, clicks.Count);
        b.Interactable = true;

        // Added after the button under the same parent, so it lies above it. It has no button of
        // its own, yet its image is enough to stop the tap.
        var panel = Box(engine, "panel", Vector2.Zero, new(400, 400), root);
        panel.AddComponent<Image>();
        Tap(engine, new(10, 10));
        Assert.Equal(1, clicks.Count);

        // The panel stays where it is but no longer catches the pointer, so the same tap reaches
        // the button below.
        panel.RaycastTarget = false;
        Tap(engine, new(10, 10));
        Assert.Equal(2, clicks.Count);

        // Pressing on the button and releasing elsewhere is not a click.
        engine.Input.QueuePointer(PointerEventKind.Down, Screen(new(10, 10)));
        engine.RunFrame();
        engine.Input.QueuePointer(PointerEventKind.Up, Screen(new(300, 300)));
        engine.RunFrame();
        Assert.Equal(2, clicks.Count);
    }

    [Fact]
    public void A_collider_drag_reports_each_move_and_one_end()
    {
        var engine = new Engine();
        var tool = Box(engine, "tool", Vector2.Zero, new(80, 80));
        tool.AddComponent<BoxCollider2D>();
        var t = tool.AddComponent<Toucher>();
        engine.RunFrame();
        engine.Input.QueuePointer(PointerEventKind.Down, Screen(Vector2.Zero));
        engine.RunFrame();
        // Each move gets a frame of its own, so five moves must give five callbacks.
        for (int i = 1; i <= 5; i++)
        {
            engine.Input.QueuePointer(PointerEventKind.Move, Screen(new(i * 10, 0)));
            engine.RunFrame();
        }
        engine.Input.QueuePointer(PointerEventKind.Up, Screen(new(50, 0)));
        engine.RunFrame();
        Assert.Equal(5, t.Moves);
        Assert.Equal(1, t.Ends);
    }

    /// <summary>Follows the finger and goes back to where it started when its drag ends, as the game's draggable items do.</summary>
    private sealed class Returner : Component, IContactReceiver, IDragReceiver
    {
        public readonly List<string> Touched = new();
        /// <summary>
        /// Must be set by the test. Left at its default of (0, 0), it would send the object back to
        /// the middle of the canvas, where the machine stands.
        /// </summary>
        public Vector2 Start;
        public void OnContact(GameObject other) => Touched.Add(other.Name);
        public void OnDragMove() => Transform.AnchoredPosition = Camera.ScreenToCanvas(Engine.Input.PointerPosition);
        public void OnDragEnd() => Transform.AnchoredPosition = Start;
    }

    [Fact]
    public void A_whole_drag_between_two_frames_still_touches_where_it_was_dropped()
    {
        var engine = new Engine();
        var bag = Box(engine, "bag", new(-300, 0), new(50, 50));
        bag.AddComponent<BoxCollider2D>();
        var r = bag.AddComponent<Returner>();
        r.Start = new(-300, 0);
        var machine = Box(engine, "machine", Vector2.Zero, new(80, 80));
        machine.AddComponent<BoxCollider2D>();
        engine.RunFrame();

        // All four events are queued before any frame runs. The bag is over the machine only
        // between the last move and the end of the drag, when Returner sends it home. The contact
        // must therefore be found at the drop point first; looking only at where the bag finally
        // rests would miss it.
        engine.Input.QueuePointer(PointerEventKind.Down, Screen(new(-300, 0)));
        engine.Input.QueuePointer(PointerEventKind.Move, Screen(new(-150, 0)));
        engine.Input.QueuePointer(PointerEventKind.Move, Screen(Vector2.Zero));
        engine.Input.QueuePointer(PointerEventKind.Up, Screen(Vector2.Zero));
        engine.RunFrames(3);
        Assert.Equal(new[] { "machine" }, r.Touched);
        Assert.Equal(new Vector2(-300, 0), bag.Transform.AnchoredPosition);
        Assert.False(engine.Input.PointerHeld);
    }

    [Fact]
    public void An_object_hidden_during_its_drag_follows_no_moves_but_still_hears_the_end()
    {
        var engine = new Engine();
        var tool = Box(engine, "tool", Vector2.Zero, new(80, 80));
        tool.AddComponent<BoxCollider2D>();
        var t = tool.AddComponent<Toucher>();
        engine.RunFrame();
        engine.Input.QueuePointer(PointerEventKind.Down, Screen(Vector2.Zero));
        engine.RunFrame();
        engine.Input.QueuePointer(PointerEventKind.Move, Screen(new(10, 0)));
        engine.RunFrame();
        // Hidden in mid-drag, the object gets no second move, so Moves stays at 1. The end still
        // arrives, which lets an item that was being dragged put itself back.
        tool.SetActive(false);
        engine.Input.QueuePointer(PointerEventKind.Move, Screen(new(20, 0)));
        engine.RunFrame();
        engine.Input.QueuePointer(PointerEventKind.Up, Screen(new(20, 0)));
        engine.RunFrame();
        Assert.Equal(1, t.Moves);
        Assert.Equal(1, t.Ends);

        // A destroyed object hears nothing more.
        tool.SetActive(true);
        engine.RunFrame();
        engine.Input.QueuePointer(PointerEventKind.Down, Screen(Vector2.Zero));
        engine.RunFrame();
        // Destroyed between press and release, with a new drag under way. Ends keeps the 1 it had
        // from the first drag.
        Component.Destroy(tool);
        engine.Input.QueuePointer(PointerEventKind.Up, Screen(Vector2.Zero));
        engine.RunFrame();
        Assert.Equal(1, t.Ends);
    }

    [Fact]
    public void While_the_overlay_blocks_game_time_stands_still_and_only_the_overlay_gets_input()
    {
        var engine = new Engine();
        var root = Box(engine, "screen", Vector2.Zero, new(1024, 768));
        var clicks = root.AddComponent<Clicks>();
        // This button has no Image, yet the last tap still clicks it, so a Button can be hit
        // without one.
        var b = Box(engine, "button", Vector2.Zero, new(100, 100), root).AddComponent<Button>();
        b.OnClick.Add(new MethodBinding(clicks, nameof(Clicks.onbtn)));
        engine.RunFrame();
        long ticks = engine.Clock.Ticks;
        engine.OverlayBlocking = true;
        Tap(engine, Vector2.Zero);
        // With the two frames of the tap this makes 32 frames, and the clock must not count any of
        // them.
        engine.RunFrames(30);
        Assert.Equal(ticks, engine.Clock.Ticks);
        Assert.Equal(0, clicks.Count);
        engine.OverlayBlocking = false;
        // The count of 1 belongs to this tap alone: the one made during the block is dropped, not
        // held back and delivered later.
        Tap(engine, Vector2.Zero);
        Assert.Equal(1, clicks.Count);
    }
}
