using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.FactoryFloor.ChangeFactory;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.FactoryTable;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Purchases;
using _Scripts.Entities.FactoryFloor.Purchases.Init;
using _Scripts.Entities.FactoryFloor.Slots;
using _Scripts.Entities.Map.Idle;
using _Scripts.Entities.Map.Trophies;
using _Scripts.Entities.Map.World;
using _Scripts.Entities.Prestige.Trophies;
using _Scripts.Entities.Ui.Cameras;
using R3;

namespace _Scripts.Entities.Map.Factories;

/// <summary>
/// Buying a factory on the map and going there: each island's price and purchase, paid with the cash of the district of
/// the factory that unlocks it; its change-factory rule and controller over the condition factory's slots; the slots of
/// the factory with the map's slots controller on its district's cash (one per factory) and the workstation-discount
/// trophy; and, once the island stands, its buy button. <see cref="MapFactoryPurchases"/> holds each island's pieces.
/// </summary>
public sealed class ChangeFactoryMapSceneStep(Dictionary<District, McBundle<CashModel, CashController>> districtCash, PurchaseFactory purchases,
    IEventBus eventBus, ITimeService time, ISceneManagementService sceneManagement) : IMapSceneStep
{
    private SlotsModel? _conditionSlots;
    private LevelCostReductionModel? _reduction;

    public IEnumerable<MapScenePart> Parts =>
    [
        new("Ownership, price and purchase", MapScenePlace.OwnershipPriceAndPurchase, 0, BuildPurchase),
        new("Change factory model", MapScenePlace.ChangeFactoryModel, 0, c =>
            c.ChangeFactoryModels[c.BuildingFactory] = new ChangeFactoryModel(Data(c), Data(c), c.CurrentFactory, c.BuildingFactory).AddTo(c.Disposer)),
        new("Condition factory's slots", MapScenePlace.ConditionFactorySlots, 0, c => _conditionSlots = Slots(c, c.ChangeFactoryModels[c.BuildingFactory].RequiredFactory)),
        new("Level cost reduction", MapScenePlace.LevelCostReduction, 0, c => _reduction = WorkstationDiscount(c)),
        new("Factory slots", MapScenePlace.FactorySlots, 0, c => Slots(c, c.BuildingFactory, _reduction)),
        new("Change factory controller", MapScenePlace.ChangeFactoryController, 0, c =>
        {
            var factory = c.BuildingFactory;
            var bought = c.Get<MapFactoryPurchases>();
            bought.Controllers[factory] = new ChangeFactoryController(c.ChangeFactoryModels[factory], c.Prices[factory], eventBus,
                _conditionSlots!.UnlockedSlots, c.FactoryOwnershipModels, bought.Purchases[factory], c.Get<MapFactorySessions>().ByFactory[factory], time,
                c.FactoryOwnershipModels[factory], sceneManagement).AddTo(c.Disposer);
        }),
        new("Purchase view", MapScenePlace.PurchaseView, 0, c =>
        {
            var factory = c.BuildingFactory;
            var island = c.Islands[factory];
            var purchase = island.BuyButton!.SceneObject.GetComponent<PurchaseView>()!;
            var dragGuard = c.Get<MapDragGuard>();
            purchase.IgnoresTaps = () => dragGuard.IgnoresTaps;
            purchases.SetupPurchaseView(purchase, c.Prices[factory], c.Get<MapFactoryPurchases>().Purchases[factory], c.FactoryOwnershipModels[factory],
                c.ChangeFactoryModels[factory].RequiredFactory);
            island.PriceModel = c.Prices[factory];
            island.RefreshTexts();
        }),
    ];

    public IEnumerable<Type> Publishes => [typeof(MapFactoryPurchases)];

    private static FactoryImporter Data(MapSceneContext c) => c.Get<MapFactoryData>().Factories;

    /// <summary>A factory is paid with the cash of the district of the factory that unlocks it.</summary>
    private void BuildPurchase(MapSceneContext c)
    {
        var bought = c.Find<MapFactoryPurchases>() ?? c.Publish(new MapFactoryPurchases());
        var factory = c.BuildingFactory;
        var cash = districtCash[Data(c).GetConditionFactory(factory).ToDistrict()];
        c.Prices[factory] = purchases.CreateConstantPriceModel(Data(c), (int)factory);
        bought.Purchases[factory] = purchases.CreateCashPurchaseController(c.FactoryOwnershipModels[factory], c.Prices[factory], cash.Model, cash.Controller);
    }

    /// <summary>The slots of a factory, with the map's slots controller on its district's cash (one per factory).</summary>
    private SlotsModel Slots(MapSceneContext c, Factory factory, LevelCostReductionModel? reduction = null)
    {
        if (c.SlotsModels.TryGetValue(factory, out var made)) return made;
        var data = c.Get<MapFactoryData>();
        var slots = new SlotsModel(data.Slots, data.Slots, data.Slots, data.Savegame(factory).SlotsSavegame).AddTo(c.Disposer);
        var cash = districtCash[factory.ToDistrict()];
        new SlotsMapController(slots, cash.Model, cash.Controller, reduction ?? WorkstationDiscount(c), eventBus).AddTo(c.Disposer);
        return c.SlotsModels[factory] = slots;
    }

    /// <summary>A factory's workstation discount on the map's slot prices: the regular workstation-discount trophy while it is owned.</summary>
    private static LevelCostReductionModel WorkstationDiscount(MapSceneContext c)
    {
        var reduction = new LevelCostReductionModel().AddTo(c.Disposer);
        // The trophies' step builds its sets only where the trophies are bound.
        if (c.Find<MapTrophySets>()?.Regular is { } regular
            && regular.TrophyModels.TryGetValue(Trophy.WorkstationDiscount, out var trophy))
            new LevelCostReductionTrophyController([trophy], [regular.TrophyOwnershipModels[Trophy.WorkstationDiscount]], reduction)
                .AddTo(c.Disposer);
        return reduction;
    }
}

/// <summary>Each island's cash purchase and change-factory controller of one map visit, filled island by island.</summary>
public sealed class MapFactoryPurchases
{
    public Dictionary<Factory, CashPurchaseController> Purchases { get; } = new();
    public Dictionary<Factory, ChangeFactoryController> Controllers { get; } = new();
}
