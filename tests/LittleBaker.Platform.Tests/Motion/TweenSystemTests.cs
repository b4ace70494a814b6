/*
 * Checks the tween system: scaling, turning, moving, shaking, timers, loops and completion calls.
 * Tests start tweens through the static Tween calls with named arguments, then run the engine by
 * whole frames and compare transforms at known fractions of the duration. At 60 frames to the
 * second, a time of 0.5 is 30 frames. End values are mostly compared exactly and midpoints with a
 * small tolerance. The objects must belong to a running engine, since its clock drives the tweens
 * and its log takes their warnings.
 */
using System.Numerics;

namespace LittleBaker.Platform.Tests.Motion;

public class TweenSystemTests
{
    private readonly Engine _engine = new();
    private readonly GameObject _go;

    /// <summary>
    /// One frame runs before the test, so the clock is already past 0. Tests that check ticks
    /// therefore count from a tick they read themselves.
    /// </summary>
    public TweenSystemTests()
    {
        _go = Root("thing");
        _engine.RunFrame();
    }

    private GameObject Root(string name)
    {
        var go = new GameObject(name);
        _engine.AddRoot(go);
        return go;
    }

    /// <summary>
    /// Joins the engine through its parent, so it is not added as a root.
    /// </summary>
    private static GameObject Child(GameObject parent, string name)
    {
        var go = new GameObject(name);
        go.SetParent(parent);
        return go;
    }

    /// <summary>
    /// Sets the curve after the other arguments. With a linear curve, half the time means half the
    /// way, which keeps the expected values simple.
    /// </summary>
    private static TweenArgs Linear(params object?[] more) =>
        TweenArgs.Hash(more).Set("easetype", EaseType.linear);

    /// <summary>
    /// Compares by distance over all three axes, since interpolated floats rarely match to the last
    /// bit.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    [Fact]
    public void Scale_to_lands_exactly_on_its_value_at_its_time_and_then_ends()
    {
        var target = new Vector3(0.1f, 0.1f, 0f);
        Tween.ScaleTo(_go, TweenArgs.Hash("scale", target, "time", 0.5f, "easetype", "easeInBounce"));
        _engine.RunFrames(29);
        Assert.NotEqual(target, _go.Transform.LocalScale);
        _engine.RunFrame();
        // Exact equality on frame 30: the end value itself has to be written, as an interpolated
        // one could miss it by a rounding error.
        Assert.Equal(target, _go.Transform.LocalScale);
        Assert.Equal(0, _engine.Tweens.Count);
        _engine.RunFrames(10);
        Assert.Equal(target, _go.Transform.LocalScale);
    }

    [Fact]
    public void Linear_scale_is_halfway_at_half_time_and_a_delay_holds_it_back()
    {
        Tween.ScaleTo(_go, Linear("scale", new Vector3(2, 3, 0), "time", 1f));
        _engine.RunFrames(30);
        // Halfway from (1, 1, 1) to (2, 3, 0), so z shrinks while the others grow.
        Near(new Vector3(1.5f, 2f, 0.5f), _go.Transform.LocalScale);

        var late = Root("late");
        Tween.ScaleTo(late, Linear("scale", 3f, "time", 0.5f, "delay", 0.5f));
        _engine.RunFrames(30);
        // The delay has used up these 30 frames without touching the scale. The tween's own 30
        // frames follow, so 15 more bring it halfway from 1 to 3.
        Assert.Equal(Vector3.One, late.Transform.LocalScale);
        _engine.RunFrames(15);
        Near(new Vector3(2f), late.Transform.LocalScale);
        _engine.RunFrames(15);
        Assert.Equal(new Vector3(3f), late.Transform.LocalScale);
    }

    [Fact]
    public void Ping_pong_goes_out_comes_back_exactly_and_repeats()
    {
        _go.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        Tween.ScaleTo(_go, TweenArgs.Hash("scale", new Vector3(0.1f, 0.1f, 0f), "time", 0.5f, "easetype", EaseType.easeInBounce, "looptype", LoopType.pingPong));
        // A cycle here is 30 frames out and 30 back. The check after 45 makes sure the return
        // takes time and isn't a jump. Repeating with exact comparison shows that no error builds
        // up from cycle to cycle.
        for (int cycle = 0; cycle < 4; cycle++)
        {
            _engine.RunFrames(30);
            Assert.Equal(new Vector3(0.1f, 0.1f, 0f), _go.Transform.LocalScale);
            _engine.RunFrames(15);
            Assert.NotEqual(new Vector3(0.8f, 0.8f, 1f), _go.Transform.LocalScale);
            _engine.RunFrames(15);
            Assert.Equal(new Vector3(0.8f, 0.8f, 1f), _go.Transform.LocalScale);
        }
        Assert.Equal(1, _engine.Tweens.Count);
    }

    [Fact]
    public void Loop_starts_each_cycle_again_from_the_start_value()
    {
        Tween.ScaleTo(_go, Linear("scale", 2f, "time", 0.5f, "looptype", "loop"));
        for (int cycle = 0; cycle < 3; cycle++)
        {
            _engine.RunFrames(15);
            Near(new Vector3(1.5f), _go.Transform.LocalScale);
            _engine.RunFrames(15);
            Assert.Equal(new Vector3(2f), _go.Transform.LocalScale);
        }
        _engine.RunFrame();
        // The end value holds for the last frame of a cycle. The next frame is already one
        // thirtieth of the way from the start value 1 towards 2.
        Near(new Vector3(1f + 1f / 30f), _go.Transform.LocalScale);
    }

    [Fact]
    public void Rotate_by_adds_whole_turns_to_the_current_rotation()
    {
        _go.Transform.LocalEulerAngles = new Vector3(0, 0, 10);
        // The amount is in whole turns, so -1 adds -360 degrees over 48 frames and leaves the 10
        // on z alone.
        Tween.RotateBy(_go, Linear("amount", new Vector3(0, -1, 0), "time", 0.8f));
        _engine.RunFrames(24);
        Near(new Vector3(0, -180, 10), _go.Transform.LocalEulerAngles);
        _engine.RunFrames(24);
        // The angle stays at -360 and is not wrapped to 0.
        Assert.Equal(new Vector3(0, -360, 10), _go.Transform.LocalEulerAngles);

        var swing = Root("swing");
        Tween.RotateBy(swing, TweenArgs.Hash("amount", new Vector3(0, 0, -0.25f), "time", 0.6f, "easetype", EaseType.easeInOutQuad, "looptype", LoopType.pingPong));
        _engine.RunFrames(36);
        // A quarter turn back is -90 degrees, and the return leg has to end at exactly zero.
        Assert.Equal(new Vector3(0, 0, -90), swing.Transform.LocalEulerAngles);
        _engine.RunFrames(36);
        Assert.Equal(Vector3.Zero, swing.Transform.LocalEulerAngles);
    }

    [Fact]
    public void Loop_of_three_turns_never_winds_up_past_one_cycle()
    {
        Tween.RotateBy(_go, Linear("amount", new Vector3(3, 3, -3), "time", 1.5f, "looptype", LoopType.loop));
        _engine.RunFrames(90);
        Assert.Equal(new Vector3(1080, 1080, -1080), _go.Transform.LocalEulerAngles);
        _engine.RunFrames(90 * 3 + 45);
        // 315 more frames are three and a half cycles of 90, so the angle stands at half of 1080.
        // Had each cycle added to the last, it would be 4.5 × 1080 = 4860. The tolerance is wider
        // because floats are coarser at such sizes.
        Near(new Vector3(540, 540, -540), _go.Transform.LocalEulerAngles, 1e-2f);
    }

    [Fact]
    public void Move_to_reaches_world_x_and_y_inside_a_moved_parent_and_keeps_z()
    {
        var parent = Root("parent");
        // The parent's offset and scale make local and world coordinates differ, so a tween that
        // wrote local values would miss the target.
        parent.Transform.AnchoredPosition = new Vector2(200, -100);
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        var mover = Child(parent, "mover");
        mover.Transform.Position = new Vector3(1, 1, 3);

        Tween.MoveTo(mover, Linear("x", -2f, "y", 4f, "time", 1f));
        _engine.RunFrames(30);
        // Halfway from (1, 1) to (-2, 4) in world units; z was not named and keeps its 3.
        Near(new Vector3(-0.5f, 2.5f, 3f), mover.Transform.Position);
        _engine.RunFrames(30);
        Near(new Vector3(-2f, 4f, 3f), mover.Transform.Position);

        Tween.MoveTo(mover, Linear("position", new Vector3(0, 0, 9), "time", 0.5f));
        _engine.RunFrames(30);
        // Even a full position with z = 9 moves only x and y.
        Near(new Vector3(0, 0, 3f), mover.Transform.Position);
    }

    [Fact]
    public void Shake_and_punch_wander_within_reach_and_come_back_at_each_cycle_end()
    {
        var start = new Vector3(1, 2, 0);
        var shaker = Root("shaker");
        shaker.Transform.Position = start;
        var puncher = Root("puncher");
        puncher.Transform.Position = start;
        Tween.ShakePosition(shaker, TweenArgs.Hash("amount", new Vector3(1, 1, 1), "time", 1f, "easetype", EaseType.easeInCubic, "looptype", LoopType.pingPong));
        Tween.PunchPosition(puncher, TweenArgs.Hash("amount", new Vector3(0.25f, 0.25f, 0), "time", 1f, "easetype", EaseType.easeInOutQuad, "looptype", LoopType.loop));

        float shakeMoved = 0, punchMoved = 0;
        for (int frame = 1; frame <= 240; frame++)
        {
            _engine.RunFrame();
            var s = shaker.Transform.Position - start;
            var p = puncher.Transform.Position - start;
            // Each axis stays within the amount of 1, with a little slack for rounding.
            Assert.All(new[] { s.X, s.Y, s.Z }, d => Assert.InRange(d, -1.0001f, 1.0001f));
            Assert.InRange(p.Length(), 0f, 0.5f);
            shakeMoved = MathF.Max(shakeMoved, s.Length());
            punchMoved = MathF.Max(punchMoved, p.Length());
            // Both cycles last 60 frames, so both objects must be back where they started,
            // whatever the loop type.
            if (frame % 60 == 0)
            {
                Near(start, shaker.Transform.Position);
                Near(start, puncher.Transform.Position);
            }
        }
        // Guards against an empty success: tweens that moved nothing would pass the range checks
        // above.
        Assert.True(shakeMoved > 0.5f && punchMoved > 0.2f, $"shake {shakeMoved}, punch {punchMoved}");
    }

    [Fact]
    public void Shakes_replay_the_same_from_the_same_seed()
    {
        // Each run has its own engine with the same seed. Frame 17 of 60 lies in the middle of the
        // shake, where the offset is still random rather than back at the start.
        Vector3 Run()
        {
            var engine = new Engine(new EngineOptions { RandomSeed = 7 });
            var go = new GameObject("s");
            engine.AddRoot(go);
            Tween.ShakePosition(go, TweenArgs.Hash("amount", Vector3.One, "time", 1f));
            engine.RunFrames(17);
            return go.Transform.Position;
        }
        Assert.Equal(Run(), Run());
    }

    [Fact]
    public void A_timer_calls_its_method_on_every_component_of_the_target_once_per_cycle_and_isolates_faults()
    {
        var receiver = Root("receiver");
        // The failing component is added first, so the second one shows that a fault doesn't keep
        // the call from the components after it.
        var failing = receiver.AddComponent<TweenProbe>();
        failing.Fail = true;
        var probe = receiver.AddComponent<TweenProbe>();
        _go.Transform.LocalScale = new Vector3(0.3f);

        // Without a "scale" the tween changes nothing and serves as a timer of 6 frames per cycle.
        Tween.ScaleTo(_go, TweenArgs.Hash("time", 0.1f, "looptype", LoopType.loop, "oncomplete", "Ping", "oncompletetarget", receiver));
        long t0 = _engine.Clock.Ticks;
        _engine.RunFrames(18);

        Assert.Equal(new[] { t0 + 6, t0 + 12, t0 + 18 }, probe.Pings);
        // The failing probe notes its tick before it throws, so both lists match: three cycles in
        // 18 frames, and one fault for each.
        Assert.Equal(probe.Pings, failing.Pings);
        Assert.Equal(3, _engine.FaultCount);
        Assert.True(_engine.Log.Contains("TweenProbe on \"receiver\" failed in Ping"));
        Assert.Equal(new Vector3(0.3f), _go.Transform.LocalScale);
    }

    [Fact]
    public void Without_a_target_the_completion_goes_to_the_tweened_object_and_a_missing_method_warns_once()
    {
        var probe = _go.AddComponent<TweenProbe>();
        Tween.ScaleTo(_go, TweenArgs.Hash("time", 0.1f, "oncomplete", nameof(TweenProbe.Ping)));
        var other = Root("other");
        // Repeats through the 30 frames, so the missing method comes up several times but may be
        // logged only once.
        Tween.ScaleTo(other, TweenArgs.Hash("time", 0.1f, "looptype", "pingPong", "oncomplete", "Nothing"));
        _engine.RunFrames(30);
        Assert.Single(probe.Pings);
        Assert.Single(_engine.Log.Entries, e => e.Text.Contains("has a method \"Nothing\""));
    }

    [Fact]
    public void Unknown_names_fall_back_with_one_warning_each()
    {
        Tween.ScaleTo(_go, TweenArgs.Hash("scale", 2f, "time", 1f, "easetype", "wobbly", "colour", 3));
        // Uses the same unknown curve name as the tween above, to show that the warning is given
        // once per name and not once per tween.
        Tween.ScaleTo(Root("b"), TweenArgs.Hash("scale", 2f, "time", 1f, "easetype", "wobbly", "looptype", "sideways"));
        _engine.RunFrames(30);
        // The tween still runs in spite of the bad names, and its fallback curve is at one half at
        // half time.
        Near(new Vector3(1.5f), _go.Transform.LocalScale);
        Assert.Single(_engine.Log.Entries, e => e.Text.Contains("\"wobbly\""));
        Assert.Single(_engine.Log.Entries, e => e.Text.Contains("\"colour\""));
        Assert.Single(_engine.Log.Entries, e => e.Text.Contains("\"sideways\""));
    }

    [Fact]
    public void Pause_resume_and_stop_reach_the_object_and_optionally_everything_below_it()
    {
        var top = Root("top");
        var mid = Child(top, "mid");
        var low = Child(mid, "low");
        var aside = Root("aside");
        GameObject[] all = { top, mid, low, aside };
        foreach (var go in all) Tween.ScaleTo(go, Linear("scale", 2f, "time", 1f));

        _engine.RunFrames(15);
        Tween.Pause(top, includeChildren: true);
        _engine.RunFrames(15);
        // All four had reached 1.25 after 15 frames. The paused ones keep that value while the one
        // outside the tree goes on to 1.5.
        Near(new Vector3(1.25f), low.Transform.LocalScale);
        Near(new Vector3(1.5f), aside.Transform.LocalScale);

        // Without includeChildren only this object goes on; the one below it stays paused.
        Tween.Resume(mid);
        _engine.RunFrames(15);
        Near(new Vector3(1.25f), top.Transform.LocalScale);
        Near(new Vector3(1.5f), mid.Transform.LocalScale);
        Near(new Vector3(1.25f), low.Transform.LocalScale);

        Tween.Resume(top, includeChildren: true);
        // Runs after the resume of the whole tree, so "low" is running again when it is stopped
        // along with "mid". Stopping leaves the scale where it is and doesn't jump to the end.
        Tween.Stop(mid, includeChildren: true);
        _engine.RunFrames(15);
        Near(new Vector3(1.5f), top.Transform.LocalScale);
        Near(new Vector3(1.5f), mid.Transform.LocalScale);
        Near(new Vector3(1.25f), low.Transform.LocalScale);
        Assert.Equal(0, Tween.Count(mid, includeChildren: true));
        // Only the tween on "top" itself is left below it.
        Assert.Equal(1, Tween.Count(top, includeChildren: true));
        Assert.Equal(new Vector3(2f), aside.Transform.LocalScale);
    }

    [Fact]
    public void Tweens_of_destroyed_objects_are_dropped_and_hidden_ones_wait()
    {
        var parent = Root("parent");
        var child = Child(parent, "child");
        var probe = child.AddComponent<TweenProbe>();
        Tween.ScaleTo(child, TweenArgs.Hash("time", 0.5f, "oncomplete", "Ping"));
        Tween.ScaleTo(_go, Linear("scale", 2f, "time", 1f));

        _go.SetActive(false);
        _engine.RunFrames(10);
        _engine.Destroy(parent);
        _engine.RunFrame();
        // The destroyed child's tween is gone after 11 of its 30 frames; the one left belongs to
        // the hidden object.
        Assert.Equal(1, _engine.Tweens.Count);
        _engine.RunFrames(60);
        // A dropped tween doesn't report completion, even though its full time has now passed.
        Assert.Empty(probe.Pings);
        Assert.Equal(Vector3.One, _go.Transform.LocalScale);

        _go.SetActive(true);
        _engine.RunFrames(30);
        // None of the 71 hidden frames counted, so 30 visible frames bring it to exactly half
        // time.
        Near(new Vector3(1.5f), _go.Transform.LocalScale);
        Assert.Equal(0, _engine.FaultCount);
    }

    [Fact]
    public void A_completion_can_start_the_next_tween_which_times_from_that_frame()
    {
        var probe = _go.AddComponent<Chain>();
        probe.Next();
        long t0 = _engine.Clock.Ticks;
        _engine.RunFrames(30);
        // The completions are exactly 6 ticks apart, so the tween started in a completion call
        // loses no frame and gains none.
        Assert.Equal(new[] { t0 + 6, t0 + 12, t0 + 18, t0 + 24, t0 + 30 }, probe.At);
        // The one left is the tween started by the fifth completion.
        Assert.Equal(1, _engine.Tweens.Count);
    }

    private sealed class Chain : Component
    {
        public readonly List<long> At = new();

        public void Next() => Tween.ScaleTo(GameObject, TweenArgs.Hash("time", 0.1f, "oncomplete", nameof(Done)));

        /// <summary>
        /// Starts a tween from within a completion call, so the system has to accept a new one
        /// while it is still working through a frame.
        /// </summary>
        public void Done()
        {
            At.Add(Engine.Clock.Ticks);
            Next();
        }
    }
}
