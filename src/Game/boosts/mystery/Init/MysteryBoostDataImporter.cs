/*
 * Wraps the balancing tables of the mystery boosts, validates them once and answers queries by
 * scanning the rows. Initialize first maps boosts to rarities, then collects the rarities each
 * mystery boost contains, and finally holds the pity and price rows against that collection, so
 * the order of its passes matters. The query methods neither call Initialize nor repeat its
 * checks, so it has to run before they are relied on. MysteryBoostFactory uses the queries to
 * assemble offers and pity counters.
 */
using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Shop.Enums;

namespace _Scripts.Entities.Boosts.Mystery.Init;

/// <summary>
/// The four mystery-boost tables as lookups: the prices per currency, the contents with their weights and the pity
/// limits. <see cref="Initialize"/> checks them against each other and the boost table before any offer is built, so
/// a table that would make a draw impossible (a pity rarity without content, a content boost the boost table lacks)
/// stops the load naming the table and the row, and no currency is ever spent on it.
/// </summary>
public sealed class MysteryBoostDataImporter
{
    /// <summary>
    /// These paths go into the exceptions as the table's name; the rows themselves come from the
    /// entities passed to the constructor.
    /// </summary>
    public const string ContentPath = "Balancing/MysteryBoostContentEntity";
    public const string PityPath = "Balancing/MysteryBoostPityValuesEntity";
    public const string SuperCashPath = "Balancing/MysteryBoostsForSuperCashEntity";
    public const string EventTicketsPath = "Balancing/MysteryBoostsForEventTicketsEntity";

    private readonly MysteryBoostContentEntity _content;
    private readonly MysteryBoostPityValuesEntity _pity;
    private readonly MysteryBoostsForSuperCashEntity _superCash;
    private readonly MysteryBoostsForEventTicketsEntity _eventTickets;
    private readonly BoostItemsEntity _boosts;

    public MysteryBoostDataImporter(MysteryBoostContentEntity content, MysteryBoostPityValuesEntity pity, MysteryBoostsForSuperCashEntity superCash,
        MysteryBoostsForEventTicketsEntity eventTickets, BoostItemsEntity boosts)
    {
        _content = content ?? throw new ArgumentNullException(nameof(content));
        _pity = pity ?? throw new ArgumentNullException(nameof(pity));
        _superCash = superCash ?? throw new ArgumentNullException(nameof(superCash));
        _eventTickets = eventTickets ?? throw new ArgumentNullException(nameof(eventTickets));
        _boosts = boosts ?? throw new ArgumentNullException(nameof(boosts));
    }

    /// <summary>
    /// Only picks the tables out of the set. The rows are still unchecked afterwards, and
    /// Initialize returns the importer itself so that it can be chained onto this call.
    /// </summary>
    public static MysteryBoostDataImporter From(BalancingTableSet tables) =>
        new(tables.Get<MysteryBoostContentEntity>(), tables.Get<MysteryBoostPityValuesEntity>(), tables.Get<MysteryBoostsForSuperCashEntity>(),
            tables.Get<MysteryBoostsForEventTicketsEntity>(), tables.Get<BoostItemsEntity>());

    /// <summary>Checks every row; the first fault throws a <see cref="global::_Scripts.Core.Balancing.BalancingTableException"/> naming its table, row and column.</summary>
    public MysteryBoostDataImporter Initialize()
    {
        // TryAdd keeps the first row of a repeated id: with boost 7 listed at rarity 1 and again
        // at rarity 3, the checks below use rarity 1.
        var rarityOf = new Dictionary<int, int>();
        foreach (var boost in _boosts.Params) rarityOf.TryAdd(boost.Id, boost.Rarity);
        // Maps each mystery boost id to the rarities its contents cover. A key appears only once a
        // content row has passed its checks, so a missing key means there is no content.
        var contentRarities = new Dictionary<int, HashSet<int>>();
        var seenContent = new HashSet<(int, int)>();
        for (var i = 0; i < _content.Params.Count; i++)
        {
            var row = _content.Params[i];
            CheckType(ContentPath, i, nameof(row.MysteryBoostId), row.MysteryBoostId);
            if (!rarityOf.TryGetValue(row.BoostId, out var rarity))
                throw new BalancingTableException(ContentPath, i, nameof(row.BoostId), $"the boost {row.BoostId} has no row in the boost table.");
            // Written as a negated comparison so that NaN is refused too, since NaN > 0 is false.
            // The draw gives each content a stretch of the number line as long as its weight: 0
            // would leave it an empty stretch, and infinity would make the total useless for a
            // pick.
            if (!(row.Weight > 0) || float.IsInfinity(row.Weight))
                throw new BalancingTableException(ContentPath, i, nameof(row.Weight), $"the weight must be a finite number above 0, not {row.Weight}.");
            // The pair is the key, so one boost may appear under several mystery boosts. Within
            // one it has to be unique, because GetBoostWeight returns the first matching row and
            // would ignore a second weight.
            if (!seenContent.Add((row.MysteryBoostId, row.BoostId)))
                throw new BalancingTableException(ContentPath, i, nameof(row.BoostId), $"the mystery boost {row.MysteryBoostId} lists the boost {row.BoostId} twice.");
            if (!contentRarities.TryGetValue(row.MysteryBoostId, out var set)) contentRarities[row.MysteryBoostId] = set = new();
            set.Add(rarity);
        }
        // Uniqueness matters here because GetMaximumTries builds a dictionary keyed by rarity,
        // which throws on a repeated key.
        var seenPity = new HashSet<(int, int)>();
        for (var i = 0; i < _pity.Params.Count; i++)
        {
            var row = _pity.Params[i];
            CheckType(PityPath, i, nameof(row.Id), row.Id);
            // The column holds a plain integer, and a cast to an enum accepts any number, so
            // membership has to be tested explicitly.
            if (!Enum.IsDefined((ConsumableBoostRarity)row.RarityId))
                throw new BalancingTableException(PityPath, i, nameof(row.RarityId), $"{row.RarityId} is no boost rarity.");
            if (row.MaxTries < 1)
                throw new BalancingTableException(PityPath, i, nameof(row.MaxTries), $"the limit must be at least 1, not {row.MaxTries}.");
            if (!seenPity.Add((row.Id, row.RarityId)))
                throw new BalancingTableException(PityPath, i, nameof(row.RarityId), $"the mystery boost {row.Id} has two limits for rarity {row.RarityId}.");
            // The match is exact: if the contents have rarities 1 and 3, a limit on 2 is refused
            // even though 3 ranks higher. This pass can only run once all content rows have been
            // collected.
            if (!contentRarities.TryGetValue(row.Id, out var rarities) || !rarities.Contains(row.RarityId))
                throw new BalancingTableException(PityPath, i, nameof(row.RarityId),
                    $"the mystery boost {row.Id} has no content of rarity {(ConsumableBoostRarity)row.RarityId}, so its limit could never be met.");
        }
        // The two price tables have different row types, so each is projected to (id, price) pairs
        // for one shared check. The projection keeps table order, so the index in an error still
        // points at the right row.
        CheckPrices(SuperCashPath, _superCash.Params.Select(p => (p.Id, p.Price)).ToList(), contentRarities);
        CheckPrices(EventTicketsPath, _eventTickets.Params.Select(p => (p.Id, p.Price)).ToList(), contentRarities);
        return this;
    }

    /// <summary>The (kind, price) pairs sold for <paramref name="purchaseType"/>, in table order.</summary>
    public IReadOnlyList<(MysteryBoostType Type, double Price)> GetMysteryBoostPricePairsForBundlePurchaseType(BundlePurchaseType purchaseType) => purchaseType switch
    {
        BundlePurchaseType.SupercashPurchase => _superCash.Params.Select(p => ((MysteryBoostType)p.Id, p.Price)).ToList(),
        BundlePurchaseType.EventTicketPurchase => _eventTickets.Params.Select(p => ((MysteryBoostType)p.Id, p.Price)).ToList(),
        _ => throw new ArgumentException($"Mystery boosts are not sold for {purchaseType}.", nameof(purchaseType)),
    };

    /// <summary>The boosts <paramref name="type"/> can yield, in table order.</summary>
    public IReadOnlyList<ConsumableBoostType> GetBoostsForMysteryBoost(MysteryBoostType type) =>
        _content.Params.Where(p => p.MysteryBoostId == (int)type).Select(p => (ConsumableBoostType)p.BoostId).ToList();

    /// <summary>
    /// First throws when the mystery boost does not list the boost, so ask only for pairs that
    /// GetBoostsForMysteryBoost returns, as MysteryBoostFactory does.
    /// </summary>
    public float GetBoostWeight(MysteryBoostType type, ConsumableBoostType boost) =>
        _content.Params.First(p => p.MysteryBoostId == (int)type && p.BoostId == (int)boost).Weight;

    /// <summary>The pity limit of every rarity that has one for <paramref name="type"/>.</summary>
    public IReadOnlyDictionary<ConsumableBoostRarity, int> GetMaximumTries(MysteryBoostType type) =>
        _pity.Params.Where(p => p.Id == (int)type).ToDictionary(p => (ConsumableBoostRarity)p.RarityId, p => p.MaxTries);

    /// <summary>
    /// Guards the casts to MysteryBoostType in the queries, which would otherwise let an undefined
    /// number through silently.
    /// </summary>
    private static void CheckType(string path, int row, string column, int id)
    {
        if (!Enum.IsDefined((MysteryBoostType)id)) throw new BalancingTableException(path, row, column, $"{id} is no mystery boost.");
    }

    private static void CheckPrices(string path, IReadOnlyList<(int Id, double Price)> rows, Dictionary<int, HashSet<int>> contentRarities)
    {
        // The set lives for one call, so a mystery boost may have a price in each currency but not
        // two in the same one.
        var seen = new HashSet<int>();
        for (var i = 0; i < rows.Count; i++)
        {
            var (id, price) = rows[i];
            CheckType(path, i, "Id", id);
            if (!seen.Add(id)) throw new BalancingTableException(path, i, "Id", $"the mystery boost {id} has two prices.");
            // A price of 0 passes. The negated comparison refuses NaN and negative numbers, and
            // the second test refuses positive infinity.
            if (!(price >= 0) || double.IsInfinity(price)) throw new BalancingTableException(path, i, "Price", $"the price must be a finite number of at least 0, not {price}.");
            // An offer without content would otherwise fail later, in the constructor of
            // MysteryBoostController, which rejects an empty content list. The reverse, content
            // without a price, is accepted and simply produces no offer.
            if (!contentRarities.ContainsKey(id)) throw new BalancingTableException(path, i, "Id", $"the mystery boost {id} is on sale but has no content.");
        }
    }
}
