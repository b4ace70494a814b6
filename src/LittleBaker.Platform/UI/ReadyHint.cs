using LittleBaker.Platform.Core;
using LittleBaker.Platform.Physics;

namespace LittleBaker.Platform.UI;

/// <summary>
/// Shows its hint only while its target is shown and takes touches (its box collider switched on): the hand
/// invites a drag onto a target exactly while that target is ready for it, without the screen's code
/// knowing of the hand. Sits on an object that stays shown.
/// </summary>
public sealed class ReadyHint : Component
{
    public GameObject? hint;
    public GameObject? target;

    private BoxCollider2D? _collider;

    // After the frame's input and timed calls, so the hand is right before anything is drawn.
    public override void LateUpdate()
    {
        if (hint == null || target == null) return;
        _collider ??= target.GetComponent<BoxCollider2D>();
        bool ready = target.ActiveInHierarchy && _collider is { Enabled: true };
        if (hint.ActiveSelf != ready) hint.SetActive(ready);
    }
}
