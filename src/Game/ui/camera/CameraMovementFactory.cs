/*
 * Builds the parts that make a scene's camera scroll and ties their lifetime to the scene. The
 * models and the controller go through AddToScene, and the view is initialized with SceneDisposer.
 * A caller creates the scrollable model and the movement bundle first, then passes them to
 * SetupCameraMovementView, which puts the view on the camera's object. The configs and services
 * they share are checked for null once, in the constructor.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.Ui.FactoryVisuals;
using _Scripts.Entities.Ui.Panels;
using R3;

namespace _Scripts.Entities.Ui.Cameras;

/// <summary>Scene factory of the scrollable model, the camera movement model and controller, and the factory camera's view.</summary>
public sealed class CameraMovementFactory : AbstractFactory, IFactory
{
    private readonly CameraMovementConfig _config;
    private readonly ScrollConfig _scrollConfig;
    private readonly PanelSystemModel _panelSystemModel;
    private readonly IEventBus _eventBus;
    private readonly Observable<Unit> _lateUpdates;
    private readonly IPointerInput _input;

    public CameraMovementFactory(ISceneDisposalService sceneDisposalService, Scenes currentScene, CameraMovementConfig config, ScrollConfig scrollConfig,
        PanelSystemModel panelSystemModel, IEventBus eventBus, ILateUpdateSource lateUpdates, IPointerInput input)
        : base(sceneDisposalService, currentScene)
    {
        _config = config ?? throw new ArgumentNullException(nameof(config));
        _scrollConfig = scrollConfig ?? throw new ArgumentNullException(nameof(scrollConfig));
        _panelSystemModel = panelSystemModel ?? throw new ArgumentNullException(nameof(panelSystemModel));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _lateUpdates = (lateUpdates ?? throw new ArgumentNullException(nameof(lateUpdates))).LateUpdates;
        _input = input ?? throw new ArgumentNullException(nameof(input));
    }

    public bool IsInitialized { get; private set; }

    public void Initialize() => IsInitialized = true;

    public ScrollableModel CreateScrollableModel() => AddToScene(new ScrollableModel());

    public McBundle<CameraMovementModel, CameraMovementController> CreateCameraMovementBundle(Scenes activeInScene)
    {
        var model = AddToScene(new CameraMovementModel());
        // The controller writes to the model while it is being constructed, so the model has to
        // exist first.
        var controller = AddToScene(new CameraMovementController(model, _panelSystemModel, activeInScene, _eventBus));
        return new McBundle<CameraMovementModel, CameraMovementController>(model, controller);
    }

    public CameraMovementView SetupCameraMovementView(Engine.Rendering.Camera sceneCamera, ScrollableModel scrollableModel, ReadOnlyReactiveProperty<int> unlockedSlots,
        VisualsForAllFactoriesConfig visuals, Func<float, float> floorToWorldY, CameraMovementModel model, CameraMovementController controller)
    {
        ArgumentNullException.ThrowIfNull(sceneCamera);
        // A camera object that already carries the view keeps it and has its properties set anew;
        // only otherwise is one added.
        var view = sceneCamera.SceneObject.GetComponent<CameraMovementView>() ?? sceneCamera.SceneObject.AddComponent<CameraMovementView>();
        view.Camera = sceneCamera;
        view.ScrollableModel = scrollableModel;
        view.CameraMovementConfig = _config;
        // The view receives its scroll settings through Copy, while the CameraMovementConfig above
        // is the factory's own shared instance.
        view.ScrollConfig = _scrollConfig.Copy();
        view.UnlockedSlots = unlockedSlots;
        view.VisualsForAllFactoriesConfig = visuals;
        view.FloorToWorldY = floorToWorldY;
        view.CameraMovementModel = model;
        view.CameraMovementController = controller;
        view.LateUpdates = _lateUpdates;
        view.Input = _input;
        // Comes last because the view's Setup reads these properties and throws when a required
        // one is null; of this method's arguments, only sceneCamera is checked here.
        view.Initialize(SceneDisposer);
        return view;
    }
}
