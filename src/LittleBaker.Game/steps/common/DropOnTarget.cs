using LittleBaker.Platform;

namespace LittleBaker.Game;

/// <summary>
/// A panel of plain drags that all land on one named object (the pan, the bowl): the dragged thing follows
/// the finger, jumps back when let go, and its first touch of that object is handed to the class by the
/// dragged object's own name. A touch of anything else, and a report to the instance on the target, do nothing.
/// </summary>
public abstract class DropOnTarget : StepComponent
{
    /// <summary>The object every drag of the panel is meant to reach.</summary>
    protected abstract string TargetName { get; }

    /// <summary>The object named <paramref name="own"/> (this instance's) touched the target.</summary>
    protected abstract void Dropped(string own);

    public sealed override void OnContact(GameObject other)
    {
        if (string.Equals(other.Name, TargetName, StringComparison.Ordinal)) Dropped(GameObject.Name);
    }
}
