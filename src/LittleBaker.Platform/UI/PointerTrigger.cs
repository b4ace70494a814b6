using LittleBaker.Platform.Core;

namespace LittleBaker.Platform.UI;

/// <summary>Press and release of a control (press-and-hold), bound to methods by name.</summary>
public sealed class PointerTrigger : Component, IRemappable
{
    public List<MethodBinding> OnPress = new();
    public List<MethodBinding> OnRelease = new();

    internal void Press() { for (int i = 0; i < OnPress.Count; i++) OnPress[i].Invoke(); }
    internal void Release() { for (int i = 0; i < OnRelease.Count; i++) OnRelease[i].Invoke(); }

    // A copy shares the template's lists until here: give it its own, never touch the template's.
    public void Remap(CloneMap map)
    {
        OnPress = OnPress.ConvertAll(b => b.Remapped(map));
        OnRelease = OnRelease.ConvertAll(b => b.Remapped(map));
    }
}
