using Engine.UI;
using R3;

namespace _Scripts.Core.SceneGraph;

/// <summary>Streams of buttons.</summary>
public static class ButtonExtensions
{
    /// <summary>One value per pointer release on the button while its own interactable setting is off.</summary>
    public static Observable<Unit> OnNotInteractableClickAsObservable(this Button button)
    {
        ArgumentNullException.ThrowIfNull(button);
        return button.NotInteractableClick;
    }
}
