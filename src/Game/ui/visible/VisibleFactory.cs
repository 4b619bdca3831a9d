using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneGraph;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Device;

namespace _Scripts.Entities.Ui.Visible;

/// <summary>Makes visible models and controllers and binds visibility components to them; everything joins the scene disposer.</summary>
public sealed class VisibleFactory : AbstractFactory
{
    private readonly IBackButtonService? _backButtonService;

    public VisibleFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IBackButtonService? backButtonService = null)
        : base(sceneDisposalService, currentScene)
    {
        _backButtonService = backButtonService;
    }

    public VisibleModel CreateVisibleModel(bool stackable) => AddToScene(new VisibleModel(stackable));

    /// <summary>A controller that also closes its element on the back key.</summary>
    public VisibleController CreateVisibleController(IVisibleModel visibleModel) => AddToScene(new VisibleController(visibleModel, _backButtonService));

    public McBundle<VisibleModel, VisibleController> CreateVisibleMcBundle(bool stackable)
    {
        var model = CreateVisibleModel(stackable);
        return new McBundle<VisibleModel, VisibleController>(model, CreateVisibleController(model));
    }

    /// <summary>Stores model and controller in the component, hides its object and initializes it with the scene disposer.</summary>
    public void SetupVisibleView(VisibleView visibleView, IVisibleModel visibleModel, VisibleController visibleController)
    {
        ArgumentNullException.ThrowIfNull(visibleView);
        visibleView.VisibleModel = visibleModel ?? throw new ArgumentNullException(nameof(visibleModel));
        visibleView.VisibleController = visibleController ?? throw new ArgumentNullException(nameof(visibleController));
        visibleView.SceneObject.SetActive(false);
        visibleView.Initialize(SceneDisposer);
    }

    public void SetupHideTargetIfChildrenHiddenView(HideTargetIfChildrenHiddenView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        view.Initialize(SceneDisposer);
    }

    /// <summary>A non-stackable model that is visible exactly while the ownership is purchased.</summary>
    public VisibleModel CreateOwnershipToVisiblityController(IOwnershipModel ownershipModel)
    {
        var model = CreateVisibleModel(false);
        AddToScene(new OwnershipToVisibilityController(ownershipModel, model));
        return model;
    }
}
