using _Scripts.Core;
using _Scripts.Services.EventBus;

namespace _Scripts.Entities.Ui;

/// <summary>Binds the open and close components of panels.</summary>
public sealed class VisibleFeatureFactory : AbstractFactory
{
    private readonly IEventBus _eventBus;

    public VisibleFeatureFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus)
        : base(sceneDisposalService, currentScene)
    {
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
    }

    /// <summary>Stores the controller and the event bus in the close component and initializes it with the scene disposer; <paramref name="scene"/> is not used.</summary>
    public void SetupCloseVisibleView(CloseVisibleView closeVisibleView, VisibleController visibleController, Scenes scene)
    {
        ArgumentNullException.ThrowIfNull(closeVisibleView);
        closeVisibleView.VisibleController = visibleController ?? throw new ArgumentNullException(nameof(visibleController));
        closeVisibleView.EventBus = _eventBus;
        closeVisibleView.Initialize(SceneDisposer);
    }
}
