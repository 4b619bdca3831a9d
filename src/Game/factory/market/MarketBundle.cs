using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.BigUpgrades;
using _Scripts.Entities.FactoryFloor.CashStorage;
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
    TransportBuildingLevels Levels,
    McBundle<BigUpgradeRewardModel, BigUpgradeRewardController>? BigUpgradeReward,
    TransportBuilding Building,
    TransporterSpawnerModel SpawnerModel,
    TransportedPerSecondViewModel Rate);
