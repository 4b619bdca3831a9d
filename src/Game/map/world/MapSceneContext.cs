using _Scripts.Core.Domain;
using _Scripts.Core.Map.World;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.SceneSwitching.Enums;
using _Scripts.Entities.Boosts.Idle;
using _Scripts.Entities.FactoryFloor.Buffer;
using _Scripts.Entities.FactoryFloor.ChangeFactory;
using _Scripts.Entities.FactoryFloor.Currencies.Views;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.Map.Barriers;
using _Scripts.Entities.Map.Idle;
using _Scripts.Entities.SuperWorkers.Overview;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Services.Savegame.Wrappers.Factories;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Entities.Map.World;

/// <summary>
/// What the steps of one map visit share: the parts that steps publish for later ones (the map's view, camera, HUD,
/// banner, scene facade, the visit's factories, the loop's pass, ...; a feature's step publishes what it makes, never
/// itself), one per type, and the per-district and per-island pieces the steps fill in pass by pass. Its own values
/// read those parts; nothing here is set after the context is made. The super workers read it as their
/// <see cref="global::_Scripts.Entities.SuperWorkers.Overview.ISuperWorkersMapScene"/>.
/// </summary>
public sealed class MapSceneContext(BaseSavegame savegame, CompositeDisposable disposer, MapSceneAction sceneAction)
    : SceneBuildContext("map", disposer), ISuperWorkersMapScene
{
    private readonly BaseSavegame _savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>The factory open in the game: the save game's last open factory, read at the first step.</summary>
    public Factory CurrentFactory => Get<MapSceneFactories>().Current;

    /// <summary>The factory the transfer names: the camera starts over its district.</summary>
    public Factory FocusedFactory => Get<MapSceneFactories>().Focused;

    public MapSceneAction SceneAction { get; } = sceneAction;

    /// <summary>The last open factory of the save game, as it stands now.</summary>
    public Factory GetCurrentFactory() => _savegame.PayloadSavegame.AllFactoriesSavegame.OpenFactorySavegame.LastOpenFactory.Value;

    /// <summary>The district a district step builds for.</summary>
    public District BuildingDistrict => Get<MapScenePass>().District;

    /// <summary>The factory a factory step builds for.</summary>
    public Factory BuildingFactory => Get<MapScenePass>().Factory;

    /// <summary>The current factory's session as the map shows it, from the "Session of the current factory" step on.</summary>
    public FactorySessionModel? CurrentFactorySession => Find<MapFactorySessions>()?.Current;

    /// <summary>The districts' views, from the "District views" step on.</summary>
    public Dictionary<District, MapDistrictView> DistrictViews => Get<MapDistrictViews>().Views;

    public Dictionary<District, CurrencyView> DistrictCashViews { get; } = new();
    public Dictionary<District, McBundle<CurrencyBufferModel, CurrencyBufferController>> DistrictCashBuffers { get; } = new();
    public Dictionary<Factory, IOwnershipModel> FactoryOwnershipModels { get; } = new();
    public Dictionary<Factory, FactorySavegame> FactorySavegames { get; } = new();
    public Dictionary<Factory, ConstantPriceModel> Prices { get; } = new();
    public Dictionary<Factory, SlotsModel> SlotsModels { get; } = new();
    public Dictionary<Factory, ChangeFactoryModel> ChangeFactoryModels { get; } = new();
    public Dictionary<Factory, IMapFactoryIdleCash> IdleModels { get; } = new();

    /// <summary>Each factory's prestige, which the prestige's factory step sets and the lowest cost to prestige reads.</summary>
    public Dictionary<Factory, IPrestigeBoostFactorStandIn> PrestigeModels { get; } = new();

    public Dictionary<Factory, MapFactoryView> Islands { get; } = new();

    /// <summary>Each island's next barrier (its timer and whether it runs or has run out), which the barriers' factory step sets.</summary>
    public Dictionary<Factory, BarrierUnlockAccumulationModel> BarrierSummaries { get; } = new();

    PopUpBannerController? ISuperWorkersMapScene.Banner => Find<PopUpBannerController>();
    Engine.Transform? ISuperWorkersMapScene.SuperWorkersPlace => Find<MapView>()?.SuperWorkersParent;
    ScrollableModel? ISuperWorkersMapScene.Scrollable => Find<ScrollableModel>();
    MapDragGuard? ISuperWorkersMapScene.DragGuard => Find<MapDragGuard>();
    HudView? ISuperWorkersMapScene.Hud => Find<HudView>();
}

/// <summary>The factories of one map visit: the one open in the game and the one the camera starts over.</summary>
public sealed record MapSceneFactories(Factory Current, Factory Focused);

/// <summary>The districts' views of one map visit, each district's anchors for its islands and buildings.</summary>
public sealed record MapDistrictViews(Dictionary<District, MapDistrictView> Views);

/// <summary>
/// The pass of the map's district or factory loop that runs: the district or factory its steps build for, the factory's
/// index in its district and the factory before it in map order. The map's initializer publishes it before the first
/// step and moves it pass by pass.
/// </summary>
public sealed class MapScenePass
{
    public District District { get; private set; }
    public Factory Factory { get; private set; }

    /// <summary>The factory's index in its district, 0 for the district's first factory.</summary>
    public int IndexInDistrict { get; private set; }

    /// <summary>The factory before this one in map order; null for the first.</summary>
    public Factory? Previous { get; private set; }

    internal void ToDistrict(District district) => District = district;

    /// <summary>Moves to the next factory of the loop: its index in its district counts on from the factory before it in the same district.</summary>
    internal void ToFactory(Factory factory)
    {
        IndexInDistrict = Previous is { } previous && previous.ToDistrict() == factory.ToDistrict() ? IndexInDistrict + 1 : 0;
        Factory = factory;
    }

    /// <summary>Ends a factory's pass: the next factory follows this one.</summary>
    internal void PassedFactory() => Previous = Factory;

    /// <summary>Starts the factory loop over: the next factory is the first one.</summary>
    internal void StartFactories()
    {
        Previous = null;
        IndexInDistrict = 0;
    }
}
