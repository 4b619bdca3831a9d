/*
 * Tests the step to version 113, which moves trophies out of the single districts into one regular
 * and one event set at the root of the save. District builds a version 112 district, Migrate wraps
 * districts into a save and runs the migrator on its text, and NewTrophy and RegularPrestige read
 * the output. For each trophy the best regular copy survives, and the others are paid back as
 * prestige currency. Expected amounts are written as sums, so each refund can be traced to an
 * upgrade or an unlock. A fixed clock makes the event set's times exact.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration;
using _Scripts.Services.Savegame.Migration.Kit;
using _Scripts.Services.Savegame.Migration.Migrators;
using static Game.Tests.Savegame.Migration.MigrationTestKit;

namespace Game.Tests.Savegame.Migration;

public class MigratorV113Tests
{
    private static readonly DateTime Utc = new(2025, 6, 1, 10, 0, 0, DateTimeKind.Utc);
    /// <summary>
    /// There is no trophy 8. The migrated sets must list the trophies in this order.
    /// </summary>
    private static readonly int[] TrophyIds = [1, 2, 3, 4, 5, 6, 7, 9, 10, 11, 12];

    /// <summary>
    /// Members each district must lose. Their content is pooled or carried over into the new sets
    /// at the root.
    /// </summary>
    private static readonly string[] RemovedMembers =
    [
        "PrestigeCurrencySavegameData", "TrophySalvageCountSavegameData", "AllTrophiesSavegameData", "LastShownTrophyOfferTierData",
        "HasBoughtTrophyOfferData", "HasBoughtBarrierTrophyOfferSavegameData", "TrophyOfferExpirationTime", "TrophyOfferStartTimeInTicks",
    ];

    /// <summary>A district of version 112 holding all eleven trophies; <paramref name="owned"/> maps trophy to level for the owned ones.</summary>
    private static JsonObject District(int id, double prestige = 0, Dictionary<int, int>? owned = null, JsonNode? salvage = null,
        bool offerBought = false, bool barrierOfferBought = false, int tier = 0, long expiry = 0, long start = 0)
    {
        var trophies = new JsonArray();
        foreach (var trophy in TrophyIds)
        {
            // A trophy missing from the map, or a null map, counts as level 0. It is then stored
            // as not purchased but at level 1, so a level of 1 alone does not mean the trophy is
            // owned.
            var level = owned?.GetValueOrDefault(trophy) ?? 0;
            trophies.Append(Node.Obj(("Trophy", Node.Int(trophy)), ("OwnershipSavegameData", Node.Ownership(level > 0)), ("LevelSavegameData", Node.Level(Math.Max(level, 1)))));
        }
        var district = Node.Obj(
            ("DistrictId", Node.Int(id)),
            ("CurrencySavegameData", Node.Currency(7)),
            ("AllTrophiesSavegameData", Node.Obj(("AllTrophies", trophies))),
            ("HasBoughtTrophyOfferData", Node.Ownership(offerBought)),
            ("HasBoughtBarrierTrophyOfferSavegameData", Node.Ownership(barrierOfferBought)),
            ("LastShownTrophyOfferTierData", Node.Level(tier)),
            ("PrestigeCurrencySavegameData", Node.Currency(prestige)),
            ("StarterPackageOwnershipSavegameData", Node.Ownership(false)),
            ("TrophyOfferExpirationTime", Node.Timed(expiry)),
            ("TrophyOfferStartTimeInTicks", Node.Timed(start)));
        // With no salvage argument the member is left out entirely, which is a different input
        // from a stored count of zero.
        if (salvage is not null) district.Set("TrophySalvageCountSavegameData", salvage);
        return district;
    }

    /// <summary>
    /// Builds both district lists, empty event list included, and passes the save through as text.
    /// A node can have only one parent, so each district object can be used in one call only.
    /// </summary>
    private static JsonObject Migrate(IEnumerable<JsonObject> regular, IEnumerable<JsonObject>? events = null) =>
        Run(new MigratorV113(new FixedClock(Utc, Utc)), MigrationDocument.Render(Node.Obj(("AllDistrictsSavegameData", Node.Obj(
            ("AllDistricts", new JsonArray([.. regular])),
            ("AllEventDistricts", new JsonArray([.. events ?? []])))))));

    /// <summary>
    /// Single also fails when a trophy appears twice, so each lookup checks that the copies were
    /// really merged into one.
    /// </summary>
    private static JsonObject NewTrophy(JsonObject output, int id) =>
        output["RegularTrophiesSavegameData"]!["AllTrophiesSavegameData"]!["AllTrophies"]!.AsArray().Single(t => (int)t!["Trophy"]! == id)!.AsObject();

    private static double RegularPrestige(JsonObject output) => (double)output["RegularTrophiesSavegameData"]!["PrestigeCurrencySavegameData"]!["Amount"]!;

    /// <summary>
    /// District 1 keeps trophy 1 at level 5. District 2's copy at level 3 pays back its two
    /// upgrades, 5 + 10. One copy was lost, so one unlock is refunded, the dearest of the four in
    /// that district: 50000. The stored 100 + 20 comes on top.
    /// </summary>
    [Fact]
    public void Keeps_the_best_copy_and_refunds_the_other_district_s_upgrades_and_its_dearest_unlock()
    {
        var output = Migrate([
            District(1, prestige: 100, owned: new() { [1] = 5 }),
            District(2, prestige: 20, owned: new() { [1] = 3, [2] = 4, [3] = 1, [4] = 2 })]);

        Same("""{"Trophy": 1, "OwnershipSavegameData": {"IsPurchased": true}, "LevelSavegameData": {"Level": 5}}""", NewTrophy(output, 1));
        Same("""{"Trophy": 2, "OwnershipSavegameData": {"IsPurchased": true}, "LevelSavegameData": {"Level": 4}}""", NewTrophy(output, 2));
        Same("""{"Trophy": 5, "OwnershipSavegameData": {"IsPurchased": false}, "LevelSavegameData": {"Level": 1}}""", NewTrophy(output, 5));
        Assert.Equal(5.0 + 10 + 50000 + 120, RegularPrestige(output));
    }

    /// <summary>
    /// The losing copy at level 2 refunds one upgrade, 5, and the only unlock in its district, 50.
    /// The unlock price follows from how many trophies the district owns, not from the trophy's id.
    /// </summary>
    [Fact]
    public void With_equal_levels_the_earlier_district_s_copy_wins()
    {
        var output = Migrate([District(4, owned: new() { [9] = 2 }), District(1, owned: new() { [9] = 2 })]);

        Assert.Equal(2, (int)NewTrophy(output, 9)["LevelSavegameData"]!["Level"]!);
        Assert.Equal(5.0 + 50, RegularPrestige(output));
    }

    /// <summary>
    /// Unlocks in a district cost 50, 500, 5000, 50000 and 500000 in turn. District 2 owns five and
    /// loses three copies, so the last three prices are refunded. All its copies are at level 1, so
    /// no upgrades are added.
    /// </summary>
    [Fact]
    public void Three_salvaged_copies_refund_the_district_s_three_dearest_unlocks()
    {
        var output = Migrate([
            District(1, owned: new() { [1] = 9, [2] = 9, [3] = 9 }),
            District(2, owned: new() { [1] = 1, [2] = 1, [3] = 1, [4] = 1, [5] = 1 })]);

        Assert.Equal(500000.0 + 50000 + 5000, RegularPrestige(output));
        Assert.All(new[] { 1, 2, 3 }, t => Assert.Equal(9, (int)NewTrophy(output, t)["LevelSavegameData"]!["Level"]!));
        Assert.Equal(1, (int)NewTrophy(output, 5)["LevelSavegameData"]!["Level"]!);
        Assert.True((bool)NewTrophy(output, 5)["OwnershipSavegameData"]!["IsPurchased"]!);
    }

    [Fact]
    public void Salvage_refunds_follow_the_cost_table_even_where_it_falls()
    {
        var output = Migrate([District(1, owned: new() { [7] = 50 }), District(2, owned: new() { [7] = 42 })]);

        // The 41 prices of going from level 1 to level 42. The last one falls from 2e9 back to
        // 1e9, so a refund that assumed rising prices would be wrong.
        double[] costs = [5, 10, 25, 50, 75, 100, 125, 150, 200, 250, 300, 500, 625, 750, 1500, 1875, 2250, 5250, 6563, 7875, 21000, 26250, 31500, 94500,
            118125, 141750, 472500, 590625, 708750, 3000000, 4000000, 4000000, 2e7, 2e7, 3e7, 2e8, 2e8, 2e8, 1e9, 2e9, 1e9];
        Assert.Equal(costs.Aggregate(0.0, (a, c) => a + c) + 50, RegularPrestige(output));
        // A losing copy at level 51 must make the migration fail instead of refunding only part of
        // its upgrades.
        Assert.Throws<MigrationException>(() => Migrate([District(1, owned: new() { [7] = 60 }), District(2, owned: new() { [7] = 51 })]));
    }

    /// <summary>
    /// Zeros are skipped while any positive count exists, so 0, 3, 2 gives 2 and not 0. An absent
    /// member counts as zero, and so does a bare 9 that is not wrapped in a Count object.
    /// </summary>
    public static TheoryData<JsonNode?[], int> SalvageCounts => new()
    {
        { [Node.Count(0), Node.Count(3), Node.Count(2)], 2 },
        { [Node.Count(0), Node.Count(0)], 0 },
        { [null, Node.Count(4)], 4 },
        { [Node.Int(9), Node.Count(0)], 0 },
    };

    [Theory]
    [MemberData(nameof(SalvageCounts))]
    public void The_salvage_count_is_the_smallest_positive_one_and_a_missing_or_bare_count_is_zero(JsonNode?[] counts, int expected)
    {
        // Cloning leaves the node in the theory row without a parent, so building a district does
        // not change the test data.
        var output = Migrate(counts.Select((c, i) => District(i + 1, salvage: c?.DeepClone())));

        Same("{\"Count\": " + expected + "}", output["RegularTrophiesSavegameData"]!["TrophySalvageCountSavegameData"]);
    }

    /// <summary>
    /// Prestige adds up to 1.5 + 2.0 + 0.25 = 3.75, and three districts bought the offer. The
    /// barrier flag is true because one district has it. Tier 3 and the times 111 and 222 come from
    /// the first district, although the second holds larger values.
    /// </summary>
    [Fact]
    public void Pools_regular_prestige_counts_offers_by_district_and_takes_offer_times_from_the_first_district()
    {
        var output = Migrate([
            District(1, prestige: 1.5, offerBought: true, tier: 3, expiry: 111, start: 222),
            District(2, prestige: 2.0, offerBought: true, barrierOfferBought: true, tier: 9, expiry: 999, start: 888),
            District(3, prestige: 0.25, offerBought: true)]);

        // The start time's member loses its "InTicks" ending in the new set, while the inner name
        // stays ExpirationTimeInTicks.
        Same("""
            {"PrestigeCurrencySavegameData": {"Amount": 3.75},
             "TrophySalvageCountSavegameData": {"Count": 0},
             "AllTrophiesSavegameData": {"AllTrophies": []},
             "LastShownTrophyOfferTierData": {"Level": 3},
             "HasBoughtBarrierTrophyOfferSavegameData": {"IsPurchased": true},
             "TrophyOfferExpirationTime": {"ExpirationTimeInTicks": 111},
             "TrophyOfferStartTime": {"ExpirationTimeInTicks": 222},
             "TrophyOffersBoughtCountSavegameData": {"Count": 3}}
            """, WithoutTrophies(output["RegularTrophiesSavegameData"]!));
        Assert.Equal(TrophyIds, output["RegularTrophiesSavegameData"]!["AllTrophiesSavegameData"]!["AllTrophies"]!.AsArray().Select(t => (int)t!["Trophy"]!));
        // The number of districts with the barrier offer is stored at the root of the save,
        // outside both trophy sets.
        Same("""{"Count": 1}""", output["BarrierTrophyOffersBoughtCountSavegameData"]);
    }

    /// <summary>
    /// Empties the trophy list on a copy, so the other members can be compared as one literal and
    /// the output stays intact for later assertions.
    /// </summary>
    private static JsonNode WithoutTrophies(JsonNode node)
    {
        var copy = node.DeepClone().AsObject();
        copy["AllTrophiesSavegameData"]!["AllTrophies"]!.AsArray().Clear();
        return copy;
    }

    [Fact]
    public void Every_district_loses_its_trophy_members_and_the_event_set_starts_fresh_now()
    {
        var output = Migrate([District(1), District(2)], [District(1000)]);

        foreach (var district in output["AllDistrictsSavegameData"]!["AllDistricts"]!.AsArray().Concat(output["AllDistrictsSavegameData"]!["AllEventDistricts"]!.AsArray()))
        {
            Assert.Empty(district!.AsObject().Select(p => p.Key).Intersect(RemovedMembers));
            // The ordinary currency must stay, which shows that only the trophy members are taken
            // out of a district.
            Assert.True(district.AsObject().ContainsKey("CurrencySavegameData"));
        }
        var events = output["EventTrophiesSavegameData"]!;
        // With three dollar signs only triple braces insert a value, so the JSON braces can be
        // written as they are. Both times must equal the clock's ticks.
        Same($$$"""
            {"PrestigeCurrencySavegameData": {"Amount": 0.0}, "TrophySalvageCountSavegameData": {"Count": 0}, "AllTrophiesSavegameData": {"AllTrophies": []},
             "LastShownTrophyOfferTierData": {"Level": 0}, "HasBoughtBarrierTrophyOfferSavegameData": {"IsPurchased": false},
             "TrophyOfferExpirationTime": {"ExpirationTimeInTicks": {{{Utc.Ticks}}}}, "TrophyOfferStartTime": {"ExpirationTimeInTicks": {{{Utc.Ticks}}}},
             "TrophyOffersBoughtCountSavegameData": {"Count": 0}}
            """, WithoutTrophies(events));
        Assert.All(events["AllTrophiesSavegameData"]!["AllTrophies"]!.AsArray(), t => Assert.False((bool)t!["OwnershipSavegameData"]!["IsPurchased"]!));
    }

    /// <summary>
    /// No event trophy is carried over, so each owned one is refunded in full. District 1000 gives
    /// 30, upgrades of 5 + 10 and unlocks of 500 + 50; district 2000 adds 4, for 599 in total.
    /// Regular prestige stays at 1.
    /// </summary>
    [Fact]
    public void Event_prestige_currency_and_owned_event_trophies_are_pooled_into_the_event_set()
    {
        var output = Migrate([District(1, prestige: 1)], [
            District(1000, prestige: 30, owned: new() { [1] = 3, [2] = 1 }),
            District(2000, prestige: 4),
            Node.Obj(("DistrictId", Node.Int(3000)))]);

        Assert.Equal(30.0 + (5 + 10) + (500 + 50) + 4, (double)output["EventTrophiesSavegameData"]!["PrestigeCurrencySavegameData"]!["Amount"]!);
        Assert.Equal(1.0, RegularPrestige(output));
        Assert.False((bool)output["EventTrophiesSavegameData"]!["AllTrophiesSavegameData"]!["AllTrophies"]![0]!["OwnershipSavegameData"]!["IsPurchased"]!);
    }

    [Fact]
    public void Fails_without_regular_districts_on_a_missing_trophy_or_a_district_id_met_twice()
    {
        // The offer tier and times are taken from the first regular district, so an empty list
        // cannot be migrated.
        Assert.Throws<MigrationException>(() => Migrate([]));

        var missing = District(2);
        // Index 10 is the last of the eleven trophies, id 12. Its absence from one district is
        // enough to fail the whole migration.
        missing["AllTrophiesSavegameData"]!["AllTrophies"]!.AsArray().RemoveAt(10);
        Assert.Throws<MigrationException>(() => Migrate([District(1), missing]));

        Assert.Throws<MigrationException>(() => Migrate([District(1), District(1)]));
    }
}
