using _Scripts.Entities.Startup;
using _Scripts.Services.EventBus;
using _Scripts.Services.SceneManagement;
using Engine.Runtime;
using R3;

namespace _Scripts.Services.GameLifecycle;

/// <summary>
/// Starts the game once the loading screen is up (at once, or when the debug save-game chooser has decided) and
/// takes the loading screen away each time a game scene has loaded. A restart brings the loading screen up,
/// one frame after it has loaded disposes and unloads <c>Game</c>, then <c>GamePlayParent</c>, and loads
/// <c>GamePlayParent</c> again; a restart asked for while one runs cancels the earlier one's remaining steps.
/// The save-game retry of the start-up error screen reloads <c>GamePlayParent</c> the same way.
/// </summary>
public sealed class GameLifecycleService : IGameStartupService, IGameRestartService, IDisposable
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
        _sceneManagement.LoadLoadingScreenScene();
        _eventBus.Receive<SceneLoadedEvent>().Where(e => e.Scene == Scenes.LoadingScreen).Take(1).DelayFrame(1, _frames)
            .Subscribe(_ => _sceneManagement.UnloadGameScene()).AddTo(steps);
        _eventBus.Receive<SceneUnloadedEvent>().Where(e => e.Scene == Scenes.Game).Take(1)
            .Subscribe(_ => _sceneManagement.UnloadGamePlayParentScene()).AddTo(steps);
        ReloadGamePlayParentWhenUnloaded(steps);
    }

    /// <summary>
    /// Tries the start-up of <c>GamePlayParent</c> again after its save game failed to load: the loading screen
    /// stays up, <c>GamePlayParent</c> is unloaded and loaded again, and nothing is written meanwhile.
    /// </summary>
    public void RetryGamePlayParent()
    {
        var steps = BeginSteps();
        ReloadGamePlayParentWhenUnloaded(steps);
        _sceneManagement.UnloadGamePlayParentScene();
    }

    private CompositeDisposable BeginSteps()
    {
        var steps = new CompositeDisposable();
        _resetGameDisposable.Disposable = steps;
        IsRestarting = true;
        return steps;
    }

    private void ReloadGamePlayParentWhenUnloaded(CompositeDisposable steps) =>
        _eventBus.Receive<SceneUnloadedEvent>().Where(e => e.Scene == Scenes.GamePlayParent).Take(1)
            .Subscribe(_ =>
            {
                steps.Dispose();
                IsRestarting = false;
                _sceneManagement.LoadGamePlayParentScene();
            }).AddTo(steps);

    public void Dispose() => _disposer.Dispose();
}
