using System.Diagnostics.CodeAnalysis;
using _Scripts.Core.Balancing;
using _Scripts.Core.Composition;
using _Scripts.Core.Content;
using _Scripts.Core.Lifecycle;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services;
using _Scripts.Core.Services.BuildInfo;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.Events.Seasons.Visuals;
using _Scripts.Entities.Events.Seasons.Wiring;
using _Scripts.Entities.FactoryFloor.Visuals;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Prestige.Trophies.Scene;
using _Scripts.Entities.Skills.Research;
using _Scripts.Entities.Skills.Tree;
using _Scripts.Entities.Ui.FactoryVisuals;
using _Scripts.Entities.Ui.Icons;
using _Scripts.Services.Savegame.Io;
using _Scripts.Services.Savegame.Startup;
using _Scripts.Services.Startup.Device;
using _Scripts.Services.Startup.GameScene;
using _Scripts.Services.Startup.Loading;
using _Scripts.Services.Startup.SceneInstallers;
using Engine.Assets;
using Engine.Files;
using Engine.Injection;
using Engine.Input;
using Engine.Runtime;
using Engine.Storage;
using R3;
using LogLevel = _Scripts.Core.Services.Logging.LogLevel;

namespace _Scripts.Services.Startup.Composition;

/// <summary>
/// The one place the game is assembled. Starting it clears the game's static facades (<see cref="global::_Scripts.Core.Services.GameStatics"/>),
/// gives the host the icon atlas (the prefetch's, <see cref="global::_Scripts.Entities.Ui.Icons.IconNames.UseAtlas(EngineState, Func{Engine.Rendering.SpriteAtlas})"/>, else one read from its assets, <see cref="global::_Scripts.Entities.Ui.Icons.IconNames.UseAtlas(EngineState, AssetLoader)"/>), builds the project context on the host (the host's clock, frame provider, data folder, assets, stored settings
/// and input, then <see cref="global::_Scripts.Services.Startup.Composition.ProjectInstaller"/>), and registers the scenes with their installers: <c>Init</c> and
/// <c>LoadingScreen</c> and <c>GamePlayParent</c> as children of the project context, <c>Game</c> and <c>MapScene</c> as
/// children of the <c>GamePlayParent</c> context. Then it asks for <c>Init</c>, whose start-up asks for the rest. Disposing the root unloads nothing by
/// itself but disposes every scene context and the project context, newest first.
/// The project context reads the balancing tables its set-up needs (the terms among them); the rest are read behind
/// the loading screen's first frames (<see cref="global::_Scripts.Services.Startup.Composition.BalancingTablePreload"/>) and at the latest before <c>GamePlayParent</c> is built.
/// A shipped file that is missing or damaged (<see cref="global::_Scripts.Core.Content.ContentFileError"/>: a table, a config, the icon index, a font,
/// the build information) stops the start-up wherever it is met: the scenes are unloaded and the contexts disposed, the
/// error screen shows the file's message (file and field), the crash report in the data folder records it, and
/// <see cref="StartupError"/> holds it so the program can exit with an error.
/// Every other exception that a frame throws is caught here too (<see cref="GameHost.FrameFaulted"/>): it is logged
/// with its stack and recorded in the crash report, the main save file is written first when a loaded save game is
/// in memory, the scenes are unloaded and the error screen offers "Retry", which restarts the game from its save.
/// <see cref="RunError"/> holds it until then, and <see cref="Failed"/> tells the program either kind.
/// The root writes what it reports to a logger of its own on the engine's log console: it runs before the project
/// context (and its loggers) exists and after it is gone, and it records the crash report itself.
/// </summary>
public sealed class GameCompositionRoot : IDisposable
{
    private readonly CompositeDisposable _disposer = new();
    private readonly GameStatics _statics;
    private readonly BalancingTablePreload? _preload;
    private readonly ILogger _logger = new LoggerFactory(LogLevel.Information).AddLogger(new ConsoleLogger()).CreateLogger(string.Empty);
    private IDisposable? _failure;

    private GameCompositionRoot(GameHost host, IInputSource input, Action<DiContainer>? extraBindings, StartupPrefetch? prefetch)
    {
        Host = host;
        _statics = GameStatics.Reset();
        // The build information is read from this host's content, like every other shipped file.
        CurrentVersion.Loader = () => CurrentVersion.LoadFrom(host.Assets);
        host.FrameFaulted = OnFrameFault;
        // A prefetch of another content folder does not describe this host's content.
        if (prefetch != null && prefetch.Assets.ContentRoot != host.Assets.ContentRoot) prefetch = null;
        try
        {
            if (prefetch != null) IconNames.UseAtlas(host.State, prefetch.TakeAtlas);
            if (prefetch != null) host.Assets.UseReadAhead(prefetch.Assets);
            else IconNames.UseAtlas(host.State, host.Assets);
            // Without a read-ahead the shipped files are checked here; with one, its worker checks them behind the
            // first frames and the outcome is watched below.
            if (prefetch == null) CheckShippedFiles(host.Assets);
            _ = CurrentVersion.Instance;
            Project = new ContextBuilder("project")
                .WithExtraBindings(extraBindings)
                .WithExtraBindings(c =>
                {
                    if (prefetch == null) return;
                    if (c.Unbound<BalancingTableSet>()) c.BindInstance(prefetch.Tables);
                    if (c.Unbound<VisualsForAllFactoriesConfig>())
                        c.Bind<VisualsForAllFactoriesConfig>().FromMethod(_ => prefetch.TakeVisuals()).AsSingle().Eager();
                    if (c.Unbound<IReachabilityProbe>()) c.BindInterfacesTo<NetworkInterfaceReachabilityProbe>().FromInstance(prefetch.TakeReachabilityProbe());
                })
                .WithExtraBindings(c => BindHost(c, host, input))
                .WithInstaller(new ProjectInstaller())
                .Build();
        }
        catch (Exception e)
        {
            StartupError = e;
            Report(e);
            _disposer.Add(SavegameErrorScreen.Install(host, e));
            return;
        }
        // The context has read only the tables its set-up asked for (the terms among them); the rest is read
        // behind the first frames, and at the latest when the game's scenes are about to be built.
        // The reading starts once the loading screen has been drawn: the window's first picture waits for no table.
        var loadingScreenLoaded = host.Scenes.SceneLoaded.Where(s => s.Name == nameof(Core.SceneSwitching.Scenes.LoadingScreen)).Select(_ => Unit.Default);
        _preload = new BalancingTablePreload(host, Project.Resolve<BalancingTableSet>(), e =>
        {
            if (host.QuitRequested) Fail(e);
            else FailLater(e);
        }, loadingScreenLoaded);
        _disposer.Add(_preload);
        if (prefetch != null) WatchShippedFiles(prefetch.ShippedFiles);
        // A run that ends before the preload did still finds a bad table, so its exit says so; the same for a shipped
        // file the read-ahead has not checked yet.
        _disposer.Add(host.Application.Quitting.Subscribe(_ =>
        {
            if (StartupError == null && !_preload.IsComplete) _preload.Finish();
            if (StartupError == null && _shippedFilesPending) ShippedFilesSound();
        }));
        _disposer.Add(Project.Resolve<IEventBus>().Receive<FactoryLoadFailedEvent>().Subscribe(e => FactoryLoadFailure = e));
        Scenes = new SceneContextLoader(host.Scenes, Project);
        Project.BindInstance(Scenes);
        Scenes.Register(nameof(Core.SceneSwitching.Scenes.Init), null, c => c.Install<InitSceneInstaller>());
        Scenes.Register(nameof(Core.SceneSwitching.Scenes.LoadingScreen), null, c => c.Install<LoadingSceneInstaller>());
        Scenes.Register(nameof(Core.SceneSwitching.Scenes.GamePlayParent), null, c =>
        {
            if (_preload.Finish() && ShippedFilesSound()) c.Install<GamePlayParentSceneInstaller>();
        });
        Scenes.Register(nameof(Core.SceneSwitching.Scenes.Game), nameof(Core.SceneSwitching.Scenes.GamePlayParent), Opening(nameof(Core.SceneSwitching.Scenes.Game), c => c.Install<GameSceneInstaller>()));
        Scenes.Register(nameof(Core.SceneSwitching.Scenes.MapScene), nameof(Core.SceneSwitching.Scenes.GamePlayParent), Opening(nameof(Core.SceneSwitching.Scenes.MapScene), c => c.Install<MapSceneInstaller>()));
        Scenes.Register(nameof(Core.SceneSwitching.Scenes.SkillTree), nameof(Core.SceneSwitching.Scenes.GamePlayParent), Opening(nameof(Core.SceneSwitching.Scenes.SkillTree), c => c.Install<ChildSceneInstaller<SkillTreeSceneInstaller>>()));
        Scenes.Register(nameof(Core.SceneSwitching.Scenes.Prestige), nameof(Core.SceneSwitching.Scenes.GamePlayParent), Opening(nameof(Core.SceneSwitching.Scenes.Prestige), InstallWithSharedScenePieces<PrestigeSceneInstaller>));
        Scenes.Register(nameof(Core.SceneSwitching.Scenes.RecipeUpgrades), nameof(Core.SceneSwitching.Scenes.GamePlayParent), Opening(nameof(Core.SceneSwitching.Scenes.RecipeUpgrades), c => c.Install<ChildSceneInstaller<RecipeUpgradesSceneInstaller>>()));
        Scenes.Register(nameof(Core.SceneSwitching.Scenes.EventSeason), nameof(Core.SceneSwitching.Scenes.GamePlayParent), Opening(nameof(Core.SceneSwitching.Scenes.EventSeason), InstallWithSharedScenePieces<EventSeasonSceneInstaller>));
        _disposer.Add(host.Scenes.SceneLoaded.Subscribe(scene => _shownScenes.Add(scene.Name)));
        Scenes.Load(nameof(Core.SceneSwitching.Scenes.Init));
    }

    public GameHost Host { get; }

    /// <summary>The project context; null when the start-up stopped on <see cref="StartupError"/>.</summary>
    public DiContainer? Project { get; private set; }

    /// <summary>The loader that gives every scene its context; null when the start-up stopped.</summary>
    public SceneContextLoader? Scenes { get; private set; }

    /// <summary>Why the start-up stopped for good (a shipped file that cannot be used), or null.</summary>
    public Exception? StartupError { get; private set; }

    /// <summary>The exception a frame threw that stopped the game on the error screen, until "Retry" restarts it; or null.</summary>
    public Exception? RunError { get; private set; }

    /// <summary>The last factory load that stopped (its loading screen says which group failed), or null.</summary>
    public FactoryLoadFailedEvent? FactoryLoadFailure { get; private set; }

    /// <summary>Told each time the game stops on the error screen, with the reason (a content error or a frame's exception).</summary>
    public event Action<Exception>? Failed;

    /// <summary>The context of a loaded scene, or null.</summary>
    public DiContainer? ContextOf(Scenes scene) => Scenes?.ContextOf(scene.ToString());

    /// <summary>
    /// Starts the game on <paramref name="host"/>, played with <paramref name="input"/>. The extra bindings go into
    /// the project context before its installers, which then leave what they bind alone (tests bind fakes so).
    /// </summary>
    /// <param name="prefetch">What was read ahead for this host's content folder, or null (then it is read now).</param>
    public static GameCompositionRoot Start(GameHost host, IInputSource input, Action<DiContainer>? extraBindings = null, StartupPrefetch? prefetch = null)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(input);
        UseContentReaders(host.Assets);
        return new GameCompositionRoot(host, input, extraBindings, prefetch);
    }

    /// <summary>
    /// Gives <paramref name="assets"/> the content files' readers made at build time, which the native build needs (it
    /// reads no type by reflection); a tool that builds game views without starting the game (the gallery) calls it too.
    /// </summary>
    public static void UseContentReaders(AssetLoader assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        assets.UseTypeInfo(ContentJsonContext.Default);
    }

    /// <summary>
    /// What the project context takes from the platform: the host with its clock, frame provider, data folder,
    /// assets, routines, application events, stored settings and input. Each is bound only when the extra
    /// bindings did not bind it (a test may bring its own clock).
    /// </summary>
    private static void BindHost(DiContainer c, GameHost host, IInputSource input)
    {
        c.BindInstance(host);
        if (c.Unbound<TimeProvider>()) c.BindInstance<TimeProvider>(host.Clock);
        if (c.Unbound<FrameProvider>()) c.BindInstance<FrameProvider>(host.FrameRunner);
        if (c.Unbound<DataFolder>()) c.BindInstance(host.Data);
        if (c.Unbound<AssetLoader>()) c.BindInstance(host.Assets);
        if (c.Unbound<RoutineRunner>()) c.BindInstance(host.Routines);
        if (c.Unbound<ApplicationEvents>()) c.BindInstance(host.Application);
        if (c.Unbound<IInputSource>()) c.BindInstance(input);
        if (c.Unbound<IKeyValueStore>()) c.Bind<IKeyValueStore>().FromMethod(_ => host.Settings).AsSingle();
        if (c.Unbound<IDebugService>()) c.Bind<IDebugService>().To<EngineDebugService>().AsSingle();
    }

    /// <summary>
    /// A child scene whose feature installer binds its own root and build timing; the pieces the child scenes share
    /// with the factory load follow its bindings, each bound only where the scene bound none of its own.
    /// </summary>
    private static void InstallWithSharedScenePieces<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicConstructors | DynamicallyAccessedMemberTypes.Interfaces)] TScene>(DiContainer c) where TScene : IInstaller
    {
        c.Install<TScene>();
        c.Install<SharedScenePiecesInstaller>();
    }

    /// <summary>
    /// Checks the shipped files that are read whole once before the game goes on, keeping none: the fonts (the window
    /// draws every text with them) and the visuals read only when a district or a season first shows, so that a
    /// missing or damaged one stops the start naming it rather than a later visit. Throws the first one's content error.
    /// </summary>
    internal static void CheckShippedFiles(AssetLoader assets)
    {
        ShippedFonts.Check(assets);
        FactoryVisualsService.CheckAll(assets);
        EventSeasonVisualsService.CheckAll(assets);
    }

    /// <summary>
    /// The same on a worker, the sprites the visuals name looked up in <paramref name="atlas"/> (the atlas the game
    /// draws with, read beside it). An atlas that cannot be read throws its own error, left to the set-up.
    /// </summary>
    internal static async Task CheckShippedFiles(AssetLoader assets, Task<Engine.Rendering.SpriteAtlas> atlas)
    {
        ShippedFonts.Check(assets);
        var spriteAtlas = await atlas.ConfigureAwait(false);
        using var drawing = EngineState.Enter(new EngineState { SpriteAtlas = spriteAtlas });
        FactoryVisualsService.CheckAll(assets);
        EventSeasonVisualsService.CheckAll(assets);
    }

    private Task? _shippedFilesCheck;
    private IDisposable? _shippedFilesWatch;

    /// <summary>Whether the shipped files' check has not ended yet: the read-ahead's runs on its worker.</summary>
    private bool _shippedFilesPending => _shippedFilesCheck != null;

    /// <summary>
    /// Watches the read-ahead's check of the shipped files at the end of every frame until it has ended; a file it
    /// found bad stops the start-up there, as a bad table read behind the first frames does. The main thread never
    /// waits for it: what it has not finished when the game's scenes are about to be built is checked then on this thread.
    /// </summary>
    private void WatchShippedFiles(Task checks)
    {
        _shippedFilesCheck = checks;
        _shippedFilesWatch = Host.AddHook(FramePhase.EndOfFrame, () =>
        {
            if (checks.IsCompleted) ShippedFilesSound(failNow: true);
        }, int.MaxValue - 2);
        _disposer.Add(Disposable.Create(() => _shippedFilesWatch?.Dispose()));
    }

    /// <summary>
    /// Whether the shipped files are sound: the read-ahead's outcome when it has one, else they are checked on this
    /// thread now (what the worker did check is known sound and not read again). A bad one stops the start-up at the
    /// end of this frame, or at once when the program is quitting or <paramref name="failNow"/> says so (at the end of a frame).
    /// </summary>
    private bool ShippedFilesSound(bool failNow = false)
    {
        if (_shippedFilesCheck is not { } check) return StartupError == null;
        _shippedFilesCheck = null;
        _shippedFilesWatch?.Dispose();
        _shippedFilesWatch = null;
        if (check.IsCompletedSuccessfully) return true;
        Exception error;
        // A content error the worker met is the file's; anything else (its start failed) is checked again here.
        if (check.Exception?.InnerException is { } found && ContentFileError.Is(found)) error = found;
        else
        {
            try
            {
                CheckShippedFiles(Host.Assets);
                return true;
            }
            catch (Exception e)
            {
                error = e;
            }
        }
        if (failNow || Host.QuitRequested) Fail(error);
        else FailLater(error);
        return false;
    }

    /// <summary>A shipped file checked behind the first frames failed: the start-up stops at the end of this frame.</summary>
    private void FailLater(Exception error)
    {
        if (_failure != null || StartupError != null) return;
        _failure = Host.AddHook(FramePhase.EndOfFrame, () => Fail(error), int.MaxValue - 1);
    }

    /// <summary>
    /// Stops the start-up as a bad shipped file found before the first scene does: every scene context is disposed and
    /// its scene unloaded, the project context disposed, and the error screen shows the file's message.
    /// </summary>
    private void Fail(Exception error)
    {
        _failure?.Dispose();
        _failure = null;
        if (StartupError != null) return;
        StartupError = error;
        Report(error);
        _runScreen?.Dispose();
        _runScreen = null;
        Scenes?.Dispose();
        Scenes = null;
        UnloadScenes();
        Project?.Dispose();
        Project = null;
        _disposer.Add(SavegameErrorScreen.Install(Host, error));
        Failed?.Invoke(error);
    }

    private IDisposable? _runScreen;
    private int _faultsWhileStopped;
    private readonly HashSet<string> _shownScenes = new(StringComparer.Ordinal);

    /// <summary>The scenes in which the player plays, one of which shown means the game has been running.</summary>
    private static readonly string[] PlayScenes =
    [
        nameof(Core.SceneSwitching.Scenes.Game), nameof(Core.SceneSwitching.Scenes.MapScene), nameof(Core.SceneSwitching.Scenes.SkillTree),
        nameof(Core.SceneSwitching.Scenes.Prestige), nameof(Core.SceneSwitching.Scenes.RecipeUpgrades), nameof(Core.SceneSwitching.Scenes.EventSeason),
    ];

    /// <summary>A scene's installer that names the scene on whatever it throws, so a failure says which part could not open.</summary>
    private static Action<DiContainer> Opening(string scene, Action<DiContainer> install) => c =>
    {
        try
        {
            install(c);
        }
        catch (Exception e)
        {
            if (!e.Data.Contains(SavegameErrorScreen.OpeningSceneKey)) e.Data[SavegameErrorScreen.OpeningSceneKey] = scene;
            throw;
        }
    };

    /// <summary>
    /// Whether <paramref name="error"/> is a shipped file that the running game met as one of its parts opened, after
    /// another part had been played: that part cannot open, but the game had started and its progress is worth saving.
    /// </summary>
    private bool IsPartCannotOpen(Exception error) =>
        ContentFileError.Is(error) && SavegameErrorScreen.OpeningScene(error) is { } opening
        && _shownScenes.Any(shown => shown != opening && PlayScenes.Contains(shown));

    /// <summary>
    /// An exception that a frame threw and nobody caught. A content error stops the start for good; any other stops
    /// the game on the error screen with "Retry", after the main save file was written when a loaded save game is in
    /// memory. A fault while the screen shows is logged once more, then only counted.
    /// </summary>
    private void OnFrameFault(Exception error)
    {
        if (StartupError != null || RunError != null)
        {
            if (_faultsWhileStopped++ == 0) _logger.Error("A further error while the game is stopped: " + error.Message, error);
            return;
        }
        if ((ContentFileError.Is(error) && !IsPartCannotOpen(error)) || Project == null || Scenes == null)
        {
            Fail(error);
            return;
        }
        RunError = error;
        error.Data[SavegameErrorScreen.RunErrorKey] = true;
        _faultsWhileStopped = 0;
        Report(error);
        SaveBeforeStopping();
        UnloadScenes();
        _runScreen = SavegameErrorScreen.Install(Host, error, Retry);
        Failed?.Invoke(error);
    }

    /// <summary>
    /// The quit save, ahead of the stop: only a save game that was loaded and is held by the saver is written (never
    /// one the start-up is still reading), and a save that fails is logged, never thrown.
    /// </summary>
    private void SaveBeforeStopping()
    {
        try
        {
            var saver = Project?.Resolve<SavegameSaver>();
            if (saver?.TrySaveMainSavegameToDisk() == true) _logger.Info("The game was saved before it stopped on the error screen.");
        }
        catch (Exception e)
        {
            _logger.Error("The game could not be saved before it stopped on the error screen: " + e.Message, e);
        }
    }

    /// <summary>"Retry" after a frame's exception: the error screen goes and the game restarts from its save behind the loading screen.</summary>
    private void Retry()
    {
        _runScreen?.Dispose();
        _runScreen = null;
        RunError = null;
        _faultsWhileStopped = 0;
        Project?.Resolve<IGameRestartService>().Restart();
    }

    private void UnloadScenes()
    {
        foreach (var scene in Host.Scenes.LoadedScenes.ToArray()) Host.Scenes.UnloadSceneAsync(scene);
    }

    /// <summary>Logs the error with its stack and records it in the crash report of the data folder.</summary>
    private void Report(Exception error)
    {
        var content = ContentFileError.Find(error);
        var message = content?.Message ?? error.Message;
        var opening = content != null && error.Data.Contains(SavegameErrorScreen.RunErrorKey) ? SavegameErrorScreen.OpeningScene(error) : null;
        var prefix = opening != null ? $"The {opening} scene cannot open: " : content != null ? "The game cannot start: " : "Unhandled exception: ";
        _logger.Log(LogLevel.Error, prefix + message, error, error.ToString());
        new FileCrashReporter(Host.Data.Root).RecordNonFatal(error.GetType().FullName ?? error.GetType().Name, message, error.ToString());
    }

    public void Dispose()
    {
        if (Host.FrameFaulted == OnFrameFault) Host.FrameFaulted = null;
        _runScreen?.Dispose();
        _failure?.Dispose();
        Scenes?.Dispose();
        Project?.Dispose();
        _disposer.Dispose();
        if (ReferenceEquals(GameStatics.Current, _statics)) GameStatics.Reset();
    }
}
