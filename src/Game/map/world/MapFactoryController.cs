using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Device;
using _Scripts.Entities.FactoryFloor.ChangeFactory;

namespace _Scripts.Entities.Map.World;

/// <summary>An island's own actions: highlighting it, and the light haptic of its enter button.</summary>
public sealed class MapFactoryController(ChangeFactoryModel changeFactoryModel, HighlightedFactoryIslandModel highlightedFactoryIslandModel,
    VibrationService vibration) : AbstractController
{
    public void UpdateSelectedFactory() => highlightedFactoryIslandModel.UpdateSelectedFactory(changeFactoryModel.ForFactory);

    public void OnEnterButtonClicked() => vibration.Vibrate(HapticFeedbackType.LightImpact);
}
