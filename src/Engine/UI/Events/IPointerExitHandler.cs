namespace Engine.UI;

/// <summary>Receives the event system's pointer exit event for the pointer in <see cref="PointerEventData"/>.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData eventData);
}
