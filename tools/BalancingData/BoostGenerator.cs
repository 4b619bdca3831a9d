using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Boosts.Enums;

namespace BalancingData;

/// <summary>
/// Builds the consumable-boost and instant-cash tables.
///
/// 1. Boosts (BoostItemsEntity). One row per boost kind, Id = its number. Each kind's name reads its factor and its
///    seconds ("Factor_5x_600s": 5 for 600 s), and the row holds exactly those. Rarity grows with the factor:
///    2x Common, 3x to 5x Rare, 6x to 10x Epic, 25x Legendary, 100x and above Mythic.
///
/// 2. Super-cash prices (BoostsForSuperCashPurchasesEntity): the six shop kinds (Id 0 to 5: 2x, 5x and 10x for 10 minutes
///    and for an hour). Price = SuperCashPerFactorHour x (factor − 1) x hours, rounded up to a multiple of 5, at least
///    MinimumSuperCashPrice.
///
/// 3. Event-ticket prices (BoostsForEventTicketsPurchasesEntity): the four named kinds the event shop offers by the day
///    of the month (4x for 4 hours and 3x for 3 days on odd days, 6x for 2 hours and 7x for 7 days on even days). A kind
///    with a ticket price is sold for tickets only, so these are in no other table. Price = TicketsPerFactorRootHour x
///    (factor − 1) x √hours, rounded up to a multiple of 5: a long boost mostly runs while the player is away, so its
///    price grows with the root of its length.
///    The short strong kinds (300 s and 600 s above 10x) and the 2x week come only as rewards, bundles and mystery boosts.
///
/// 4. Instant cash (InstantCashItemsEntity). One row per item kind, Id = its number: 30 minutes, 1, 5 and 12 hours
///    of production, as the names read.
/// </summary>
public static class BoostGenerator
{
    public const double SuperCashPerFactorHour = 20;
    public const double MinimumSuperCashPrice = 10;
    public const double TicketsPerFactorRootHour = 20;

    public static readonly ConsumableBoostType[] SuperCashKinds =
    [
        ConsumableBoostType.Factor_2x_600s, ConsumableBoostType.Factor_2x_3600s, ConsumableBoostType.Factor_5x_600s, ConsumableBoostType.Factor_5x_3600s,
        ConsumableBoostType.Factor_10x_600s, ConsumableBoostType.Factor_10x_3600s,
    ];

    public static readonly ConsumableBoostType[] EventTicketKinds =
        [ConsumableBoostType.Factor_4x_14400s, ConsumableBoostType.Factor_6x_7200s, ConsumableBoostType.Factor_3x_259200s, ConsumableBoostType.Factor_7x_604800s];

    public static readonly (InstantCashItemType Type, double Seconds)[] InstantCash =
        [(InstantCashItemType.IC_30m, 1_800), (InstantCashItemType.IC_1h, 3_600), (InstantCashItemType.IC_5h, 18_000), (InstantCashItemType.IC_12h, 43_200)];

    public static SortedDictionary<string, string> GenerateFiles()
    {
        var files = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var (name, table) in GenerateTables())
            files.Add(name + ".json", BalancingTableWriter.Write(table));
        return files;
    }

    public static IEnumerable<(string Name, IBalancingTable Table)> GenerateTables()
    {
        var items = new BoostItemsEntity();
        foreach (var type in Enum.GetValues<ConsumableBoostType>().Where(t => t != ConsumableBoostType.None))
        {
            var (factor, seconds) = FactorAndSeconds(type);
            items.Params.Add(new BoostItemsEntity.Param { Id = (int)type, Duration = seconds, BoostFactor = factor, Rarity = (int)RarityOf(factor) });
        }
        yield return ("BoostItemsEntity", items);

        var superCash = new BoostsForSuperCashPurchasesEntity();
        foreach (var type in SuperCashKinds)
        {
            var (factor, seconds) = FactorAndSeconds(type);
            var price = Math.Max(MinimumSuperCashPrice, RoundUpTo5(SuperCashPerFactorHour * (factor - 1) * seconds / 3600));
            superCash.Params.Add(new BoostsForSuperCashPurchasesEntity.Param { Id = (int)type, Price = price });
        }
        yield return ("BoostsForSuperCashPurchasesEntity", superCash);

        var tickets = new BoostsForEventTicketsPurchasesEntity();
        foreach (var type in EventTicketKinds)
        {
            var (factor, seconds) = FactorAndSeconds(type);
            tickets.Params.Add(new BoostsForEventTicketsPurchasesEntity.Param { Id = (int)type, Price = RoundUpTo5(TicketsPerFactorRootHour * (factor - 1) * Math.Sqrt(seconds / 3600)) });
        }
        yield return ("BoostsForEventTicketsPurchasesEntity", tickets);

        var instant = new InstantCashItemsEntity();
        foreach (var (type, seconds) in InstantCash)
            instant.Params.Add(new InstantCashItemsEntity.Param { Id = (int)type, InstantTimeSeconds = seconds });
        yield return ("InstantCashItemsEntity", instant);
    }

    /// <summary>The factor and the seconds a kind's name reads: "Factor_25x_300s" gives (25, 300).</summary>
    public static (double Factor, double Seconds) FactorAndSeconds(ConsumableBoostType type)
    {
        var parts = type.ToString().Split('_');
        if (parts.Length != 3 || parts[0] != "Factor" || !parts[1].EndsWith('x') || !parts[2].EndsWith('s'))
            throw new ArgumentException($"The boost kind {type} does not read as Factor_<n>x_<s>s.", nameof(type));
        return (double.Parse(parts[1][..^1], System.Globalization.CultureInfo.InvariantCulture),
            double.Parse(parts[2][..^1], System.Globalization.CultureInfo.InvariantCulture));
    }

    public static ConsumableBoostRarity RarityOf(double factor) => factor switch
    {
        <= 2 => ConsumableBoostRarity.Common,
        <= 5 => ConsumableBoostRarity.Rare,
        <= 10 => ConsumableBoostRarity.Epic,
        <= 25 => ConsumableBoostRarity.Legendary,
        _ => ConsumableBoostRarity.Mythic,
    };

    private static double RoundUpTo5(double value) => Math.Ceiling(value / 5) * 5;
}
