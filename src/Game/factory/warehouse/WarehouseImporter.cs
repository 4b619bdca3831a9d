using _Scripts.Core.Balancing.Tables;

namespace _Scripts.Entities.FactoryFloor.Warehouse;

/// <summary>The warehouse's levels, transporter counts, big upgrades and manager price.</summary>
public sealed class WarehouseImporter(WarehouseEntity? entity, MiscEntity? miscEntity, WarehouseEntity? eventEntity = null)
    : AbstractWarehouseImporter(entity, miscEntity, eventEntity);
