using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.BigUpgrades;
using _Scripts.Entities.FactoryFloor.CashStorage;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Logistics;
using _Scripts.Entities.FactoryFloor.Managers;
using _Scripts.Entities.FactoryFloor.MultiLevelUp;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Entities.FactoryFloor.Selling;
using _Scripts.Entities.FactoryFloor.Transport;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;
using TrophyId = _Scripts.Core.Prestige.Enums.Trophy;

namespace _Scripts.Entities.FactoryFloor.Market;

/// <summary>
/// Builds one factory's market from its save: the importer pointed at the factory, the cash storage left by the save,
/// the sale (its price factor over the sales modifiers, the raise-prices skill and the income boost), the level and
/// its controller in the district's cash, the manager (added to the manager pool), the level-up step, the big upgrades
/// with their reward, the building its transporters serve (with the market trophies' boosts), the spawner model and
/// the transported-per-second model. Everything goes to the given scene disposer.
/// </summary>
public sealed class MarketFactory(CompositeDisposable sceneDisposer)
{
    private readonly CompositeDisposable _disposer = sceneDisposer ?? throw new ArgumentNullException(nameof(sceneDisposer));

    /// <param name="createBigUpgradeReward">Makes the reward of the big upgrades over the reached-level record; none where no rewards are paid.</param>
    public MarketBundle CreateMarketBundle(FactoryLogisticsSetup s, TransporterFactory transporters, ManagerPoolController managerPool,
        Func<LevelSavegame, LevelModel, MultiLevelUpModel, CurrencyGainLocation, McBundle<BigUpgradeRewardModel, BigUpgradeRewardController>?> createBigUpgradeReward)
    {
        ArgumentNullException.ThrowIfNull(s);
        var bus = s.EventBus;
        var importer = new MarketImporter(s.MarketTable, s.MiscTable, s.EventMarketTable);
        importer.Initialize();
        importer.SetCurrentFactory(s.Factory);
        var transporterData = new MarketTransporterImporter(s.MarketTable, s.EventMarketTable);
        transporterData.Initialize();
        transporterData.SetCurrentFactory(s.Factory);
        var save = s.FactorySavegame.MarketSavegame;
        var storageModel = Add(new CashStorageSavedModel(save.CashSavegame));
        var storage = Add(new CashStorageController(storageModel));
        var salesModifiers = Add(new SalesModifierCalculationController(s.SalesModifiers));
        var saleFactor = new SaleFactor(salesModifiers, s.RaisePricesSkill, s.IncomeBoost);
        var saleModel = Add(new SaleModel());
        var productionSale = Add(new ProductionSaleController(saleFactor, Add(new ProductionSaleModel())));
        var levels = TransportBuildingLevels.Create(importer, save.LevelSavegame, save.ManagerOwnershipSavegame, s.Factory, s.CashModel, s.CashController, bus, _disposer);
        managerPool.AddMarketManager(levels.Manager);
        var reward = createBigUpgradeReward(save.MaxReachedLevelSavegame, levels.Level, levels.MultiLevelUp, CurrencyGainLocation.MarketBigUpgrade);
        var building = new TransportBuilding
        {
            IsWarehouse = false, Factory = s.Factory, EventBus = bus, TimeProvider = s.TimeProvider, SlotsModel = s.SlotsModel,
            SlotsController = s.SlotsController, LevelModel = levels.Level, ManagerModel = levels.Manager,
            MoveModel = transporters.CreateMoveModel(transporterData), LoadModel = transporters.CreateLoadModel(transporterData),
            CapacityModel = transporters.CreateCapacityModel(transporterData), WorkFasterSkill = s.WorkFasterSkill,
            ResourceData = s.ResourceData, MarketStorage = storage, ProductionSaleController = productionSale,
            CapacityTrophy = s.Trophies?.Effect(TrophyId.MarketCapacity), CapacityTrophyOwnership = s.Trophies?.Ownership(TrophyId.MarketCapacity),
            LoadSpeedTrophy = s.Trophies?.Effect(TrophyId.MarketLoadingSpeed), LoadSpeedTrophyOwnership = s.Trophies?.Ownership(TrophyId.MarketLoadingSpeed),
            WalkingSpeedTrophy = s.Trophies?.Effect(TrophyId.MarketWalkingSpeed), WalkingSpeedTrophyOwnership = s.Trophies?.Ownership(TrophyId.MarketWalkingSpeed),
        };
        var spawnerModel = Add(new TransporterSpawnerModel(importer));
        var rate = Add(new TransportedPerSecondViewModel(importer));
        // The sale is built after the market storage and before any transporter, so cash left by the save sells now.
        var sale = Add(new SaleController(storage, storageModel, saleModel, s.CashController, saleFactor));
        return new MarketBundle(importer, storageModel, storage, salesModifiers, saleFactor, saleModel, sale, productionSale, levels, reward, building,
            spawnerModel, rate);
    }

    private T Add<T>(T disposable) where T : IDisposable
    {
        _disposer.Add(disposable);
        return disposable;
    }
}
