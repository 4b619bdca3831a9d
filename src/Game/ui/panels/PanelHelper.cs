/*
 * Wires the components of one panel to a single model and controller through chained calls. Each
 * step finds its component or hands the panel's object to a factory, then returns this helper, so
 * a caller picks just the steps its panel needs. Nothing is deferred: a step takes effect when
 * called, and one that throws leaves the earlier steps applied. Initialize returns the view
 * instead of the helper, so it comes last.
 */
using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Canvases;
using _Scripts.Entities.Ui.DeviceOffsets;
using _Scripts.Entities.Ui.Tweeners;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Ui.Panels;

/// <summary>
/// Fluent set-up of one panel: each step wires one component of the panel's object and returns the helper;
/// <see cref="Initialize"/> ends the chain with the panel view itself. A step whose component is missing fails
/// naming the component.
/// </summary>
public sealed class PanelHelper<TView> where TView : AbstractView
{
    private readonly TView _panelView;
    private readonly IVisibleModel _visibleModel;
    private readonly VisibleController _visibleController;
    private readonly PanelFactory _panelFactory;
    private readonly VisibleFeatureFactory _visibleFeatureFactory;
    private readonly VisibleFactory _visibleFactory;
    private readonly DeviceSpecificFactory _deviceSpecificFactory;
    private readonly CameraCanvasHelperFactory _cameraCanvasHelperFactory;
    /// <summary>
    /// A function rather than a disposer, so the scene disposer is looked up when Initialize runs
    /// and not when the helper is created.
    /// </summary>
    private readonly Func<CompositeDisposable> _sceneDisposer;

    internal PanelHelper(TView panelView, IVisibleModel visibleModel, VisibleController visibleController, PanelFactory panelFactory,
        VisibleFeatureFactory visibleFeatureFactory, VisibleFactory visibleFactory, DeviceSpecificFactory deviceSpecificFactory,
        CameraCanvasHelperFactory cameraCanvasHelperFactory, Func<CompositeDisposable> sceneDisposer)
    {
        // Only the view, model and controller are checked here; PanelHelperFactory has already
        // rejected null factories in its own constructor.
        _panelView = panelView ?? throw new ArgumentNullException(nameof(panelView));
        _visibleModel = visibleModel ?? throw new ArgumentNullException(nameof(visibleModel));
        _visibleController = visibleController ?? throw new ArgumentNullException(nameof(visibleController));
        _panelFactory = panelFactory;
        _visibleFeatureFactory = visibleFeatureFactory;
        _visibleFactory = visibleFactory;
        _deviceSpecificFactory = deviceSpecificFactory;
        _cameraCanvasHelperFactory = cameraCanvasHelperFactory;
        _sceneDisposer = sceneDisposer;
    }

    public PanelHelper<TView> SetUpVisibleView()
    {
        _visibleFactory.SetupVisibleView(Required<VisibleView>("visibleView"), _visibleModel, _visibleController);
        return this;
    }

    public PanelHelper<TView> SetupPanelAppearAnimationView()
    {
        _panelFactory.SetupPanelAppearAnimationView(Required<PanelAppearAnimationView>("animationView"), _visibleModel);
        return this;
    }

    public PanelHelper<TView> SetupCloseVisibleView()
    {
        // Takes the first close view among the object and its children; further ones stay unwired,
        // and none at all throws.
        var close = _panelView.SceneObject.GetComponentsInChildren<CloseVisibleView>(true).FirstOrDefault()
            ?? throw new ArgumentException("closeVisibleView is null.");
        _visibleFeatureFactory.SetupCloseVisibleView(close, _visibleController);
        return this;
    }

    public PanelHelper<TView> SetupDelayedButtonViews()
    {
        // The whole object is passed on, with no check here that it has delayed buttons; the same
        // goes for the device offset and camera canvas steps.
        _visibleFeatureFactory.SetupDelayedButtonViews(_panelView.SceneObject);
        return this;
    }

    public PanelHelper<TView> SetupDeviceSpecificPositionOffsetView()
    {
        _deviceSpecificFactory.SetupDeviceSpecificPositionOffsetView(_panelView.SceneObject);
        return this;
    }

    public PanelHelper<TView> SetupCameraOnCanvasComponent(Engine.Rendering.Camera? camera, bool setSortingLayerToUi)
    {
        // A null camera is allowed and passed through as it is.
        _cameraCanvasHelperFactory.SetupCameraCanvasView(_panelView.SceneObject, camera, setSortingLayerToUi);
        return this;
    }

    /// <summary>Initializes the panel view with the scene disposer and returns it.</summary>
    public TView Initialize()
    {
        // Only the panel's own view is initialized here; the other components are handled by their
        // own steps, so leaving out a step is not made up for.
        _panelView.Initialize(_sceneDisposer());
        return _panelView;
    }

    /// <summary>
    /// The name is used only in the error text, not for the lookup: a missing
    /// PanelAppearAnimationView gives "animationView is null."
    /// </summary>
    private T Required<T>(string name) where T : class =>
        _panelView.SceneObject.GetComponent<T>() ?? throw new ArgumentException(string.Format("{0} is null.", name));
}
