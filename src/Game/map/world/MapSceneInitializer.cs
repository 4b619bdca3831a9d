using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.SceneSwitching.Enums;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.FactoryFloor.Currencies.Views;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.Map.Barriers;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Hud;
using Engine.Injection;

namespace _Scripts.Entities.Map.World;

/// <summary>
/// Builds the map scene when its context starts, with the scene root hidden meanwhile, in one fixed order: the parts of
/// the <see cref="IMapSceneStep"/>s bound in the scene's context, each at its <see cref="MapScenePlace"/> by its order
/// there (<see cref="SceneSteps"/>). The initializer's own steps are the map's loops: per regular district the
/// <see cref="DistrictSteps"/>, per factory of <see cref="SupportedFactoriesInMap"/> the <see cref="FactorySteps"/>, and
/// the event island's <see cref="EventIslandSteps"/>, each pass named by the <see cref="MapScenePass"/> it publishes.
/// Every step reads and publishes what the visit builds on the scene's <see cref="Context"/>. Nothing is built later: the
/// map lives on what its views and controllers hold and goes with the scene's disposer.
/// </summary>
public sealed class MapSceneInitializer : AbstractSceneInitializer, IInitializableInParts
{
    /// <summary>The factories the map shows, each district's first factory and then its five others.</summary>
    public static readonly IReadOnlyList<Factory> SupportedFactoriesInMap =
        Enum.GetValues<District>().Where(d => !d.IsEventDistrict())
            .SelectMany(d => Enumerable.Range(0, MapLayoutConfig.IslandsPerDistrict).Select(i => i == 0 ? (Factory)(int)d : (Factory)((int)d * 10 + i)))
            .ToList();

    private readonly IReadOnlyList<IMapSceneStep> _steps;
    private readonly MapScenePass _pass;

    public MapSceneInitializer(InitTimeTracker initTimeTracker, SceneRoot sceneRoot, IReadOnlyList<IFactory> allFactories, MapSceneContext context,
        IReadOnlyList<IMapSceneStep> steps)
        : base(initTimeTracker, sceneRoot, allFactories)
    {
        Context = context ?? throw new ArgumentNullException(nameof(context));
        _steps = steps ?? throw new ArgumentNullException(nameof(steps));
        _pass = Context.Publish(new MapScenePass());
    }

    /// <summary>What the visit's steps share: what they have built so far, by type, and the map's per-district and per-island pieces.</summary>
    public MapSceneContext Context { get; }

    // What the steps publish on the scene's context, read here as the map's views and tests read them.
    public Factory CurrentFactory => Context.CurrentFactory;
    public Factory FocusedFactory => Context.FocusedFactory;
    public MapSceneAction SceneAction => Context.SceneAction;
    public SceneManagementFacade? Facade => Context.Find<SceneManagementFacade>();
    public PopUpBannerController? Banner => Context.Find<PopUpBannerController>();
    public HighlightedFactoryIslandModel? Highlight => Context.Find<HighlightedFactoryIslandModel>();
    public MapView? MapView => Context.Find<MapView>();
    public MapCameraView? Camera => Context.Find<MapCameraView>();
    public MapCameraFocusModel? CameraFocus => Context.Find<MapCameraFocusModel>();
    public HudView? Hud => Context.Find<HudView>();
    public VcBundle<MapEventFactoryView, MapEventFactoryController>? EventIsland => Context.Find<VcBundle<MapEventFactoryView, MapEventFactoryController>>();
    public Dictionary<District, MapDistrictView> DistrictViews => Context.DistrictViews;
    public Dictionary<District, CloudMovementView> Clouds => Context.Get<MapIslandPieces>().Clouds;
    public Dictionary<District, CurrencyView> DistrictCashViews => Context.DistrictCashViews;
    public Dictionary<District, McBundle<CurrencyBufferModel, CurrencyBufferController>> DistrictCashBuffers => Context.DistrictCashBuffers;
    public Dictionary<Factory, IOwnershipModel> FactoryOwnershipModels => Context.FactoryOwnershipModels;
    public Dictionary<Factory, ConstantPriceModel> Prices => Context.Prices;
    public Dictionary<Factory, IMapFactoryIdleCash> IdleModels => Context.IdleModels;
    public Dictionary<Factory, MapFactoryView> Islands => Context.Islands;
    public Dictionary<Factory, FactoryProgressMarkerView> Markers => Context.Get<MapIslandPieces>().Markers;
    /// <summary>Each island's next barrier (its timer and whether it runs or has run out), built by the barriers' factory step.</summary>
    public Dictionary<Factory, BarrierUnlockAccumulationModel> BarrierSummaries => Context.BarrierSummaries;
    /// <summary>The ownership each factory's island was given as its previous one: the factory before it in map order (none for the first).</summary>
    public Dictionary<Factory, IOwnershipModel?> PreviousOwnerships => Context.Get<MapIslandPieces>().PreviousOwnerships;

    /// <summary>The steps of the scene as a whole, in their order; the per-district and per-factory loops are steps of it.</summary>
    public IReadOnlyList<SceneBuildStep> SceneSteps { get; private set; } = [];
    public IReadOnlyList<SceneBuildStep> DistrictSteps { get; private set; } = [];
    public IReadOnlyList<SceneBuildStep> FactorySteps { get; private set; } = [];
    public IReadOnlyList<SceneBuildStep> EventIslandSteps { get; private set; } = [];

    public override void Initialize()
    {
        foreach (var _ in InitializeInParts()) { }
    }

    /// <summary>
    /// The build, pausing after each of the scene's steps: a window spreads it over a few frames (the scene root stays
    /// hidden until the last step has run and the scene's load completes only then), so opening the map does not stall
    /// a frame for the whole build; without a frame budget it runs whole, as <see cref="Initialize"/>.
    /// </summary>
    public IEnumerable<string> InitializeInParts()
    {
        InitTimeTracker.Start();
        PreSceneContentInit();
        InitFactories();
        Context.DeclarePublishers(_steps);
        var parts = SceneParts.InOrder(Loops(), _steps);
        SceneSteps = Steps(parts, MapScenePlaces.IsScenePlace);
        DistrictSteps = Steps(parts, MapScenePlaces.IsDistrictPlace);
        FactorySteps = Steps(parts, MapScenePlaces.IsFactoryPlace);
        EventIslandSteps = Steps(parts, MapScenePlaces.IsEventIslandPlace);
        foreach (var step in RunStepsInParts(SceneSteps)) yield return step;
        PostSceneContentInit();
        InitTimeTracker.End();
    }

    private IReadOnlyList<SceneBuildStep> Steps(IEnumerable<ScenePart<MapScenePlace, MapSceneContext>> parts, Func<MapScenePlace, bool> ofLoop) =>
        SceneParts.Steps(parts.Where(p => ofLoop(p.Place)), Context);

    /// <summary>The map's own steps, its loops, each at its place with order 0; the steps of a loop's places run once per pass.</summary>
    private IEnumerable<ScenePart<MapScenePlace, MapSceneContext>> Loops() =>
    [
        SceneParts.Own<MapScenePlace, MapSceneContext>(MapScenePlace.Districts, "Districts", () =>
        {
            foreach (var district in Enum.GetValues<District>().Where(d => !d.IsEventDistrict()))
            {
                _pass.ToDistrict(district);
                RunSteps(DistrictSteps);
            }
        }),
        // Each factory of the map, in map order (a build spread over frames may pause after each).
        SceneParts.Own<MapScenePlace, MapSceneContext>(MapScenePlace.Factories, "Factories", () =>
        {
            foreach (var _ in FactoryPasses()) { }
        }) with { InParts = _ => FactoryPasses() },
        // Boosts, rewards and offers stand after the event island, which is built on every visit.
        SceneParts.Own<MapScenePlace, MapSceneContext>(MapScenePlace.EventObjectivesAndEventIsland, "Event objectives and event island",
            () => RunSteps(EventIslandSteps)),
    ];

    /// <summary>The factory loop: the factory steps once per factory of the map, in map order, yielding after each factory.</summary>
    private IEnumerable<string> FactoryPasses()
    {
        _pass.StartFactories();
        foreach (var factory in SupportedFactoriesInMap)
        {
            _pass.ToFactory(factory);
            RunSteps(FactorySteps);
            _pass.PassedFactory();
            yield return factory.ToString();
        }
    }
}
