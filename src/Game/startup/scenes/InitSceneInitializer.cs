using System.Collections;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Dispatcher;
using _Scripts.Core.Services.EventBus;
using _Scripts.Services.Startup.Lifecycle;
using _Scripts.Services.Startup.SceneManagement;
using Engine.Injection;
using Engine.Runtime;
using R3;

namespace _Scripts.Services.Startup.SceneInstallers;

/// <summary>
/// The start-up of the <c>Init</c> scene, begun once the privacy-consent flow has completed: it hands the scene
/// loader to scene management and asks for the loading screen at once (so the window shows it from its first
/// picture on); after one second it announces <see cref="global::_Scripts.Core.Services.EventBus.OnInitSceneInitializedEvent"/>
/// and, once the loading screen has loaded, begins the game start-up; once <c>GamePlayParent</c> has loaded
/// <c>Init</c> is unloaded.
/// </summary>
public sealed class InitSceneInitializer : IInitSceneStartup, IDisposable
{
    public static readonly TimeSpan StartDelay = TimeSpan.FromSeconds(1);

    private readonly CompositeDisposable _disposer = new();
    private readonly ISceneManagementService _sceneManagement;
    private readonly IDispatcher _dispatcher;
    private readonly IEventBus _eventBus;
    private readonly IGameStartupService _gameStartup;
    private readonly SceneContextLoader _sceneLoader;
    private Routine? _routine;

    public InitSceneInitializer(ISceneManagementService sceneManagement, IDispatcher dispatcher, IEventBus eventBus,
        IGameStartupService gameStartup, SceneContextLoader sceneLoader)
    {
        _sceneManagement = sceneManagement ?? throw new ArgumentNullException(nameof(sceneManagement));
        _dispatcher = dispatcher ?? throw new ArgumentNullException(nameof(dispatcher));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _gameStartup = gameStartup ?? throw new ArgumentNullException(nameof(gameStartup));
        _sceneLoader = sceneLoader ?? throw new ArgumentNullException(nameof(sceneLoader));
    }

    /// <summary>Starts the scene's start-up routine; called when the privacy-consent flow completes.</summary>
    public void Initialize() => _routine ??= _dispatcher.StartRoutine(StartupAsync());

    private IEnumerator StartupAsync()
    {
        // The loading screen is asked for at once, so the window's first picture is the loading screen and not an
        // empty window for the length of the wait; the game's start-up still begins after the wait.
        _sceneManagement.SetGlobalSceneLoader(_sceneLoader);
        var loadingScreenLoaded = false;
        _eventBus.Receive<SceneLoadedEvent>().Where(e => e.Scene == Scenes.LoadingScreen).Take(1)
            .Subscribe(_ => loadingScreenLoaded = true).AddTo(_disposer);
        _sceneManagement.LoadLoadingScreenScene();
        yield return new WaitForSeconds((float)StartDelay.TotalSeconds);
        _eventBus.Receive<SceneLoadedEvent>().Where(e => e.Scene == Scenes.GamePlayParent).Take(1)
            .Subscribe(_ => _sceneManagement.UnloadInitScene()).AddTo(_disposer);
        _eventBus.Publish(new OnInitSceneInitializedEvent());
        yield return new WaitUntil(() => loadingScreenLoaded);
        _gameStartup.Startup();
    }

    public void Dispose()
    {
        _routine?.Stop();
        _disposer.Dispose();
    }
}
