namespace Engine.UI;

/// <summary>Receives the event system's drag event for the pointer in <see cref="PointerEventData"/>.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
