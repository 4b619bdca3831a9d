using _Scripts.Core;
using _Scripts.Entities.Factories;
using _Scripts.Services.Device;

namespace _Scripts.Entities.Map;

/// <summary>An island's own actions: highlighting it, and the light haptic of its enter button.</summary>
public sealed class MapFactoryController(ChangeFactoryModel changeFactoryModel, HighlightedFactoryIslandModel highlightedFactoryIslandModel,
    VibrationService vibration) : AbstractController
{
    public void UpdateSelectedFactory() => highlightedFactoryIslandModel.UpdateSelectedFactory(changeFactoryModel.ForFactory);

    public void OnEnterButtonClicked() => vibration.Vibrate(HapticFeedbackType.LightImpact);
}
