using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Prestige.Enums;

namespace _Scripts.Entities.Prestige.Trophies.Init;

/// <summary>
/// Each trophy's rarity and drop weight. Reading it checks that every trophy has a row with a known rarity and a
/// weight of at least 0, and that the walking-speed trophies, the only candidates of a player's first draw, weigh more
/// than 0 (else that draw would have nothing to draw from).
/// </summary>
public sealed class TrophiesImporter(TrophiesEntity table) : AbstractImporter, ITrophies
{
    public const string ResourcePath = "Balancing/TrophiesEntity";
    public static readonly Trophy[] FirstDrawTrophies = [Trophy.WarehouseWalkingSpeed, Trophy.MarketWalkingSpeed];
    private readonly Dictionary<int, TrophiesEntity.Param> _rows = new();

    public void Initialize()
    {
        _rows.Clear();
        for (var i = 0; i < table.Params.Count; i++)
        {
            var row = table.Params[i];
            if (!_rows.TryAdd(row.Id, row)) throw new BalancingTableException(ResourcePath, i, nameof(TrophiesEntity.Param.Id), $"repeats trophy {row.Id}.");
            if (!Enum.IsDefined((TrophyRarity)row.TrophyTier))
                throw new BalancingTableException(ResourcePath, i, nameof(TrophiesEntity.Param.TrophyTier), $"{row.TrophyTier} is no rarity.");
            if (row.WeightDrop < 0) throw new BalancingTableException(ResourcePath, i, nameof(TrophiesEntity.Param.WeightDrop), "must not be negative.");
        }
        foreach (var trophy in Enum.GetValues<Trophy>())
            if (!_rows.ContainsKey((int)trophy)) throw new BalancingTableException(ResourcePath, null, nameof(TrophiesEntity.Param.Id), $"has no row for trophy {(int)trophy} ({trophy}).");
        foreach (var trophy in FirstDrawTrophies)
            if (_rows[(int)trophy].WeightDrop <= 0)
                throw new BalancingTableException(ResourcePath, null, nameof(TrophiesEntity.Param.WeightDrop), $"of trophy {(int)trophy} ({trophy}) must be above 0: a first draw picks from it.");
    }

    public int GetTrophyTier(int id) => _rows[id].TrophyTier;

    public int GetWeightDrop(int id) => _rows[id].WeightDrop;

    public double GetTrophyEffectBaseValue(int id) => _rows[id].TrophyEffectBaseValue;

    public double GetTrophyEffectIncreaseFactor(int id) => _rows[id].TrophyEffectIncreaseFactor;

    public double GetTrophyEffectMaxValue(int id) => _rows[id].TrophyEffectMaxValue;
}
