using LittleBaker.Platform.Core;

namespace LittleBaker.Platform.Input;

/// <summary>
/// A draggable object picked up (its first drag move), making something happen where it touched (a step's
/// contact row acted for it, once a drag), and let go (with whether anything happened). Screens never see
/// these; they are for feedback every drag shares, such as the sounds of picking up and dropping.
/// </summary>
public sealed class TouchEvents
{
    private GameObject? _dragged;
    private bool _acted;

    public event Action<GameObject>? DragBegan;
    public event Action<GameObject>? DragTouched;
    public event Action<GameObject, bool>? DragEnded;

    /// <summary>A contact of <paramref name="go"/> made something happen; counts when it is the object being dragged.</summary>
    public void NoteActed(GameObject go)
    {
        if (go != _dragged || _acted) return;
        _acted = true;
        DragTouched?.Invoke(go);
    }

    internal void RaiseDragBegan(GameObject go)
    {
        _dragged = go;
        _acted = false;
        DragBegan?.Invoke(go);
    }

    internal void RaiseDragEnded(GameObject go)
    {
        bool acted = _acted;
        _dragged = null;
        _acted = false;
        DragEnded?.Invoke(go, acted);
    }
}
