/*
 * Checks when a Pulse component animates its object and when it rests. The tests run whole frames
 * and judge by the tweens on the object and by its scale, with button states deciding which card
 * may pulse.
 */
using LittleBaker.Platform;

namespace LittleBaker.Platform.Tests;

public class PulseTests
{
    /// <summary>
    /// Counts tweens of whatever kind, so it holds only for objects that nothing else animates.
    /// </summary>
    private static bool Pulsing(GameObject go) => Tween.Count(go) > 0;

    [Fact]
    public void Only_the_newest_open_card_of_a_row_pulses_and_a_quieted_card_rests_at_its_own_size()
    {
        var engine = new Engine();
        var row = new GameObject("row");
        var first = new GameObject("first");
        var second = new GameObject("second");
        first.SetParent(row);
        second.SetParent(row);
        first.AddComponent(new Button());
        // Starts locked, so second has no reason to pulse and first has no reason yet to rest.
        var lockedButton = (Button)second.AddComponent(new Button { Interactable = false });
        first.AddComponent(new Pulse { RestWhenClickable = second });
        second.AddComponent(new Pulse { WhileClickable = true });
        engine.AddRoot(row);

        engine.RunFrames(5);
        Assert.True(Pulsing(first));
        Assert.False(Pulsing(second));

        // The next card opens: it takes over the invitation.
        lockedButton.Interactable = true;
        engine.RunFrames(5);
        Assert.False(Pulsing(first));
        // Compared exactly: the scale must be put back, not left where the tween stopped.
        Assert.Equal(1f, first.Transform.LocalScale.X);
        Assert.True(Pulsing(second));
    }

    [Fact]
    public void A_plain_pulse_starts_at_once_and_keeps_going()
    {
        var engine = new Engine();
        var hand = new GameObject("hand");
        hand.AddComponent(new Pulse());
        engine.AddRoot(hand);
        engine.RunFrames(30);
        Assert.True(Pulsing(hand));
        Assert.NotEqual(1f, hand.Transform.LocalScale.X);
    }
}
