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
using _Scripts.Entities.SuperWorkers.Overview;
using _Scripts.Entities.Ui.Banner;
using _Scripts.Entities.Ui.Cameras;
using _Scripts.Entities.Ui.Hud;
using _Scripts.Services.Savegame.Wrappers.Factories;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Entities.Map.World;

/// <summary>
/// What the steps of one map visit share: the factory open in the game and the one the camera starts over, the district
/// or factory a loop's pass builds for, the per-district and per-island pieces the steps fill in, and the parts that
/// steps publish for later ones (the map's view, camera, HUD, banner, scene facade, ...; a feature's step publishes what
/// it makes, never itself), one per type. The super workers read it as their <see cref="global::_Scripts.Entities.SuperWorkers.Overview.ISuperWorkersMapScene"/>.
/// </summary>
public sealed class MapSceneContext(BaseSavegame savegame, CompositeDisposable disposer, MapSceneAction sceneAction)
    : SceneBuildContext("map", disposer), ISuperWorkersMapScene
{
    private readonly BaseSavegame _savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));

    /// <summary>The factory open in the game: the save game's last open factory, read at the first step.</summary>
    public Factory CurrentFactory { get; internal set; }

    /// <summary>The factory the transfer names: the camera starts over its district.</summary>
    public Factory FocusedFactory { get; internal set; }

    public MapSceneAction SceneAction { get; } = sceneAction;

    /// <summary>The last open factory of the save game, as it stands now.</summary>
    public Factory GetCurrentFactory() => _savegame.PayloadSavegame.AllFactoriesSavegame.OpenFactorySavegame.LastOpenFactory.Value;

    /// <summary>The district a district step builds for.</summary>
    public District BuildingDistrict { get; internal set; }

    /// <summary>The factory a factory step builds for.</summary>
    public Factory BuildingFactory { get; internal set; }

    /// <summary>The current factory's session as the map shows it, from the "Session of the current factory" step on.</summary>
    public FactorySessionModel? CurrentFactorySession { get; internal set; }

    /// <summary>What the event island's enter button and badges label open; set by the events' step before the island is built.</summary>
    public Action? OpenEventBadgesPanel { get; set; }
    public Action? OpenEventBadgesOverview { get; set; }

    public Dictionary<District, MapDistrictView> DistrictViews { get; internal set; } = new();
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
