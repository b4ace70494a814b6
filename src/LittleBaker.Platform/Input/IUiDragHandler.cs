namespace LittleBaker.Platform.Input;

/// <summary>An interface control that is dragged (scroll views): begin, each move, end.</summary>
public interface IUiDragHandler
{
    void OnBeginDrag(PointerEventData data);
    void OnDrag(PointerEventData data);
    void OnEndDrag(PointerEventData data);
}
