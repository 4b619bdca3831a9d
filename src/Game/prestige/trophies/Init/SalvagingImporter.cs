using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;

namespace _Scripts.Entities.Prestige.Trophies.Init;

/// <summary>
/// The price factor of each salvage ordinal. The salvage count has no bound, so an ordinal past the last row takes
/// the last row's factor; reading the table checks that it has rows at all.
/// </summary>
public sealed class SalvagingImporter(TimeOfSalvagingFactorsEntity table) : AbstractImporter, ISalvaging
{
    public const string ResourcePath = "Balancing/TimeOfSalvagingFactorsEntity";
    private readonly SortedDictionary<int, double> _factors = new();

    public void Initialize()
    {
        _factors.Clear();
        for (var i = 0; i < table.Params.Count; i++)
        {
            var row = table.Params[i];
            if (!_factors.TryAdd(row.AmountOfSalvaging, row.SalvagingFactor))
                throw new BalancingTableException(ResourcePath, i, nameof(TimeOfSalvagingFactorsEntity.Param.AmountOfSalvaging), $"repeats {row.AmountOfSalvaging}.");
            if (!(row.SalvagingFactor >= 0) || double.IsInfinity(row.SalvagingFactor))
                throw new BalancingTableException(ResourcePath, i, nameof(TimeOfSalvagingFactorsEntity.Param.SalvagingFactor), "must be a finite factor of at least 0.");
        }
        if (_factors.Count == 0) throw new BalancingTableException(ResourcePath, null, null, "has no rows.");
    }

    public double GetSalvagingFactor(int amountOfSalvaging)
    {
        if (_factors.TryGetValue(amountOfSalvaging, out var factor)) return factor;
        var last = _factors.Keys.Last();
        if (amountOfSalvaging > last) return _factors[last];
        throw new KeyNotFoundException($"No salvaging factor for {amountOfSalvaging}.");
    }
}
