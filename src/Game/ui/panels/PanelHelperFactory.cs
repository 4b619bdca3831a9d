/*
 * Keeps the factories that panel set-up needs, so that a caller supplies only a view, its model
 * and its controller to get a PanelHelper. Each call returns a new helper for that one panel,
 * while the factories are shared by all of them.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Ui.Canvases;
using _Scripts.Entities.Ui.DeviceOffsets;
using _Scripts.Entities.Ui.Visible;

namespace _Scripts.Entities.Ui.Panels;

/// <summary>Hands out <see cref="global::_Scripts.Entities.Ui.Panels.PanelHelper{TView}"/>s that carry the panel factories and the scene disposer.</summary>
public sealed class PanelHelperFactory : AbstractFactory
{
    private readonly PanelFactory _panelFactory;
    private readonly VisibleFeatureFactory _visibleFeatureFactory;
    private readonly VisibleFactory _visibleFactory;
    private readonly DeviceSpecificFactory _deviceSpecificFactory;
    private readonly CameraCanvasHelperFactory _cameraCanvasHelperFactory;

    public PanelHelperFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, PanelFactory panelFactory,
        VisibleFeatureFactory visibleFeatureFactory, VisibleFactory visibleFactory, DeviceSpecificFactory deviceSpecificFactory,
        CameraCanvasHelperFactory cameraCanvasHelperFactory)
        : base(sceneDisposalService, currentScene)
    {
        // Checked here because the helper stores these factories unchecked; a null would otherwise
        // surface only when a set-up step used it.
        _panelFactory = panelFactory ?? throw new ArgumentNullException(nameof(panelFactory));
        _visibleFeatureFactory = visibleFeatureFactory ?? throw new ArgumentNullException(nameof(visibleFeatureFactory));
        _visibleFactory = visibleFactory ?? throw new ArgumentNullException(nameof(visibleFactory));
        _deviceSpecificFactory = deviceSpecificFactory ?? throw new ArgumentNullException(nameof(deviceSpecificFactory));
        _cameraCanvasHelperFactory = cameraCanvasHelperFactory ?? throw new ArgumentNullException(nameof(cameraCanvasHelperFactory));
    }

    /// <summary>
    /// TView is inferred from the view, so Initialize at the end of the chain returns the panel's
    /// own type without a cast. The disposer is passed as a lambda and read at that last step, so
    /// creating a helper does not touch SceneDisposer.
    /// </summary>
    public PanelHelper<TView> CreateHelper<TView>(IVisibleModel visibleModel, TView panelView, VisibleController visibleController) where TView : AbstractView =>
        new(panelView, visibleModel, visibleController, _panelFactory, _visibleFeatureFactory, _visibleFactory, _deviceSpecificFactory,
            _cameraCanvasHelperFactory, () => SceneDisposer);
}
