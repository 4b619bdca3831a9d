namespace Engine.UI;

/// <summary>Receives the event system's pointer down event for the pointer in <see cref="PointerEventData"/>.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
