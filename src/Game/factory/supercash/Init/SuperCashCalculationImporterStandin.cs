using _Scripts.Core.Balancing;
using _Scripts.Entities.SuperCash;
using Entities;

namespace _Scripts.Entities.SuperCash.Init;

/// <summary>
/// Reads the seven super-cash conversion keys of the miscellaneous table. Stands in for the factory importer of the
/// map subsystem, which offers the same interface once it exists; a missing key fails with its name.
/// </summary>
public sealed class SuperCashCalculationImporterStandin : AbstractImporter, ISuperCashCalculationData
{
    private readonly Dictionary<string, double> _values = new(StringComparer.Ordinal);

    public SuperCashCalculationImporterStandin(MiscEntity table)
    {
        ArgumentNullException.ThrowIfNull(table);
        foreach (var row in table.Params)
            if (row.MiscKey != null) _values[row.MiscKey] = row.MiscValue;
    }

    private double Get(string key) =>
        _values.TryGetValue(key, out var v) ? v : throw new KeyNotFoundException("The miscellaneous table has no key " + key);

    public double GetSuperCashRatio() => Get("SuperCashUniversalConverter");
    public double GetSecondsRatio() => Get("SecondsUniversalConverter");
    public double GetMaxSuperCashCost() => Get("MaxSuperCashCost");
    public double GetMinSuperCashCost() => Get("MinSuperCashCost");
    public double GetResearchSuperCashPower() => Get("ResearchSuperCashPower");
    public double GetResearchSuperCashFactor() => Get("ResearchSuperCashFactor");
    public double GetResearchSuperCashAdjustment() => Get("ResearchSuperCashAdjustment");
}
