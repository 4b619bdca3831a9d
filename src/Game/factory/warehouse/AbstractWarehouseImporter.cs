using _Scripts.Core.Balancing.Tables;
using _Scripts.Entities.FactoryFloor.Transport;

namespace _Scripts.Entities.FactoryFloor.Warehouse;

/// <summary>
/// The warehouse's level data over its table (and the event factories' twin of it): the level rows of a transport
/// building, read from warehouse rows, with the manager priced by "WarehouseManagerCost" of the miscellaneous table.
/// </summary>
public abstract class AbstractWarehouseImporter : AbstractTransportBuildingImporter
{
    public const int MaxWareHouseLevel = MaxBuildingLevel;
    public const string ManagerCostKey = "WarehouseManagerCost";

    protected AbstractWarehouseImporter(WarehouseEntity? entity, MiscEntity? miscEntity, WarehouseEntity? eventEntity)
        : base(TransportRows.From(entity ?? throw new ArgumentException("entity is null.")),
            eventEntity == null ? null : TransportRows.From(eventEntity),
            miscEntity ?? throw new ArgumentException("miscEntity is null."), ManagerCostKey) { }
}
