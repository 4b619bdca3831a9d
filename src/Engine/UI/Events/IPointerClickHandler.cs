namespace Engine.UI;

/// <summary>Receives the event system's pointer click event for the pointer in <see cref="PointerEventData"/>.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
