using _Scripts.Core.Models;
using _Scripts.Entities.FactoryFloor.Transport;

namespace _Scripts.Entities.FactoryFloor.Warehouse;

/// <summary>
/// What a factory's warehouse is before it has slots to serve: its table pointed at the factory, its levels (as the
/// market has them: level and level controller in the district's cash, manager, level-up step, big upgrades) and its
/// transporters' move, load and capacity models. The building, its request chain and its transporters are built over it once the slots
/// exist (<see cref="WarehouseFactory.CreateWarehouseBundle"/>).
/// </summary>
public sealed record WarehouseCore(
    AbstractWarehouseImporter Importer,
    TransportBuildingLevels Levels,
    MoveModel MoveModel,
    LoadModel LoadModel,
    CapacityModel CapacityModel);
