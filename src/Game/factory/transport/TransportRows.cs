using Entities;

namespace _Scripts.Entities.Transport;

/// <summary>Reads the warehouse and market tables into the rows both transport buildings share.</summary>
public static class TransportRows
{
    public static IReadOnlyList<TransportBuildingRow> From(WarehouseEntity entity) =>
        entity.Params.Select(p => new TransportBuildingRow(p.Level, p.Cost, p.NumberOfTransporters, p.TransporterCapacity,
            p.TransporterMovingSpeed, p.TransporterLoadingSpeed, p.IsBigUpgrade, p.RewardText)).ToList();

    public static IReadOnlyList<TransportBuildingRow> From(MarketEntity entity) =>
        entity.Params.Select(p => new TransportBuildingRow(p.Level, p.Cost, p.NumberOfTransporters, p.TransporterCapacity,
            p.TransporterMovingSpeed, p.TransporterLoadingSpeed, p.IsBigUpgrade, p.RewardText)).ToList();
}
