/*
 * Builds the controllers that open and close panels and connects panel views to their models and
 * controllers. The controllers get the event bus, back-button service and frame provider held
 * here, while the caller passes in the panel system model, so panels share open counts, fader and
 * close-button state only when they are given the same one. A usual path is to create the panel
 * system, then a model and controller, then set up the view with that pair. Controllers and the
 * panel system are registered through AddToScene, and the views initialized here receive the scene
 * disposer.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Features;
using _Scripts.Entities.Ui.Tweeners;
using _Scripts.Entities.Ui.Visible;
using Engine;

namespace _Scripts.Entities.Ui.Panels;

/// <summary>Makes panel models and controllers of every kind and wires panel views; everything joins the scene disposer.</summary>
public sealed class PanelFactory : AbstractFactory
{
    private readonly IEventBus _eventBus;
    /// <summary>
    /// May be null; it then reaches the controllers as null unless CreatePanelMcBundle is given a
    /// back button of its own.
    /// </summary>
    private readonly IBackButtonService? _backButtonService;
    private readonly R3.FrameProvider _frameProvider;
    private readonly VisibleFactory _visibleFactory;
    private readonly VisibleFeatureFactory _visibleFeatureFactory;

    public PanelFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, R3.FrameProvider frameProvider,
        VisibleFactory visibleFactory, VisibleFeatureFactory visibleFeatureFactory, IBackButtonService? backButtonService = null)
        : base(sceneDisposalService, currentScene)
    {
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _frameProvider = frameProvider ?? throw new ArgumentNullException(nameof(frameProvider));
        _visibleFactory = visibleFactory ?? throw new ArgumentNullException(nameof(visibleFactory));
        _visibleFeatureFactory = visibleFeatureFactory ?? throw new ArgumentNullException(nameof(visibleFeatureFactory));
        _backButtonService = backButtonService;
    }

    /// <param name="backButton">The back key as this panel hears it (one that panels over it cover); the scene's own without one.</param>
    public McBundle<VisibleModel, PanelController> CreatePanelMcBundle(PanelSystemModel panelSystem, bool useCloseButton, bool useDarkFader, bool stackable,
        IBackButtonService? backButton = null)
    {
        // The stackable flag lives on the model, and the controller publishes it when it opens: a
        // non-stackable panel makes the other open panels on the bus close, a stackable one leaves
        // them open.
        var model = _visibleFactory.CreateVisibleModel(stackable);
        // The bundle must carry the same model instance the controller was built on, since views
        // bound to the model follow what the controller does. The last argument is false, so this
        // kind never asks for a delayed close button.
        return new(model, AddToScene(new PanelController(_eventBus, model, panelSystem, backButton ?? _backButtonService, useCloseButton, useDarkFader, false)));
    }

    /// <summary>
    /// For a model the caller already has; unlike CreatePanelMcBundle it takes no back button, so
    /// the panel uses the scene's.
    /// </summary>
    public PanelController CreatePanelController(IVisibleModel model, PanelSystemModel panelSystem, bool useCloseButton, bool useDarkFader,
        bool useDelayedCloseButton) =>
        AddToScene(new PanelController(_eventBus, model, panelSystem, _backButtonService, useCloseButton, useDarkFader, useDelayedCloseButton));

    /// <summary>
    /// Combines a new model with the dark fader (opacity 0.8 instead of 0.6) and the delayed close
    /// button, both fixed by CreateDelayedPanelController.
    /// </summary>
    public McBundle<VisibleModel, PanelController> CreateDelayedPanelMcBundle(PanelSystemModel panelSystem, bool useCloseButton, bool stackable)
    {
        var model = _visibleFactory.CreateVisibleModel(stackable);
        return new(model, CreateDelayedPanelController(model, panelSystem, useCloseButton));
    }

    /// <summary>A panel with the dark fader and the delayed close button.</summary>
    public PanelController CreateDelayedPanelController(IVisibleModel model, PanelSystemModel panelSystem, bool useCloseButton) =>
        CreatePanelController(model, panelSystem, useCloseButton, true, true);

    /// <summary>
    /// The returned type matters to callers: only it offers Open with a return target and
    /// CloseAndReturn. Its close button is never delayed, because its constructor passes false to
    /// the base.
    /// </summary>
    public ReturnablePanelController CreateReturnablePanelController(IVisibleModel model, PanelSystemModel panelSystem, bool useCloseButton, bool useDarkFader) =>
        AddToScene(new ReturnablePanelController(_eventBus, model, panelSystem, _backButtonService, useCloseButton, useDarkFader));

    public ReturnablePanelView SetupReturnablePanelView(ReturnablePanelView view, IVisibleModel model, ReturnablePanelController controller)
    {
        ArgumentNullException.ThrowIfNull(view);
        // The object is switched off before the model and controller are checked, so a null one
        // throws with the panel already inactive.
        view.SceneObject.SetActive(false);
        view.VisibleModel = model ?? throw new ArgumentNullException(nameof(model));
        view.VisibleController = controller ?? throw new ArgumentNullException(nameof(controller));
        // The same controller is set twice, once as the general controller and once by its
        // returnable type. Both must be one instance, because the return target is kept inside it
        // and a plain Close clears that target.
        view.ReturnPanelController = controller;
        view.Initialize(SceneDisposer);
        return view;
    }

    public PanelAppearAnimationView SetupPanelAppearAnimationView(PanelAppearAnimationView view, IVisibleModel model)
    {
        ArgumentNullException.ThrowIfNull(view);
        view.VisibleModel = model ?? throw new ArgumentNullException(nameof(model));
        // Comes after the model is assigned, so the view already has its model when initialized.
        // The object's active state is left alone here, unlike in SetupReturnablePanelView.
        view.Initialize(SceneDisposer);
        return view;
    }

    /// <summary>
    /// Pass the panel system that the queued panels count themselves in; with another one the queue
    /// would see no panel open and would not wait for them to close.
    /// </summary>
    public PanelQueueController CreatePanelQueueController(PanelSystemModel panelSystem) => AddToScene(new PanelQueueController(panelSystem, _frameProvider));

    /// <summary>
    /// Each call gives a separate model with a count of 0, so create it once and hand it to every
    /// panel that should share it.
    /// </summary>
    public PanelSystemModel CreatePanelSystemModel() => AddToScene(new PanelSystemModel());

    /// <summary>Moves the panel under <paramref name="parent"/> at its origin with scale one.</summary>
    public T PositionPanelView<T>(T view, Engine.Transform parent) where T : AbstractView
    {
        ArgumentNullException.ThrowIfNull(view);
        view.SetParent(parent ?? throw new ArgumentNullException(nameof(parent)));
        return view;
    }

    /// <summary>Places the panel, sets up its visible view and the close, alignment, highlight and open components on its object.</summary>
    public VisibleView SetupPanelWithAllComponents(SceneObject panel, IVisibleModel model, VisibleController controller, Engine.Rendering.Camera? camera,
        Engine.Transform parent, OpenVisibleView? openView = null, HighlightableObjects? highlightableObjects = null, PanelSystemModel? panelSystem = null,
        ScrollableModel? scrollableModel = null)
    {
        ArgumentNullException.ThrowIfNull(panel);
        // The visible view is the one component the panel must have; the missing ones below are
        // skipped without an error.
        var visibleView = panel.GetComponent<VisibleView>() ?? throw new ArgumentException("visibleView is null.");
        PositionPanelView(visibleView, parent);
        _visibleFactory.SetupVisibleView(visibleView, model, controller);
        // Needs both the objects to highlight and the component; with either missing, no highlight
        // is set up.
        if (highlightableObjects != null && panel.GetComponent<OpenPanelHighlightUiView>() is { } highlight)
            _visibleFeatureFactory.SetupOpenPanelHighlightUiView(highlight, model, highlightableObjects);
        // Wires every close view found to the one controller, whereas
        // PanelHelper.SetupCloseVisibleView wires only the first and throws when there is none.
        foreach (var close in panel.GetComponentsInChildren<CloseVisibleView>(true))
            _visibleFeatureFactory.SetupCloseVisibleView(close, controller);
        if (panel.GetComponent<AlignWithCameraPositionView>() is { } align)
            _visibleFeatureFactory.SetupAlighWithCameraPositionView(align, model, camera);
        // The open view is supplied by the caller, not looked up on the panel. The panel system
        // and scrollable model are used only here, so they have no effect without it.
        if (openView != null)
            _visibleFeatureFactory.SetupOpenVisibleView(openView, controller, panelSystem, scrollableModel);
        return visibleView;
    }
}
