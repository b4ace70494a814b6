/*
 * Checks that DropTargetHint shows its holder only while the target's collider takes drops. The
 * hand sits inside the holder, so the component can hide it without touching the hand's own active
 * flag, which the screen's code may be using.
 */
using LittleBaker.Platform;

namespace LittleBaker.Platform.Tests;

public class DropTargetHintTests
{
    [Fact]
    public void The_hand_leaves_once_the_target_stops_taking_drops_and_the_hint_inside_keeps_its_own_flag()
    {
        var engine = new Engine();
        var tool = new GameObject("tool");
        var holder = new GameObject("holder");
        var hand = new GameObject("hand");
        var pan = new GameObject("pan");
        holder.SetParent(tool);
        hand.SetParent(holder);
        var col = (BoxCollider2D)pan.AddComponent(new BoxCollider2D());
        tool.AddComponent(new DropTargetHint { holder = holder, target = pan });
        engine.AddRoot(tool);
        engine.AddRoot(pan);

        engine.RunFrame();
        Assert.True(hand.ActiveInHierarchy);

        // The screen's code may still hide and restore the hand itself while the target is open.
        hand.SetActive(false);
        engine.RunFrame();
        Assert.False(hand.ActiveInHierarchy);
        hand.SetActive(true);

        // Only the collider is switched off and the pan stays active, so the hint has to look at
        // the collider. ActiveSelf below stays true because the holder was hidden, not the hand.
        col.Enabled = false;
        engine.RunFrame();
        Assert.True(hand.ActiveSelf);
        Assert.False(hand.ActiveInHierarchy);

        col.Enabled = true;
        engine.RunFrame();
        Assert.True(hand.ActiveInHierarchy);
    }
}
