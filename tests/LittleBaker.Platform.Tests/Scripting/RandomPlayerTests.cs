/*
 * Checks the player that makes random gestures from a seed. RandomPlayer queues input and calls
 * the function it was given to run each frame, which lets the tests record the queue or report
 * back what a touch led to. Counters in the scene then show which objects the gestures reached.
 */
using LittleBaker.Platform;

namespace LittleBaker.Platform.Tests;

public class RandomPlayerTests
{
    /// <summary>Plays <paramref name="gestures"/> gestures on a fresh test scene, noting every event the engine was handed.</summary>
    private static (TestScene Scene, List<string> Events) Play(int seed, int gestures, Action<RandomPlayer>? before = null)
    {
        var scene = new TestScene();
        var events = new List<string>();
        var engine = scene.Engine;
        var player = new RandomPlayer(engine, seed, () =>
        {
            // Read before RunFrame, while the input is still waiting to be handled.
            foreach (var e in engine.Input.PendingEvents) events.Add($"{e.Kind} {e.Position}");
            if (engine.Input.BackKeyPending) events.Add("back");
            engine.RunFrame();
            return true;
        });
        before?.Invoke(player);
        for (int i = 0; i < gestures; i++) Assert.True(player.Gesture());
        return (scene, events);
    }

    [Fact]
    public void A_seed_plays_the_same_game_and_another_seed_another()
    {
        var first = Play(seed: 7, gestures: 300).Events;
        // The comparison covers kinds, positions and order. Play builds a fresh scene each time,
        // so the seed is the only thing that differs between runs.
        Assert.Equal(first, Play(seed: 7, gestures: 300).Events);
        Assert.NotEqual(first, Play(seed: 8, gestures: 300).Events);
    }

    [Fact]
    public void It_taps_what_is_shown_and_drags_what_follows_the_finger_through_the_input_queue()
    {
        var (scene, events) = Play(seed: 1, gestures: 400);

        Assert.True(scene.Flag("clicked") > 0);
        Assert.True(scene.Flag("shelf ok") > 0 && scene.Flag("tray ok") > 0);
        Assert.True(scene.Flag("back") > 0);
        Assert.True(scene.Spoon.Drops > 0);
        Assert.True(scene.Flag("touched bowl") > 0);
        // The locked button and the covered one are never reached, as for a finger.
        Assert.Equal(0, scene.Flag("locked"));
        Assert.Equal(0, scene.Flag("covered"));
        Assert.Contains(events, e => e.StartsWith("Down"));
        Assert.Equal(0, scene.Engine.FaultCount);
    }

    [Fact]
    public void What_led_away_comes_up_rarely_and_is_not_aimed_at_while_patient()
    {
        // The baseline: the same seed and number of gestures, with nothing learned.
        int untaught = Play(seed: 3, gestures: 300).Scene.Flag("clicked");

        // "play" is learned to lead away after each gesture that clicked it.
        var scene = new TestScene();
        var engine = scene.Engine;
        // Declared before it is assigned because the function handed to its constructor refers to
        // it. That function first runs during a gesture, when the variable is set.
        RandomPlayer? player = null;
        int clicks = 0;
        player = new RandomPlayer(engine, 3, () =>
        {
            engine.RunFrame();
            // A higher count means this frame completed a click on play. Storing the new count
            // makes sure that the same click is not reported again in the next frame.
            if (scene.Flag("clicked") > clicks) { clicks = scene.Flag("clicked"); player!.LastTouchLedAway(); }
            return true;
        });
        for (int i = 0; i < 300; i++) player.Gesture();
        int wild = scene.Flag("clicked");
        player.Patient = true;
        int trayBefore = scene.Flag("tray ok");
        for (int i = 0; i < 300; i++) player.Gesture();

        // Taught, it must still click now and then, but at most half as often as the baseline. The
        // division drops the remainder, so 21 would allow 10.
        Assert.InRange(wild, 1, untaught / 2);
        // Only a press at a random point can still land on it.
        Assert.InRange(scene.Flag("clicked") - wild, 0, 2);
        // Patience must not stop play: other buttons still get their taps.
        Assert.True(scene.Flag("tray ok") > trayBefore);
    }
}
