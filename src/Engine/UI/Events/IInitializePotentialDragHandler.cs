namespace Engine.UI;

/// <summary>Receives the event system's initialize potential drag event for the pointer in <see cref="PointerEventData"/>.</summary>
public interface IInitializePotentialDragHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}
