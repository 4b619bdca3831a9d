using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.BigUpgrades;
using _Scripts.Entities.FactoryFloor.CashStorage;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Managers;
using _Scripts.Entities.FactoryFloor.MultiLevelUp;
using _Scripts.Entities.FactoryFloor.SalesModifiers;
using _Scripts.Entities.FactoryFloor.Selling;
using _Scripts.Entities.FactoryFloor.Transport;

namespace _Scripts.Entities.FactoryFloor.Market;

/// <summary>What <see cref="MarketFactory.CreateMarketBundle"/> builds for one factory's market.</summary>
public sealed record MarketBundle(
    MarketImporter Importer,
    AbstractCashStorageModel StorageModel,
    CashStorageController Storage,
    SalesModifierCalculationController SalesModifiers,
    SaleFactor SaleFactor,
    SaleModel SaleModel,
    SaleController Sale,
    ProductionSaleController ProductionSale,
    LevelModel Level,
    LevelController LevelController,
    ManagerModel Manager,
    ManagerController ManagerController,
    MultiLevelUpModel MultiLevelUp,
    MultiLevelUpController MultiLevelUpController,
    BigUpgradeModel BigUpgrade,
    McBundle<BigUpgradeRewardModel, BigUpgradeRewardController>? BigUpgradeReward,
    TransportBuilding Building,
    TransporterSpawnerModel SpawnerModel,
    TransportedPerSecondViewModel Rate);
