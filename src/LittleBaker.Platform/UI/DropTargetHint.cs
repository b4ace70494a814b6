using LittleBaker.Platform.Core;
using LittleBaker.Platform.Physics;

namespace LittleBaker.Platform.UI;

/// <summary>
/// Keeps a drag hint's holder shown only while the drop target it invites to still takes drops (its
/// collider is on): once the drop has landed the hand steps aside for good, while the screen's code goes
/// on hiding and restoring the hint inside the holder as before. Sits on the dragged object.
/// </summary>
public sealed class DropTargetHint : Component
{
    public GameObject? holder;
    public GameObject? target;

    // After the frame's contacts and timed calls, so the hand is right before anything is drawn.
    public override void LateUpdate()
    {
        if (holder == null || target == null) return;
        bool open = target.GetComponent<BoxCollider2D>() is not { Enabled: false };
        if (holder.ActiveSelf != open) holder.SetActive(open);
    }
}
