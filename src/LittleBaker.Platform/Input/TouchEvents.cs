using LittleBaker.Platform.Core;

namespace LittleBaker.Platform.Input;

/// <summary>
/// A draggable object picked up (its first drag move), touching another collider for the first time in
/// that drag, and let go (with whether it touched anything). Screens never see these; they are for
/// feedback that every drag shares, such as the sounds of picking up and dropping.
/// </summary>
public sealed class TouchEvents
{
    public event Action<GameObject>? DragBegan;
    public event Action<GameObject>? DragTouched;
    public event Action<GameObject, bool>? DragEnded;

    internal void RaiseDragBegan(GameObject go) => DragBegan?.Invoke(go);
    internal void RaiseDragTouched(GameObject go) => DragTouched?.Invoke(go);
    internal void RaiseDragEnded(GameObject go, bool touched) => DragEnded?.Invoke(go, touched);
}
