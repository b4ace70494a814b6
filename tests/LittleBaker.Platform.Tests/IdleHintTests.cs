using LittleBaker.Platform;

namespace LittleBaker.Platform.Tests;

public class IdleHintTests
{
    /// <summary>Starts the work from inside a frame, the way a press or a timed call does.</summary>
    private sealed class Starter : Component
    {
        public GameObject? work;
        public bool now;
        public override void Update()
        {
            if (now) work!.SetActive(true);
            now = false;
        }
    }

    [Fact]
    public void The_hint_steps_aside_in_the_frame_its_work_starts_and_comes_back_when_it_ends()
    {
        var engine = new Engine();
        var control = new GameObject("bag");
        var hand = new GameObject("hand");
        var work = new GameObject("work");
        hand.SetParent(control);
        work.SetParent(control);
        work.SetActive(false);
        control.AddComponent(new IdleHint { hint = hand, busy = work });
        var starter = (Starter)control.AddComponent(new Starter { work = work });
        engine.AddRoot(control);

        engine.RunFrame();
        Assert.True(hand.ActiveSelf);

        // Work started during a frame hides the hand before that frame is drawn.
        starter.now = true;
        engine.RunFrame();
        Assert.False(hand.ActiveSelf);
        engine.RunFrames(3);
        Assert.False(hand.ActiveSelf);

        work.SetActive(false);
        engine.RunFrame();
        Assert.True(hand.ActiveSelf);

        // Hidden with its control, the hand is not brought back on its own.
        control.SetActive(false);
        engine.RunFrame();
        Assert.False(hand.ActiveInHierarchy);
    }
}
