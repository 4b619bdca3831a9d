using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.SceneSwitching.Activation;
using _Scripts.Core.Services.Dispatcher;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Shop.Vip;
using _Scripts.Entities.Events.Factories;
using _Scripts.Services.Savegame.Io;
using _Scripts.Services.Savegame.Wrappers.Root;
using _Scripts.Services.Startup.Loading;
using Engine.Injection;
using Engine.UI;
using R3;

namespace _Scripts.Services.Startup.GameScene;

/// <summary>
/// Builds the <c>Game</c> scene: initializes the scene's factories, loads the factory that the save game opens
/// with, and loads again for every <see cref="global::_Scripts.Core.SceneSwitching.TriggerFactoryChangeEvent"/>; each load is a new
/// <see cref="global::_Scripts.Services.Startup.GameScene.FactoryLoadingRoutine"/> on the dispatcher, held by scene management until it ends. Each load
/// makes the scene root follow the active scene and shows the factory loading screen.
/// <see cref="global::_Scripts.Core.Services.EventBus.OnGameSceneIntializedEvent"/> (which starts the saver's schedule, backup included) is announced
/// once, when the first factory has initialized, so a build that fails half-way never has its state written
/// over the backup. Each load runs in a child context of the scene's, which the next factory switch disposes.
/// </summary>
public sealed class GameSceneInitializer : AbstractSceneInitializer, IFactoryLoadCount
{
    public const int LoadingScreenFrames = FactoryLoadingRoutine.LoadingScreenFrames;

    private readonly BaseSavegame _savegame;
    private readonly IEventBus _eventBus;
    private readonly IDispatcher _dispatcher;
    private readonly ILogger _logger;
    private readonly GameSceneServices _services;
    private readonly SceneActivationFactory _sceneActivation;
    private readonly FactoryLoadingScreenFactory _loadingScreens;
    private readonly IVipSubscriptionState _vip;
    private readonly IFactoryLoadingObserver? _observer;
    private readonly DiContainer _scene;
    private bool _announcedGameScene;
    private readonly EventFactorySelectorModel? _eventSelector;

    /// <param name="scene">The game scene's context: each factory load runs in a child context of it.</param>
    public GameSceneInitializer(BaseSavegame baseSavegame, IEventBus eventBus, IDispatcher dispatcher, ILogger logger, GameSceneServices services,
        InitTimeTracker initTimeTracker, IReadOnlyList<IFactory> factories, SceneActivationFactory sceneActivation,
        FactoryLoadingScreenFactory loadingScreens, IVipSubscriptionState vip, UiSystem ui, DiContainer scene, IFactoryLoadingObserver? observer = null,
        EventFactorySelectorModel? eventSelector = null)
        : base(initTimeTracker, services?.SceneRoot!, factories)
    {
        _eventSelector = eventSelector;
        _scene = scene ?? throw new ArgumentNullException(nameof(scene));
        _savegame = baseSavegame ?? throw new ArgumentNullException(nameof(baseSavegame));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _dispatcher = dispatcher ?? throw new ArgumentNullException(nameof(dispatcher));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        _services = services ?? throw new ArgumentNullException(nameof(services));
        _sceneActivation = sceneActivation ?? throw new ArgumentNullException(nameof(sceneActivation));
        _loadingScreens = loadingScreens ?? throw new ArgumentNullException(nameof(loadingScreens));
        _vip = vip ?? throw new ArgumentNullException(nameof(vip));
        // The floor is drawn and fed input by the game's one UI system.
        ArgumentNullException.ThrowIfNull(ui);
        _observer = observer;
    }

    /// <summary>The load running now or the last one.</summary>
    public FactoryLoadingRoutine? CurrentLoad { get; private set; }
    public FactoryLoadingFrames? CurrentFrames { get; private set; }

    /// <summary>How many loads have announced their factory.</summary>
    public int FactoryLoadsFinished { get; private set; }

    public override void Initialize()
    {
        PreSceneContentInit();
        InitFactories();
        _eventBus.Receive<TriggerFactoryChangeEvent>().Subscribe(e => InitializeFactoryFromCache(e.Factory)).AddTo(Disposer);
        // A factory switch takes the load before it with it, finished or half-way.
        _eventBus.Receive<DisposeGameSceneEvent>().Subscribe(_ => CurrentFrames?.Dispose()).AddTo(Disposer);
        _eventBus.Receive<OnFactoryInitializedEvent>().Subscribe(_ =>
        {
            FactoryLoadsFinished++;
            if (_announcedGameScene) return;
            _announcedGameScene = true;
            _eventBus.Publish(new OnGameSceneIntializedEvent());
        }).AddTo(Disposer);
        InitializeFactoryFromCache(FactoryToLoad());
        PostSceneContentInit();
    }

    /// <summary>
    /// The save game's last open factory; an event factory only while the event selector's current event runs and its
    /// factory is stored, else factory 1, which also stands in for a factory this build does not have.
    /// </summary>
    private Factory FactoryToLoad()
    {
        if (_eventSelector == null) return SavegameUtils.ResolveFactoryToLoad(_savegame, _services.Time.ClientUtcNow);
        var last = SavegameUtils.GetLastOpenFactory(_savegame);
        if (!last.IsKnown()) return Factory.D1_F0_IronOreFactory;
        if (!last.IsEventFactory()) return last;
        var stored = _savegame.PayloadSavegame.AllFactoriesSavegame.AllEventFactories;
        return _eventSelector.IsEventRunning && stored.Count > 0 ? stored[^1].Factory.Value : Factory.D1_F0_IronOreFactory;
    }

    /// <summary>A new load of <paramref name="factory"/> with the held save game, started on the dispatcher.</summary>
    public void InitializeFactoryFromCache(Factory factory)
    {
        var routine = InitializeFactory(factory, _savegame);
        var running = _dispatcher.StartRoutine(routine);
        // A load that failed in its first step is over already and holds nothing.
        if (running.IsRunning) _services.SceneManagement.BeginFactoryLoad(Disposable.Create(running.Stop));
    }

    /// <summary>A new load routine for <paramref name="factory"/>, not yet started.</summary>
    public FactoryLoadingRoutine InitializeFactory(Factory factory, BaseSavegame baseSavegame)
    {
        var frames = new FactoryLoadingFrames(factory, baseSavegame, _services, _scene, _logger, ShowLoadingScreen);
        if (_observer != null) frames.GroupBuilt = step => _observer.OnGroupBuilt(factory, step);
        var routine = new FactoryLoadingRoutine(new GameSceneInitializer.FailureRelease(frames, this), _eventBus, _logger);
        CurrentFrames = frames;
        CurrentLoad = routine;
        return routine;
    }

    private FactoryLoadingScreen ShowLoadingScreen()
    {
        _sceneActivation.CreateActivationController(_sceneActivation.CreateActivationModel(Scenes.GamePlayParent), Scenes.Game);
        var screen = _loadingScreens.SetupFactoryLoadingScreen(_vip.VipOwnership);
        screen.SceneObject.Transform.SetAsLastSibling();
        screen.SceneObject.SetActive(true);
        return screen;
    }

    /// <summary>A failed load also releases scene management's hold on it, so the game is not stuck "loading".</summary>
    private sealed class FailureRelease(FactoryLoadingFrames frames, GameSceneInitializer owner) : IFactoryLoadingFrames
    {
        public IReadOnlyList<string> Labels => frames.Labels;
        public void Setup() => frames.Setup();
        public bool Build(int step) => frames.Build(step);
        public void Complete() => frames.Complete();

        public void Fail(Exception error)
        {
            frames.Fail(error);
            owner._observer?.OnLoadFailed(frames.Factory, error);
            owner._eventBus.Publish(new FactoryLoadFailedEvent(frames.Factory, error));
            owner._services.SceneManagement.AbortFactoryLoad();
        }
    }
}
