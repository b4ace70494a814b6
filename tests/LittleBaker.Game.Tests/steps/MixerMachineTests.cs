/*
 * Plays both mixer machines on the bare fixture and pins their rules to exact frames, at 60 a
 * second. A press drives two counts: speedCount restarts with the press and fills the bar up to
 * the splash, while mixerCount adds one per press and decides the layers, the pictures and the
 * finish at the seventh. Timed events are checked one frame early and again on their frame, so a
 * shift of a single frame fails.
 */
using System.Numerics;
using LittleBaker.Platform;

namespace LittleBaker.Game.Tests.steps;

public class MixerMachineTests
{
    /// <summary>
    /// Entry i is the frame of a press at which the bar reaches (i + 1) / 10: for MixerScript, 70
    /// gives 0.7 and 95 gives 0.8. Ten entries take it to 1.
    /// </summary>
    public static TheoryData<string, int[]> Bars => new()
    {
        { nameof(MixerScript), new[] { 10, 20, 30, 40, 50, 60, 70, 95, 100, 110 } },
        { nameof(MixerScript_swiss), new[] { 30, 50, 70, 90, 110, 130, 150, 170, 190, 200 } },
    };

    /// <summary>The bar moves only on its threshold frames, counted from the press frame; row 8 splashes.</summary>
    [Theory]
    [MemberData(nameof(Bars))]
    public void The_speed_bar_fills_on_its_frames_and_splashes_on_the_failure_frame(string kind, int[] frames)
    {
        // The theory data carries a name, but the fixture needs its type at compile time, so the
        // name picks the generic call.
        if (kind == nameof(MixerScript)) BarFills(new MixerMachineFixture<MixerScript>(), frames);
        else BarFills(new MixerMachineFixture<MixerScript_swiss>(), frames);
    }

    private static void BarFills<T>(MixerMachineFixture<T> m, int[] frames) where T : MixerMachine, new()
    {
        m.Play.Press("control");
        for (int i = 0; i < frames.Length; i++)
        {
            // Stops one frame short of the threshold. With a threshold of 10 and a count of 1
            // after the press, 8 frames bring the count to 9, and the single frame below reaches
            // 10.
            m.Play.Frames(frames[i] - 1 - m.Machine.speedCount);
            Assert.Equal(i / 10f, m.Fill, 3);
            // FailureRow is a zero-based index, so the splash is still absent just before that
            // row's frame and present from it on.
            Assert.Equal(i > MixerMachine.FailureRow, m.Shown("splash"));
            m.Play.Frames(1);
            Assert.Equal((i + 1) / 10f, m.Fill, 3);
            Assert.Equal(i >= MixerMachine.FailureRow, m.Shown("splash"));
        }
        m.Play.Frames(60);
        Assert.Equal(1f, m.Fill, 3);
    }

    /// <summary>Let go one frame before the failure frame and all is well; hold to it and the batter splashes.</summary>
    [Theory]
    [InlineData(94, false)]
    [InlineData(95, true)]
    public void A_press_is_safe_up_to_one_frame_before_the_failure_frame(int held, bool splashed)
    {
        var m = new MixerMachineFixture<MixerScript>();
        m.HoldTo(held);
        long at = m.Now;
        m.Play.Release();
        Assert.Equal(splashed, m.Shown("splash"));
        Assert.Equal(splashed ? 0.8f : 0.7f, m.Fill, 3);
        // After a splash the panel follows 60 frames later and tryAgain 210 after that. A release
        // at 94 must bring neither.
        m.ToTick(at + 59);
        Assert.False(m.Shown("levelfail"));
        m.Play.Frames(1);
        Assert.Equal(splashed, m.Shown("levelfail"));
        m.ToTick(at + 60 + 209);
        Assert.False(m.Shown("tryAgain"));
        m.Play.Frames(1);
        Assert.Equal(splashed, m.Shown("tryAgain"));
        if (splashed)
        {
            var c = m.Go("character").Transform.Position;
            Assert.Equal(m.Machine.characterPos!.Position.X, c.X, 3);
            Assert.Equal(m.Machine.characterPos.Position.Y, c.Y, 3);
        }
    }

    /// <summary>
    /// A new press leaves the old fill alone until its own first threshold: 65 frames reach 0.6,
    /// which lasts through frame 9 of the next press and drops to 0.1 on frame 10.
    /// </summary>
    [Fact]
    public void The_next_press_counts_from_frame_one_again_and_the_bar_keeps_its_fill_until_then()
    {
        var m = new MixerMachineFixture<MixerScript>();
        m.Hold(65);
        Assert.Equal(0.6f, m.Fill, 3);
        m.Play.Frames(100);
        Assert.Equal(0.6f, m.Fill, 3);
        m.Play.Press("control").Frames(8);
        Assert.Equal(0.6f, m.Fill, 3);
        m.Play.Frames(1);
        Assert.Equal(0.1f, m.Fill, 3);
        // two presses of 60 frames each never add up to a splash
        m.Play.Frames(50).Release();
        m.Hold(90);
        m.Play.Wait(6);
        Assert.False(m.Shown("splash"));
        Assert.False(m.Shown("levelfail"));
    }

    /// <summary>The machine's wobble starts at the first press and moves the machine only while the control is held.</summary>
    [Fact]
    public void The_machines_animation_and_tween_effect_run_only_while_held()
    {
        var m = new MixerMachineFixture<MixerScript>();
        var mixer = m.Machine.mixer!;
        var rest = mixer.Transform.Position;
        m.Play.Frames(30);
        Assert.Equal(0, Tween.Count(mixer));
        Assert.Equal(rest, mixer.Transform.Position);

        m.Play.Press("control").Frames(6);
        Assert.True(mixer.GetComponent<Animator>()!.Enabled);
        Assert.Equal(1, Tween.Count(mixer));
        Assert.NotEqual(rest, mixer.Transform.Position);

        m.Play.Release();
        Assert.False(mixer.GetComponent<Animator>()!.Enabled);
        Assert.False(mixer.GetComponent<Actionmanager>()!.Enabled);
        var held = mixer.Transform.Position;
        m.Play.Frames(40);
        Assert.Equal(held, mixer.Transform.Position);

        // The tween count stays at 1 on a second press, so the wobble moves again without another
        // tween stacked on it.
        m.Play.Press("control").Frames(3);
        Assert.Equal(1, Tween.Count(mixer));
        Assert.NotEqual(held, mixer.Transform.Position);
        m.Play.Release();
    }

    /// <summary>
    /// Layer 2 fades in while layers 0 and 1 fade out, one step per press. Holds from 1 to 94
    /// frames show that length has no say, and 94 is the longest that stays clear of the splash at
    /// 95.
    /// </summary>
    [Fact]
    public void The_layers_follow_the_press_count_whatever_the_durations_and_an_eighth_press_changes_nothing()
    {
        var m = new MixerMachineFixture<MixerScript>();
        byte[] batter = { 50, 100, 150, 180, 200, 250 }, raw = { 250, 200, 180, 150, 100, 50 };
        int[] durations = { 1, 80, 3, 40, 2, 94 };
        for (int i = 0; i < 6; i++)
        {
            m.Hold(durations[i]);
            Assert.Equal(batter[i], m.Alpha(2));
            Assert.Equal(raw[i], m.Alpha(0));
            Assert.Equal(raw[i], m.Alpha(1));
            Assert.Equal(i >= 4, m.Shown("sieve"));
            Assert.False(m.Shown("pointer"));
        }
        // an eighth press, were the control still there, leaves the layers as the seventh set them
        m.Hold(5);
        // The seventh release hides the panel that holds the control, so the handlers are called
        // directly. The press is still counted, but the alphas stay at 255 and 0.
        m.Machine.onPress();
        m.Machine.onRelease();
        Assert.Equal(8, m.Machine.mixerCount);
        Assert.Equal(255, m.Alpha(2));
        Assert.Equal(0, m.Alpha(0));
    }

    /// <summary>
    /// Only the release completes the seventh press: the panel is still there after 30 held frames,
    /// then goes together with the mixer. The next button comes 120 frames later.
    /// </summary>
    [Fact]
    public void The_seventh_release_finishes_the_mix_and_the_next_button_follows_two_seconds_later()
    {
        var m = new MixerMachineFixture<MixerScript>();
        for (int i = 0; i < 6; i++) m.Hold(30);
        Assert.True(m.Shown("mixer"));
        m.Play.Press("control").Frames(29);
        Assert.True(m.Shown("panel"));
        m.Play.Release();
        long released = m.Now;
        Assert.False(m.Shown("mixer"));
        Assert.False(m.Shown("panel"));
        Assert.True(m.Machine.Particle!.IsEmitting);
        m.ToTick(released + 119);
        Assert.False(m.Shown("next"));
        m.Play.Frames(1);
        Assert.True(m.Shown("next"));
        Assert.False(m.Shown("levelfail"));
    }

    /// <summary>Held to the splash, the seventh press still finishes the mix; the level-fail panel comes anyway.</summary>
    [Fact]
    public void A_seventh_press_held_to_the_splash_finishes_the_mix_and_still_brings_the_panel()
    {
        var m = new MixerMachineFixture<MixerScript>();
        for (int i = 0; i < 6; i++) m.Hold(30);
        m.HoldTo(95);
        long splash = m.Now;
        m.Play.Frames(5).Release();
        long released = m.Now;
        Assert.False(m.Shown("panel"));
        m.ToTick(splash + 60);
        Assert.True(m.Shown("levelfail"));
        m.ToTick(released + 120);
        Assert.True(m.Shown("next"));
        // Five more seconds run past splash + 60 + 210, the tick at which tryAgain shows after an
        // earlier press.
        m.Play.Wait(5);
        Assert.False(m.Shown("tryAgain"));
        Assert.Equal(0, m.Engine.FaultCount);
    }

    /// <summary>
    /// Holding lifts the body and counts as one press however long it lasts. After the release the
    /// gravity scale is 5, where the fixture started it at 0, and the body comes down again.
    /// </summary>
    [Fact]
    public void The_body_rises_while_held_and_falls_back_after_the_release()
    {
        var m = new MixerMachineFixture<MixerScript>();
        var body = m.Machine.GameObject.Transform;
        float rest = body.Position.Y;
        m.Play.Press("control").Frames(30);
        float risen = body.Position.Y;
        Assert.True(risen - rest > 0.5f, $"rose only {risen - rest}");
        Assert.Equal(1, m.Machine.mixerCount);
        m.Play.Release().Frames(5);
        Assert.Equal(5f, m.Machine.rig!.GravityScale);
        m.Play.Frames(60);
        Assert.True(body.Position.Y < risen);
        Assert.Equal(1, m.Machine.mixerCount);
    }

    /// <summary>The Swiss roll's pictures by press: the sieve between the second and third, then three swirls in turn.</summary>
    [Fact]
    public void The_swiss_machine_shows_its_sieve_and_swirls_at_their_presses()
    {
        var m = new MixerMachineFixture<MixerScript_swiss>();
        var expected = new[]
        {
            (false, false, false, false), (true, false, false, false), (false, true, false, false), (false, true, false, false),
            (false, false, true, false), (false, false, false, true), (false, false, false, true),
        };
        foreach (var (sieve, s2, s3, s4) in expected)
        {
            // Twenty frames stay below this machine's first bar threshold of 30, so the pictures
            // can depend only on the number of presses.
            m.Hold(20);
            Assert.Equal((sieve, s2, s3, s4), (m.Shown("sieve"), m.Shown("swerling2"), m.Shown("swerling3"), m.Shown("swerling4")));
        }
    }
}
