namespace LittleBaker.Platform;

/// <summary>Press and release of a control (press-and-hold), bound to methods by name.</summary>
public sealed class PointerTrigger : Component, IRemappable
{
    public List<MethodBinding> OnPress = new();
    public List<MethodBinding> OnRelease = new();

    internal void Press() { for (int i = 0; i < OnPress.Count; i++) OnPress[i].Invoke(); }
    internal void Release() { for (int i = 0; i < OnRelease.Count; i++) OnRelease[i].Invoke(); }

    public void Remap(CloneMap map)
    {
        for (int i = 0; i < OnPress.Count; i++) OnPress[i] = OnPress[i].Remapped(map);
        for (int i = 0; i < OnRelease.Count; i++) OnRelease[i] = OnRelease[i].Remapped(map);
    }
}
