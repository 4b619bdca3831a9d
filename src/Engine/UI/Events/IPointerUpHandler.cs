namespace Engine.UI;

/// <summary>Receives the event system's pointer up event for the pointer in <see cref="PointerEventData"/>.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
