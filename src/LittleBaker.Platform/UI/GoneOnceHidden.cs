using LittleBaker.Platform.Core;

namespace LittleBaker.Platform.UI;

/// <summary>
/// Shown until the first time it goes out of sight (hidden itself or with a parent); after that it stays
/// hidden even when its parent is shown again. For a prop that leaves the scene for good, such as a tin
/// that went into the oven, inside a parent that comes back.
/// </summary>
public sealed class GoneOnceHidden : Component
{
    private bool _wasShown, _gone;

    public override void OnEnable()
    {
        if (_gone) { GameObject.SetActive(false); return; }
        _wasShown = true;
    }

    public override void OnDisable()
    {
        if (_wasShown) _gone = true;
    }
}
