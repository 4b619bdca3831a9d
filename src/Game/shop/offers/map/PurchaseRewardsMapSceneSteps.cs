using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.Mvc;
using _Scripts.Entities.Boosts.Consumables.Init;
using _Scripts.Entities.Boosts.Idle;
using _Scripts.Entities.Boosts.InstantCash;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.FactoryTable;
using _Scripts.Entities.FactoryFloor.SuperCash;
using _Scripts.Entities.Map.Idle;
using _Scripts.Entities.Map.World;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Entities.Shop.Offers.Map;

/// <summary>
/// The map's "Instant cash" step: the current factory's idle income as the map reads it (the factory keeps running in
/// the game scene; nothing here collects), and one instant-cash item model per stored kind with what one item pays at
/// that income, paid into the current district's cash. The items themselves are added by the purchase service's
/// processors; the map only prices them for the purchase rewards panel. An event factory has no income here, so its
/// items are worth nothing on the map. The income is built by the map's idle bundles (<see cref="MapIdleBundleFactory"/>),
/// with the same boosts as the factory counts.
/// </summary>
public sealed class InstantCashMapSceneStep(
    BalancingTableSet tables,
    MapIdleBundleFactory idleBundles,
    BaseSavegame savegame,
    Dictionary<District, McBundle<CashModel, CashController>> districtCash,
    SceneBoostParts boosts) : IMapSceneStep
{
    public const string Step = "Instant cash";

    public IEnumerable<MapScenePart> Parts => [new(Step, MapScenePlace.EventObjectivesAndEventIsland, 10, Build)];

    public IEnumerable<Type> Publishes => [typeof(MapInstantCash)];

    private void Build(MapSceneContext map)
    {
        ArgumentNullException.ThrowIfNull(map);
        var d = map.Disposer;
        var payload = savegame.PayloadSavegame;
        var factory = map.CurrentFactory;

        districtCash.TryGetValue(factory.ToDistrict(), out var cash);
        IdleModel? idle = null;
        // The boost history stands once the "Boost factors" step has run; without it the map reads no income.
        if (!factory.IsEventFactory() && cash != null && map.CurrentFactorySession is { } session && map.Find<IdleCashCollectedModel>() is { } collected
            && boosts.IncomeBoost is { } incomeBoost && payload.GetFactorySavegame(factory) is { } save)
            idle = idleBundles.CreateMapIdleBundle(factory, save, session, cash.Controller, collected, incomeBoost, d).Model;
        var instantCash = map.Publish(new MapInstantCash(idle));

        var data = new InstantCashItemsImporter(tables.Get<InstantCashItemsEntity>());
        foreach (var item in payload.InstantCashInventorySavegame.InstantCashItemSavegames)
        {
            // A kind the table no longer has stays in the save and is skipped.
            if (!data.Has(item.InstantCashItemType.Value)) continue;
            var model = new InstantCashItemModel(item, data).AddTo(d);
            instantCash.Models[item.InstantCashItemType.Value] = model;
            if (idle != null && cash != null) new InstantCashItemController(model, cash.Controller, idle).AddTo(d);
        }
        instantCash.Collection = new InstantCashItemCollectionController(instantCash.Models).AddTo(d);
    }
}

/// <summary>
/// The map's "Super-cash pricing" step: cash and waiting times priced in super cash, cash by the current factory's
/// idle income read at the "Instant cash" step (its <see cref="MapInstantCash"/>) (as the factory prices it), so a price on the map is the factory's.
/// </summary>
public sealed class SuperCashPricingMapSceneStep(BalancingTableSet tables) : IMapSceneStep
{
    public const string Step = "Super-cash pricing";

    public IEnumerable<MapScenePart> Parts => [new(Step, MapScenePlace.EventObjectivesAndEventIsland, 20, Build)];

    public SuperCashCalculationModel? Calculation { get; private set; }

    /// <summary>Cash priced in super cash; none while the map has no income to read (an event factory is current).</summary>
    public CashToSuperCashCostCalculationController? Pricing { get; private set; }

    private void Build(MapSceneContext map)
    {
        var d = map.Disposer;
        var data = new FactoryImporter(tables.Get<FactoryEntity>(), tables.Get<MiscEntity>());
        Calculation = new SuperCashCalculationModel(data.GetSecondsRatio(), data.GetSuperCashRatio()).AddTo(d);
        Pricing = map.Get<MapInstantCash>().CurrentIdle is { } idle ? new CashToSuperCashCostCalculationController(idle, Calculation, data).AddTo(d) : null;
        Disposable.Create(() =>
        {
            Calculation = null;
            Pricing = null;
        }).AddTo(d);
    }
}
