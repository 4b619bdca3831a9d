/*
 * Wires a bubble's map button to a new controller for one target factory, then initialises the
 * view.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Map.Factories.Bubble;
using _Scripts.Entities.Ui.Panels;

namespace _Scripts.Entities.Map.Factories.Init;

/// <summary>Sets up map buttons that open the map on a given factory; their controllers go to the scene's disposer.</summary>
public sealed class OpenMapButtonFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot)
    : AbstractViewFactory(sceneDisposalService, currentScene, eventBus, sceneRoot)
{
    protected override void SetupViewPools() { }

    /// <summary>
    /// The view must already have its button, since its Setup throws without one; a null view or
    /// panel model is refused here.
    /// </summary>
    public void SetupOpenMapButtonView(OpenMapButtonView openMapButtonView, PanelSystemModel panelSystemModel, SceneManagementFacade sceneManagementFacade,
        Factory targetFactory)
    {
        ArgumentNullException.ThrowIfNull(openMapButtonView);
        openMapButtonView.OpenMapButtonController = AddToScene(new OpenMapButtonController(sceneManagementFacade, targetFactory));
        openMapButtonView.PanelSystemModel = panelSystemModel ?? throw new ArgumentNullException(nameof(panelSystemModel));
        // Comes last because Setup reads the controller and the panel model assigned above.
        openMapButtonView.Initialize(SceneDisposer);
    }
}
