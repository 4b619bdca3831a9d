using _Scripts.Core.Models;
using _Scripts.Entities.FactoryFloor.BigUpgrades;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Managers;
using _Scripts.Entities.FactoryFloor.MultiLevelUp;
using _Scripts.Entities.FactoryFloor.Transport;

namespace _Scripts.Entities.FactoryFloor.Warehouse;

/// <summary>
/// What a factory's warehouse is before it has slots to serve: its table pointed at the factory, its level and level
/// controller in the district's cash, its manager, its level-up step, its big upgrades and its transporters' move,
/// load and capacity models. The building, its request chain and its transporters are built over it once the slots
/// exist (<see cref="WarehouseFactory.CreateWarehouseBundle"/>).
/// </summary>
public sealed record WarehouseCore(
    AbstractWarehouseImporter Importer,
    LevelModel Level,
    LevelController LevelController,
    ManagerModel Manager,
    ManagerController ManagerController,
    MultiLevelUpModel MultiLevelUp,
    MultiLevelUpController MultiLevelUpController,
    BigUpgradeModel BigUpgrade,
    MoveModel MoveModel,
    LoadModel LoadModel,
    CapacityModel CapacityModel);
