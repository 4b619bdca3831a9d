/*
 * Runs the migrators V100 to V104 one at a time on small handwritten saves. String builders such
 * as Trophy, District, V101Factory and V103Factory write the JSON that the migrator under test
 * needs, and Districts and MainFactories wrap the pieces into a save. Tests of a result go through
 * Run and read the returned object; tests of bad input call Migrate directly and expect a
 * MigrationException. No migrator here depends on the output of another.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration;
using _Scripts.Services.Savegame.Migration.Migrators;
using static Game.Tests.Savegame.Migration.MigrationTestKit;

namespace Game.Tests.Savegame.Migration;

public class MigratorsV100ToV104Tests
{
    private static string Trophy(int id, bool owned, int level) =>
        "{\"Trophy\": " + id + ", \"OwnershipSavegameData\": {\"IsPurchased\": " + (owned ? "true" : "false") + "}, \"LevelSavegameData\": {\"Level\": " + level + "}}";

    /// <summary>
    /// The invariant culture keeps the decimal separator a point; under a culture with a decimal
    /// comma the text would not be valid JSON. The format also keeps one decimal, so 5 is written
    /// as 5.0.
    /// </summary>
    private static string District(int id, double prestige, params string[] trophies) =>
        "{\"DistrictId\": " + id + ", \"PrestigeCurrencySavegameData\": {\"Amount\": " + prestige.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture)
        + "}, \"AllTrophiesSavegameData\": {\"AllTrophies\": [" + string.Join(",", trophies) + "]}}";

    /// <summary>
    /// Takes entries already joined with commas, so a caller with two districts adds the comma
    /// itself.
    /// </summary>
    private static string Districts(string regular, string events = "") =>
        "{\"AllDistrictsSavegameData\": {\"AllDistricts\": [" + regular + "], \"AllEventDistricts\": [" + events + "]}}";

    private static double Prestige(JsonObject output, string list, int index) =>
        (double)output["AllDistrictsSavegameData"]![list]![index]!["PrestigeCurrencySavegameData"]!["Amount"]!;

    /// <summary>
    /// The refund is the price of each upgrade above level 1 plus 160 for the unlock, added to the
    /// 1.0 already held. Level 3 returns 4 + 5 + 160, level 1 just the 160, and level 12 eleven
    /// upgrades worth 151 plus 160, which makes 312. Trophies 1 and 9 stay and pay nothing back,
    /// although trophy 1 is bought and at level 4.
    /// </summary>
    [Theory]
    [InlineData(3, 1.0 + 4 + 5 + 160)]
    [InlineData(1, 1.0 + 160)]
    [InlineData(12, 1.0 + (4 + 5 + 6 + 7 + 9 + 11 + 13 + 17 + 21 + 26 + 32) + 160)]
    public void V100_refunds_a_bought_starting_cash_trophy_s_upgrades_and_unlock_price(int level, double expected)
    {
        var output = Run(new MigratorV100(), Districts(District(1, 1.0, Trophy(1, true, 4), Trophy(8, true, level), Trophy(9, false, 1))));

        Assert.Equal(expected, Prestige(output, "AllDistricts", 0));
        Assert.Equal([1, 9], output["AllDistrictsSavegameData"]!["AllDistricts"]![0]!["AllTrophiesSavegameData"]!["AllTrophies"]!.AsArray().Select(t => (int)t!["Trophy"]!));
    }

    [Fact]
    public void V100_drops_an_unbought_trophy_without_refund_refunds_event_districts_and_skips_districts_without_it()
    {
        // In district 1 trophy 8 is at level 7 but not bought, so it goes without a refund.
        // District 2 never had it and must keep both its amount and its other trophy.
        var output = Run(new MigratorV100(), Districts(
            District(1, 5.0, Trophy(8, false, 7)) + "," + District(2, 5.0, Trophy(1, true, 2)),
            District(1000, 0.0, Trophy(8, true, 2))));

        Assert.Equal(5.0, Prestige(output, "AllDistricts", 0));
        Assert.Empty(output["AllDistrictsSavegameData"]!["AllDistricts"]![0]!["AllTrophiesSavegameData"]!["AllTrophies"]!.AsArray());
        Assert.Equal(5.0, Prestige(output, "AllDistricts", 1));
        Assert.Single(output["AllDistrictsSavegameData"]!["AllDistricts"]![1]!["AllTrophiesSavegameData"]!["AllTrophies"]!.AsArray());
        // One upgrade from level 1 to 2 returns 4, and the unlock price in the event district is
        // 40, not the 160 of the regular district above.
        Assert.Equal(4.0 + 40, Prestige(output, "AllEventDistricts", 0));
    }

    /// <summary>
    /// Level 51 is the first one rejected for a bought trophy; the load fails instead of paying a
    /// partial refund.
    /// </summary>
    [Fact]
    public void V100_fails_on_a_bought_trophy_above_level_50()
    {
        Assert.Throws<MigrationException>(() => new MigratorV100().Migrate(Districts(District(1, 0, Trophy(8, true, 51)))));
    }

    /// <summary>
    /// The factories' value 5 is discarded, not carried over. Each district ends with the timer at
    /// 0, whether it already had one (77 here) or none.
    /// </summary>
    [Fact]
    public void V101_moves_the_instant_cash_timer_to_the_districts_stopped()
    {
        var output = Run(new MigratorV101(), """
            {"AllFactoriesSavegameData": {"AllFactories": [{"Factory": 1, "InstantCashOfferLastBoughtTimedSavegameData": {"ExpirationTimeInTicks": 5}}, {"Factory": 2}],
                                          "AllEventFactories": [{"Factory": 1000, "InstantCashOfferLastBoughtTimedSavegameData": {"ExpirationTimeInTicks": 5}}]},
             "AllDistrictsSavegameData": {"AllDistricts": [{"DistrictId": 1, "InstantCashOfferLastBoughtTimedSavegameData": {"ExpirationTimeInTicks": 77}}], "AllEventDistricts": [{"DistrictId": 1000}]}}
            """);

        Same("""[{"Factory": 1}, {"Factory": 2}]""", output["AllFactoriesSavegameData"]!["AllFactories"]);
        Same("""[{"Factory": 1000}]""", output["AllFactoriesSavegameData"]!["AllEventFactories"]);
        Same("""{"AllDistricts": [{"DistrictId": 1, "InstantCashOfferLastBoughtTimedSavegameData": {"ExpirationTimeInTicks": 0}}], "AllEventDistricts": [{"DistrictId": 1000, "InstantCashOfferLastBoughtTimedSavegameData": {"ExpirationTimeInTicks": 0}}]}""",
            output["AllDistrictsSavegameData"]);
    }

    /// <summary>
    /// Single-digit ids are their own district, others divide by ten: 15 belongs to district 1. The
    /// stretch goal count is stored in the prestige level member, where V102 finds it and replaces
    /// it with a real level.
    /// </summary>
    private static string V101Factory(int id, bool purchased, int stretchGoals) =>
        "{\"Factory\": " + id + ", \"DistrictId\": " + (id < 10 ? id : id / 10) + ", \"OwnershipSavegameData\": {\"IsPurchased\": " + (purchased ? "true" : "false")
        + "}, \"PrestigeSavegameData\": {\"PrestigeLevelSavegameData\": {\"Level\": " + stretchGoals + "}}}";

    /// <summary>
    /// Adds an event factory at level 30 without ownership to each save, which lets a test check
    /// that V102 leaves event factories alone.
    /// </summary>
    private static string MainFactories(params string[] factories) =>
        "{\"AllFactoriesSavegameData\": {\"AllFactories\": [" + string.Join(",", factories) + "], \"AllEventFactories\": [{\"Factory\": 1000, \"PrestigeSavegameData\": {\"PrestigeLevelSavegameData\": {\"Level\": 30}}}]}}";

    [Fact]
    public void V102_unlocks_the_districts_below_the_latest_purchased_factory_s_district()
    {
        // The latest purchase is factory 15, although factory 2 is also bought. Its district is 1
        // and nothing lies below that, so 11 stays locked.
        var output = Run(new MigratorV102(), MainFactories(
            V101Factory(1, true, 0), V101Factory(2, true, 0), V101Factory(3, false, 0), V101Factory(11, false, 0), V101Factory(15, true, 0), V101Factory(21, false, 0)));

        var factories = output["AllFactoriesSavegameData"]!["AllFactories"]!.AsArray();
        Assert.Equal([true, true, false, false, true, false], factories.Select(f => (bool)f!["OwnershipSavegameData"]!["IsPurchased"]!));
        Same("""{"Factory": 1000, "PrestigeSavegameData": {"PrestigeLevelSavegameData": {"Level": 30}}}""", output["AllFactoriesSavegameData"]!["AllEventFactories"]![0]);

        // Now the latest is 31 in district 3. Factory 12 in district 1 is unlocked, while factory
        // 3 stays locked because it is in district 3 itself.
        var later = Run(new MigratorV102(), MainFactories(V101Factory(1, true, 0), V101Factory(3, false, 0), V101Factory(12, false, 0), V101Factory(31, true, 0)));
        Assert.Equal([true, false, true, true], later["AllFactoriesSavegameData"]!["AllFactories"]!.AsArray().Select(f => (bool)f!["OwnershipSavegameData"]!["IsPurchased"]!));
    }

    /// <summary>
    /// The thresholds depend on the factory: 3 goals already give level 2 in factory 2, while 9
    /// give level 0 in factory 15. Reaching level 1 or more also marks the factory as purchased.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, false)]
    [InlineData(1, 100, 4, true)]
    [InlineData(2, 3, 2, true)]
    [InlineData(15, 9, 0, false)]
    [InlineData(25, 10, 1, true)]
    [InlineData(62, 20, 3, true)]
    [InlineData(63, 22, 4, true)]
    public void V102_converts_stretch_goals_to_the_prestige_level_of_the_factory_s_position(int id, int stretchGoals, int level, bool purchased)
    {
        // The leading factory 1 is there because V102 fails without a purchased factory. The one
        // under test is the second entry, also in the rows where it has id 1 again.
        var output = Run(new MigratorV102(), MainFactories(V101Factory(1, true, 0), V101Factory(id, false, stretchGoals)));

        var factory = output["AllFactoriesSavegameData"]!["AllFactories"]![1]!;
        Assert.Equal(level, (int)factory["PrestigeSavegameData"]!["PrestigeLevelSavegameData"]!["Level"]!);
        Assert.Equal(purchased, (bool)factory["OwnershipSavegameData"]!["IsPurchased"]!);
    }

    /// <summary>
    /// One cause per row: no purchased factory at all, a negative count, and id 17, for which no
    /// thresholds exist.
    /// </summary>
    [Theory]
    [InlineData(false, 11, 0)]
    [InlineData(true, 11, -1)]
    [InlineData(true, 17, 0)]
    public void V102_fails_without_a_purchased_factory_on_a_negative_level_or_an_id_without_thresholds(bool firstPurchased, int id, int stretchGoals)
    {
        Assert.Throws<MigrationException>(() => new MigratorV102().Migrate(MainFactories(V101Factory(1, firstPurchased, 0), V101Factory(id, false, stretchGoals))));
    }

    /// <summary>
    /// One super worker above level 1 is enough for state 3. With no workers, or with none beyond
    /// level 1, the tutorial is still added, in state 1.
    /// </summary>
    [Theory]
    [InlineData("[]", 1)]
    [InlineData("""[{"LevelSavegameData": {"Level": 1}}]""", 1)]
    [InlineData("""[{"LevelSavegameData": {"Level": 1}}, {"LevelSavegameData": {"Level": 2}}]""", 3)]
    public void V103_completes_the_upgrade_tutorial_for_a_player_who_upgraded_a_super_worker(string workers, int state)
    {
        var output = Run(new MigratorV103(), "{\"AllTutorialsSavegameData\": {}, \"SuperWorkerFeatureSavegameData\": {\"AllSuperWorkers\": " + workers + "}}");

        Assert.Equal(state, (int)output["AllTutorialsSavegameData"]!["SuperWorkerUpgradeTutorialSavegameData"]!["TutorialState"]!);
    }

    /// <summary>
    /// Warehouse and market levels equal the factory id, so a copied block reveals its source:
    /// factory 11 showing warehouse level 1 got it from factory 1. A barrierCount below 5 leaves
    /// out the highest barrier ids.
    /// </summary>
    private static string V103Factory(int id, bool purchased, int slotLevel, bool barriersUnlocked = false, int barrierCount = 5) => $$$"""
        {"Factory": {{{id}}}, "DistrictId": {{{(id < 10 ? id : id / 10)}}}, "OwnershipSavegameData": {"IsPurchased": {{{(purchased ? "true" : "false")}}}},
         "WarehouseSavegameData": {"LevelSavegameData": {"Level": {{{id}}}}},
         "MarketSavegameData": {"LevelSavegameData": {"Level": {{{id}}}}},
         "SlotsSavegameData": {"LevelSavegameData": {"Level": {{{slotLevel}}}}},
         "AllBarriersSavegameData": {"AllBarriers": [
           {{{string.Join(",", Enumerable.Range(1, barrierCount).Select(b => "{\"BarrierId\": " + b + ", \"IsUnlockedOwnershipSavegameData\": {\"IsPurchased\": " + (barriersUnlocked ? "true" : "false") + "}}"))}}}]}}
        """;

    private static IEnumerable<bool> Barriers(JsonNode factory) =>
        factory["AllBarriersSavegameData"]!["AllBarriers"]!.AsArray().Select(b => (bool)b!["IsUnlockedOwnershipSavegameData"]!["IsPurchased"]!);

    /// <summary>
    /// Slot level 5 opens no barrier, 10 opens the first and 26 all five. Factory 11 starts with
    /// its barriers unlocked, so the row for level 5 shows that they are set from the slot level
    /// and can be locked again.
    /// </summary>
    [Theory]
    [InlineData(10, new[] { true, false, false, false, false })]
    [InlineData(26, new[] { true, true, true, true, true })]
    [InlineData(5, new[] { false, false, false, false, false })]
    public void V104_gives_a_purchased_factory_its_district_s_first_factory_state_and_barriers_from_the_slot_level(int slotLevel, bool[] barriers)
    {
        var output = Run(new MigratorV104(), MainFactories(V103Factory(1, true, slotLevel), V103Factory(11, true, 1, barriersUnlocked: true), V103Factory(12, false, 3)));

        var factories = output["AllFactoriesSavegameData"]!["AllFactories"]!.AsArray();
        Same(factories[0]!["WarehouseSavegameData"]!.ToJsonString(), factories[1]!["WarehouseSavegameData"]);
        Same(factories[0]!["SlotsSavegameData"]!.ToJsonString(), factories[1]!["SlotsSavegameData"]);
        Assert.Equal(barriers, Barriers(factories[1]!));
        // Factory 1 is the source and keeps its own barriers locked, even at slot level 26.
        Assert.Equal(Enumerable.Repeat(false, 5), Barriers(factories[0]!));
        // Factory 12 is not purchased, so it keeps its own warehouse level and receives no copy.
        Assert.Equal(12, (int)factories[2]!["WarehouseSavegameData"]!["LevelSavegameData"]!["Level"]!);
    }

    /// <summary>
    /// Slot level 10 opens just barrier 1, yet the missing barrier 5 still fails the migration: the
    /// full set of five has to be present.
    /// </summary>
    [Fact]
    public void V104_fails_when_a_purchased_factory_lacks_a_barrier() =>
        Assert.Throws<MigrationException>(() => new MigratorV104().Migrate(MainFactories(V103Factory(1, true, 10), V103Factory(11, true, 1, barrierCount: 4))));
}
