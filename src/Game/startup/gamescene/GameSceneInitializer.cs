using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Dispatcher;
using _Scripts.Core.Services.EventBus;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Services.Startup.GameScene;

/// <summary>
/// Builds the <c>Game</c> scene: initializes the scene's factories, loads the factory that the save game opens
/// with, and loads again for every <see cref="global::_Scripts.Core.SceneSwitching.TriggerFactoryChangeEvent"/>; each load is a new
/// <see cref="global::_Scripts.Services.Startup.GameScene.FactoryLoadingRoutine"/> on the dispatcher, held by scene management until it ends. Each load
/// makes the scene root follow the active scene and shows the factory loading screen.
/// <see cref="global::_Scripts.Core.Services.EventBus.OnGameSceneIntializedEvent"/> (which starts the saver's schedule, backup included) is announced
/// once, when the first factory has initialized, so a build that fails half-way never has its state written
/// over the backup. Each load runs in a child context of the scene's, which the next factory switch disposes; the
/// <see cref="FactoryLoadBuilder"/> makes it and <see cref="FactoryToOpen"/> names the first factory.
/// </summary>
public sealed class GameSceneInitializer : AbstractSceneInitializer, IFactoryLoadCount
{
    public const int LoadingScreenFrames = FactoryLoadingRoutine.LoadingScreenFrames;

    private readonly BaseSavegame _savegame;
    private readonly IEventBus _eventBus;
    private readonly IDispatcher _dispatcher;
    private readonly GameSceneServices _services;
    private readonly FactoryLoadBuilder _loads;
    private readonly FactoryToOpen _factoryToOpen;
    private bool _announcedGameScene;

    public GameSceneInitializer(BaseSavegame baseSavegame, IEventBus eventBus, IDispatcher dispatcher, GameSceneServices services,
        InitTimeTracker initTimeTracker, IReadOnlyList<IFactory> factories, FactoryLoadBuilder loads, FactoryToOpen factoryToOpen)
        : base(initTimeTracker, services?.SceneRoot!, factories)
    {
        _savegame = baseSavegame ?? throw new ArgumentNullException(nameof(baseSavegame));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _dispatcher = dispatcher ?? throw new ArgumentNullException(nameof(dispatcher));
        _services = services ?? throw new ArgumentNullException(nameof(services));
        _loads = loads ?? throw new ArgumentNullException(nameof(loads));
        _factoryToOpen = factoryToOpen ?? throw new ArgumentNullException(nameof(factoryToOpen));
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
        InitializeFactoryFromCache(_factoryToOpen.Resolve());
        PostSceneContentInit();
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
        var (frames, routine) = _loads.Build(factory, baseSavegame);
        CurrentFrames = frames;
        CurrentLoad = routine;
        return routine;
    }
}
