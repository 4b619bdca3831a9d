/*
 * Drives scene changes through two loaders, one for the global scenes and one for the gameplay
 * scenes, which must be handed over before a call that needs them. An accepted request sets
 * CurrentScene at once and starts the load; on completion the queued source scenes are disposed,
 * child scenes among them are unloaded, and the target is activated. The queue doubles as the sign
 * that a transfer is running. A factory load is tracked apart from this, by IsLoadingFactory and a
 * disposable routine, and ends with OnFactoryInitializedEvent, an abort or the unloading of the
 * game scene.
 */
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.SceneSwitching.Enums;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using Engine;
using Engine.Injection;
using Engine.Runtime;
using R3;

namespace _Scripts.Services.Startup.SceneManagement;

/// <summary>
/// The one service that loads, activates and unloads the game's scenes. It announces every load, unload and
/// change of the active scene on the event bus (a scene's <see cref="global::_Scripts.Services.Startup.SceneManagement.SceneLoadedEvent"/> comes before it becomes
/// active). A transfer to a child scene queues its source; when the target has loaded the queued child scenes
/// are disposed and unloaded and the target becomes active. The game scene is never unloaded by a transfer.
/// A refused request does nothing but say so: it returns false and logs why at debug level.
/// </summary>
public sealed class SceneManagementService : ISceneManagementService, IDisposable
{
    private readonly CompositeDisposable _disposer = new();
    /// <summary>
    /// Scenes the running transfer will leave. While an entry remains, IsProcessingLoadRequest is
    /// true and new transfers are refused, so each accepted transfer has to drain it.
    /// </summary>
    private readonly Queue<Scenes> _unloadSceneQueue = new();
    /// <summary>
    /// Scenes whose load was started here and has not completed yet.
    /// </summary>
    private readonly HashSet<Scenes> _loading = new();
    private readonly SceneManager _engineScenes;
    private readonly IEventBus _eventBus;
    private readonly ILogger _logger;
    private SceneContextLoader? _globalSceneLoader;
    private SceneContextLoader? _gamePlaySceneLoader;
    /// <summary>
    /// The running factory load, owned by this class from BeginFactoryLoad until it ends or is
    /// cancelled.
    /// </summary>
    private IDisposable? _factoryLoad;

    public SceneManagementService(GameHost host, IEventBus eventBus, ILogger logger)
    {
        ArgumentNullException.ThrowIfNull(host);
        _engineScenes = host.Scenes;
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        // The name is mapped back to its enum value, so a loaded scene whose name matches no
        // usable Scenes value makes GetEnumForSceneName throw.
        _engineScenes.SceneLoaded.Subscribe(s => _eventBus.Publish(new SceneLoadedEvent(ScenesExtensions.GetEnumForSceneName(s.Name)))).AddTo(_disposer);
        _engineScenes.SceneUnloaded.Subscribe(OnSceneUnloaded).AddTo(_disposer);
        _eventBus.Receive<OnFactoryInitializedEvent>().Subscribe(_ => EndFactoryLoad()).AddTo(_disposer);
    }

    /// <summary>
    /// Set when a request is accepted, before the scene has loaded, so during a load it names the
    /// target and not the engine's active scene.
    /// </summary>
    public Scenes CurrentScene { get; private set; } = Scenes.Init;
    public bool IsProcessingLoadRequest => _unloadSceneQueue.Count > 0;
    public bool IsLoadingFactory { get; private set; }

    /// <summary>
    /// _loading is asked first, so a scene counts as Loading until its load completes, even if the
    /// engine can already find it by name.
    /// </summary>
    public SceneLoadState GetLoadState(Scenes scene) =>
        _loading.Contains(scene) ? SceneLoadState.Loading
        : _engineScenes.GetSceneByName(scene.ToSceneName()) != null ? SceneLoadState.Loaded
        : SceneLoadState.Unloaded;

    public void SetGlobalSceneLoader(SceneContextLoader loader) => _globalSceneLoader = loader ?? throw new ArgumentNullException(nameof(loader));
    public void SetGamePlaySceneLoader(SceneContextLoader loader) => _gamePlaySceneLoader = loader ?? throw new ArgumentNullException(nameof(loader));

    public void UnloadInitScene() => Unload(GlobalLoader, Scenes.Init);

    public void LoadLoadingScreenScene()
    {
        // A scene that is loading or loaded is left alone, so a repeated call neither loads it
        // twice nor changes CurrentScene.
        if (GetLoadState(Scenes.LoadingScreen) != SceneLoadState.Unloaded) return;
        CurrentScene = Scenes.LoadingScreen;
        LoadThenActivate(GlobalLoader, Scenes.LoadingScreen, null);
    }

    public void UnloadLoadingScreenScene() => Unload(GlobalLoader, Scenes.LoadingScreen);

    public void LoadGamePlayParentScene()
    {
        if (GetLoadState(Scenes.GamePlayParent) != SceneLoadState.Unloaded) return;
        CurrentScene = Scenes.GamePlayParent;
        LoadThenActivate(GlobalLoader, Scenes.GamePlayParent, null);
    }

    public void UnloadGamePlayParentScene()
    {
        // Goes out before the unload is requested, so listeners can release what they hold in the
        // scene first.
        _eventBus.Publish(new DisposeGamePlayParentSceneEvent());
        Unload(GlobalLoader, Scenes.GamePlayParent);
    }

    /// <summary>
    /// Changes the factory without unloading the Game scene: its content is told to go by
    /// DisposeGameSceneEvent before TriggerFactoryChangeEvent asks for the new one. True means the
    /// change was requested, not that it has finished.
    /// </summary>
    public bool LoadFactory(Factory factory)
    {
        if (IsLoadingFactory) return Refuse($"switch to factory {factory}", "a factory is still loading");
        if (IsProcessingLoadRequest) return Refuse($"switch to factory {factory}", "a scene transfer is still loading");
        _eventBus.Publish(new BeforeChangeFactoryEvent(factory));
        _eventBus.Publish(new DisposeGameSceneEvent());
        // Both values have to stand before the trigger event: SceneTransferService accepts bundles
        // only while CurrentScene is Game, and a load that finished during the publish would
        // otherwise have its flag set again afterwards.
        CurrentScene = Scenes.Game;
        IsLoadingFactory = true;
        _eventBus.Publish(new TriggerFactoryChangeEvent(factory));
        return true;
    }

    /// <summary>
    /// Returns to Game without loading it. The scene left is the engine's active one; fromScene
    /// only appears in the refusal message. Coming from MapScene, the queue receives MapScene, its
    /// closing and dispose events go out, its unload is requested, and then Game becomes active.
    /// </summary>
    public bool SwitchToGameScene(Scenes fromScene)
    {
        if (IsProcessingLoadRequest) return Refuse($"switch from {fromScene} to Game", "a scene transfer is still loading");
        var active = _engineScenes.ActiveScene;
        // Has to precede the draining, because UnloadQueuedScene spares CurrentScene: if Game is
        // already active, it is queued here and then skipped.
        CurrentScene = Scenes.Game;
        if (active != null) _unloadSceneQueue.Enqueue(ScenesExtensions.GetEnumForSceneName(active.Name));
        UnloadQueuedScene();
        SwitchToScene(Scenes.Game);
        return true;
    }

    public void UnloadGameScene()
    {
        _eventBus.Publish(new DisposeGameSceneEvent());
        Unload(GamePlayLoader, Scenes.Game);
    }

    public void LoadGameScene(Scenes fromScene)
    {
        CurrentScene = Scenes.Game;
        // Stays true beyond the scene load: completion only switches scenes, and the flag falls
        // when the factory reports that it is initialized or the load is aborted.
        IsLoadingFactory = true;
        _loading.Add(Scenes.Game);
        GamePlayLoader.Load(Scenes.Game.ToSceneName()).Completed.Subscribe(_ =>
        {
            _loading.Remove(Scenes.Game);
            SwitchToGameScene(fromScene);
        });
    }

    public bool LoadPrestigeScene(Scenes fromScene, Factory factory) =>
        LoadChildScene(fromScene, Scenes.Prestige, new SceneTransferArguments(fromScene, Factory: factory));

    public bool LoadMapScene(Scenes fromScene, Factory focusedFactory, MapSceneAction sceneAction) =>
        LoadChildScene(fromScene, Scenes.MapScene, new SceneTransferArguments(fromScene, Factory: focusedFactory, SceneAction: sceneAction));

    public bool LoadSkillTreeScene(Scenes fromScene, Factory factory, SkillTreeSceneAction sceneAction) =>
        LoadChildScene(fromScene, Scenes.SkillTree, new SceneTransferArguments(fromScene, Factory: factory, SceneAction: sceneAction));

    public bool LoadRecipeUpgradesScene(Scenes fromScene, District district) =>
        LoadChildScene(fromScene, Scenes.RecipeUpgrades, new SceneTransferArguments(fromScene, District: district));

    public bool LoadEventSeasonScene(Scenes fromScene, Factory currentFactory, EventSeasonSceneAction sceneAction) =>
        LoadChildScene(fromScene, Scenes.EventSeason, new SceneTransferArguments(fromScene, Factory: currentFactory, SceneAction: sceneAction));

    /// <summary>
    /// Takes ownership of the routine and disposes an earlier one first, so two routines are never
    /// held at once.
    /// </summary>
    public void BeginFactoryLoad(IDisposable routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        CancelFactoryLoad();
        _factoryLoad = routine;
        IsLoadingFactory = true;
    }

    public void AbortFactoryLoad()
    {
        CancelFactoryLoad();
        IsLoadingFactory = false;
    }

    public void Dispose()
    {
        CancelFactoryLoad();
        _disposer.Dispose();
    }

    private SceneContextLoader GlobalLoader => _globalSceneLoader ?? throw new InvalidOperationException("The global scene loader has not been handed over yet.");
    private SceneContextLoader GamePlayLoader => _gamePlaySceneLoader ?? throw new InvalidOperationException("The game-play scene loader has not been handed over yet.");

    /// <summary>
    /// The checks that can throw come before TryPrepareSceneTransfer, which changes the queue and
    /// CurrentScene. Throwing after it would leave the queue filled and later transfers refused.
    /// </summary>
    private bool LoadChildScene(Scenes from, Scenes to, SceneTransferArguments arguments)
    {
        var loader = GamePlayLoader;
        if (!_engineScenes.IsRegistered(to.ToSceneName())) throw new InvalidOperationException($"The scene {to} is not part of this game.");
        if (!TryPrepareSceneTransfer(from, to)) return false;
        // The arguments travel as an extra binding of the new scene's load, so the child scene can
        // have them injected.
        LoadThenActivate(loader, to, c => c.BindInstance(arguments));
        return true;
    }

    /// <summary>
    /// Records the transfer only when no check refuses it. Going from Game to MapScene leaves Game
    /// in the queue and MapScene as CurrentScene; a request for SkillTree before that load
    /// completes is refused because the queue is not empty.
    /// </summary>
    private bool TryPrepareSceneTransfer(Scenes from, Scenes to)
    {
        if (from == Scenes.Game && to == Scenes.Game)
        {
            if (IsProcessingLoadRequest) return Refuse("transfer from Game to Game", "another transfer is still loading");
        }
        else if (from == to) return Refuse($"transfer from {from} to {to}", "source and target are the same scene");
        else if (to == CurrentScene) return Refuse($"transfer from {from} to {to}", "the target is already the current scene");
        else if (IsProcessingLoadRequest) return Refuse($"transfer from {from} to {to}", "another transfer is still loading");
        if (!_unloadSceneQueue.Contains(from)) _unloadSceneQueue.Enqueue(from);
        CurrentScene = to;
        return true;
    }

    /// <summary>
    /// Returns false itself, so a caller can log and refuse in one return statement.
    /// </summary>
    private bool Refuse(string request, string reason)
    {
        _logger.Debug("Refused the {0}: {1} (current scene {2}).", request, reason, CurrentScene);
        return false;
    }

    private void LoadThenActivate(SceneContextLoader loader, Scenes scene, Action<DiContainer>? extraBindings)
    {
        _loading.Add(scene);
        // The order matters to listeners: the source's dispose events go out before
        // ActiveSceneChangedEvent names the target.
        loader.Load(scene.ToSceneName(), extraBindings).Completed.Subscribe(_ =>
        {
            _loading.Remove(scene);
            UnloadQueuedScene();
            SwitchToScene(scene);
        });
    }

    /// <summary>
    /// An entry is removed before it is handled, so with a single entry IsProcessingLoadRequest is
    /// already false while its dispose events go out. Scenes outside the child range, such as Game,
    /// leave the queue but stay loaded.
    /// </summary>
    private void UnloadQueuedScene()
    {
        while (_unloadSceneQueue.TryDequeue(out var scene))
        {
            if (scene == CurrentScene) continue;
            DisposeScene(scene);
            if (scene.IsChildScene()) Unload(GamePlayLoader, scene);
        }
    }

    /// <summary>
    /// Game has no case here: its dispose event comes from LoadFactory and UnloadGameScene, so
    /// leaving Game for a child scene publishes no disposal.
    /// </summary>
    private void DisposeScene(Scenes scene)
    {
        switch (scene)
        {
            case Scenes.MapScene:
                _eventBus.Publish(new ClosingMapSceneEvent());
                _eventBus.Publish(new DisposeMapSceneEvent());
                break;
            case Scenes.SkillTree: _eventBus.Publish(new DisposeSkillTreeSceneEvent()); break;
            case Scenes.Prestige: _eventBus.Publish(new DisposePrestigeSceneEvent()); break;
            case Scenes.RecipeUpgrades: _eventBus.Publish(new DisposeRecipeUpgradesSceneEvent()); break;
            case Scenes.EventSeason: _eventBus.Publish(new DisposeEventSeasonSceneEvent()); break;
        }
    }

    private void SwitchToScene(Scenes scene)
    {
        var loaded = _engineScenes.GetSceneByName(scene.ToSceneName());
        if (loaded != null) _engineScenes.SetActiveScene(loaded);
        _eventBus.Publish(new ActiveSceneChangedEvent(scene));
    }

    /// <summary>
    /// Does nothing when the engine does not hold the scene. The loader is evaluated by the caller
    /// first, so a loader not yet handed over throws even then.
    /// </summary>
    private void Unload(SceneContextLoader loader, Scenes scene)
    {
        if (_engineScenes.GetSceneByName(scene.ToSceneName()) != null) loader.Unload(scene.ToSceneName());
    }

    private void OnSceneUnloaded(Scene scene)
    {
        var value = ScenesExtensions.GetEnumForSceneName(scene.Name);
        // A game scene that goes away takes its factory load with it.
        if (value == Scenes.Game) AbortFactoryLoad();
        // Published after the abort, so when Game has gone, listeners find IsLoadingFactory false.
        _eventBus.Publish(new SceneUnloadedEvent(value));
    }

    private void EndFactoryLoad()
    {
        // The load has finished, so its routine is dropped without being disposed.
        _factoryLoad = null;
        IsLoadingFactory = false;
    }

    private void CancelFactoryLoad()
    {
        // The field is cleared before Dispose, so a disposal that leads back here finds null and
        // does not dispose twice. IsLoadingFactory is left to the callers, since BeginFactoryLoad
        // needs it true and AbortFactoryLoad false.
        var running = _factoryLoad;
        _factoryLoad = null;
        running?.Dispose();
    }
}
