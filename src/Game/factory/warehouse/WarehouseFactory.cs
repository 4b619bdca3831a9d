using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.BigUpgrades;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Logistics;
using _Scripts.Entities.FactoryFloor.Managers;
using _Scripts.Entities.FactoryFloor.MultiLevelUp;
using _Scripts.Entities.FactoryFloor.Storages;
using _Scripts.Entities.FactoryFloor.Transport;
using _Scripts.Services.Savegame.Wrappers.Factories;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;
using TrophyId = _Scripts.Core.Prestige.Enums.Trophy;

namespace _Scripts.Entities.FactoryFloor.Warehouse;

/// <summary>
/// Builds one factory's warehouse from its save: first its core (the importer pointed at the factory, the level and
/// its controller in the district's cash, the manager, the level-up step, the big upgrades, the transporters' models),
/// then over the slots the big upgrades' reward, the request chain, the building its transporters serve (with the
/// warehouse trophies' boosts), the spawner model and the transported-per-second model, the manager joining the
/// manager pool. Everything goes to the given scene disposer.
/// </summary>
public sealed class WarehouseFactory(CompositeDisposable sceneDisposer)
{
    private readonly CompositeDisposable _disposer = sceneDisposer ?? throw new ArgumentNullException(nameof(sceneDisposer));

    /// <summary>
    /// The warehouse's core from its save: the table pointed at the factory, the level and its controller in the
    /// district's cash, the manager, the level-up step, the big upgrades and the transporters' move, load and capacity models.
    /// </summary>
    public WarehouseCore CreateWarehouseCore(Factory factory, FactorySavegame factorySavegame, WarehouseEntity warehouseTable, MiscEntity miscTable,
        WarehouseEntity? eventWarehouseTable, ICurrencyModel cashModel, ICurrencyController cashController, IEventBus bus)
    {
        ArgumentNullException.ThrowIfNull(factorySavegame);
        var importer = new WarehouseImporter(warehouseTable, miscTable, eventWarehouseTable);
        importer.Initialize();
        importer.SetCurrentFactory(factory);
        var transporterData = new WarehouseTransporterImporter(warehouseTable, eventWarehouseTable);
        transporterData.Initialize();
        transporterData.SetCurrentFactory(factory);
        var save = factorySavegame.WarehouseSavegame;
        var levels = TransportBuildingLevels.Create(importer, save.LevelSavegame, save.ManagerOwnershipSavegame, factory, cashModel, cashController, bus, _disposer);
        var transporters = new TransporterFactory(_disposer);
        return new WarehouseCore(importer, levels, transporters.CreateMoveModel(transporterData), transporters.CreateLoadModel(transporterData), transporters.CreateCapacityModel(transporterData));
    }

    /// <summary>
    /// The warehouse over its core (<see cref="FactoryLogisticsSetup.WarehouseCore"/>, else a core made here): the
    /// manager joins the manager pool, and the big upgrades' reward, the request chain, the building, the spawner model
    /// and the transported-per-second model are built over the slots.
    /// </summary>
    /// <param name="createBigUpgradeReward">Makes the reward of the big upgrades over the reached-level record; none where no rewards are paid.</param>
    public WarehouseBundle CreateWarehouseBundle(FactoryLogisticsSetup s, TransporterFactory transporters, ManagerPoolController managerPool,
        Func<LevelSavegame, LevelModel, MultiLevelUpModel, CurrencyGainLocation, McBundle<BigUpgradeRewardModel, BigUpgradeRewardController>?> createBigUpgradeReward)
    {
        ArgumentNullException.ThrowIfNull(s);
        ArgumentNullException.ThrowIfNull(transporters);
        var core = s.WarehouseCore ?? CreateWarehouseCore(s.Factory, s.FactorySavegame, s.WarehouseTable, s.MiscTable, s.EventWarehouseTable,
            s.CashModel, s.CashController, s.EventBus);
        var save = s.FactorySavegame.WarehouseSavegame;
        var levels = core.Levels;
        managerPool.AddWarehouseManager(levels.Manager);
        var reward = createBigUpgradeReward(save.MaxReachedLevelSavegame, levels.Level, levels.MultiLevelUp, CurrencyGainLocation.WarehouseBigUpgrade);
        var requestChain = Add(new ResourceRequestChain(s.ResourceData, s.Factory, s.SlotsModel, this));
        var building = new TransportBuilding
        {
            IsWarehouse = true, Factory = s.Factory, EventBus = s.EventBus, TimeProvider = s.TimeProvider, SlotsModel = s.SlotsModel,
            SlotsController = s.SlotsController, LevelModel = levels.Level, ManagerModel = levels.Manager,
            MoveModel = core.MoveModel, LoadModel = core.LoadModel, CapacityModel = core.CapacityModel, WorkFasterSkill = s.WorkFasterSkill,
            ResourceData = s.ResourceData, RequestChain = requestChain,
            CapacityTrophy = s.Trophies?.Effect(TrophyId.WarehouseCapacity), CapacityTrophyOwnership = s.Trophies?.Ownership(TrophyId.WarehouseCapacity),
            LoadSpeedTrophy = s.Trophies?.Effect(TrophyId.WarehouseLoadingSpeed), LoadSpeedTrophyOwnership = s.Trophies?.Ownership(TrophyId.WarehouseLoadingSpeed),
            WalkingSpeedTrophy = s.Trophies?.Effect(TrophyId.WarehouseWalkingSpeed), WalkingSpeedTrophyOwnership = s.Trophies?.Ownership(TrophyId.WarehouseWalkingSpeed),
        };
        var spawnerModel = Add(new TransporterSpawnerModel(core.Importer));
        var rate = Add(new TransportedPerSecondViewModel(core.Importer));
        return new WarehouseBundle(core.Importer, levels, reward, requestChain, building, spawnerModel, rate);
    }

    /// <summary>The root of the request chain over the given request storage: it counts what every workstation asks of the warehouse.</summary>
    public WarehouseResourcesRequestController CreateWarehouseResourcesRequestController(StorageController storageController, StorageModel storageModel) =>
        Add(new WarehouseResourcesRequestController(storageController, storageModel));

    private T Add<T>(T disposable) where T : IDisposable
    {
        _disposer.Add(disposable);
        return disposable;
    }
}

/// <summary>What <see cref="WarehouseFactory.CreateWarehouseBundle"/> builds for one factory's warehouse.</summary>
public sealed record WarehouseBundle(
    AbstractWarehouseImporter Importer,
    TransportBuildingLevels Levels,
    McBundle<BigUpgradeRewardModel, BigUpgradeRewardController>? BigUpgradeReward,
    ResourceRequestChain RequestChain,
    TransportBuilding Building,
    TransporterSpawnerModel SpawnerModel,
    TransportedPerSecondViewModel Rate);
