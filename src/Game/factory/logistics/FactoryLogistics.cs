using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Core.Prestige.Trophies;
using _Scripts.Entities.FactoryFloor.BigUpgrades;
using _Scripts.Entities.FactoryFloor.BigUpgrades.Init;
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
using R3;

namespace _Scripts.Entities.FactoryFloor.Logistics;

/// <summary>
/// One factory's warehouse, market and their transporters, wired in the loading order: the manager pool, the
/// warehouse (level, manager, request chain, transporters), then the market (cash storage from the save, sale,
/// level, manager, transporters). Each building has its level-up step, its big upgrades and the super-cash reward
/// of every big upgrade it reaches, recorded in its save so no reward is paid twice. Everything belongs to the
/// given scene disposer.
/// </summary>
public sealed class FactoryLogistics : AbstractDisposable
{
    public FactoryLogistics(FactoryLogisticsSetup s)
    {
        ArgumentNullException.ThrowIfNull(s);
        Setup = s;
        var bus = s.EventBus;
        var transporters = new TransporterFactory(Disposer);

        ManagerPool = Add(new ManagerPoolController());

        var warehouse = new WarehouseFactory(Disposer).CreateWarehouseBundle(s, transporters, ManagerPool,
            (record, level, step, location) => CreateBigUpgradeReward(s, record, level, step, location));
        WarehouseImporter = warehouse.Importer;
        WarehouseLevel = warehouse.Level;
        WarehouseLevelController = warehouse.LevelController;
        WarehouseManager = warehouse.Manager;
        WarehouseManagerController = warehouse.ManagerController;
        WarehouseMultiLevelUp = warehouse.MultiLevelUp;
        WarehouseMultiLevelUpController = warehouse.MultiLevelUpController;
        WarehouseBigUpgrade = warehouse.BigUpgrade;
        WarehouseBigUpgradeReward = warehouse.BigUpgradeReward;
        RequestChain = warehouse.RequestChain;
        Warehouse = warehouse.Building;
        WarehouseSpawnerModel = warehouse.SpawnerModel;
        WarehouseRate = warehouse.Rate;

        MarketImporter = new MarketImporter(s.MarketTable, s.MiscTable, s.EventMarketTable);
        MarketImporter.Initialize();
        MarketImporter.SetCurrentFactory(s.Factory);
        var marketTransporters = new MarketTransporterImporter(s.MarketTable, s.EventMarketTable);
        marketTransporters.Initialize();
        marketTransporters.SetCurrentFactory(s.Factory);
        var marketSave = s.FactorySavegame.MarketSavegame;
        MarketStorageModel = Add(new CashStorageSavedModel(marketSave.CashSavegame));
        MarketStorage = Add(new CashStorageController(MarketStorageModel));
        SalesModifiers = Add(new SalesModifierCalculationController(s.SalesModifiers));
        SaleFactor = new SaleFactor(SalesModifiers, s.RaisePricesSkill, s.IncomeBoost);
        SaleModel = Add(new SaleModel());
        ProductionSale = Add(new ProductionSaleController(SaleFactor, Add(new ProductionSaleModel())));
        MarketLevel = Add(new LevelModel(MarketImporter, MarketImporter, MarketImporter, marketSave.LevelSavegame));
        MarketLevelController = Add(new LevelController(MarketLevel, s.CashModel, s.CashController, Add(new LevelCostReductionModel()), bus));
        MarketManager = Add(new ManagerModel(MarketImporter, marketSave.ManagerOwnershipSavegame, s.Factory));
        MarketManagerController = Add(new ManagerController(MarketManager, s.CashModel, s.CashController, bus));
        ManagerPool.AddMarketManager(MarketManager);
        MarketMultiLevelUp = Add(new MultiLevelUpModel());
        MarketMultiLevelUpController = Add(new MultiLevelUpController(MarketMultiLevelUp));
        MarketBigUpgrade = Add(new BigUpgradeModel(MarketImporter));
        MarketBigUpgradeReward = CreateBigUpgradeReward(s, marketSave.MaxReachedLevelSavegame, MarketLevel, MarketMultiLevelUp,
            CurrencyGainLocation.MarketBigUpgrade);
        Market = new TransportBuilding
        {
            IsWarehouse = false, Factory = s.Factory, EventBus = bus, TimeProvider = s.TimeProvider, SlotsModel = s.SlotsModel,
            SlotsController = s.SlotsController, LevelModel = MarketLevel, ManagerModel = MarketManager,
            MoveModel = transporters.CreateMoveModel(marketTransporters), LoadModel = transporters.CreateLoadModel(marketTransporters),
            CapacityModel = transporters.CreateCapacityModel(marketTransporters), WorkFasterSkill = s.WorkFasterSkill,
            ResourceData = s.ResourceData, MarketStorage = MarketStorage, ProductionSaleController = ProductionSale,
            CapacityTrophy = Trophy(s, Core.Prestige.Enums.Trophy.MarketCapacity), CapacityTrophyOwnership = Owned(s, Core.Prestige.Enums.Trophy.MarketCapacity),
            LoadSpeedTrophy = Trophy(s, Core.Prestige.Enums.Trophy.MarketLoadingSpeed), LoadSpeedTrophyOwnership = Owned(s, Core.Prestige.Enums.Trophy.MarketLoadingSpeed),
            WalkingSpeedTrophy = Trophy(s, Core.Prestige.Enums.Trophy.MarketWalkingSpeed), WalkingSpeedTrophyOwnership = Owned(s, Core.Prestige.Enums.Trophy.MarketWalkingSpeed),
        };
        MarketSpawnerModel = Add(new TransporterSpawnerModel(MarketImporter));
        MarketRate = Add(new TransportedPerSecondViewModel(MarketImporter));

        // The sale is built after the market storage and before any transporter, so cash left by the save sells now.
        Sale = Add(new SaleController(MarketStorage, MarketStorageModel, SaleModel, s.CashController, SaleFactor));
        WarehouseSpawner = Add(new TransporterSpawnerController(WarehouseSpawnerModel, Warehouse, transporters));
        MarketSpawner = Add(new TransporterSpawnerController(MarketSpawnerModel, Market, transporters));
        Add(new TransportedPerSecondViewController(WarehouseRate, s.SlotsModel, Warehouse.CapacityModel, Warehouse.LoadModel, Warehouse.MoveModel, WarehouseLevel));
        Add(new TransportedPerSecondViewController(MarketRate, s.SlotsModel, Market.CapacityModel, Market.LoadModel, Market.MoveModel, MarketLevel));
    }

    private static ITrophyEffect? Trophy(FactoryLogisticsSetup s, Trophy trophy) =>
        s.Trophies?.Effect(trophy);

    private static IOwnershipModel? Owned(FactoryLogisticsSetup s, Trophy trophy) =>
        s.Trophies?.Ownership(trophy);

    /// <summary>The warehouse and the market pay one super cash for each big upgrade, whatever the level.</summary>
    private static readonly WarehouseMarketBigUpgradeRewardImporter BuildingRewards = new();

    private McBundle<BigUpgradeRewardModel, BigUpgradeRewardController>? CreateBigUpgradeReward(FactoryLogisticsSetup s,
        LevelSavegame record, LevelModel level, MultiLevelUpModel step, CurrencyGainLocation location)
    {
        if (s.SuperCashController == null || s.FrameProvider == null) return null;
        var model = Add(new BigUpgradeRewardModel(s.Factory, BuildingRewards, record));
        return new McBundle<BigUpgradeRewardModel, BigUpgradeRewardController>(model,
            Add(new BigUpgradeRewardController(model, level, step, s.SuperCashController, location, s.FrameProvider)));
    }

    public FactoryLogisticsSetup Setup { get; }

    /// <summary>The levels one tap of the warehouse's level-up panel buys, its big upgrades and their rewards (none without a super-cash controller).</summary>
    public MultiLevelUpModel WarehouseMultiLevelUp { get; }
    public MultiLevelUpController WarehouseMultiLevelUpController { get; }
    public BigUpgradeModel WarehouseBigUpgrade { get; }
    public McBundle<BigUpgradeRewardModel, BigUpgradeRewardController>? WarehouseBigUpgradeReward { get; }

    /// <summary>The same for the market.</summary>
    public MultiLevelUpModel MarketMultiLevelUp { get; }
    public MultiLevelUpController MarketMultiLevelUpController { get; }
    public BigUpgradeModel MarketBigUpgrade { get; }
    public McBundle<BigUpgradeRewardModel, BigUpgradeRewardController>? MarketBigUpgradeReward { get; }

    /// <summary>
    /// Buys levels of the warehouse (or the market) with the district's cash and then pays the big-upgrade rewards they
    /// crossed; a refused spend buys and pays nothing.
    /// </summary>
    public bool LevelUpWithCash(bool warehouse, int levels) =>
        BigUpgradeRewardController.LevelUpWithCash(warehouse ? WarehouseLevelController : MarketLevelController,
            (warehouse ? WarehouseBigUpgradeReward : MarketBigUpgradeReward)?.Controller, levels);
    public ManagerPoolController ManagerPool { get; }
    public AbstractWarehouseImporter WarehouseImporter { get; }
    public LevelModel WarehouseLevel { get; }
    public LevelController WarehouseLevelController { get; }
    public ManagerModel WarehouseManager { get; }
    public ManagerController WarehouseManagerController { get; }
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
    public LevelModel MarketLevel { get; }
    public LevelController MarketLevelController { get; }
    public ManagerModel MarketManager { get; }
    public ManagerController MarketManagerController { get; }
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
