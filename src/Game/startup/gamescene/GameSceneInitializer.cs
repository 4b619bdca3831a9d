using _Scripts.Core;
using _Scripts.Entities.FactoryFloor;
using _Scripts.Entities.Map;
using _Scripts.Entities.Startup;
using _Scripts.Services.BuildInfo;
using _Scripts.Services.Dispatching;
using _Scripts.Services.EventBus;
using _Scripts.Services.Savegame;
using _Scripts.Services.Savegame.Savegame;
using Engine.Injection;
using Engine.Runtime;
using Engine.UI;
using QMW.Logging;
using R3;

namespace _Scripts.Entities.GameScene;

/// <summary>
/// Builds the <c>Game</c> scene: initializes the scene's factories, loads the factory that the save game opens
/// with, and loads again for every <see cref="TriggerFactoryChangeEvent"/>; each load is a new
/// <see cref="FactoryLoadingRoutine"/> on the dispatcher. <see cref="OnGameSceneIntializedEvent"/> (which starts
/// the saver's schedule, backup included) is announced once, when the first factory has initialized, so a build
/// that fails half-way never has its state written over the backup. While another scene is active the factory
/// stays loaded but hidden.
/// </summary>
public sealed class GameSceneInitializer : IInitializable, IDisposable
{
    public const int LoadingScreenFrames = FactoryLoadingRoutine.LoadingScreenFrames;

    private readonly CompositeDisposable _disposer = new();
    private readonly BaseSavegame _savegame;
    private readonly IEventBus _eventBus;
    private readonly IDispatcher _dispatcher;
    private readonly ILogger _logger;
    private readonly GameSceneServices _services;
    private readonly IReadOnlyList<IFactory> _factories;
    private readonly IBuildInfoProvider? _buildInfo;
    private readonly IFactoryLoadingObserver? _observer;
    private readonly WaitForEndOfFrame _waitForEndOfFrame = new();
    private bool _announcedGameScene;

    public GameSceneInitializer(BaseSavegame baseSavegame, IEventBus eventBus, IDispatcher dispatcher, ILogger logger, GameSceneServices services,
        UiSystem ui, IReadOnlyList<IFactory> factories, IBuildInfoProvider? buildInfo = null, IFactoryLoadingObserver? observer = null)
    {
        _savegame = baseSavegame ?? throw new ArgumentNullException(nameof(baseSavegame));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _dispatcher = dispatcher ?? throw new ArgumentNullException(nameof(dispatcher));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        _services = services ?? throw new ArgumentNullException(nameof(services));
        // The floor is drawn and fed input by the game's one UI system.
        ArgumentNullException.ThrowIfNull(ui);
        _factories = factories ?? [];
        _buildInfo = buildInfo;
        _observer = observer;
    }

    public FactoryLoadingScreenView LoadingScreen { get; private set; } = null!;

    /// <summary>The load running now or the last one.</summary>
    public FactoryLoadingRoutine? CurrentLoad { get; private set; }
    public FactoryLoadingFrames? CurrentFrames { get; private set; }

    /// <summary>How many loads have announced their factory.</summary>
    public int FactoryLoadsFinished { get; private set; }

    public void Initialize()
    {
        foreach (var factory in _factories)
            if (!factory.IsInitialized) factory.Initialize();
        LoadingScreen = new FactoryLoadingScreenView(_services.SceneRoot.SceneObject.Scene!, _eventBus, _buildInfo);
        _disposer.Add(LoadingScreen);
        _eventBus.Receive<TriggerFactoryChangeEvent>().Subscribe(e => InitializeFactoryFromCache(e.Factory)).AddTo(_disposer);
        _eventBus.Receive<ActiveSceneChangedEvent>().Subscribe(e => ShowFactory(e.NewActiveScene == Scenes.Game)).AddTo(_disposer);
        _eventBus.Receive<OnFactoryInitializedEvent>().Subscribe(_ =>
        {
            FactoryLoadsFinished++;
            if (_announcedGameScene) return;
            _announcedGameScene = true;
            _eventBus.Publish(new OnGameSceneIntializedEvent());
        }).AddTo(_disposer);
        InitializeFactoryFromCache(SavegameUtils.ResolveFactoryToLoad(_savegame));
    }

    /// <summary>A new load of <paramref name="factory"/> with the held save game, started on the dispatcher.</summary>
    public void InitializeFactoryFromCache(Factory factory)
    {
        var routine = InitializeFactory(factory, _savegame);
        var running = _dispatcher.StartRoutine(routine);
        // A load that ended in its first step (a failure) is over already and holds nothing.
        if (running.IsRunning) _services.SceneManagement.BeginFactoryLoad(Disposable.Create(running.Stop));
        else if (routine.Error != null) _services.SceneManagement.AbortFactoryLoad();
    }

    /// <summary>A new load routine for <paramref name="factory"/>, not yet started.</summary>
    public FactoryLoadingRoutine InitializeFactory(Factory factory, BaseSavegame baseSavegame)
    {
        var frames = new FactoryLoadingFrames(factory, baseSavegame, _services, _logger, LoadingScreen);
        var routine = new FactoryLoadingRoutine(new FailureGuard(frames, this), _eventBus, _waitForEndOfFrame, _logger);
        if (_observer != null) frames.GroupBuilt = step => _observer.OnGroupBuilt(factory, step);
        CurrentFrames = frames;
        CurrentLoad = routine;
        return routine;
    }

    private void ShowFactory(bool shown)
    {
        _services.SceneRoot.SceneObject.SetActive(shown);
        if (CurrentFrames?.Floor is { } floor && !floor.Canvas.SceneObject.IsDestroyed) floor.Canvas.SceneObject.SetActive(shown);
    }

    public void Dispose() => _disposer.Dispose();

    /// <summary>Lets a failed load also release scene management's hold, so the game is not stuck "loading".</summary>
    private sealed class FailureGuard(FactoryLoadingFrames frames, GameSceneInitializer owner) : IFactoryLoadingFrames
    {
        public IReadOnlyList<string> Labels => frames.Labels;
        public void Setup() => frames.Setup();
        public bool Build(int step) => frames.Build(step);
        public void Complete() => frames.Complete();

        public void Fail(Exception error)
        {
            frames.Fail(error);
            owner._observer?.OnLoadFailed(frames.Factory, error);
            owner._services.SceneManagement.AbortFactoryLoad();
        }
    }
}
