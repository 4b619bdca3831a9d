using System.Collections;
using System.Runtime.CompilerServices;
using _Scripts.Core.Balancing.Tables;

namespace _Scripts.Entities.FactoryFloor.Transport;

/// <summary>
/// Reads the warehouse and market tables into the rows both transport buildings share. The rows of one table are
/// made once and shared by every importer that reads that table (the building's and its transporters'), and only
/// when an importer first reads them: an event twin's rows are never made in a session that enters no event factory.
/// </summary>
public static class TransportRows
{
    private static readonly ConditionalWeakTable<object, IReadOnlyList<TransportBuildingRow>> Made = new();

    public static IReadOnlyList<TransportBuildingRow> From(WarehouseEntity entity)
    {
        ArgumentNullException.ThrowIfNull(entity);
        return Shared(entity, () => entity.Params.Select(p => new TransportBuildingRow(p.Level, p.Cost, p.NumberOfTransporters,
            p.TransporterCapacity, p.TransporterMovingSpeed, p.TransporterLoadingSpeed, p.IsBigUpgrade, p.RewardText)));
    }

    public static IReadOnlyList<TransportBuildingRow> From(MarketEntity entity)
    {
        ArgumentNullException.ThrowIfNull(entity);
        return Shared(entity, () => entity.Params.Select(p => new TransportBuildingRow(p.Level, p.Cost, p.NumberOfTransporters,
            p.TransporterCapacity, p.TransporterMovingSpeed, p.TransporterLoadingSpeed, p.IsBigUpgrade, p.RewardText)));
    }

    // One list per table object, whichever importer asks first; its rows are made on their first read.
    private static IReadOnlyList<TransportBuildingRow> Shared(object table, Func<IEnumerable<TransportBuildingRow>> rows) =>
        Made.GetValue(table, _ => new TransportRows.OnFirstRead(() => rows().ToArray()));

    /// <summary>Rows made from their table the first time any of them is read.</summary>
    private sealed class OnFirstRead(Func<TransportBuildingRow[]> make) : IReadOnlyList<TransportBuildingRow>
    {
        private readonly Lazy<TransportBuildingRow[]> _rows = new(make);

        public TransportBuildingRow this[int index] => _rows.Value[index];
        public int Count => _rows.Value.Length;
        public IEnumerator<TransportBuildingRow> GetEnumerator() => ((IEnumerable<TransportBuildingRow>)_rows.Value).GetEnumerator();
        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
