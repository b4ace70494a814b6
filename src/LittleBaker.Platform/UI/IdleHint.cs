using LittleBaker.Platform.Core;

namespace LittleBaker.Platform.UI;

/// <summary>
/// Shows its hint (a pointing hand) only while its busy object is hidden: the hand invites a press, and
/// steps aside while the work that press started plays, without the screen's code knowing of the hand.
/// Sits on an object that stays shown while the work plays (the pressed control itself).
/// </summary>
public sealed class IdleHint : Component
{
    public GameObject? hint;
    public GameObject? busy;

    // After the frame's input and timed calls, so the hand is right before anything is drawn.
    public override void LateUpdate()
    {
        if (hint == null || busy == null) return;
        bool idle = !busy.ActiveSelf;
        if (hint.ActiveSelf != idle) hint.SetActive(idle);
    }
}
