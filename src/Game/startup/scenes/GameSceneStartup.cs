using System.Collections;
using _Scripts.Core;
using _Scripts.Entities.Map;
using _Scripts.Entities.Startup;
using _Scripts.Services.Dispatching;
using _Scripts.Services.EventBus;
using _Scripts.Services.SceneManagement;
using Engine.Injection;
using Engine.Runtime;
using R3;

namespace _Scripts.Services.Startup;

/// <summary>
/// The start-up of the <c>Game</c> scene until its factory loading sequence exists: initializes the scene's
/// factories that are not yet initialized, announces <see cref="OnGameSceneIntializedEvent"/> (the saver's
/// schedule and the game-start session wait for it), then runs a short stand-in factory load that scene
/// management holds: one frame later it reports the last loading step ("Ready") and one frame after that
/// <see cref="OnFactoryInitializedEvent"/>. Every accepted factory switch runs the load again.
/// </summary>
public sealed class GameSceneStartup : IInitializable, IDisposable
{
    public const string ReadyLabel = "Ready";

    private readonly CompositeDisposable _disposer = new();
    private readonly IReadOnlyList<IFactory> _factories;
    private readonly IEventBus _eventBus;
    private readonly IDispatcher _dispatcher;
    private readonly ISceneManagementService _sceneManagement;

    public GameSceneStartup(IReadOnlyList<IFactory> factories, IEventBus eventBus, IDispatcher dispatcher, ISceneManagementService sceneManagement)
    {
        _factories = factories;
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _dispatcher = dispatcher ?? throw new ArgumentNullException(nameof(dispatcher));
        _sceneManagement = sceneManagement ?? throw new ArgumentNullException(nameof(sceneManagement));
    }

    /// <summary>How many factory loads this scene has finished.</summary>
    public int FactoryLoadsFinished { get; private set; }

    public void Initialize()
    {
        foreach (var factory in _factories)
            if (!factory.IsInitialized) factory.Initialize();
        _eventBus.Receive<TriggerFactoryChangeEvent>().Subscribe(_ => StartFactoryLoad()).AddTo(_disposer);
        _eventBus.Publish(new OnGameSceneIntializedEvent());
        StartFactoryLoad();
    }

    private void StartFactoryLoad()
    {
        var routine = _dispatcher.StartRoutine(LoadFactory());
        _sceneManagement.BeginFactoryLoad(Disposable.Create(routine.Stop));
    }

    private IEnumerator LoadFactory()
    {
        yield return null;
        _eventBus.Publish(new GameLoadingProgressEvent(1.0, ReadyLabel));
        yield return null;
        FactoryLoadsFinished++;
        _eventBus.Publish(new OnFactoryInitializedEvent());
    }

    public void Dispose()
    {
        _disposer.Dispose();
    }
}
