using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.FactoryFloor.Enums;
using _Scripts.Core.Prestige.Enums;
using _Scripts.Entities.FactoryFloor.Levels;

namespace _Scripts.Entities.Prestige.Trophies.Init;

/// <summary>
/// The trophy level table, the same in every factory: each trophy's effect by level (the column numbered like the
/// trophy), and, as the trophies' level data, the cost of each level; every level is a big upgrade. Reading it checks
/// that the levels run from 0 without gaps.
/// </summary>
public sealed class TrophyImporter(TrophyEntity table) : AbstractImporter, ITrophy, ICostData, IEntryCheckData, IBigUpgradeData
{
    public const string ResourcePath = "Balancing/TrophyEntity";
    private readonly Dictionary<int, TrophyEntity.Param> _rows = new();

    public void Initialize()
    {
        _rows.Clear();
        for (var i = 0; i < table.Params.Count; i++)
        {
            var row = table.Params[i];
            if (row.Level != i)
                throw new BalancingTableException(ResourcePath, i, nameof(TrophyEntity.Param.Level), $"must be {i}: levels run from 0 without gaps.");
            _rows.Add(i, row);
        }
        if (_rows.Count < 2) throw new BalancingTableException(ResourcePath, null, null, "needs the levels 0 and 1 at least.");
    }

    public float GetTrophyEffect(Trophy trophy, int level)
    {
        var row = _rows[level];
        return trophy switch
        {
            Trophy.WarehouseCapacity => row.TrophyEffect1,
            Trophy.WarehouseLoadingSpeed => row.TrophyEffect2,
            Trophy.WarehouseWalkingSpeed => row.TrophyEffect3,
            Trophy.MarketCapacity => row.TrophyEffect4,
            Trophy.MarketLoadingSpeed => row.TrophyEffect5,
            Trophy.MarketWalkingSpeed => row.TrophyEffect6,
            Trophy.WorkstationDiscount => row.TrophyEffect7,
            Trophy.PrestigePoints => row.TrophyEffect9,
            Trophy.BarrierTimeReduction => row.TrophyEffect10,
            Trophy.WorkstationPower => row.TrophyEffect11,
            Trophy.WorkstationLevelUpDiscount => row.TrophyEffect12,
            _ => throw new ArgumentException("Unknown Trophy" + trophy, nameof(trophy)),
        };
    }

    public double GetCost(int id) => _rows[id].Cost;

    public bool HasEntry(int id) => _rows.ContainsKey(id);

    public int MaxEntry => _rows.Count - 1;

    public bool IsBigUpgrade(int level) => true;

    public int NextBigUpgrade(int level) => level;

    public int LastBigUpgrade(int level) => level;

    public BigUpgradeType GetRewardText(int level) => BigUpgradeType.Trophy;
}
