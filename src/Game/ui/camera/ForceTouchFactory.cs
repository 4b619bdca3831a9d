/*
 * Hands an existing force-touch view its collaborators and then initializes it with the scene
 * disposer. The caller supplies the view and gets the same instance back; nothing is created or
 * pooled here.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;

namespace _Scripts.Entities.Ui.Cameras;

/// <summary>Sets up a workstation's force-touch view with its panel, tooltip, scrolling state and panel system.</summary>
public sealed class ForceTouchFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene) : AbstractFactory(sceneDisposalService, currentScene), IFactory
{
    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Only sets the flag; SetupForceTouchView does not consult it.
    /// </summary>
    public void Initialize() => IsInitialized = true;

    public ForceTouchView SetupForceTouchView(ForceTouchView view, VisibleController panelVisibleController, VisibleController tooltipVisibleController,
        ScrollableModel scrollableModel, PanelSystemModel panelSystemModel)
    {
        // Only the view is required. ForceTouchView treats a null controller, scroll state or
        // panel system as absent.
        ArgumentNullException.ThrowIfNull(view);
        view.PanelVisibleController = panelVisibleController;
        view.TooltipVisibleController = tooltipVisibleController;
        view.ScrollableModel = scrollableModel;
        view.PanelSystemModel = panelSystemModel;
        view.Initialize(SceneDisposer);
        return view;
    }
}
