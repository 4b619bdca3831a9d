/*
 * Looks up the idle-cash factor in a dictionary built from the table on first use, or earlier if
 * Initialize is called.
 */
using _Scripts.Core.Balancing.Tables;

namespace _Scripts.Entities.FactoryFloor.IdleCash;

/// <summary>Reads the idle-cash factor from the miscellaneous table (row "IdleCashFactor"); the same for every factory.</summary>
public sealed class IdleCashImporter : IIdleCashData
{
    public const string IdleCashFactorKey = "IdleCashFactor";

    private readonly MiscEntity? _miscEntity;
    private Dictionary<string, double>? _miscParams;

    public IdleCashImporter(MiscEntity? miscEntity) => _miscEntity = miscEntity;

    public void Initialize()
    {
        if (_miscEntity == null) throw new NullReferenceException("_miscEntity is Null");
        var rows = new Dictionary<string, double>();
        // Rows without a key are skipped, and the first of several rows with the same key wins.
        foreach (var row in _miscEntity.Params)
            if (row.MiscKey != null) rows.TryAdd(row.MiscKey, row.MiscValue);
        // The field is assigned only after this check, so a failed attempt leaves it null and the
        // next request tries again.
        if (rows.Count == 0) throw new NullReferenceException("_MiscParams is Null");
        _miscParams = rows;
    }

    public double GetIdleCashFactor()
    {
        if (_miscParams == null) Initialize();
        // Throws KeyNotFoundException when the table lacks the row.
        return _miscParams![IdleCashFactorKey];
    }
}
