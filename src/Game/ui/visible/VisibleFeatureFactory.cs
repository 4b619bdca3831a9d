/*
 * Hands panel and button components the models, controllers and services they work with, then
 * initializes them. Setting up one view follows a fixed order: check the view, assign its
 * dependencies, and only then call Initialize with the scene disposer from the base factory, so
 * the properties are in place when initialization runs. The event bus and the delayed buttons'
 * services arrive once through the constructor and are shared by the views that take them. Models,
 * controllers and targets come from the caller with each call.
 */
using System.Diagnostics.CodeAnalysis;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Features;
using _Scripts.Entities.Ui.Panels;
using Engine;

namespace _Scripts.Entities.Ui.Visible;

/// <summary>Wires the small components of panels and buttons: close and open views, delayed buttons, highlight, alignment and scroll reset.</summary>
public sealed class VisibleFeatureFactory : AbstractFactory
{
    private readonly IEventBus _eventBus;
    /// <summary>
    /// Optional, like the two fields below; a null is passed on unchanged to the delayed buttons.
    /// </summary>
    private readonly BackButtonHolds? _backButtonHolds;
    private readonly TimeProvider? _timeProvider;
    private readonly VisibleDelayConfig? _delayConfig;

    public VisibleFeatureFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus,
        BackButtonHolds? backButtonHolds = null, TimeProvider? timeProvider = null, VisibleDelayConfig? delayConfig = null)
        : base(sceneDisposalService, currentScene)
    {
        _delayConfig = delayConfig;
        // Checked here once, so the close, open and scroll reset views can be given the bus
        // without another test.
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _backButtonHolds = backButtonHolds;
        _timeProvider = timeProvider;
    }

    /// <summary>Stores the controller and the event bus in the close component and initializes it with the scene disposer; <paramref name="scene"/> is not used.</summary>
    [SuppressMessage("Style", "IDE0060:Remove unused parameter", Justification = "The close view works alike in every scene; callers name the scene it is in.")]
    public void SetupCloseVisibleView(CloseVisibleView closeVisibleView, VisibleController visibleController, Scenes scene) =>
        SetupCloseVisibleView(closeVisibleView, visibleController);

    /// <summary>
    /// Bind the view's buttons before its Setup runs, since Setup subscribes only to those it holds
    /// at that moment. With no bound close button and no Button component on its object, Setup
    /// throws InvalidOperationException.
    /// </summary>
    public CloseVisibleView SetupCloseVisibleView(CloseVisibleView closeVisibleView, VisibleController visibleController)
    {
        ArgumentNullException.ThrowIfNull(closeVisibleView);
        // A null controller throws here, before Initialize, so a half-wired view is not started.
        closeVisibleView.VisibleController = visibleController ?? throw new ArgumentNullException(nameof(visibleController));
        closeVisibleView.EventBus = _eventBus;
        closeVisibleView.Initialize(SceneDisposer);
        return closeVisibleView;
    }

    public OpenVisibleView SetupOpenVisibleView(OpenVisibleView openVisibleView, IVisibleController visibleController, PanelSystemModel? panelSystemModel,
        ScrollableModel? scrollableModel = null)
    {
        ArgumentNullException.ThrowIfNull(openVisibleView);
        openVisibleView.VisibleController = visibleController ?? throw new ArgumentNullException(nameof(visibleController));
        // Both models may be null and are stored as they come; only the view and its controller
        // are required.
        openVisibleView.PanelSystemModel = panelSystemModel;
        openVisibleView.ScrollableModel = scrollableModel;
        openVisibleView.EventBus = _eventBus;
        openVisibleView.Initialize(SceneDisposer);
        return openVisibleView;
    }

    /// <summary>
    /// Takes the two optional models in the other order and forwards them to the overload above. A
    /// call with two bare nulls fits both overloads and does not compile, so one of them needs a
    /// type.
    /// </summary>
    public OpenVisibleView SetupOpenVisibleView(OpenVisibleView openVisibleView, IVisibleController visibleController, ScrollableModel? scrollableModel,
        PanelSystemModel? panelSystemModel) => SetupOpenVisibleView(openVisibleView, visibleController, panelSystemModel, scrollableModel);

    /// <summary>Every delayed button in <paramref name="parent"/> and its children, shown or not, in order.</summary>
    public void SetupDelayedButtonViews(SceneObject parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        // Passing true includes inactive children, so a button inside a panel that is still hidden
        // gets wired too. If there is no such component, the loop does nothing.
        foreach (var view in parent.GetComponentsInChildren<DelayedButtonView>(true))
            SetupDelayedButtonView(view);
    }

    public DelayedButtonView SetupDelayedButtonView(DelayedButtonView delayedButtonView)
    {
        ArgumentNullException.ThrowIfNull(delayedButtonView);
        delayedButtonView.BackButtonHolds = _backButtonHolds;
        delayedButtonView.TimeProvider = _timeProvider;
        delayedButtonView.DelayConfig = _delayConfig;
        delayedButtonView.Initialize(SceneDisposer);
        return delayedButtonView;
    }

    public OpenPanelHighlightUiView SetupOpenPanelHighlightUiView(OpenPanelHighlightUiView view, IVisibleModel visibleModel, HighlightableObjects highlightableObjects)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(highlightableObjects);
        view.VisibleModel = visibleModel ?? throw new ArgumentNullException(nameof(visibleModel));
        // AddRange appends, so setting up the same view twice would list the same canvases and
        // renderers twice. The model is checked first, which leaves the lists untouched when it is
        // null.
        view.BackgroundCanvases.AddRange(highlightableObjects.BackgroundCanvases);
        view.FactoryCanvases.AddRange(highlightableObjects.FactoryCanvases);
        view.FactoryUiCanvases.AddRange(highlightableObjects.FactoryUiCanvases);
        view.FactoryMeshRenderers.AddRange(highlightableObjects.FactoryMeshRenderers);
        view.Initialize(SceneDisposer);
        return view;
    }

    public AlignWithCameraPositionView SetupAlighWithCameraPositionView(AlignWithCameraPositionView view, IVisibleModel visibleModel, Engine.Rendering.Camera? camera)
    {
        ArgumentNullException.ThrowIfNull(view);
        view.VisibleModel = visibleModel ?? throw new ArgumentNullException(nameof(visibleModel));
        // A null camera is accepted and handed on, unlike the view and the model.
        view.Camera = camera;
        view.Initialize(SceneDisposer);
        return view;
    }

    public AlignWithTransformPositionView SetupAlighWithTransformPositionView(AlignWithTransformPositionView view, IVisibleModel visibleModel, Engine.Transform target)
    {
        ArgumentNullException.ThrowIfNull(view);
        view.VisibleModel = visibleModel ?? throw new ArgumentNullException(nameof(visibleModel));
        // The target is required, unlike the camera in the method above: null throws before
        // Initialize, though the model is already assigned by then.
        view.TargetTransform = target ?? throw new ArgumentNullException(nameof(target));
        view.Initialize(SceneDisposer);
        return view;
    }

    public ScrollResetterView SetupScrollResetterView(ScrollResetterView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        // The bus is the only dependency this view receives here; no model or controller is
        // involved.
        view.EventBus = _eventBus;
        view.Initialize(SceneDisposer);
        return view;
    }
}
