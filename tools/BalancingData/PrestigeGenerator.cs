using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.SuperWorkers.Enums;

namespace BalancingData;

/// <summary>
/// Builds the prestige levels (PrestigeLevelEntity). Like the other generators it reads no clock and draws no random
/// numbers, so the committed file is exactly its output.
///
/// Every factory has the levels 0 to its maximum without gaps. Level 0 is a factory that never prestiged: it costs
/// nothing, its income factor is 1 and it pays nothing. Level L from 1:
///
/// 1. Cost. The prestige feature unlocks when the district's second factory reaches slot UnlockSlot (16). A first
///    prestige of the district's first factory costs what that slot costs (SlotCost(16)), so it becomes affordable
///    about when the feature unlocks. A factory further along its district costs FactoryValueStep (3x) more, as it
///    sells for that much more; every further level costs CostGrowth (4x) more than the one before.
/// 2. Income factor. PrestigeFactor(L) = 1 + FactorPerLevel x L: the first prestige doubles the factory's income,
///    each further one adds the base income once more, so the earlier prestiges are the big steps.
/// 3. Stars. FirstStars x StarGrowth^(L − 1), x (1 + the factory's index in its district), rounded to a whole
///    number: later factories and higher levels pay more.
/// 4. Chests. Every fifth level pays one chest: a Medium chest on levels 5, 15, ..., a Large chest on levels 10, 20, ....
///    Other levels pay none (amount 0).
///
/// Event factories share the rows of factory 1000: EventMaxLevel levels, the first priced like the event factory's
/// slot UnlockSlot − 1 and growing by CostGrowth, paying EventStarsPerLevel x L stars and no chests.
/// </summary>
public static class PrestigeGenerator
{
    public const int MaxLevel = 20;
    public const int EventMaxLevel = 10;
    public const int UnlockSlot = 16;
    public const double CostGrowth = 4.0;
    public const double FactorPerLevel = 1.0;
    public const double FirstStars = 10.0;
    public const double StarGrowth = 1.5;
    public const int ChestEveryLevels = 5;
    public const double EventStarsPerLevel = 5.0;

    public static SortedDictionary<string, string> GenerateFiles() =>
        new(StringComparer.Ordinal) { ["PrestigeLevelEntity.json"] = BalancingTableWriter.Write(Levels()) };

    public static PrestigeLevelEntity Levels()
    {
        var table = new PrestigeLevelEntity();
        foreach (var factory in FactoryLayout.Regular)
        {
            var value = EconomyGenerator.FactoryValue(factory);
            for (var level = 0; level <= MaxLevel; level++)
            {
                var (chest, amount) = Chest(level);
                table.Params.Add(new PrestigeLevelEntity.Param
                {
                    Factory = factory.Factory,
                    PrestigeLevel = level,
                    Cost = level == 0 ? 0 : EconomyGenerator.Round(EconomyGenerator.SlotCost(UnlockSlot, false) * value * Math.Pow(CostGrowth, level - 1)),
                    PrestigeFactor = 1 + FactorPerLevel * level,
                    StarReward = level == 0 ? 0 : Math.Round(FirstStars * Math.Pow(StarGrowth, level - 1) * (1 + factory.IndexInDistrict)),
                    ChestRewardType = (int)chest,
                    ChestRewardAmount = amount,
                });
            }
        }

        for (var level = 0; level <= EventMaxLevel; level++)
        {
            table.Params.Add(new PrestigeLevelEntity.Param
            {
                Factory = FactoryLayout.EventRowsFactory,
                PrestigeLevel = level,
                Cost = level == 0 ? 0 : EconomyGenerator.Round(EconomyGenerator.SlotCost(UnlockSlot - 1, true) * Math.Pow(CostGrowth, level - 1)),
                PrestigeFactor = 1 + FactorPerLevel * level,
                StarReward = EventStarsPerLevel * level,
                ChestRewardType = (int)ChestType.Small,
                ChestRewardAmount = 0,
            });
        }

        return table;
    }

    private static (ChestType Type, int Amount) Chest(int level)
    {
        if (level == 0 || level % ChestEveryLevels != 0) return (ChestType.Small, 0);
        return ((level / ChestEveryLevels) % 2 == 0 ? ChestType.Large : ChestType.Medium, 1);
    }
}
