namespace Engine.UI;

/// <summary>Receives the event system's pointer enter event for the pointer in <see cref="PointerEventData"/>.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData eventData);
}
