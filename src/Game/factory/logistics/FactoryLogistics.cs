using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.BigUpgrades;
using _Scripts.Entities.FactoryFloor.CashStorage;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Managers;
using _Scripts.Entities.FactoryFloor.Market;
using _Scripts.Entities.FactoryFloor.MultiLevelUp;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Entities.FactoryFloor.Selling;
using _Scripts.Entities.FactoryFloor.Transport;
using _Scripts.Entities.FactoryFloor.Warehouse;
using _Scripts.Services.Savegame.Wrappers.Leaves;

namespace _Scripts.Entities.FactoryFloor.Logistics;

/// <summary>
/// One factory's warehouse, market and their transporters, wired in the loading order: the manager pool, the
/// warehouse (<see cref="WarehouseFactory"/>: level, manager, request chain), the market (<see cref="MarketFactory"/>:
/// cash storage from the save, sale, level, manager), then the transporters of both. Each building has its level-up step, its big upgrades and the super-cash reward
/// of every big upgrade it reaches, recorded in its save so no reward is paid twice. Everything belongs to the
/// given scene disposer.
/// </summary>
public sealed class FactoryLogistics : AbstractDisposable
{
    public FactoryLogistics(FactoryLogisticsSetup s)
    {
        ArgumentNullException.ThrowIfNull(s);
        Setup = s;
        var transporters = new TransporterFactory(Disposer);

        ManagerPool = Add(new ManagerPoolController());

        var warehouse = new WarehouseFactory(Disposer).CreateWarehouseBundle(s, transporters, ManagerPool,
            (record, level, step, location) => CreateBigUpgradeReward(s, record, level, step, location));
        WarehouseImporter = warehouse.Importer;
        WarehouseLevels = warehouse.Levels;
        WarehouseBigUpgradeReward = warehouse.BigUpgradeReward;
        RequestChain = warehouse.RequestChain;
        Warehouse = warehouse.Building;
        WarehouseSpawnerModel = warehouse.SpawnerModel;
        WarehouseRate = warehouse.Rate;

        var market = new MarketFactory(Disposer).CreateMarketBundle(s, transporters, ManagerPool,
            (record, level, step, location) => CreateBigUpgradeReward(s, record, level, step, location));
        MarketImporter = market.Importer;
        MarketStorageModel = market.StorageModel;
        MarketStorage = market.Storage;
        SalesModifiers = market.SalesModifiers;
        SaleFactor = market.SaleFactor;
        SaleModel = market.SaleModel;
        Sale = market.Sale;
        ProductionSale = market.ProductionSale;
        MarketLevels = market.Levels;
        MarketBigUpgradeReward = market.BigUpgradeReward;
        Market = market.Building;
        MarketSpawnerModel = market.SpawnerModel;
        MarketRate = market.Rate;

        WarehouseSpawner = Add(new TransporterSpawnerController(WarehouseSpawnerModel, Warehouse, transporters));
        MarketSpawner = Add(new TransporterSpawnerController(MarketSpawnerModel, Market, transporters));
        Add(new TransportedPerSecondViewController(WarehouseRate, s.SlotsModel, Warehouse.CapacityModel, Warehouse.LoadModel, Warehouse.MoveModel, WarehouseLevel));
        Add(new TransportedPerSecondViewController(MarketRate, s.SlotsModel, Market.CapacityModel, Market.LoadModel, Market.MoveModel, MarketLevel));
    }

    // The warehouse and the market pay one super cash for each big upgrade, whatever the level.
    private static McBundle<BigUpgradeRewardModel, BigUpgradeRewardController>? CreateBigUpgradeReward(FactoryLogisticsSetup s,
        LevelSavegame record, LevelModel level, MultiLevelUpModel step, CurrencyGainLocation location) =>
        s.BigUpgradeRewards == null || s.SuperCashController == null ? null
            : s.BigUpgradeRewards.CreateBigUpgradeRewardBundle(s.Factory, record, level, step, s.SuperCashController, useWorkstationImporter: false, location);

    public FactoryLogisticsSetup Setup { get; }

    /// <summary>How the warehouse and the market level up (the properties below read them).</summary>
    public TransportBuildingLevels WarehouseLevels { get; }
    public TransportBuildingLevels MarketLevels { get; }

    /// <summary>The levels one tap of the warehouse's level-up panel buys, its big upgrades and their rewards (none without a super-cash controller).</summary>
    public MultiLevelUpModel WarehouseMultiLevelUp => WarehouseLevels.MultiLevelUp;
    public MultiLevelUpController WarehouseMultiLevelUpController => WarehouseLevels.MultiLevelUpController;
    public BigUpgradeModel WarehouseBigUpgrade => WarehouseLevels.BigUpgrade;
    public McBundle<BigUpgradeRewardModel, BigUpgradeRewardController>? WarehouseBigUpgradeReward { get; }

    /// <summary>The same for the market.</summary>
    public MultiLevelUpModel MarketMultiLevelUp => MarketLevels.MultiLevelUp;
    public MultiLevelUpController MarketMultiLevelUpController => MarketLevels.MultiLevelUpController;
    public BigUpgradeModel MarketBigUpgrade => MarketLevels.BigUpgrade;
    public McBundle<BigUpgradeRewardModel, BigUpgradeRewardController>? MarketBigUpgradeReward { get; }

    /// <summary>
    /// Buys levels of the warehouse (or the market) with the district's cash and then pays the big-upgrade rewards they
    /// crossed; a refused spend buys and pays nothing.
    /// </summary>
    public bool LevelUpWithCash(bool warehouse, int levels) =>
        (warehouse ? WarehouseLevelController : MarketLevelController).LevelUpWithCash(levels,
            (warehouse ? WarehouseBigUpgradeReward : MarketBigUpgradeReward)?.Controller);
    public ManagerPoolController ManagerPool { get; }
    public AbstractWarehouseImporter WarehouseImporter { get; }
    public LevelModel WarehouseLevel => WarehouseLevels.Level;
    public LevelController WarehouseLevelController => WarehouseLevels.LevelController;
    public ManagerModel WarehouseManager => WarehouseLevels.Manager;
    public ManagerController WarehouseManagerController => WarehouseLevels.ManagerController;
    public ResourceRequestChain RequestChain { get; }
    public TransportBuilding Warehouse { get; }
    public TransporterSpawnerModel WarehouseSpawnerModel { get; }
    public TransporterSpawnerController WarehouseSpawner { get; }
    public TransportedPerSecondViewModel WarehouseRate { get; }
    public MarketImporter MarketImporter { get; }
    public CashStorageController MarketStorage { get; }
    public AbstractCashStorageModel MarketStorageModel { get; }
    public SalesModifierCalculationController SalesModifiers { get; }
    public SaleFactor SaleFactor { get; }
    public SaleModel SaleModel { get; }
    public SaleController Sale { get; }
    public ProductionSaleController ProductionSale { get; }
    public LevelModel MarketLevel => MarketLevels.Level;
    public LevelController MarketLevelController => MarketLevels.LevelController;
    public ManagerModel MarketManager => MarketLevels.Manager;
    public ManagerController MarketManagerController => MarketLevels.ManagerController;
    public TransportBuilding Market { get; }
    public TransporterSpawnerModel MarketSpawnerModel { get; }
    public TransporterSpawnerController MarketSpawner { get; }
    public TransportedPerSecondViewModel MarketRate { get; }

    /// <summary>Totals of the goods and cash moved so far, for statistics and the conservation check.</summary>
    public LogisticsLedger GetLedger()
    {
        var l = new LogisticsLedger();
        foreach (var t in WarehouseSpawner.Transporters)
        {
            var load = (WarehouseTransporterLoadController)t.LoadController;
            l.LoadedAtWarehouse += load.TotalLoaded;
            l.DeliveredToWorkstations += load.TotalDelivered;
            l.DiscardedOnReturn += load.TotalDiscarded;
            l.CarriedByWarehouseTransporters += load.Carried;
        }
        foreach (var t in MarketSpawner.Transporters)
        {
            var load = (MarketTransporterLoadController)t.LoadController;
            l.CollectedFromWorkstations += load.TotalCollected;
            l.DeliveredToMarket += load.TotalDelivered;
            l.CarriedByMarketTransporters += load.Carried;
        }
        l.Sold = Sale.TotalEarned;
        return l;
    }

    private T Add<T>(T disposable) where T : IDisposable
    {
        Disposer.Add(disposable);
        return disposable;
    }
}
