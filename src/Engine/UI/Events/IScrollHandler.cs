namespace Engine.UI;

/// <summary>Receives the event system's scroll event for the pointer in <see cref="PointerEventData"/>.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData eventData);
}
