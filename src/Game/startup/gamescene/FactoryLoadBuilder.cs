using _Scripts.Core.Domain;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Savegame.Wrappers.Root;
using Engine.Injection;
using Engine.UI;

namespace _Scripts.Services.Startup.GameScene;

/// <summary>
/// Makes one factory load: its frames, which run in a child context of the game scene's and show the loading screen,
/// and the routine that runs them. A load that fails is told to the observer and on the event bus, and releases scene
/// management's hold on it, so the game is not stuck "loading". Holds nothing of a load itself.
/// </summary>
public sealed class FactoryLoadBuilder
{
    private readonly GameSceneServices _services;
    private readonly DiContainer _scene;
    private readonly IEventBus _eventBus;
    private readonly ILogger _logger;
    private readonly FactoryLoadingScreenOpener _loadingScreen;
    private readonly IFactoryLoadingObserver? _observer;

    /// <param name="scene">The game scene's context: each factory load runs in a child context of it.</param>
    public FactoryLoadBuilder(FactoryLoadingScreenOpener loadingScreen, UiSystem ui, DiContainer scene, GameSceneServices services, IEventBus eventBus,
        ILogger logger, IFactoryLoadingObserver? observer = null)
    {
        _loadingScreen = loadingScreen ?? throw new ArgumentNullException(nameof(loadingScreen));
        // The floor is drawn and fed input by the game's one UI system.
        ArgumentNullException.ThrowIfNull(ui);
        _scene = scene ?? throw new ArgumentNullException(nameof(scene));
        _services = services ?? throw new ArgumentNullException(nameof(services));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        _observer = observer;
    }

    /// <summary>A load of <paramref name="factory"/> with <paramref name="savegame"/>: its frames and its routine, not yet started.</summary>
    public (FactoryLoadingFrames Frames, FactoryLoadingRoutine Routine) Build(Factory factory, BaseSavegame savegame)
    {
        var frames = new FactoryLoadingFrames(factory, savegame, _services, _scene, _logger, _loadingScreen.Show);
        if (_observer != null) frames.GroupBuilt = step => _observer.OnGroupBuilt(factory, step);
        return (frames, new FactoryLoadingRoutine(new FailureRelease(frames, this), _eventBus, _logger));
    }

    /// <summary>A failed load also releases scene management's hold on it.</summary>
    private sealed class FailureRelease(FactoryLoadingFrames frames, FactoryLoadBuilder owner) : IFactoryLoadingFrames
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
