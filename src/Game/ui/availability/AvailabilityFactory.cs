using _Scripts.Core;

namespace _Scripts.Entities.Ui;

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
