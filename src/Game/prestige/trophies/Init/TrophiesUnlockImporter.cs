using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Prestige.Enums;

namespace _Scripts.Entities.Prestige.Trophies.Init;

/// <summary>
/// The unlock price of the trophy with each ordinal, which also makes up a salvage refund. Reading it checks the rows
/// 0 to the number of trophies, the counts that an unlock and a salvage look up.
/// </summary>
public sealed class TrophiesUnlockImporter(TrophiesResearchEntity table) : AbstractImporter, ITrophiesUnlock
{
    public const string ResourcePath = "Balancing/TrophiesResearchEntity";
    private readonly Dictionary<int, double> _costs = new();

    public void Initialize()
    {
        _costs.Clear();
        for (var i = 0; i < table.Params.Count; i++)
        {
            var row = table.Params[i];
            if (!_costs.TryAdd(row.TrophiesAmount, row.TrophiesResearchCost))
                throw new BalancingTableException(ResourcePath, i, nameof(TrophiesResearchEntity.Param.TrophiesAmount), $"repeats {row.TrophiesAmount}.");
            if (!(row.TrophiesResearchCost >= 0) || double.IsInfinity(row.TrophiesResearchCost))
                throw new BalancingTableException(ResourcePath, i, nameof(TrophiesResearchEntity.Param.TrophiesResearchCost), "must be a finite amount of at least 0.");
        }
        var count = Enum.GetValues<Trophy>().Length;
        for (var n = 0; n <= count; n++)
            if (!_costs.ContainsKey(n))
                throw new BalancingTableException(ResourcePath, null, nameof(TrophiesResearchEntity.Param.TrophiesAmount), $"has no row {n}: rows 0 to {count} are needed.");
    }

    public double GetCost(int trophiesAmount) => _costs[trophiesAmount];
}
