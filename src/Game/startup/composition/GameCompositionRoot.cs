using _Scripts.Core;
using _Scripts.Core.Balancing;
using _Scripts.Entities.Startup;
using _Scripts.Services.Savegame;
using Engine.Assets;
using Engine.Files;
using Engine.Injection;
using Engine.Input;
using Engine.Runtime;
using Engine.Storage;
using QMW.Logging;
using R3;

namespace _Scripts.Services.Startup;

/// <summary>
/// The one place the game is assembled. Starting it clears the game's static facades (<see cref="GameStatics"/>),
/// gives the host the icon atlas (<see cref="Entities.Ui.IconNames.UseAtlas"/>), builds the project context on the host (the host's clock, frame provider, data folder, assets, stored settings
/// and input, then <see cref="ProjectInstaller"/>), and registers the scenes with their installers: <c>Init</c> and
/// <c>LoadingScreen</c> and <c>GamePlayParent</c> as children of the project context, <c>Game</c> and <c>MapScene</c> as
/// children of the <c>GamePlayParent</c> context. Then it asks for <c>Init</c>, whose start-up asks for the rest. Disposing the root unloads nothing by
/// itself but disposes every scene context and the project context, newest first.
/// The project context reads the balancing tables its set-up needs (the terms among them); the rest are read behind
/// the first frames (<see cref="BalancingTablePreload"/>) and at the latest before <c>GamePlayParent</c> is built.
/// A balancing table that cannot be read stops the start-up: the scenes are unloaded and the contexts disposed, the
/// error screen shows the table's message (file, row, column), the crash report in the data folder records it, and
/// <see cref="StartupError"/> holds it so the program can exit with an error.
/// </summary>
public sealed class GameCompositionRoot : IDisposable
{
    private readonly CompositeDisposable _disposer = new();
    private readonly GameStatics _statics;
    private readonly BalancingTablePreload? _preload;
    private IDisposable? _failure;

    private GameCompositionRoot(GameHost host, IInputSource input, Action<DiContainer>? extraBindings, StartupPrefetch? prefetch)
    {
        Host = host;
        _statics = GameStatics.Reset();
        // A prefetch of another content folder does not describe this host's content.
        if (prefetch != null && prefetch.Assets.ContentRoot != host.Assets.ContentRoot) prefetch = null;
        if (prefetch != null) IconNames.UseAtlas(host.State, prefetch.TakeAtlas);
        if (prefetch != null) host.Assets.UseReadAhead(prefetch.Assets);
        else IconNames.UseAtlas(host.State, host.Assets);
        try
        {
            Project = new ContextBuilder("project")
                .WithExtraBindings(extraBindings)
                .WithExtraBindings(c =>
                {
                    if (prefetch == null) return;
                    if (c.Unbound<BalancingTableSet>()) c.BindInstance(prefetch.Tables);
                    if (c.Unbound<Entities.Map.VisualsForAllFactoriesConfig>())
                        c.Bind<Entities.Map.VisualsForAllFactoriesConfig>().FromMethod(_ => prefetch.TakeVisuals()).AsSingle().Eager();
                    if (c.Unbound<Connectivity.IReachabilityProbe>()) c.BindInstance(prefetch.TakeReachabilityProbe());
                })
                .WithExtraBindings(c => BindHost(c, host, input))
                .WithInstaller(new ProjectInstaller())
                .Build();
        }
        catch (BalancingTableException e)
        {
            StartupError = e;
            Report(host, e);
            _disposer.Add(SavegameErrorScreen.Install(host, e));
            return;
        }
        // The context has read only the tables its set-up asked for (the terms among them); the rest is read
        // behind the first frames, and at the latest when the game's scenes are about to be built.
        _preload = new BalancingTablePreload(host, Project.Resolve<BalancingTableSet>(), e =>
        {
            if (host.QuitRequested) Fail(e);
            else FailLater(e);
        });
        _disposer.Add(_preload);
        // A run that ends before the preload did still finds a bad table, so its exit says so.
        _disposer.Add(host.Application.Quitting.Subscribe(_ =>
        {
            if (StartupError == null && !_preload.IsComplete) _preload.Finish();
        }));
        Scenes = new SceneContextLoader(host.Scenes, Project);
        Project.BindInstance(Scenes);
        Scenes.Register(nameof(Entities.Startup.Scenes.Init), null, c => c.Install<InitSceneInstaller>());
        Scenes.Register(nameof(Entities.Startup.Scenes.LoadingScreen), null, c => c.Install<LoadingSceneInstaller>());
        Scenes.Register(nameof(Entities.Startup.Scenes.GamePlayParent), null, c =>
        {
            if (_preload.Finish()) c.Install<GamePlayParentSceneInstaller>();
        });
        Scenes.Register(nameof(Entities.Startup.Scenes.Game), nameof(Entities.Startup.Scenes.GamePlayParent), c => c.Install<GameSceneInstaller>());
        Scenes.Register(nameof(Entities.Startup.Scenes.MapScene), nameof(Entities.Startup.Scenes.GamePlayParent), c => c.Install<Entities.Map.MapSceneInstaller>());
        Scenes.Register(nameof(Entities.Startup.Scenes.SkillTree), nameof(Entities.Startup.Scenes.GamePlayParent), c => c.Install<Entities.Skills.Tree.SkillTreeSceneInstaller>());
        Scenes.Register(nameof(Entities.Startup.Scenes.Prestige), nameof(Entities.Startup.Scenes.GamePlayParent), c => c.Install<Entities.Trophies.PrestigeSceneInstaller>());
        Scenes.Register(nameof(Entities.Startup.Scenes.RecipeUpgrades), nameof(Entities.Startup.Scenes.GamePlayParent), c => c.Install<Entities.Skills.RecipeUpgradesSceneInstaller>());
        Scenes.Register(nameof(Entities.Startup.Scenes.EventSeason), nameof(Entities.Startup.Scenes.GamePlayParent), c => c.Install<Entities.LiveEvents.EventSeasonSceneInstaller>());
        Scenes.Load(nameof(Entities.Startup.Scenes.Init));
    }

    public GameHost Host { get; }

    /// <summary>The project context; null when the start-up stopped on <see cref="StartupError"/>.</summary>
    public DiContainer? Project { get; private set; }

    /// <summary>The loader that gives every scene its context; null when the start-up stopped.</summary>
    public SceneContextLoader? Scenes { get; private set; }

    /// <summary>Why the start-up stopped before the first scene, or null.</summary>
    public Exception? StartupError { get; private set; }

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
        host.Assets.UseTypeInfo(ContentJsonContext.Default);
        return new GameCompositionRoot(host, input, extraBindings, prefetch);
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
        if (c.Unbound<Device.IDebugService>()) c.Bind<Device.IDebugService>().To<Device.EngineDebugService>().AsSingle();
    }

    /// <summary>A table read behind the first frames failed: the start-up stops at the end of this frame.</summary>
    private void FailLater(BalancingTableException error)
    {
        if (_failure != null || StartupError != null) return;
        _failure = Host.AddHook(FramePhase.EndOfFrame, () => Fail(error), int.MaxValue - 1);
    }

    /// <summary>
    /// Stops the start-up as a bad table found before the first scene does: every scene context is disposed and its
    /// scene unloaded, the project context disposed, and the error screen shows the table's message.
    /// </summary>
    private void Fail(BalancingTableException error)
    {
        _failure?.Dispose();
        _failure = null;
        if (StartupError != null) return;
        StartupError = error;
        Report(Host, error);
        Scenes?.Dispose();
        Scenes = null;
        foreach (var scene in Host.Scenes.LoadedScenes.ToArray()) Host.Scenes.UnloadSceneAsync(scene);
        Project?.Dispose();
        Project = null;
        _disposer.Add(SavegameErrorScreen.Install(Host, error));
    }

    private static void Report(GameHost host, Exception error)
    {
        EngineLog.Error("The game cannot start: " + error.Message);
        new FileCrashReporter(host.Data.Root).RecordNonFatal(error.GetType().Name, error.Message, error.StackTrace);
    }

    public void Dispose()
    {
        _failure?.Dispose();
        Scenes?.Dispose();
        Project?.Dispose();
        _disposer.Dispose();
        if (ReferenceEquals(GameStatics.Current, _statics)) GameStatics.Reset();
    }
}
