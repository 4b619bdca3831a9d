using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.SuperWorkers.Enums;

namespace BalancingData;

/// <summary>
/// Builds the chest and card tables. Like the other generators it draws no random numbers, so the committed files
/// are exactly its output.
///
/// 1. Chests (ChestEntity). One row per chest kind that the shop sells or a reward hands out: Small, Medium, Large,
///    Thunder (a Large chest sold as an offer, so no super-cash price), the two daily deals and the event chest.
///    UniqueAmount is the most different super workers a chest of that kind holds: for the three seeded chests the
///    largest unique count of their seed rows, for the single-worker chests 1. CardAmount is what the shop shows;
///    for the seeded chests every seed row pays out exactly that many cards.
///
/// 2. Seeds (SeedSmallChestEntity, SeedMediumChestEntity, SeedLargeChestEntity). Three rows each, cycled in order.
///    A row holds at most four commons, three rares and one epic, never a legendary. Small row 1 is the first chest a
///    player opens (the chest tutorial's free chest): exactly one rare and nothing else.
///
/// 3. Params (SuperWorkerChestParamsEntity): the seed count of each chest and the free chest's cooldown in seconds.
///
/// 4. Card levels (CardLevelUpEntity). Levels 0 to MaxLevel. Level 0 is locked and costs nothing; level 1 comes with
///    the first card (the card is kept, so its price is 1 and never paid); level L from 2 costs
///    FirstCardCost(rarity) x CardGrowth^(L − 2) cards, rounded to two significant digits. Rarer workers come in
///    fewer cards, so they need fewer.
///
/// 5. Super gems (CardLevelUpSuperGemCostEntity). One element per level 0 to MaxLevel: the super gems that buy that
///    level, 0 for levels 0 and 1, then FirstGemCost(rarity) x GemGrowth^(L − 2), two significant digits.
/// </summary>
public static class ChestGenerator
{
    public const int MaxLevel = WorkerGenerator.MaxAbilityLevel;
    public const int SeedRows = 3;
    public const int FreeChestCooldownSeconds = 4 * 60 * 60;
    public const double CardGrowth = 1.3;
    public const double GemGrowth = 1.25;

    /// <summary>One seed row: cards per common (up to 4), per rare (up to 3) and of the epic (0 for none).</summary>
    public sealed record Seed(int[] Commons, int[] Rares, int Epic)
    {
        public int Total => Commons.Sum() + Rares.Sum() + Epic;
        public int Uniques => Commons.Length + Rares.Length + (Epic > 0 ? 1 : 0);
    }

    public static readonly Seed[] Small = [new([], [5], 0), new([3, 2], [], 0), new([2, 1], [2], 0)];
    public static readonly Seed[] Medium = [new([6, 5, 4], [5], 0), new([7, 5], [5, 3], 0), new([6, 5, 4], [4], 1)];
    public static readonly Seed[] Large = [new([14, 10, 10], [8, 6], 2), new([12, 10, 6], [9, 6, 4], 3), new([10, 8, 7, 5], [8, 6, 4], 2)];

    public static SortedDictionary<string, string> GenerateFiles()
    {
        var files = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var (name, table) in GenerateTables())
            files.Add(name + ".json", BalancingTableWriter.Write(table));
        return files;
    }

    public static IEnumerable<(string Name, IBalancingTable Table)> GenerateTables()
    {
        yield return ("ChestEntity", Chests());
        yield return ("SeedSmallChestEntity", Seeds<SeedSmallChestEntity>(Small));
        yield return ("SeedMediumChestEntity", Seeds<SeedMediumChestEntity>(Medium));
        yield return ("SeedLargeChestEntity", Seeds<SeedLargeChestEntity>(Large));
        yield return ("SuperWorkerChestParamsEntity", Params());
        yield return ("CardLevelUpEntity", CardLevels());
        yield return ("CardLevelUpSuperGemCostEntity", SuperGems());
    }

    private static ChestEntity Chests()
    {
        ChestEntity.Param Row(ChestType type, int cost, int cards, int uniques) =>
            new() { ChestId = (int)type, SuperCashCost = cost, CardAmount = cards, UniqueAmount = uniques };
        return new ChestEntity
        {
            Params =
            [
                Row(ChestType.Small, 40, Small[0].Total, Small.Max(s => s.Uniques)),
                Row(ChestType.Medium, 150, Medium[0].Total, Medium.Max(s => s.Uniques)),
                Row(ChestType.Large, 400, Large[0].Total, Large.Max(s => s.Uniques)),
                Row(ChestType.Thunder, 0, Large[0].Total, Large.Max(s => s.Uniques)),
                Row(ChestType.CommonDailyDealChest, 30, 10, 1),
                Row(ChestType.RareDailyDealChest, 60, 6, 1),
                Row(ChestType.EventSuperWorkerChest, 100, 10, 1),
            ],
        };
    }

    private static TTable Seeds<TTable>(Seed[] seeds) where TTable : SeedChestEntity, new()
    {
        var table = new TTable();
        for (var i = 0; i < seeds.Length; i++)
        {
            var row = new SeedChestEntity.Param();
            Fill(row, i + 1, seeds[i]);
            table.Params.Add(row);
        }
        return table;
    }

    private static int At(int[] values, int i) => i < values.Length ? values[i] : 0;

    private static void Fill(SeedChestEntity.Param p, int id, Seed s)
    {
        p.Id = id; p.Common1 = At(s.Commons, 0); p.Common2 = At(s.Commons, 1); p.Common3 = At(s.Commons, 2); p.Common4 = At(s.Commons, 3);
        p.Rare1 = At(s.Rares, 0); p.Rare2 = At(s.Rares, 1); p.Rare3 = At(s.Rares, 2); p.Epic = s.Epic;
        p.UniqueCommons = s.Commons.Length; p.UniqueRares = s.Rares.Length; p.UniqueEpics = s.Epic > 0 ? 1 : 0;
    }

    private static SuperWorkerChestParamsEntity Params() => new()
    {
        Params =
        [
            new() { Key = "SmallChestSeedAmount", Value = Small.Length },
            new() { Key = "MediumChestSeedAmount", Value = Medium.Length },
            new() { Key = "LargeChestSeedAmount", Value = Large.Length },
            new() { Key = "FreeChestCooldown", Value = FreeChestCooldownSeconds },
        ],
    };

    private static CardLevelUpEntity CardLevels()
    {
        var table = new CardLevelUpEntity();
        for (var level = 0; level <= MaxLevel; level++)
            table.Params.Add(new CardLevelUpEntity.Param
            {
                CardLevel = level,
                CommonCardLevelCost = CardCost(4, level), RareCardLevelCost = CardCost(3, level),
                EpicCardLevelCost = CardCost(2, level), LegendaryCardLevelCost = CardCost(1, level),
            });
        return table;
    }

    private static int CardCost(double first, int level) => level switch { 0 => 0, 1 => 1, _ => TwoDigits(first * Math.Pow(CardGrowth, level - 2)) };

    private static CardLevelUpSuperGemCostEntity SuperGems()
    {
        var table = new CardLevelUpSuperGemCostEntity();
        for (var level = 0; level <= MaxLevel; level++)
            table.Params.Add(new CardLevelUpSuperGemCostEntity.Param
            {
                CardLevel = level,
                CommonCardLevelSuperGemCost = GemCost(5, level), RareCardLevelSuperGemCost = GemCost(8, level),
                EpicCardLevelSuperGemCost = GemCost(12, level), LegendaryCardLevelSuperGemCost = GemCost(20, level),
            });
        return table;
    }

    private static int GemCost(double first, int level) => level < 2 ? 0 : TwoDigits(first * Math.Pow(GemGrowth, level - 2));

    private static int TwoDigits(double value)
    {
        if (value < 10) return (int)Math.Round(value);
        var scale = Math.Pow(10, Math.Floor(Math.Log10(value)) - 1);
        return (int)(Math.Round(value / scale) * scale);
    }
}
