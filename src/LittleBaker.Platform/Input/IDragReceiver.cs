namespace LittleBaker.Platform.Input;

/// <summary>A component on an object with a collider that follows the finger: moves and the release are reported.</summary>
public interface IDragReceiver
{
    void OnDragMove();
    void OnDragEnd();
}
