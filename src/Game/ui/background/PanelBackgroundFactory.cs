/*
 * Pairs a background view with the controller that tracks the opened panels, either as an overlay
 * or under a given world-space parent. SetupViewPools must have run first, since both create
 * methods take their view from a pool it fills in. Each create method makes a new controller,
 * fetches the view and passes both to SetupView, which assigns the view's dependencies before
 * initializing it. The panel system model and the event bus are shared by the views made here.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.DeviceOffsets;
using _Scripts.Entities.Ui.Panels;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Ui.Background;

/// <summary>Builds the scene's panel background from a pooled view and a new controller.</summary>
public sealed class PanelBackgroundFactory : AbstractViewFactory
{
    private readonly PanelConfig _config;
    private readonly PanelSystemModel _panelSystemModel;
    private readonly DeviceSpecificFactory _deviceSpecificFactory;
    private readonly VisibleFeatureFactory _visibleFeatureFactory;
    private readonly FrameProvider? _frameProvider;
    /// <summary>
    /// Both pools stay null until SetupViewPools runs; a create method called earlier throws the
    /// NotInitialized exception.
    /// </summary>
    private ViewPool<PanelBackgroundView>? _overlayPool;
    private ViewPool<PanelBackgroundView>? _worldSpacePool;

    public PanelBackgroundFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot,
        PanelSystemModel panelSystemModel, DeviceSpecificFactory deviceSpecificFactory, VisibleFeatureFactory visibleFeatureFactory,
        PanelConfig? config = null, FrameProvider? frameProvider = null)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        _config = config ?? new PanelConfig();
        _panelSystemModel = panelSystemModel ?? throw new ArgumentNullException(nameof(panelSystemModel));
        _deviceSpecificFactory = deviceSpecificFactory ?? throw new ArgumentNullException(nameof(deviceSpecificFactory));
        _visibleFeatureFactory = visibleFeatureFactory ?? throw new ArgumentNullException(nameof(visibleFeatureFactory));
        _frameProvider = frameProvider;
    }

    protected override void SetupViewPools()
    {
        _overlayPool = CreateViewPool(_config.PanelBackgroundPrefabOverlay.Instantiate).AddTo(Disposer);
        _worldSpacePool = CreateViewPool(_config.PanelBackgroundPrefabWorldSpace.Instantiate).AddTo(Disposer);
    }

    public VcBundle<PanelBackgroundView, PanelBackgroundController> CreatePanelBackgroundOverlayVcBundle()
    {
        // The controller records panels from its construction on, so a panel opened before this
        // call is missing from its stack and a tap on the background cannot close it.
        var controller = AddToScene(new PanelBackgroundController(EventBus));
        var view = GetView(_overlayPool ?? throw NotInitialized());
        return new VcBundle<PanelBackgroundView, PanelBackgroundController>(SetupView(view, controller), controller);
    }

    public VcBundle<PanelBackgroundView, PanelBackgroundController> CreatePanelBackgroundWorldSpaceVcBundle(Engine.Transform parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var controller = AddToScene(new PanelBackgroundController(EventBus));
        var view = GetView(_worldSpacePool ?? throw NotInitialized());
        // The world-space template in PanelBackgroundTemplates has no canvas of its own and
        // stretches over its parent, whereas the overlay template adds a canvas and therefore
        // needs no parent here.
        view.SetParent(parent);
        return new VcBundle<PanelBackgroundView, PanelBackgroundController>(SetupView(view, controller), controller);
    }

    private PanelBackgroundView SetupView(PanelBackgroundView view, PanelBackgroundController controller)
    {
        // The object is passed whole because the delayed buttons sit on children of the view:
        // PanelBackgroundTemplates puts a DelayedButtonView on the fader and the close button of
        // the delayed variant.
        _visibleFeatureFactory.SetupDelayedButtonViews(view.SceneObject);
        _deviceSpecificFactory.SetupDeviceSpecificPositionOffsetView(view.SceneObject);
        view.PanelBackgroundController = controller;
        view.PanelSystemModel = _panelSystemModel;
        view.EventBus = EventBus;
        view.FrameProvider = _frameProvider;
        // Initialization comes last so that the view starts with its controller, panel model, bus
        // and frame provider already in place.
        view.Initialize(SceneDisposer);
        return view;
    }

    private static InvalidOperationException NotInitialized() => new(nameof(PanelBackgroundFactory) + " is not initialized.");
}
