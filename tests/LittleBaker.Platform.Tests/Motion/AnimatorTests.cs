/*
 * Checks how an animator plays keyed clips on an object's position, rotation, scale, alpha and
 * picture. Clips are parsed from short texts into the engine's library, and a shared setup builds
 * one object with an image and an animator before it joins the engine. Each test then runs whole
 * frames, 60 to the second, and compares the pose with values worked out from the keys. Playback
 * state, the log and the number of animators still in the system show when a clip ends, fails or
 * is dropped.
 */
using System.Numerics;
using LittleBaker.Platform;

namespace LittleBaker.Platform.Tests.Motion;

public sealed class AnimatorTests
{
    /// <summary>
    /// Gives clip events a method to call and keeps the tick of each call.
    /// </summary>
    public sealed class Listener : Component
    {
        public readonly List<long> Pings = new();
        public void Ping() => Pings.Add(Engine.Clock.Ticks);
    }

    /// <summary>
    /// Pairs of clip name and YAML text. "look" carries a state name that differs from its clip
    /// name, and "caller" names a method that none of the components here has.
    /// </summary>
    private static readonly (string, string)[] Clips =
    {
        ("slide", "position: {0: [0, 0], 1: [60, 0]}"),
        ("slide_smooth", "curve: smooth\nposition: {0: [0, 0], 1: [60, 0]}"),
        ("place", "relative: false\nposition: {0: [10, 10], 1: [70, 10]}"),
        ("spin", "loop: true\nrotation: {0: 0, 1: 60}"),
        ("look", "state: cake1move\nscale: {0: 0, 0.5: 2}\nalpha: {0: 1, 1: 0}\npicture: {0: raw, 0.5: baked}"),
        ("pinger", "loop: true\nlength: 1\nposition: {0: [0, 0]}\nevents: {0: Ping, 0.5: [Ping, Ping]}"),
        ("caller", "position: {0: [0, 0], 1: [1, 0]}\nevents: {0.25: Vanish}"),
    };

    /// <summary>
    /// With no default clip given, the first clip in the list plays once the object joins the
    /// engine. The listener has to be in place by then, because an event at time 0 fires right at
    /// the start.
    /// </summary>
    private static (Engine, GameObject, Animator) Setup(string clips, string? defaultClip = null, bool startEnabled = true, bool withListener = false)
    {
        var engine = new Engine();
        engine.Animations.Clips = ClipLibrary.FromText(Clips);
        // A mistake in the clip texts fails here, rather than as a puzzling pose later.
        Assert.Empty(engine.Animations.Clips.Problems);
        var go = new GameObject("cake1");
        go.Transform.AnchoredPosition = new Vector2(100, 50);
        go.AddComponent(new Image { Sprite = "pan", Color = new Color32(255, 255, 255, 200) });
        if (withListener) go.AddComponent<Listener>();
        var animator = (Animator)go.AddComponent(new Animator { clips = clips.Split(','), defaultClip = defaultClip, Enabled = startEnabled });
        engine.AddRoot(go);
        return (engine, go, animator);
    }

    /// <summary>
    /// Slide moves 60 units in 60 ticks, one per tick, from the authored x of 100. Smooth follows
    /// 3u² - 2u³: at tick 15 u is 0.25, which gives 0.15625, or 9.375 units. Place is absolute, so
    /// at tick 30 it stands at 10 + 30 = 40 whatever the authored position.
    /// </summary>
    [Theory]
    [InlineData("slide", 0, 100)]
    [InlineData("slide", 15, 115)]
    [InlineData("slide", 30, 130)]
    [InlineData("slide", 60, 160)]
    [InlineData("slide", 90, 160)]
    [InlineData("slide_smooth", 15, 109.375)]
    [InlineData("slide_smooth", 30, 130)]
    [InlineData("slide_smooth", 45, 150.625)]
    [InlineData("place", 30, 40)]
    public void Keys_are_met_on_the_exact_tick_relative_to_the_authored_pose_unless_absolute(string clip, int ticks, float x)
    {
        var (engine, go, _) = Setup(clip);
        engine.RunFrames(ticks);
        Assert.Equal(x, go.Transform.AnchoredPosition.X, 3);
        Assert.Equal(clip == "place" ? 10 : 50, go.Transform.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void Scale_alpha_and_picture_follow_their_keys_and_a_state_plays_by_its_own_name()
    {
        var (engine, go, animator) = Setup("slide,look");
        animator.Play("cake1move");
        var image = go.GetComponent<Image>()!;
        // Play applies the first keys at once, without a frame. A single scale number sets x and y
        // and leaves z at 1.
        Assert.Equal(Vector3.Zero with { Z = 1 }, go.Transform.LocalScale);
        Assert.Equal("raw", image.Sprite);
        engine.RunFrames(15);
        Assert.Equal(1f, go.Transform.LocalScale.X, 4);
        // At 0.25 s alpha is 0.75 and multiplies the image's own 200, giving 150. The picture
        // doesn't blend: it holds "raw" until the key at 0.5 s.
        Assert.Equal((byte)Math.Round(200 * 0.75), image.Color.A);
        Assert.Equal("raw", image.Sprite);
        engine.RunFrames(15);
        Assert.Equal("baked", image.Sprite);
        Assert.Equal(2f, go.Transform.LocalScale.Y, 4);
    }

    [Fact]
    public void A_loop_wraps_and_a_clip_played_once_holds_its_last_pose_and_drops_out()
    {
        var (engine, go, spin) = Setup("spin");
        engine.RunFrames(75);
        // 75 ticks are 1.25 passes, so the loop stands a quarter of the way into its second: 15 of
        // 60 degrees.
        Assert.Equal(15f, go.Transform.LocalEulerAngles.Z, 3);
        Assert.True(spin.IsPlaying);
        Assert.Equal(0.25f, spin.NormalizedTime, 4);

        var (engine2, go2, slide) = Setup("slide");
        engine2.RunFrames(59);
        Assert.True(slide.IsPlaying);
        engine2.RunFrame();
        Assert.False(slide.IsPlaying);
        Assert.Equal(1f, slide.NormalizedTime);
        // A finished clip leaves the system on its last tick, yet the pose it wrote stays on the
        // object.
        Assert.Equal(0, engine2.Animations.Count);
        engine2.RunFrames(30);
        Assert.Equal(160f, go2.Transform.AnchoredPosition.X, 3);
    }

    [Fact]
    public void Play_restarts_a_state_from_its_start_even_when_it_is_already_playing()
    {
        var (engine, go, animator) = Setup("slide,look", defaultClip: "slide");
        engine.RunFrames(30);
        animator.Play("slide");
        // Back at the authored 100, not at the 130 reached before: offsets are measured from the
        // authored pose, so a restart doesn't add up.
        Assert.Equal(100f, go.Transform.AnchoredPosition.X, 3);
        engine.RunFrames(6);
        Assert.Equal(106f, go.Transform.AnchoredPosition.X, 3);
        Assert.Equal("slide", animator.CurrentState);
        animator.Play("look"); // the clip's file name works as well as its state
        Assert.Equal("cake1move", animator.CurrentState);
    }

    [Fact]
    public void Enabling_plays_the_default_clip_and_disabling_or_hiding_freezes_the_pose()
    {
        var (engine, go, animator) = Setup("slide", startEnabled: false);
        engine.RunFrames(10);
        Assert.False(animator.Enabled);
        Assert.Equal(100f, go.Transform.AnchoredPosition.X);

        animator.Enabled = true;
        engine.RunFrames(20);
        Assert.Equal(120f, go.Transform.AnchoredPosition.X, 3);
        animator.Enabled = false;
        engine.RunFrames(20);
        Assert.Equal(120f, go.Transform.AnchoredPosition.X, 3);
        Assert.False(animator.IsPlaying);

        animator.Enabled = true; // plays the default again, from its start
        engine.RunFrames(5);
        // Starts again from 100, not from the frozen 120, so five ticks lead to 105.
        Assert.Equal(105f, go.Transform.AnchoredPosition.X, 3);
        go.SetActive(false);
        engine.RunFrames(20);
        Assert.Equal(105f, go.Transform.AnchoredPosition.X, 3);
    }

    [Fact]
    public void An_unknown_state_warns_once_naming_the_object_and_the_state_and_changes_nothing()
    {
        var (engine, go, animator) = Setup("slide,look");
        engine.RunFrames(30);
        animator.Play("ckae2move");
        // The repeat checks that the same unknown name is not logged twice.
        animator.Play("ckae2move");
        engine.RunFrame();
        var warnings = engine.Log.Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Text).ToList();
        Assert.Single(warnings);
        Assert.Contains("\"cake1\"", warnings[0]);
        Assert.Contains("\"ckae2move\"", warnings[0]);
        Assert.Equal("slide", animator.CurrentState);
        // The running clip goes on undisturbed: 31 ticks from 100.
        Assert.Equal(131f, go.Transform.AnchoredPosition.X, 3);
        Assert.Equal(0, engine.FaultCount);
    }

    [Fact]
    public void Events_call_the_named_method_at_their_time_on_every_pass()
    {
        var (engine, go, _) = Setup("pinger", withListener: true);
        var pings = go.GetComponent<Listener>()!.Pings;
        Assert.Equal(new long[] { 0 }, pings); // the event at 0 fires as the clip starts
        engine.RunFrames(120);
        // The two names at 0.5 s give two calls on ticks 30 and 90. The end of one pass and the
        // start of the next fall on the same tick, and the event at 0 fires once there, not twice.
        Assert.Equal(new long[] { 0, 30, 30, 60, 90, 90, 120 }, pings);
    }

    [Fact]
    public void An_event_with_no_method_to_call_warns_once()
    {
        var (engine, _, _) = Setup("caller");
        // The clip doesn't loop, so its event comes up a single time, on tick 15.
        engine.RunFrames(60);
        Assert.Single(engine.Log.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains("Vanish()"));
    }

    [Fact]
    public void A_destroyed_animator_leaves_the_system()
    {
        // A looping clip doesn't end by itself, so only the destruction can bring the count to 0.
        var (engine, go, _) = Setup("spin");
        engine.RunFrame();
        Assert.Equal(1, engine.Animations.Count);
        engine.Destroy(go);
        engine.RunFrames(2);
        Assert.Equal(0, engine.Animations.Count);
    }
}
