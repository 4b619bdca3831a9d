using System.Collections;
using _Scripts.Core;
using _Scripts.Entities.Map;
using _Scripts.Entities.Startup;
using _Scripts.Services.Dispatching;
using _Scripts.Services.EventBus;
using _Scripts.Services.SceneManagement;
using _Scripts.Services.Shop;
using Engine.Injection;
using Engine.Runtime;
using R3;

namespace _Scripts.Services.Startup;

/// <summary>
/// The start-up of the <c>Game</c> scene until its factory loading sequence exists: with the scene root hidden it
/// initializes the scene's factories that are not yet initialized, announces
/// <see cref="OnGameSceneIntializedEvent"/> (the saver's schedule and the game-start session wait for it), then
/// runs a short stand-in factory load that scene management holds: it makes the scene root follow the active
/// scene (shown exactly while <c>Game</c> is active) and shows the factory loading screen, one frame later reports
/// the last loading step ("Ready") and one frame after that hides the screen and publishes
/// <see cref="OnFactoryInitializedEvent"/>. Every accepted factory switch runs the load
/// again; what a load made goes with the game scene's disposer at the next switch.
/// </summary>
public sealed class GameSceneStartup : AbstractSceneInitializer
{
    public const string ReadyLabel = "Ready";

    private readonly IEventBus _eventBus;
    private readonly IDispatcher _dispatcher;
    private readonly ISceneManagementService _sceneManagement;
    private readonly SceneActivationFactory _sceneActivation;
    private readonly FactoryLoadingScreenFactory _loadingScreens;
    private readonly IVipSubscriptionState _vip;

    public GameSceneStartup(InitTimeTracker initTimeTracker, SceneRoot sceneRoot, IReadOnlyList<IFactory> factories, IEventBus eventBus,
        IDispatcher dispatcher, ISceneManagementService sceneManagement, SceneActivationFactory sceneActivation,
        FactoryLoadingScreenFactory loadingScreens, IVipSubscriptionState vip)
        : base(initTimeTracker, sceneRoot, factories)
    {
        _loadingScreens = loadingScreens ?? throw new ArgumentNullException(nameof(loadingScreens));
        _vip = vip ?? throw new ArgumentNullException(nameof(vip));
        _sceneActivation = sceneActivation ?? throw new ArgumentNullException(nameof(sceneActivation));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _dispatcher = dispatcher ?? throw new ArgumentNullException(nameof(dispatcher));
        _sceneManagement = sceneManagement ?? throw new ArgumentNullException(nameof(sceneManagement));
    }

    /// <summary>How many factory loads this scene has finished.</summary>
    public int FactoryLoadsFinished { get; private set; }

    public override void Initialize()
    {
        PreSceneContentInit();
        InitFactories();
        _eventBus.Receive<TriggerFactoryChangeEvent>().Subscribe(_ => StartFactoryLoad()).AddTo(Disposer);
        _eventBus.Publish(new OnGameSceneIntializedEvent());
        StartFactoryLoad();
        PostSceneContentInit();
    }

    private void StartFactoryLoad()
    {
        _sceneActivation.CreateActivationController(_sceneActivation.CreateActivationModel(Scenes.GamePlayParent), Scenes.Game);
        var screen = _loadingScreens.SetupFactoryLoadingScreen(_vip.VipOwnership);
        screen.SceneObject.SetActive(true);
        var routine = _dispatcher.StartRoutine(LoadFactory(screen));
        _sceneManagement.BeginFactoryLoad(Disposable.Create(routine.Stop));
    }

    private IEnumerator LoadFactory(FactoryLoadingScreen screen)
    {
        yield return null;
        _eventBus.Publish(new GameLoadingProgressEvent(1.0, ReadyLabel));
        yield return null;
        screen.SceneObject.SetActive(false);
        FactoryLoadsFinished++;
        _eventBus.Publish(new OnFactoryInitializedEvent());
    }
}
