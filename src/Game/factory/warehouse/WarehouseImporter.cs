using _Scripts.Core.Balancing.Tables;
using _Scripts.Entities.FactoryFloor.Transport;

namespace _Scripts.Entities.FactoryFloor.Warehouse;

/// <summary>The warehouse's levels, transporter counts, big upgrades and manager price.</summary>
public sealed class WarehouseImporter : AbstractTransportBuildingImporter
{
    public const int MaxWareHouseLevel = MaxBuildingLevel;

    public WarehouseImporter(WarehouseEntity? entity, MiscEntity? miscEntity, WarehouseEntity? eventEntity = null)
        : base(TransportRows.From(entity ?? throw new ArgumentException("entity is null.")),
            eventEntity == null ? null : TransportRows.From(eventEntity),
            miscEntity ?? throw new ArgumentException("miscEntity is null."), "WarehouseManagerCost") { }
}
