using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Prestige.Enums;

namespace BalancingData;

/// <summary>
/// The four trophy tables. Like the other generators it draws no random numbers and reads no clock.
///
/// 1. Levels (TrophyEntity): rows for levels 0 to MaxLevel. Level 0 is the effect of a trophy that is not owned: 1
///    (no effect) for every trophy. At level L ≥ 1 a trophy's effect is 1 + its step × L (steps in EffectSteps), so
///    every level adds the same percentage points. Cost is the prestige currency that raises a trophy to the level:
///    levels 0 and 1 cost nothing (level 1 comes with the unlock), level 2 costs FirstUpgradeCost and every further
///    level UpgradeCostGrowth times the one before, rounded to whole stars.
///
/// 2. Trophies (TrophiesEntity): one row per trophy with its rarity and drop weight (Weights by rarity). The
///    walking-speed trophies 3 and 6, the only candidates of a player's first draw, are common and so weigh most.
///    The columns that no rule reads carry the level ladder's start, step and end for reference.
///
/// 3. Unlock prices (TrophiesResearchEntity): rows 0 to the number of trophies. Row n is the price of the n-th trophy:
///    FirstUnlockCost, then UnlockCostGrowth times the one before, rounded to whole stars; row 0 (a salvage of a
///    trophy that only offers brought) is 0.
///
/// 4. Salvage factors (TimeOfSalvagingFactorsEntity): rows 1 to SalvageRows, one per salvage ordinal (the count
///    after the salvage): FirstSalvageFactor, then SalvageFactorGrowth times the one before, rounded to a tenth. The
///    game uses the last row for every later salvage.
/// </summary>
public static class TrophyGenerator
{
    public const int MaxLevel = 10;
    public const double FirstUpgradeCost = 10;
    public const double UpgradeCostGrowth = 1.6;
    // The first prestige of the first factory pays PrestigeGenerator.FirstStars (10): the first trophy costs as much,
    // so the buy-first-trophy tutorial that follows the first prestige can be done at once.
    public const double FirstUnlockCost = 10;
    public const double UnlockCostGrowth = 1.5;
    public const int SalvageRows = 10;
    public const double FirstSalvageFactor = 5;
    public const double SalvageFactorGrowth = 1.5;

    public static readonly IReadOnlyDictionary<Trophy, double> EffectSteps = new Dictionary<Trophy, double>
    {
        [Trophy.WarehouseCapacity] = 0.10, [Trophy.WarehouseLoadingSpeed] = 0.08, [Trophy.WarehouseWalkingSpeed] = 0.08,
        [Trophy.MarketCapacity] = 0.10, [Trophy.MarketLoadingSpeed] = 0.08, [Trophy.MarketWalkingSpeed] = 0.08,
        [Trophy.WorkstationDiscount] = 0.03, [Trophy.PrestigePoints] = 0.05, [Trophy.BarrierTimeReduction] = 0.05,
        [Trophy.WorkstationPower] = 0.10, [Trophy.WorkstationLevelUpDiscount] = 0.03,
    };

    public static readonly IReadOnlyDictionary<Trophy, TrophyRarity> Rarities = new Dictionary<Trophy, TrophyRarity>
    {
        [Trophy.WarehouseCapacity] = TrophyRarity.Common, [Trophy.WarehouseLoadingSpeed] = TrophyRarity.Common,
        [Trophy.WarehouseWalkingSpeed] = TrophyRarity.Common, [Trophy.MarketCapacity] = TrophyRarity.Common,
        [Trophy.MarketLoadingSpeed] = TrophyRarity.Common, [Trophy.MarketWalkingSpeed] = TrophyRarity.Common,
        [Trophy.WorkstationDiscount] = TrophyRarity.Rare, [Trophy.WorkstationLevelUpDiscount] = TrophyRarity.Rare,
        [Trophy.PrestigePoints] = TrophyRarity.Epic, [Trophy.BarrierTimeReduction] = TrophyRarity.Epic, [Trophy.WorkstationPower] = TrophyRarity.Epic,
    };

    public static readonly IReadOnlyDictionary<TrophyRarity, int> Weights = new Dictionary<TrophyRarity, int>
    {
        [TrophyRarity.Common] = 100, [TrophyRarity.Rare] = 50, [TrophyRarity.Epic] = 20,
    };

    public static SortedDictionary<string, string> GenerateFiles()
    {
        var files = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var (name, table) in GenerateTables())
            files.Add(name + ".json", BalancingTableWriter.Write(table));
        return files;
    }

    public static IEnumerable<(string Name, IBalancingTable Table)> GenerateTables()
    {
        yield return ("TrophyEntity", Levels());
        yield return ("TrophiesEntity", Trophies());
        yield return ("TrophiesResearchEntity", UnlockPrices());
        yield return ("TimeOfSalvagingFactorsEntity", SalvageFactors());
    }

    public static float Effect(Trophy trophy, int level) => (float)Math.Round(1 + EffectSteps[trophy] * level, 4);

    private static TrophyEntity Levels()
    {
        var t = new TrophyEntity();
        for (var l = 0; l <= MaxLevel; l++)
            t.Params.Add(new TrophyEntity.Param
            {
                Level = l,
                Cost = l < 2 ? 0 : Math.Round(FirstUpgradeCost * Math.Pow(UpgradeCostGrowth, l - 2)),
                TrophyEffect1 = Effect(Trophy.WarehouseCapacity, l), TrophyEffect2 = Effect(Trophy.WarehouseLoadingSpeed, l),
                TrophyEffect3 = Effect(Trophy.WarehouseWalkingSpeed, l), TrophyEffect4 = Effect(Trophy.MarketCapacity, l),
                TrophyEffect5 = Effect(Trophy.MarketLoadingSpeed, l), TrophyEffect6 = Effect(Trophy.MarketWalkingSpeed, l),
                TrophyEffect7 = Effect(Trophy.WorkstationDiscount, l), TrophyEffect9 = Effect(Trophy.PrestigePoints, l),
                TrophyEffect10 = Effect(Trophy.BarrierTimeReduction, l), TrophyEffect11 = Effect(Trophy.WorkstationPower, l),
                TrophyEffect12 = Effect(Trophy.WorkstationLevelUpDiscount, l),
            });
        return t;
    }

    private static TrophiesEntity Trophies()
    {
        var t = new TrophiesEntity();
        foreach (var trophy in Enum.GetValues<Trophy>())
            t.Params.Add(new TrophiesEntity.Param
            {
                Id = (int)trophy,
                TrophyTier = (int)Rarities[trophy],
                WeightDrop = Weights[Rarities[trophy]],
                TrophySalvagingFactor = 1,
                TrophyEffectBaseValue = Effect(trophy, 1),
                TrophyEffectIncreaseFactor = EffectSteps[trophy],
                TrophyEffectMaxValue = Effect(trophy, MaxLevel),
            });
        return t;
    }

    private static TrophiesResearchEntity UnlockPrices()
    {
        var t = new TrophiesResearchEntity();
        var count = Enum.GetValues<Trophy>().Length;
        for (var n = 0; n <= count; n++)
            t.Params.Add(new TrophiesResearchEntity.Param
            {
                TrophiesAmount = n,
                TrophiesResearchCost = n == 0 ? 0 : Math.Round(FirstUnlockCost * Math.Pow(UnlockCostGrowth, n - 1)),
            });
        return t;
    }

    private static TimeOfSalvagingFactorsEntity SalvageFactors()
    {
        var t = new TimeOfSalvagingFactorsEntity();
        for (var k = 1; k <= SalvageRows; k++)
            t.Params.Add(new TimeOfSalvagingFactorsEntity.Param
            {
                AmountOfSalvaging = k,
                SalvagingFactor = Math.Round(FirstSalvageFactor * Math.Pow(SalvageFactorGrowth, k - 1), 1),
            });
        return t;
    }
}
