using _Scripts.Core;

namespace _Scripts.Entities.Ui;

/// <summary>Makes visible models and controllers and binds visibility components to them.</summary>
public sealed class VisibleFactory : AbstractFactory
{
    public VisibleFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene) : base(sceneDisposalService, currentScene) { }

    public VisibleModel CreateVisibleModel(bool stackable) => AddToScene(new VisibleModel(stackable));

    public VisibleController CreateVisibleController(IVisibleModel visibleModel) => AddToScene(new VisibleController(visibleModel));

    /// <summary>Stores model and controller in the component, hides its object and initializes it with the scene disposer.</summary>
    public void SetupVisibleView(VisibleView visibleView, IVisibleModel visibleModel, VisibleController visibleController)
    {
        ArgumentNullException.ThrowIfNull(visibleView);
        visibleView.VisibleModel = visibleModel ?? throw new ArgumentNullException(nameof(visibleModel));
        visibleView.VisibleController = visibleController ?? throw new ArgumentNullException(nameof(visibleController));
        visibleView.SceneObject.SetActive(false);
        visibleView.Initialize(SceneDisposer);
    }
}
