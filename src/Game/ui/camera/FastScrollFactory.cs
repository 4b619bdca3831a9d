/*
 * Hands out fast-scroll views from a pool and wires each one before use. SetupViewPools must have
 * run first, since it creates the pool that CreateFastScrollView draws from. A view then receives
 * its event bus, models and controller, its position offset and its canvas matchers, and is
 * initialized last with the scene disposer.
 */
using _Scripts.Core.Models.Components;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.DeviceOffsets;
using _Scripts.Entities.Ui.Panels;
using R3;

namespace _Scripts.Entities.Ui.Cameras;

/// <summary>Scene view factory of the fast-scroll buttons, one view per factory scene from a pool of <see cref="global::_Scripts.Entities.Ui.Cameras.FastScrollTemplate"/>.</summary>
public sealed class FastScrollFactory : AbstractViewFactory
{
    private readonly DeviceSpecificFactory _deviceSpecificFactory;
    private ViewPool<FastScrollView>? _pool;

    public FastScrollFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, IEventBus eventBus, SceneRoot sceneRoot,
        DeviceSpecificFactory deviceSpecificFactory)
        : base(sceneDisposalService, currentScene, eventBus, sceneRoot)
    {
        _deviceSpecificFactory = deviceSpecificFactory ?? throw new ArgumentNullException(nameof(deviceSpecificFactory));
    }

    /// <summary>
    /// The pool is tied to this factory's Disposer, so it is disposed together with the factory's
    /// other resources.
    /// </summary>
    protected override void SetupViewPools() => _pool = CreateViewPool(FastScrollTemplate.Build).AddTo(Disposer);

    /// <param name="parent">The screen-space UI the buttons sit on (the HUD); the scene root when none is given.</param>
    public FastScrollView CreateFastScrollView(CameraMovementModel cameraMovementModel, ICameraMovementController cameraMovementController,
        PanelSystemModel panelSystemModel, Engine.Transform? parent = null)
    {
        var pool = _pool ?? throw new InvalidOperationException(nameof(FastScrollFactory) + " is not initialized.");
        var view = pool.GetView(parent ?? SceneRoot.RootTransform);
        // These are set before Initialize because FastScrollView.Setup reads the camera model and
        // panel system and throws when either is missing.
        view.EventBus = EventBus;
        view.CameraMovementModel = cameraMovementModel ?? throw new ArgumentNullException(nameof(cameraMovementModel));
        view.CameraMovementController = cameraMovementController ?? throw new ArgumentNullException(nameof(cameraMovementController));
        view.PanelSystemModel = panelSystemModel ?? throw new ArgumentNullException(nameof(panelSystemModel));
        _deviceSpecificFactory.SetupDeviceSpecificPositionOffsetView(view.SceneObject);
        // A view without matchers simply skips the loop; those present are initialized before the
        // view itself.
        foreach (var matcher in view.SceneObject.GetComponents<AutoCanvasMatcherView>()) matcher.Initialize(SceneDisposer);
        view.Initialize(SceneDisposer);
        return view;
    }
}
