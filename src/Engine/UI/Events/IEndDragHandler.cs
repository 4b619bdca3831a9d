namespace Engine.UI;

/// <summary>Receives the event system's end drag event for the pointer in <see cref="PointerEventData"/>.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}
