/*
 * Hands a view its availability model and then initializes it, in that order because
 * AvailabilityView's Setup throws without a model; a null view or model is rejected before
 * initialization starts.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;

namespace _Scripts.Entities.Ui.Availability;

/// <summary>Sets up availability views.</summary>
public sealed class AvailabilityFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene) : AbstractFactory(sceneDisposalService, currentScene)
{
    public AvailabilityView SetupAvailabilityView(AvailabilityView view, IAvailabilityModel availabilityModel)
    {
        ArgumentNullException.ThrowIfNull(view);
        view.AvailabilityModel = availabilityModel ?? throw new ArgumentNullException(nameof(availabilityModel));
        view.Initialize(SceneDisposer);
        return view;
    }
}
