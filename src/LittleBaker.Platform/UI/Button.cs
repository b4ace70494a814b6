using LittleBaker.Platform.Core;

namespace LittleBaker.Platform.UI;

/// <summary>A clickable control: a press and release over it runs its bindings while it is clickable.</summary>
public sealed class Button : Component, IRemappable
{
    public bool Interactable = true;
    public List<MethodBinding> OnClick = new();

    /// <summary>Grows a little while pressed, so every touch shows.</summary>
    public bool Pressed { get; internal set; }

    /// <summary>Raised after the bindings ran; the sound service hooks its click here.</summary>
    public static event Action<Button>? Clicked;

    /// <summary>Runs the feedback bindings (the click's sound) first, then the others in their authored order.</summary>
    internal void Click()
    {
        for (int i = 0; i < OnClick.Count; i++) if (OnClick[i].IsFeedback) OnClick[i].Invoke();
        for (int i = 0; i < OnClick.Count; i++) if (!OnClick[i].IsFeedback) OnClick[i].Invoke();
        Clicked?.Invoke(this);
    }

    // A copy shares the template's list until here: give it its own, never touch the template's.
    public void Remap(CloneMap map) => OnClick = OnClick.ConvertAll(b => b.Remapped(map));
}
