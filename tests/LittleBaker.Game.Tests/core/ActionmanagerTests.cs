/*
 * Checks the nine effects of Actionmanager by stepping an engine frame by frame and reading the
 * object's transform. The expected counts rest on 60 frames a second, so a tenth of a second is 6
 * frames. Started runs the start frame, in which the effect begins, and later counts go from
 * there. Tweens.Count shows whether an effect is running, or has been started twice.
 */
using System.Numerics;
using LittleBaker.Platform;

namespace LittleBaker.Game.Tests.core;

public class ActionmanagerTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no tweens carry over. The fixed seed makes the
    /// random blink pauses repeat from run to run.
    /// </summary>
    private readonly Engine _engine = new(new EngineOptions { RandomSeed = 11 });

    /// <summary>An object carrying an Actionmanager, run up to and including its start frame.</summary>
    private (GameObject, Actionmanager) Started(GlideActionType type, Vector3? scale = null, bool enabled = true)
    {
        var go = new GameObject("effect");
        go.Transform.LocalScale = scale ?? Vector3.One;
        var am = go.AddComponent<Actionmanager>();
        // The type and the enabled state must be set before AddRoot, since the start frame reads
        // them.
        am.actionType = type;
        am.Enabled = enabled;
        _engine.AddRoot(go);
        _engine.RunFrame();
        return (go, am);
    }

    /// <summary>
    /// Allows for float rounding left over when an effect has moved an object and brought it back.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// Valid types run from 0 to 8, so -1 and 9 test both edges. The cast from int does not throw,
    /// which lets such values reach the component.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(9)]
    [InlineData(1000)]
    public void A_type_outside_the_nine_effects_starts_nothing(int type)
    {
        var (go, _) = Started((GlideActionType)type);
        _engine.RunFrames(120);
        Assert.Equal(0, _engine.Tweens.Count);
        Assert.Equal(Vector3.One, go.Transform.LocalScale);
        Assert.Equal(Vector3.Zero, go.Transform.LocalEulerAngles);
        Assert.Equal(Vector3.Zero, go.Transform.Position);
    }

    [Fact]
    public void A_component_left_at_its_default_pulses_its_scale()
    {
        var go = new GameObject("default");
        go.AddComponent<Actionmanager>();
        _engine.AddRoot(go);
        // One start frame plus 30 frames, half a second, reaches the far end of SCALE, the default
        // type.
        _engine.RunFrames(31);
        Assert.Equal(new Vector3(0.1f, 0.1f, 0f), go.Transform.LocalScale);
    }

    // Frames after the start frame: the far end of the first cycle, then its expected value, then back at the start.
    [Theory]
    [InlineData(GlideActionType.SCALE, 30, "scale", 0.1f, 0.1f, 0f)]
    [InlineData(GlideActionType.SCALESIZE, 30, "scale", 0.6f, 0.6f, 0f)]
    [InlineData(GlideActionType.ROTATE, 36, "euler", 0f, 0f, -90f)]
    [InlineData(GlideActionType.ROTATE360, 90, "euler", 1080f, 1080f, -1080f)]
    [InlineData(GlideActionType.ROTATE360FLIPY, 48, "euler", 0f, -360f, 0f)]
    public void Scale_and_rotate_effects_reach_their_end_and_keep_cycling(GlideActionType type, int frames, string what, float x, float y, float z)
    {
        var (go, _) = Started(type);
        Vector3 Read() => what == "scale" ? go.Transform.LocalScale : go.Transform.LocalEulerAngles;
        var start = Read();
        for (int cycle = 0; cycle < 3; cycle++)
        {
            _engine.RunFrames(frames);
            Assert.Equal(new Vector3(x, y, z), Read());
            // SCALE goes from 1 to 0.1 in 30 frames and is back at 1 after 60. ROTATE360 needs 90
            // frames for one pass, and after 180 it again reads its end value, because a loop
            // shows its end on the last frame of a pass.
            _engine.RunFrames(frames);
            // Ping-pong effects come back to where they began; loops are at their end again.
            bool pingPong = type is GlideActionType.SCALE or GlideActionType.SCALESIZE or GlideActionType.ROTATE;
            Assert.Equal(pingPong ? start : new Vector3(x, y, z), Read());
        }
        // Three cycles later there is still one tween: repeating must not add new ones.
        Assert.Equal(1, _engine.Tweens.Count);
    }

    [Theory]
    [InlineData(GlideActionType.SHAKE)]
    [InlineData(GlideActionType.PUNCH)]
    public void Shake_and_punch_move_the_object_and_bring_it_back_every_second(GlideActionType type)
    {
        var (go, _) = Started(type);
        // Moved after the start frame, so the effect must return the object to this place and not
        // to where it was created.
        go.Transform.Position = new Vector3(2, -1, 0);
        var start = go.Transform.Position;
        for (int cycle = 0; cycle < 3; cycle++)
        {
            _engine.RunFrames(10);
            Assert.NotEqual(start, go.Transform.Position);
            // 10 and 50 frames make one second, the length of a whole cycle.
            _engine.RunFrames(50);
            Near(start, go.Transform.Position);
        }
    }

    [Fact]
    public void Blink_eye_shows_a_hidden_eye_a_tenth_of_a_second_after_start_then_hides_it_for_two_or_three_seconds()
    {
        var (go, _) = Started(GlideActionType.BLINKEYE, scale: Vector3.Zero);
        // Still hidden after 5 frames; the sixth completes the tenth of a second and shows the
        // eye.
        _engine.RunFrames(5);
        Assert.Equal(Vector3.Zero, go.Transform.LocalScale);
        _engine.RunFrame();
        Assert.Equal(Vector3.One, go.Transform.LocalScale);

        var hiddenFrames = new List<int>();
        for (int blink = 0; blink < 12; blink++)
        {
            // An open eye closes after 6 frames. The loop below then counts frames until it opens
            // again, which must take 120 or 180, that is two or three seconds.
            _engine.RunFrames(6);
            Assert.Equal(Vector3.Zero, go.Transform.LocalScale);
            int hidden = 0;
            while (go.Transform.LocalScale == Vector3.Zero) { _engine.RunFrame(); hidden++; }
            Assert.Equal(Vector3.One, go.Transform.LocalScale);
            hiddenFrames.Add(hidden);
        }
        Assert.All(hiddenFrames, f => Assert.True(f is 120 or 180, $"hidden for {f} frames"));
        // Both pauses must turn up within twelve blinks, which depends on the engine's seed and on
        // the order of its random draws.
        Assert.Contains(120, hiddenFrames);
        Assert.Contains(180, hiddenFrames);
    }

    [Fact]
    public void Blink_eye_hides_an_eye_that_starts_shown()
    {
        // A scale other than zero counts as shown, so the first change hides the eye.
        var (go, _) = Started(GlideActionType.BLINKEYE, scale: new Vector3(0.7f, 0.7f, 1f));
        _engine.RunFrames(6);
        Assert.Equal(Vector3.Zero, go.Transform.LocalScale);
    }

    [Fact]
    public void Blink_alternates_every_fifth_of_a_second_and_shows_at_exactly_unit_scale()
    {
        var (go, _) = Started(GlideActionType.BLINK, scale: new Vector3(0.5f, 0.4f, 2f));
        _engine.RunFrames(11);
        // Until the first change at frame 12 the object keeps its own scale. After that it is
        // shown at exactly one, and the original proportions are not restored.
        Assert.Equal(new Vector3(0.5f, 0.4f, 2f), go.Transform.LocalScale);
        for (int i = 0; i < 4; i++)
        {
            _engine.RunFrame();
            Assert.Equal(Vector3.Zero, go.Transform.LocalScale);
            _engine.RunFrames(12);
            Assert.Equal(Vector3.One, go.Transform.LocalScale);
            // Stops one frame before the next change: hidden at frame 12, shown at 24, still shown
            // at 35, hidden again at 36.
            _engine.RunFrames(11);
        }
        Assert.Equal(1, _engine.Tweens.Count);
    }

    [Fact]
    public void A_component_that_starts_disabled_runs_its_effect_when_first_enabled()
    {
        var (go, am) = Started(GlideActionType.SCALE, enabled: false);
        _engine.RunFrames(40);
        Assert.Equal(0, _engine.Tweens.Count);
        Assert.Equal(Vector3.One, go.Transform.LocalScale);

        am.Enabled = true;
        // The first frame after enabling acts as the start frame, so the far end again comes after
        // 31 frames.
        _engine.RunFrames(31);
        Assert.Equal(new Vector3(0.1f, 0.1f, 0f), go.Transform.LocalScale);
    }

    [Fact]
    public void Switching_off_after_start_leaves_the_effect_running_and_switching_on_does_not_restart_it()
    {
        var (go, am) = Started(GlideActionType.BLINK, scale: Vector3.One);
        // Enabled matters only until the effect has started; from then on the tween runs without
        // the component.
        am.Enabled = false;
        _engine.RunFrames(12);
        Assert.Equal(Vector3.Zero, go.Transform.LocalScale);
        _engine.RunFrames(12);
        Assert.Equal(Vector3.One, go.Transform.LocalScale);

        am.Enabled = true;
        // The switch comes 3 frames into a shown phase, and 9 more complete its 12. A restarted
        // blink would still be showing at that point, and a second tween would raise the count to
        // 2.
        _engine.RunFrames(3);
        am.Enabled = false;
        am.Enabled = true;
        _engine.RunFrames(9);
        Assert.Equal(Vector3.Zero, go.Transform.LocalScale);
        Assert.Equal(1, _engine.Tweens.Count);
    }

    [Fact]
    public void Pause_resume_and_stop_all_in_scene_reach_everything_below_the_object()
    {
        var machine = new GameObject("machine");
        var spinner = new GameObject("spinner");
        // Nested two levels deep, so the calls on machine must reach children of children.
        spinner.SetParent(machine);
        spinner.AddComponent<Actionmanager>().actionType = GlideActionType.ROTATE360FLIPY;
        var blinker = new GameObject("blinker");
        blinker.SetParent(spinner);
        blinker.AddComponent<Actionmanager>().actionType = GlideActionType.BLINK;
        _engine.AddRoot(machine);
        _engine.RunFrame();

        _engine.RunFrames(12);
        Actionmanager.PauseAllInScene(machine);
        _engine.RunFrames(30);
        // A full turn takes 48 frames, so 12 frames give -90 degrees and the first blink. The 30
        // paused frames change neither; 12 more after resuming give -180 and show the blinker
        // again.
        Assert.Equal(new Vector3(0, -90, 0), spinner.Transform.LocalEulerAngles);
        Assert.Equal(Vector3.Zero, blinker.Transform.LocalScale);

        Actionmanager.ResumeAllInScene(machine);
        _engine.RunFrames(12);
        Assert.Equal(new Vector3(0, -180, 0), spinner.Transform.LocalEulerAngles);
        Assert.Equal(Vector3.One, blinker.Transform.LocalScale);

        // Called on the spinner itself, this ends its own tween and its child's. The rotation
        // stays where it stopped and is not reset.
        Actionmanager.StopAllInScene(spinner);
        _engine.RunFrames(60);
        Assert.Equal(0, _engine.Tweens.Count);
        Assert.Equal(new Vector3(0, -180, 0), spinner.Transform.LocalEulerAngles);
    }
}
