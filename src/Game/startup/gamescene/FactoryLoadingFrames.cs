using _Scripts.Core.Domain;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Logging;
using _Scripts.Entities.FactoryFloor.Load;
using _Scripts.Entities.Shop.Ui;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Savegame.Wrappers.Root;
using _Scripts.Services.Startup.Loading;
using _Scripts.Services.Startup.SceneManagement;
using Engine.Injection;

namespace _Scripts.Services.Startup.GameScene;

/// <summary>
/// The groups of one factory load, in the order of <see cref="global::_Scripts.Services.Startup.GameScene.FactoryLoadingLabels"/>. The load runs in a context of its
/// own, a child of the game scene's: the set-up makes it, binds every <see cref="global::_Scripts.Entities.FactoryFloor.Load.FactoryLoadStepBinding"/> the scene's
/// feature installers bound, and takes the steps' parts. Group k then runs the parts of frame k by their order. Disposing the frames (a factory switch does)
/// disposes the load's context, and with it the game scene's disposer of this load and so everything the load made.
/// </summary>
public sealed class FactoryLoadingFrames : IFactoryLoadingFrames, IDisposable
{
    private readonly GameSceneServices _s;
    private readonly BaseSavegame _savegame;
    private readonly DiContainer _scene;
    private readonly ILogger _logger;
    private readonly Func<FactoryLoadingScreen> _showLoadingScreen;
    private List<(Type Step, FactoryLoadPart Part)>[] _parts = [];
    private Factory _previouslyOpenFactory;
    private int _step;

    /// <param name="scene">The game scene's context, parent of the load's own.</param>
    /// <param name="showLoadingScreen">Sets up the scene for a new load and shows its loading screen.</param>
    public FactoryLoadingFrames(Factory factory, BaseSavegame savegame, GameSceneServices services, DiContainer scene, ILogger logger,
        Func<FactoryLoadingScreen> showLoadingScreen)
    {
        Factory = factory;
        _savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        _s = services ?? throw new ArgumentNullException(nameof(services));
        _scene = scene ?? throw new ArgumentNullException(nameof(scene));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        _showLoadingScreen = showLoadingScreen ?? throw new ArgumentNullException(nameof(showLoadingScreen));
    }

    public IReadOnlyList<string> Labels => FactoryLoadingLabels.All;
    public Factory Factory { get; }
    public FactoryLoadingContext Context { get; private set; } = null!;

    /// <summary>The load's own context (made in the set-up); its steps are made there and go with it.</summary>
    public DiContainer? LoadContext { get; private set; }

    /// <summary>The steps of this load, in the order they were bound.</summary>
    public IReadOnlyList<IFactoryLoadStep> Steps { get; private set; } = [];

    public FactoryLoadingScreen? LoadingScreen { get; private set; }

    /// <summary>Called after each group is built (tests and the benchmark watch the groups with it).</summary>
    public Action<int>? GroupBuilt { get; set; }

    public void Setup()
    {
        var payload = _savegame.PayloadSavegame;
        // An event factory whose event has ended may have no savegame; the cash group then loads factory 1 instead.
        Context = new FactoryLoadingContext(Factory, payload.GetFactorySavegame(Factory), _s.SceneDisposal.GetSceneDisposer(Scenes.Game))
        {
            District = Factory.ToDistrict(), PayloadSavegame = payload, MetaSavegame = _savegame.MetaSavegame, Logger = _logger,
        };
        _previouslyOpenFactory = payload.AllFactoriesSavegame.OpenFactorySavegame.LastOpenFactory.Value;
        payload.AllFactoriesSavegame.OpenFactorySavegame.LastOpenFactory.Value = Factory;
        ResetSceneTransferService();
        LocalizationService.ActiveFactory = Factory;
        // The arrow count starts afresh: the previous factory's tutorials no longer count.
        _s.TutorialSystem.Reset();
        LoadingScreen = _showLoadingScreen();
        // While a factory loads, the back key reaches no half-built panel.
        _s.BackButton.SetIsEnabled(false);
        LoadContext = MakeLoadContext();
        Steps = LoadContext.ResolveAll<IFactoryLoadStep>();
        Context.DeclarePublishers(Steps);
        _parts = PartsByFrame(Steps);
        Run(FactoryLoadFrame.Setup);
    }

    public bool Build(int step)
    {
        _step = step;
        if (!Run(step)) return false;
        GroupBuilt?.Invoke(step);
        return true;
    }

    /// <summary>Hides the loading screen and lets the back key (Escape) act: it closes panels and asks to quit.</summary>
    public void Complete()
    {
        LoadingScreen?.SceneObject.SetActive(false);
        _s.BackButton.SetIsEnabled(true);
    }

    /// <summary>
    /// Keeps the loading screen up, saying that the factory could not be built and which group failed (the label its
    /// progress frame showed), so a half-built factory is never played.
    /// </summary>
    public void Fail(Exception error)
    {
        // The next start opens the factory that was open before this one, not the one that cannot be built.
        _savegame.PayloadSavegame.AllFactoriesSavegame.OpenFactorySavegame.LastOpenFactory.Value = _previouslyOpenFactory;
        if (LoadingScreen is not { } screen || screen.SceneObject.IsDestroyed) return;
        screen.ShowFailure(LocalizationService.GetFormattedLocalizationTerm(LocaKeys.FactoryLoadFailed, FailedGroup));
    }

    /// <summary>The label of the group that was being built (the first group's while the set-up runs).</summary>
    public string FailedGroup => Labels[Math.Max(_step, 1) - 1];

    /// <summary>Disposes the load's context: its steps and the game scene's disposer of this load.</summary>
    public void Dispose()
    {
        if (LoadContext is { IsDisposed: false } context) context.Dispose();
    }

    /// <summary>Runs the parts of <paramref name="frame"/> by their order; false once a part has ended the load.</summary>
    private bool Run(int frame)
    {
        foreach (var (step, part) in _parts[frame])
        {
            Context.RunPart(step, () => part.Build(Context));
            if (Context.Ended) return false;
        }
        return true;
    }

    /// <summary>
    /// A child of the game scene's context with the load's context and disposer bound, and every step the scene's
    /// installers bound (a step bound twice fails, naming it).
    /// </summary>
    private DiContainer MakeLoadContext()
    {
        var bindings = _scene.ResolveAll<FactoryLoadStepBinding>();
        var twice = bindings.GroupBy(b => b.Step).FirstOrDefault(g => g.Count() > 1);
        if (twice != null) throw new InvalidOperationException($"The factory load step {twice.Key.Name} is bound {twice.Count()} times.");
        return new ContextBuilder("Factory load " + Factory, _scene)
            .WithExtraBindings(c =>
            {
                c.BindInstance(Context);
                // The load's context owns the scene's disposer of this load: disposing the context disposes what the load made.
                c.Bind<IDisposable>().FromInstance(Context.Disposer);
            })
            .WithInstaller(c =>
            {
                foreach (var binding in bindings) binding.BindInto(c);
            })
            .Build();
    }

    /// <summary>Each frame's parts, by their order and, for equal orders, by the order their steps were bound in.</summary>
    private List<(Type Step, FactoryLoadPart Part)>[] PartsByFrame(IReadOnlyList<IFactoryLoadStep> steps)
    {
        var parts = new List<(Type Step, FactoryLoadPart Part)>[Labels.Count];
        for (var i = 0; i < parts.Length; i++) parts[i] = new List<(Type Step, FactoryLoadPart Part)>();
        foreach (var step in steps)
        foreach (var part in step.Parts)
        {
            if (part.Frame < FactoryLoadFrame.Setup || part.Frame >= Labels.Count)
                throw new InvalidOperationException($"{step.GetType().Name} builds in frame {part.Frame}; the frames run from 1 to {Labels.Count - 1} (0 is the set-up).");
            parts[part.Frame].Add((step.GetType(), part));
        }
        for (var i = 0; i < parts.Length; i++) parts[i] = parts[i].OrderBy(p => p.Part.Order).ToList();
        return parts;
    }

    /// <summary>Every load starts the child scenes' hand-overs afresh: the barrier trophy offer's, then the shop's.</summary>
    private void ResetSceneTransferService()
    {
        var transfer = _s.SceneTransfer;
        transfer.Clear();
        transfer.Add(new BarrierTrophyOfferSceneTransferBundle());
        transfer.Add(new OpenShopSceneTransferBundle());
    }
}
