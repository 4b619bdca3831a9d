/*
 * Collapses the per-district trophy data into two root nodes of the same shape, both built by
 * CreateTrophiesSavegameData. The regular path sums currency and offer data, creates the node,
 * then decides for each trophy which copy survives and adds the refunds to the node's currency.
 * The event path only computes a refund, as its trophies restart unowned. Both paths read the old
 * district members, so these are removed only at the very end. Refunds come from two price tables,
 * and a level or count outside them aborts the migration.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>
/// Trophies stop belonging to a district: the payload gets one regular set, shared by the regular districts, and one
/// event set. The regular set keeps, for each trophy, the highest-level copy any regular district owned; the other
/// owned copies are salvaged, refunding in prestige currency their upgrade costs and, per salvaged copy, one of its
/// district's most expensive unlock prices. All regular prestige currency is pooled into the regular set.
/// The event set starts with fresh trophies; the event districts' prestige currency is pooled into it, together
/// with the refund of every event trophy they owned (its upgrade costs and its district's unlock prices), so
/// nothing the player earned in events is lost.
/// </summary>
public sealed class MigratorV113 : AbstractMigrator
{
    private readonly IMigrationClock _clock;
    /// <summary>
    /// Trophy ids given to both new sets; 8 is not among them. Each regular district must hold an
    /// entry for every id here, 11 and 12 included, which the migration to version 112 adds.
    /// </summary>
    private readonly int[] _trophies;
    /// <summary>
    /// Price of the nth trophy a district unlocked, keyed by n: 50 for the first, 500 for the
    /// second, up to 5e11 for the eleventh.
    /// </summary>
    private readonly Dictionary<int, double> _trophiesUnlockPrice;
    /// <summary>
    /// Price of the step up to a level, keyed by the level reached: 5 for level 2, 10 for level 3.
    /// The table ends at level 50, and levels 0 and 1 cost nothing.
    /// </summary>
    private readonly Dictionary<int, double> _trophyCostPerLevel;
    private readonly string[] _removedDistrictMembers;

    public MigratorV113(IMigrationClock clock)
    {
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
        // WarehouseCapacity, WarehouseLoadingSpeed, WarehouseWalkingSpeed, MarketCapacity, MarketLoadingSpeed,
        // MarketWalkingSpeed, WorkstationDiscount, PrestigePoints, BarrierTimeReduction, WorkstationPower, WorkstationLevelUpDiscount
        _trophies = [1, 2, 3, 4, 5, 6, 7, 9, 10, 11, 12];
        double[] unlock = [0, 50, 500, 5000, 50000, 500000, 5000000, 5e7, 5e8, 5e9, 5e10, 5e11];
        _trophiesUnlockPrice = unlock.Select((p, n) => (n, p)).ToDictionary(x => x.n, x => x.p);
        double[] costs =
        [
            0, 0, 5, 10, 25, 50, 75, 100, 125, 150,
            200, 250, 300, 500, 625, 750, 1500, 1875, 2250, 5250,
            6563, 7875, 21000, 26250, 31500, 94500, 118125, 141750, 472500, 590625,
            708750, 3000000, 4000000, 4000000, 2e7, 2e7, 3e7, 2e8, 2e8, 2e8,
            1e9, 2e9, 1e9, 1e10, 1e10, 2e10, 8e10, 1e11, 1e11, 7e11,
            8e11,
        ];
        _trophyCostPerLevel = costs.Select((c, level) => (level, c)).ToDictionary(x => x.level, x => x.c);
        _removedDistrictMembers =
        [
            "PrestigeCurrencySavegameData", "TrophySalvageCountSavegameData", "AllTrophiesSavegameData", "LastShownTrophyOfferTierData",
            "HasBoughtTrophyOfferData", "HasBoughtBarrierTrophyOfferSavegameData", "TrophyOfferExpirationTime", "TrophyOfferStartTimeInTicks",
        ];
    }

    public override int VersionToMigrateTo => 113;

    protected override void Migrate(MigrationDocument doc)
    {
        var districts = doc.Root.Obj("AllDistrictsSavegameData");
        var regular = districts.Arr("AllDistricts").Objects();
        var events = districts.Arr("AllEventDistricts").Objects();

        // The count is read from each regular district below, so a missing or malformed one is set
        // to zero first.
        foreach (var district in regular.Concat(events))
            if (district.Kind("TrophySalvageCountSavegameData") != MemberKind.Object) district.Set("TrophySalvageCountSavegameData", Node.Count(0));
        MigrateMoveRegularTrophiesSavegameData(doc.Root, regular);
        MigrateAddEventTrophiesSavegameData(doc.Root, events);
        foreach (var district in regular.Concat(events))
        foreach (var key in _removedDistrictMembers)
            district.RemoveMember(key);
    }

    private void MigrateMoveRegularTrophiesSavegameData(JsonObject payload, IReadOnlyList<JsonObject> regular)
    {
        if (regular.Count == 0) throw new MigrationException("There is no regular district to take the trophies from");
        var prestige = 0.0;
        foreach (var district in regular) prestige += district.Obj("PrestigeCurrencySavegameData").ReadDouble("Amount");
        // The smallest count above zero is kept: 0, 3 and 5 give 3. Districts at zero are left
        // out, and zero results only when no district has a positive count.
        var counts = regular.Select(d => d.Obj("TrophySalvageCountSavegameData").ReadInt("Count")).Where(c => c > 0).ToArray();
        var salvageCount = counts.Length == 0 ? 0 : counts.Min();
        var offersBought = regular.Count(d => d.Obj("HasBoughtTrophyOfferData").ReadBool("IsPurchased"));
        var barrierOffersBought = regular.Count(d => d.Obj("HasBoughtBarrierTrophyOfferSavegameData").ReadBool("IsPurchased"));
        // Offer tier and offer times are not merged; the first regular district in the list
        // supplies them for all.
        var first = regular[0];
        var tier = first.Obj("LastShownTrophyOfferTierData").ReadInt("Level");
        var expiry = first.Obj("TrophyOfferExpirationTime").ReadLong("ExpirationTimeInTicks");
        var start = first.Obj("TrophyOfferStartTimeInTicks").ReadLong("ExpirationTimeInTicks");

        // The pooled currency goes into the node here, and the salvage step reads it back to add
        // the refunds, so the node must exist before that step.
        var node = CreateTrophiesSavegameData(prestige, salvageCount, tier, barrierOffersBought > 0, expiry, start, offersBought);
        MigrateMoveAndSalvageTrophySavegames(regular, node);
        payload.Set("RegularTrophiesSavegameData", node);
        payload.Set("BarrierTrophyOffersBoughtCountSavegameData", Node.Count(barrierOffersBought));
    }

    /// <summary>
    /// Sets ownership and level of each trophy in the new node from the districts' copies, and
    /// gathers refunds for the copies that are not kept. Upgrade costs are summed at once, while
    /// unlock refunds are only counted per district and priced after the loop, since the price
    /// depends on how many copies the district loses in total.
    /// </summary>
    private void MigrateMoveAndSalvageTrophySavegames(IReadOnlyList<JsonObject> regular, JsonObject node)
    {
        var reimbursedUnlocks = new List<(int District, int Count)>();
        var salvaged = 0.0;
        foreach (var trophy in node.ArrAt("AllTrophiesSavegameData.AllTrophies").Objects())
        {
            var id = trophy.ReadInt("Trophy");
            var copies = GetOwnedTrophySavegamesByDistrict(regular, id);
            var owned = copies.Count > 0;
            var level = 1;
            if (owned)
            {
                var best = 0;
                // The strict comparison lets the earlier district win a tie: levels 3, 5, 5 keep
                // the second copy and salvage the other two, refunding 15 and 90 in upgrade costs.
                for (var i = 1; i < copies.Count; i++)
                    if (TrophyLevel(copies[i].Trophy) > TrophyLevel(copies[best].Trophy)) best = i;
                level = TrophyLevel(copies[best].Trophy);
                for (var i = 0; i < copies.Count; i++)
                {
                    if (i == best) continue;
                    salvaged += MigrateGetTotalCostToReachLevel(TrophyLevel(copies[i].Trophy));
                    var at = reimbursedUnlocks.FindIndex(r => r.District == copies[i].District);
                    if (at < 0) reimbursedUnlocks.Add((copies[i].District, 1));
                    else reimbursedUnlocks[at] = (copies[i].District, reimbursedUnlocks[at].Count + 1);
                }
            }
            trophy.Obj("OwnershipSavegameData").Set("IsPurchased", Node.Bool(owned));
            trophy.Obj("LevelSavegameData").Set("Level", Node.Int(level));
        }

        // Owned trophies per district before the move, taken from the untouched district data. A
        // repeated district id would make the refund ambiguous and is rejected.
        var ownedCounts = new Dictionary<int, int>();
        foreach (var district in regular)
        {
            var id = district.ReadInt("DistrictId");
            var count = district.ArrAt("AllTrophiesSavegameData.AllTrophies").Objects().Count(t => t.Obj("OwnershipSavegameData").ReadBool("IsPurchased"));
            if (!ownedCounts.TryAdd(id, count)) throw new MigrationException($"District {id} appears twice");
        }
        var unlockRefund = 0.0;
        // Prices are taken from the top down: a district that owned 4 trophies and lost 2 gets the
        // prices of its fourth and third, 50000 + 5000 = 55000. The count cannot exceed the number
        // owned, because each salvaged copy was an owned trophy of that district.
        foreach (var (district, count) in reimbursedUnlocks)
            for (var n = ownedCounts[district]; n > ownedCounts[district] - count; n--)
                unlockRefund += UnlockPrice(n);

        var currency = node.Obj("PrestigeCurrencySavegameData");
        currency.Set("Amount", Node.Double(salvaged + unlockRefund + currency.ReadDouble("Amount")));
    }

    /// <summary>
    /// Returns the owned copies of one trophy in district order, which the tie rule of the caller
    /// depends on. A district lacking the trophy entry is an error, whereas an unowned entry is
    /// just skipped.
    /// </summary>
    private static List<(int District, JsonObject Trophy)> GetOwnedTrophySavegamesByDistrict(IReadOnlyList<JsonObject> regular, int trophyId)
    {
        var copies = new List<(int District, JsonObject Trophy)>();
        foreach (var district in regular)
        {
            var element = district.ArrAt("AllTrophiesSavegameData.AllTrophies").FindByInt("Trophy", trophyId)
                ?? throw new MigrationException($"District {district.Member("DistrictId")?.ToJsonString()} has no trophy {trophyId}");
            if (!element.Obj("OwnershipSavegameData").ReadBool("IsPurchased")) continue;
            var id = district.ReadInt("DistrictId");
            if (copies.Any(c => c.District == id)) throw new MigrationException($"District {id} appears twice");
            copies.Add((id, element));
        }
        return copies;
    }

    /// <summary>
    /// Reads leniently, unlike the regular path: missing currency, trophies or ownership count as
    /// nothing, and an owned trophy without a level counts as level 1. An empty district list still
    /// produces the event set, with zero currency.
    /// </summary>
    private void MigrateAddEventTrophiesSavegameData(JsonObject payload, IReadOnlyList<JsonObject> events)
    {
        var pooled = 0.0;
        foreach (var district in events)
        {
            pooled += district.ObjOrNull("PrestigeCurrencySavegameData")?.DoubleOrNull("Amount") ?? 0.0;
            var ownedLevels = (district.ObjOrNull("AllTrophiesSavegameData")?.ArrOrNull("AllTrophies") ?? [])
                .OfType<JsonObject>()
                .Where(t => t.ObjOrNull("OwnershipSavegameData")?.BoolOrNull("IsPurchased") == true)
                .Select(t => t.ObjOrNull("LevelSavegameData")?.IntOrNull("Level") ?? 1)
                .ToArray();
            // All owned trophies are refunded, so every unlock price from n down to 1 is paid.
            // Owned levels 1 and 3 give 0 + 15 for upgrades and 500 + 50 for unlocks, 565 in
            // total.
            foreach (var level in ownedLevels) pooled += MigrateGetTotalCostToReachLevel(level);
            for (var n = ownedLevels.Length; n > 0; n--) pooled += UnlockPrice(n);
        }
        // Offer start and expiry get the same tick, so the event offer has no running time left.
        var now = _clock.UtcNow.Ticks;
        payload.Set("EventTrophiesSavegameData", CreateTrophiesSavegameData(pooled, 0, 0, false, now, now, 0));
    }

    /// <summary>
    /// All trophies begin unowned at level 1; the regular path overwrites both values afterwards,
    /// the event path keeps them.
    /// </summary>
    private JsonObject CreateTrophiesSavegameData(double prestige, int salvageCount, int lastShownTier, bool barrierOfferBought, long offerExpiry, long offerStart, int offersBought)
    {
        var trophies = new JsonArray();
        foreach (var trophy in _trophies)
            trophies.Append(Node.Obj(("Trophy", Node.Int(trophy)), ("OwnershipSavegameData", Node.Ownership(false)), ("LevelSavegameData", Node.Level(1))));
        return Node.Obj(
            ("PrestigeCurrencySavegameData", Node.Currency(prestige)),
            ("TrophySalvageCountSavegameData", Node.Count(salvageCount)),
            ("AllTrophiesSavegameData", Node.Obj(("AllTrophies", trophies))),
            ("LastShownTrophyOfferTierData", Node.Level(lastShownTier)),
            ("HasBoughtBarrierTrophyOfferSavegameData", Node.Ownership(barrierOfferBought)),
            ("TrophyOfferExpirationTime", Node.Timed(offerExpiry)),
            ("TrophyOfferStartTime", Node.Timed(offerStart)),
            ("TrophyOffersBoughtCountSavegameData", Node.Count(offersBought)));
    }

    private static int TrophyLevel(JsonObject trophy) => trophy.Obj("LevelSavegameData").ReadInt("Level");

    private double UnlockPrice(int ownedTrophies) =>
        _trophiesUnlockPrice.TryGetValue(ownedTrophies, out var price) ? price : throw new MigrationException($"No trophy unlock price for {ownedTrophies} owned trophies");

    /// <summary>
    /// Sums the steps from level 2 up to the given level: level 4 costs 5 + 10 + 25 = 40, level 1
    /// or lower costs 0, and level 51 throws.
    /// </summary>
    private double MigrateGetTotalCostToReachLevel(int level)
    {
        var total = 0.0;
        for (var l = 2; l <= level; l++)
            total += _trophyCostPerLevel.TryGetValue(l, out var cost) ? cost : throw new MigrationException($"No trophy upgrade cost for level {l}");
        return total;
    }
}
