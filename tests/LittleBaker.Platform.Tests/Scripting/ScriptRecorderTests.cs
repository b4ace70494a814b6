/*
 * Checks that ScriptRecorder turns raw pointer and key events into a script that brings a fresh
 * scene to the same state. Hand feeds the same events to the recorder and to the engine, one frame
 * at a time, with the wobble and detours of a real hand. The resulting script is compared as text,
 * then run on a second TestScene whose flags, contacts and clock are held against the first.
 */
using System.Numerics;
using LittleBaker.Platform;

namespace LittleBaker.Platform.Tests;

public sealed class ScriptRecorderTests
{
    /// <summary>A person's hand on a scene: every frame the recorder sees the events before the engine does, as in the host.</summary>
    private sealed class Hand(TestScene scene, ScriptRecorder recorder)
    {
        public void Frame(bool back = false, params PointerEvent[] events)
        {
            recorder.Frame(scene.Engine, events, back);
            foreach (var e in events) scene.Engine.Input.QueuePointer(e.Kind, e.Position);
            if (back) scene.Engine.Input.QueueBackKey();
            // One call is one engine frame, also when no events are passed, so the number of calls
            // sets the recorded timing.
            scene.Engine.RunFrame();
        }

        public void Idle(int frames) { for (int i = 0; i < frames; i++) Frame(); }

        public Vector2 At(string name) => Harness.ScreenCentre(scene.Engine.Find(name)!);

        /// <summary>
        /// Takes holdFrames + 3 frames: down, a small move, the hold, and up. The release lies a
        /// few pixels from the press and must still be recorded as a plain click.
        /// </summary>
        public void Tap(Vector2 at, int holdFrames)
        {
            Frame(events: new PointerEvent(PointerEventKind.Down, at));
            Frame(events: new PointerEvent(PointerEventKind.Move, at + new Vector2(3, -2)));
            Idle(holdFrames);
            Frame(events: new PointerEvent(PointerEventKind.Up, at + new Vector2(4, -2)));
        }

        /// <summary>A bowed path, not the straight line a replay takes, ending off the target's centre.</summary>
        public void Drag(Vector2 from, Vector2 to, int frames)
        {
            Frame(events: new PointerEvent(PointerEventKind.Down, from));
            for (int i = 1; i <= frames; i++)
            {
                float t = i / (float)frames;
                // The sine term bends the path by up to 60 pixels at t = 0.5 and is nearly 0 at t
                // = 1, so the last move ends at the target. With the down and up events the drag
                // takes frames + 2 frames.
                Frame(events: new PointerEvent(PointerEventKind.Move, Vector2.Lerp(from, to, t) + new Vector2(0, 60 * MathF.Sin(MathF.PI * t))));
            }
            Frame(events: new PointerEvent(PointerEventKind.Up, to));
        }
    }

    /// <summary>
    /// The expected counts in the replay test are listed in this order.
    /// </summary>
    private static readonly string[] Flags = { "clicked", "covered", "shelf ok", "tray ok", "touched bowl", "back" };

    [Fact]
    public void A_recorded_play_replays_to_the_same_state()
    {
        var person = new TestScene();
        var recorder = new ScriptRecorder();
        var hand = new Hand(person, recorder);
        hand.Idle(30);
        hand.Tap(hand.At("play") + new Vector2(5, -3), holdFrames: 4);
        hand.Idle(90);
        hand.Tap(new Vector2(20, 20), holdFrames: 2);          // on nothing
        hand.Tap(hand.At("under"), holdFrames: 2);             // the cover panel takes it
        hand.Frame(events: new PointerEvent(PointerEventKind.Down, hand.At("play")));
        hand.Frame(events: new PointerEvent(PointerEventKind.Up, new Vector2(900, 700))); // slid off the button
        hand.Tap(hand.At("tray/ok"), holdFrames: 1);
        hand.Idle(7);
        hand.Drag(hand.At("spoon"), hand.At("bowl") + new Vector2(40, 20), frames: 40);
        hand.Idle(70);
        hand.Frame(back: true);
        hand.Idle(10);

        var script = recorder.ToScript();
        // Waits absorb the difference between the hand's pace and the replay's. The tap on play
        // took 7 frames and a replayed click takes 2, leaving 5; the 90 idle frames and the 5 + 5
        // + 2 frames of the three touches without effect make 107, and 107 / 60 is 1.783. Likewise
        // the 42-frame drag and 70 idle frames, less the 38 frames of the replayed drag, leave 74,
        // or 1.233 seconds.
        Assert.Equal("""
            # recorded play; replay with --script
            frames 30
            click play
            wait 1.783
            click tray/ok
            frames 9
            drag spoon onto bowl
            wait 1.233
            key back
            frames 10

            """.Replace("\r", ""), script);

        var replay = new TestScene();
        var result = replay.Run(script);
        Assert.True(result.Succeeded, result.Message);
        Assert.Equal(Flags.Select(person.Flag), Flags.Select(replay.Flag));
        // Comparing the two scenes alone would also pass if nothing had happened in either, so the
        // counts are spelled out.
        Assert.Equal(new[] { 1, 0, 0, 1, 1, 1 }, Flags.Select(replay.Flag));
        Assert.Equal(person.Spoon.Contacts, replay.Spoon.Contacts);
        Assert.Equal(person.Engine.Clock.Ticks, replay.Engine.Clock.Ticks);
    }

    [Fact]
    public void Names_are_the_shortest_that_lead_back_and_gestures_it_cannot_replay_leave_a_comment()
    {
        var scene = new TestScene();
        var recorder = new ScriptRecorder();
        var hand = new Hand(scene, recorder);
        hand.Tap(hand.At("shelf/ok"), holdFrames: 0);
        hand.Drag(hand.At("spoon"), new Vector2(100, 700), frames: 10); // dropped over no collider
        var lines = recorder.ToScript().Split('\n');
        Assert.Contains("click ok", lines);                            // the first "ok" is found by its bare name
        // The note gives the full path and starts with a hash, so a replay skips it as a comment.
        Assert.Contains("# not recorded: a drag of \"canvas/spoon\" that ended over no other collider", lines);
        Assert.DoesNotContain(lines, l => l.StartsWith("drag"));
    }
}
