namespace Engine.UI;

/// <summary>Receives the event system's begin drag event for the pointer in <see cref="PointerEventData"/>.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
