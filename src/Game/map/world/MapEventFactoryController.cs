using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;

namespace _Scripts.Entities.Map.World;

/// <summary>
/// The event island's enter button: a light haptic, then the current event's badge panel, from which the player enters
/// the event factory. Until the live events exist there is no badge panel to open.
/// </summary>
public sealed class MapEventFactoryController(Factory currentFactory, Action? openBadgesPanel, VibrationService vibration) : AbstractController
{
    public Factory CurrentFactory { get; } = currentFactory;

    public void OnEnterButtonClicked()
    {
        vibration.Vibrate(HapticFeedbackType.LightImpact);
        openBadgesPanel?.Invoke();
    }
}
