using _Scripts.Core.Balancing.Tables;

namespace _Scripts.Entities.FactoryFloor.Transport;

/// <summary>The warehouse transporters' capacity and speeds from the warehouse table.</summary>
public sealed class WarehouseTransporterImporter : TransporterImporter
{
    public WarehouseTransporterImporter(WarehouseEntity? entity, WarehouseEntity? eventEntity = null)
        : base(entity == null ? null : TransportRows.From(entity), eventEntity == null ? null : TransportRows.From(eventEntity), "entity") { }
}
