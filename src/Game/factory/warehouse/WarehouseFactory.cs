using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Core.Prestige.Trophies;
using _Scripts.Entities.FactoryFloor.BigUpgrades;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Logistics;
using _Scripts.Entities.FactoryFloor.Managers;
using _Scripts.Entities.FactoryFloor.MultiLevelUp;
using _Scripts.Entities.FactoryFloor.Storages;
using _Scripts.Entities.FactoryFloor.Transport;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;
using TrophyId = _Scripts.Core.Prestige.Enums.Trophy;

namespace _Scripts.Entities.FactoryFloor.Warehouse;

/// <summary>
/// Builds one factory's warehouse from its save: the importer pointed at the factory, the level and its controller in
/// the district's cash, the manager (added to the manager pool), the level-up step, the big upgrades with their
/// reward, the request chain, the building its transporters serve (with the warehouse trophies' boosts), the spawner
/// model and the transported-per-second model. Everything goes to the given scene disposer.
/// </summary>
public sealed class WarehouseFactory(CompositeDisposable sceneDisposer)
{
    private readonly CompositeDisposable _disposer = sceneDisposer ?? throw new ArgumentNullException(nameof(sceneDisposer));

    /// <param name="createBigUpgradeReward">Makes the reward of the big upgrades over the reached-level record; none where no rewards are paid.</param>
    public WarehouseBundle CreateWarehouseBundle(FactoryLogisticsSetup s, TransporterFactory transporters, ManagerPoolController managerPool,
        Func<LevelSavegame, LevelModel, MultiLevelUpModel, CurrencyGainLocation, McBundle<BigUpgradeRewardModel, BigUpgradeRewardController>?> createBigUpgradeReward)
    {
        ArgumentNullException.ThrowIfNull(s);
        var bus = s.EventBus;
        var importer = new WarehouseImporter(s.WarehouseTable, s.MiscTable, s.EventWarehouseTable);
        importer.Initialize();
        importer.SetCurrentFactory(s.Factory);
        var transporterData = new WarehouseTransporterImporter(s.WarehouseTable, s.EventWarehouseTable);
        transporterData.Initialize();
        transporterData.SetCurrentFactory(s.Factory);
        var save = s.FactorySavegame.WarehouseSavegame;
        var level = Add(new LevelModel(importer, importer, importer, save.LevelSavegame));
        var levelController = Add(new LevelController(level, s.CashModel, s.CashController, Add(new LevelCostReductionModel()), bus));
        var manager = Add(new ManagerModel(importer, save.ManagerOwnershipSavegame, s.Factory));
        var managerController = Add(new ManagerController(manager, s.CashModel, s.CashController, bus));
        managerPool.AddWarehouseManager(manager);
        var multiLevelUp = Add(new MultiLevelUpModel());
        var multiLevelUpController = Add(new MultiLevelUpController(multiLevelUp));
        var bigUpgrade = Add(new BigUpgradeModel(importer));
        var reward = createBigUpgradeReward(save.MaxReachedLevelSavegame, level, multiLevelUp, CurrencyGainLocation.WarehouseBigUpgrade);
        var requestChain = Add(new ResourceRequestChain(s.ResourceData, s.Factory, s.SlotsModel, this));
        var building = new TransportBuilding
        {
            IsWarehouse = true, Factory = s.Factory, EventBus = bus, TimeProvider = s.TimeProvider, SlotsModel = s.SlotsModel,
            SlotsController = s.SlotsController, LevelModel = level, ManagerModel = manager,
            MoveModel = transporters.CreateMoveModel(transporterData), LoadModel = transporters.CreateLoadModel(transporterData),
            CapacityModel = transporters.CreateCapacityModel(transporterData), WorkFasterSkill = s.WorkFasterSkill,
            ResourceData = s.ResourceData, RequestChain = requestChain,
            CapacityTrophy = s.Trophies?.Effect(TrophyId.WarehouseCapacity), CapacityTrophyOwnership = s.Trophies?.Ownership(TrophyId.WarehouseCapacity),
            LoadSpeedTrophy = s.Trophies?.Effect(TrophyId.WarehouseLoadingSpeed), LoadSpeedTrophyOwnership = s.Trophies?.Ownership(TrophyId.WarehouseLoadingSpeed),
            WalkingSpeedTrophy = s.Trophies?.Effect(TrophyId.WarehouseWalkingSpeed), WalkingSpeedTrophyOwnership = s.Trophies?.Ownership(TrophyId.WarehouseWalkingSpeed),
        };
        var spawnerModel = Add(new TransporterSpawnerModel(importer));
        var rate = Add(new TransportedPerSecondViewModel(importer));
        return new WarehouseBundle(importer, level, levelController, manager, managerController, multiLevelUp, multiLevelUpController,
            bigUpgrade, reward, requestChain, building, spawnerModel, rate);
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
    LevelModel Level,
    LevelController LevelController,
    ManagerModel Manager,
    ManagerController ManagerController,
    MultiLevelUpModel MultiLevelUp,
    MultiLevelUpController MultiLevelUpController,
    BigUpgradeModel BigUpgrade,
    McBundle<BigUpgradeRewardModel, BigUpgradeRewardController>? BigUpgradeReward,
    ResourceRequestChain RequestChain,
    TransportBuilding Building,
    TransporterSpawnerModel SpawnerModel,
    TransportedPerSecondViewModel Rate);
