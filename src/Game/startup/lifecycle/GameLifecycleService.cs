using _Scripts.Core.Lifecycle;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.SceneSwitching.Enums;
using _Scripts.Core.Services.EventBus;
using _Scripts.Services.Startup.SceneManagement;
using R3;

namespace _Scripts.Services.Startup.Lifecycle;

/// <summary>
/// Starts the game once the loading screen is up (at once, or when the debug save-game chooser has decided) and
/// takes the loading screen away each time a game scene has loaded. A restart brings the loading screen up,
/// one frame after it has loaded disposes and unloads <c>Game</c>, then <c>GamePlayParent</c>, and loads
/// <c>GamePlayParent</c> again; a restart asked for while one runs cancels the earlier one's remaining steps.
/// The save-game retry of the start-up error screen reloads <c>GamePlayParent</c> the same way.
/// </summary>
public sealed class GameLifecycleService : IGameStartupService, IGameRestartService, IGamePlayParentRetry, IDisposable
{
    private readonly CompositeDisposable _disposer = new();
    private readonly SerialDisposable _resetGameDisposable = new();
    private readonly ISceneManagementService _sceneManagement;
    private readonly IEventBus _eventBus;
    private readonly ContainerManagementService _containers;
    private readonly FrameProvider _frames;
    private readonly ISavegameChooser? _chooser;
    private bool _started;

    public GameLifecycleService(ISceneManagementService sceneManagement, IEventBus eventBus, ContainerManagementService containers,
        FrameProvider frames, ISavegameChooser? chooser = null)
    {
        _sceneManagement = sceneManagement ?? throw new ArgumentNullException(nameof(sceneManagement));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _containers = containers ?? throw new ArgumentNullException(nameof(containers));
        _frames = frames ?? throw new ArgumentNullException(nameof(frames));
        _chooser = chooser;
        _resetGameDisposable.AddTo(_disposer);
    }

    /// <summary>True while a restart's steps are still to come.</summary>
    public bool IsRestarting { get; private set; }

    public void Startup()
    {
        if (_started) throw new InvalidOperationException("The game has started already; a new start is a restart.");
        _started = true;
        _eventBus.Receive<SceneLoadedEvent>().Where(e => e.Scene == Scenes.Game)
            .Subscribe(_ => _sceneManagement.UnloadLoadingScreenScene()).AddTo(_disposer);
        if (_chooser == null)
        {
            _sceneManagement.LoadGamePlayParentScene();
            return;
        }
        _chooser.OnDecided.Subscribe(_ => _sceneManagement.LoadGamePlayParentScene()).AddTo(_disposer);
        _chooser.Show();
    }

    public void Restart()
    {
        var steps = BeginSteps();
        _containers.ClearContainerCache();
        if (_sceneManagement.GetLoadState(Scenes.LoadingScreen) == SceneLoadState.Loaded)
        {
            UnloadGameThenParent(steps);
            return;
        }
        // The loading screen covers the screen for a whole frame before the game goes.
        _eventBus.Receive<SceneLoadedEvent>().Where(e => e.Scene == Scenes.LoadingScreen).Take(1).DelayFrame(2, _frames)
            .Subscribe(_ => UnloadGameThenParent(steps)).AddTo(steps);
        _sceneManagement.LoadLoadingScreenScene();
    }

    /// <summary>
    /// Tries the start-up of <c>GamePlayParent</c> again after its save game failed to load: the loading screen
    /// stays up, <c>GamePlayParent</c> is unloaded and loaded again, and nothing is written meanwhile.
    /// </summary>
    public void RetryGamePlayParent()
    {
        var steps = BeginSteps();
        WhenGone(Scenes.GamePlayParent, _sceneManagement.UnloadGamePlayParentScene, steps, () => Reload(steps));
    }

    private CompositeDisposable BeginSteps()
    {
        var steps = new CompositeDisposable();
        _resetGameDisposable.Disposable = steps;
        IsRestarting = true;
        return steps;
    }

    private void UnloadGameThenParent(CompositeDisposable steps) =>
        WhenGone(Scenes.Game, _sceneManagement.UnloadGameScene, steps,
            () => WhenGone(Scenes.GamePlayParent, _sceneManagement.UnloadGamePlayParentScene, steps, () => Reload(steps)));

    private void Reload(CompositeDisposable steps)
    {
        steps.Dispose();
        IsRestarting = false;
        _sceneManagement.LoadGamePlayParentScene();
    }

    /// <summary>
    /// Unloads the scene and continues once it is gone; a scene still on its way is unloaded when it arrives, and
    /// a scene that is not there lets the next step run at once. So a restart that cancels an earlier one picks up
    /// wherever that one had got to.
    /// </summary>
    private void WhenGone(Scenes scene, Action unload, CompositeDisposable steps, Action then)
    {
        switch (_sceneManagement.GetLoadState(scene))
        {
            case SceneLoadState.Unloaded:
                then();
                return;
            case SceneLoadState.Loading:
                _eventBus.Receive<SceneLoadedEvent>().Where(e => e.Scene == scene).Take(1)
                    .Subscribe(_ => WhenGone(scene, unload, steps, then)).AddTo(steps);
                return;
            default:
                _eventBus.Receive<SceneUnloadedEvent>().Where(e => e.Scene == scene).Take(1).Subscribe(_ => then()).AddTo(steps);
                unload();
                return;
        }
    }

    public void Dispose() => _disposer.Dispose();
}
