/*
 * Tests the savegame migrators for versions 45 to 57 by feeding them small hand-written JSON saves
 * and comparing the JSON that comes out. Payload wraps factory text in the
 * AllFactoriesSavegameData envelope, and Factories reaches back into the regular list of the
 * result. Single steps go through Run, which hands back the parsed root; steps that build on each
 * other are chained by passing the text returned by one Migrate call to the next. The saves are
 * partial, so a migrator that starts to require another member needs these payloads extended. The
 * helpers hold no state, so the tests can run in any order.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration;
using _Scripts.Services.Savegame.Migration.Migrators;
using static Game.Tests.Savegame.Migration.MigrationTestKit;

namespace Game.Tests.Savegame.Migration;

public class MigratorsV45ToV57Tests
{
    /// <summary>
    /// The arguments are raw JSON text: factories and events are the inside of an array, and extra
    /// is a list of root members without braces. The comma after extra is written just when extra
    /// is non-empty, because a leading comma would make the JSON invalid. Empty factories or events
    /// give empty arrays.
    /// </summary>
    private static string Payload(string factories, string extra = "", string events = "") =>
        "{" + extra + (extra.Length > 0 ? ", " : "") + "\"AllFactoriesSavegameData\": {\"AllFactories\": [" + factories + "], \"AllEventFactories\": [" + events + "]}}";

    private static JsonArray Factories(JsonObject root) => root["AllFactoriesSavegameData"]!["AllFactories"]!.AsArray();

    /// <summary>
    /// Levels 10 and 11 pin the exact edge of the second barrier: at 10 it is still locked, at 11
    /// it opens. Levels 1 and 6 only bracket the edge of the first barrier, and 26 is a level at
    /// which all five are open.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { false, false, false, false, false })]
    [InlineData(6, new[] { true, false, false, false, false })]
    [InlineData(10, new[] { true, false, false, false, false })]
    [InlineData(11, new[] { true, true, false, false, false })]
    [InlineData(26, new[] { true, true, true, true, true })]
    public void V45_unlocks_the_barriers_the_slots_already_reach_past(int slotLevel, bool[] unlocked)
    {
        // The barrier object starts with an unrelated key, Old, so the test can tell replacing the
        // object from merging into it.
        var factory = "{\"SlotsSavegameData\": {\"LevelSavegameData\": {\"Level\": " + slotLevel + "}}, \"AllBarriersSavegameData\": {\"Old\": 1}}";

        // The same factory text goes into both the regular and the event list, because the step
        // has to treat both alike.
        var root = Run(new MigratorV45(), Payload(factory, "", factory));

        foreach (var f in new[] { Factories(root)[0], root["AllFactoriesSavegameData"]!["AllEventFactories"]![0] })
        {
            var barriers = f!["AllBarriersSavegameData"]!.AsObject();
            // AllBarriers being the sole key proves that Old was dropped.
            Assert.Equal(["AllBarriers"], barriers.Select(p => p.Key));
            Assert.Equal(unlocked, barriers["AllBarriers"]!.AsArray().Select(b => (bool)b!["IsUnlockedOwnershipSavegameData"]!["IsPurchased"]!));
        }
        // The loop above looks at the purchase flags alone, so the full shape of one barrier is
        // checked here. UNLOCKED is swapped for the lower-case JSON literal, since C# would print
        // the bool as True or False.
        Same("""{"BarrierId": 1, "IsUnlockedOwnershipSavegameData": {"IsPurchased": UNLOCKED}, "UnlockTimedSavegameData": {"ExpirationTimeInTicks": 0}}""".Replace("UNLOCKED", unlocked[0] ? "true" : "false"),
            Factories(root)[0]!["AllBarriersSavegameData"]!["AllBarriers"]![0]);
    }

    [Fact]
    public void V46_to_V48_extend_barriers_and_trophies()
    {
        // Barrier 1 has an UnlockTimedSavegameData and barrier 2 has none, so the chain must cope
        // with both. The trophy list already holds trophy 10.
        var factory = "{\"AllBarriersSavegameData\": {\"AllBarriers\": [{\"BarrierId\": 1, \"UnlockTimedSavegameData\": {\"ExpirationTimeInTicks\": 5}}, {\"BarrierId\": 2}]}," +
                      " \"AllTrophiesSavegameData\": {\"AllTrophies\": [{\"Trophy\": 10}]}}";
        var text = Payload(factory);
        // The array order is the version order: each migrator receives the text the previous one
        // returned.
        foreach (var migrator in new IMigrator[] { new MigratorV46(), new MigratorV47(), new MigratorV48() }) text = migrator.Migrate(text);

        // Both barriers end with the same members, and the 5 ticks of barrier 1 are gone together
        // with their timer. Trophy 10 appears twice, because the new entry is appended without
        // regard to the one already there, which stays as it was.
        Same("""
            {"AllBarriersSavegameData": {"AllBarriers": [
               {"BarrierId": 1, "BarrierTimeReductionSavegameData": {"WatchedAdsCountSavegameData": {"Count": 0}, "CooldownTimedSavegameData": {"ExpirationTimeInTicks": 0}},
                "UnlockDurationSavegameData": {"StartAtTicks": 0, "ReduceBySeconds": 0}},
               {"BarrierId": 2, "BarrierTimeReductionSavegameData": {"WatchedAdsCountSavegameData": {"Count": 0}, "CooldownTimedSavegameData": {"ExpirationTimeInTicks": 0}},
                "UnlockDurationSavegameData": {"StartAtTicks": 0, "ReduceBySeconds": 0}}]},
             "AllTrophiesSavegameData": {"AllTrophies": [{"Trophy": 10}, {"Trophy": 10, "OwnershipSavegameData": {"IsPurchased": false}, "LevelSavegameData": {"Level": 1}}]},
             "HasBoughtBarrierTrophyOfferSavegameData": {"IsPurchased": false}}
            """, Factories(JsonNode.Parse(text)!.AsObject())[0]);
    }

    /// <summary>
    /// Each row breaks the save one level deeper: the container, then the list in it, then an
    /// element. The messages are compared word for word, so rewording one in a migrator fails here.
    /// The row with a null message has a barrier that already owns the member V46 adds; there the
    /// exception type alone is checked.
    /// </summary>
    [Theory]
    [InlineData(46, "{}", "Unable to cast allBarriersSavegameData to JObject!")]
    [InlineData(46, "{\"AllBarriersSavegameData\": {\"AllBarriers\": {}}}", "Unable to cast allBarriers to JArray!")]
    [InlineData(46, "{\"AllBarriersSavegameData\": {\"AllBarriers\": [null]}}", "Unable to cast barrierSavegame to JObject!")]
    [InlineData(46, "{\"AllBarriersSavegameData\": {\"AllBarriers\": [{\"BarrierTimeReductionSavegameData\": {}}]}}", null)]
    [InlineData(47, "{\"AllTrophiesSavegameData\": []}", "Unable to cast allTrophiesSavegameData to JObject!")]
    [InlineData(47, "{\"AllTrophiesSavegameData\": {}}", "Unable to cast allTrophies to JArray!")]
    [InlineData(48, "{\"AllBarriersSavegameData\": null}", "Unable to cast allBarriersSavegameData to JObject!")]
    public void V46_to_V48_fail_with_their_own_messages(int version, string factory, string? message)
    {
        // The discard arm stands for 48, so a row for a further version needs its own arm or it
        // would run MigratorV48.
        IMigrator migrator = version switch { 46 => new MigratorV46(), 47 => new MigratorV47(), _ => new MigratorV48() };

        var e = Assert.Throws<MigrationException>(() => migrator.Migrate(Payload(factory)));
        if (message is not null) Assert.Equal(message, e.Message);
    }

    [Fact]
    public void V49_flags_every_quest_as_never_finished()
    {
        // The quest starts with the flag set to true, which shows that V49 overwrites an existing
        // value instead of just filling in a missing one. The event factory has an empty quest
        // list, which must pass without an exception.
        var root = Run(new MigratorV49(), Payload("{\"AllQuestsSavegameData\": {\"AllQuestSavegames\": [{\"QuestId\": 1, \"HasFinishedOnceOwnershipSavegameData\": {\"IsPurchased\": true}}]}}", "",
            "{\"AllQuestsSavegameData\": {\"AllQuestSavegames\": []}}"));

        Same("""[{"QuestId": 1, "HasFinishedOnceOwnershipSavegameData": {"IsPurchased": false}}]""", Factories(root)[0]!["AllQuestsSavegameData"]!["AllQuestSavegames"]);
    }

    [Fact]
    public void V50_to_V55_build_the_super_worker_feature()
    {
        var workstations = "{\"SlotsSavegameData\": {\"WorkstationsSavegameData\": [{\"Slot\": 1, \"SuperWorkerId\": 7}]}}";
        // The reward and tutorial objects are present but empty, so what is found in them at the
        // end was put there by the chain. Both factory lists get a workstation with super worker 7
        // assigned.
        var text = Payload(workstations, "\"RegularRewardSavegameData\": {}, \"AllTutorialsSavegameData\": {}", workstations);
        foreach (var migrator in new IMigrator[] { new MigratorV50(), new MigratorV51(), new MigratorV52(), new MigratorV53(), new MigratorV54(), new MigratorV55() })
            text = migrator.Migrate(text);
        var root = JsonNode.Parse(text)!.AsObject();

        var feature = root["SuperWorkerFeatureSavegameData"]!.AsObject();
        // The sequence comparison also fixes the order in which the members were added.
        Assert.Equal(["SuperWorkerCardSavegameData", "AllSuperWorkers", "AllEpicSuperWorkerCooldowns", "ChestCardsDistributionSavegameData"], feature.Select(p => p.Key));
        var cards = feature["SuperWorkerCardSavegameData"]!.AsArray();
        Assert.Equal([.. Enumerable.Range(1, 26)], cards.Select(c => (int)c!["SuperWorker"]!));
        Same("""{"SuperWorker": 1, "CurrencySavegameData": {"Amount": 0}}""", cards[0]);
        var workers = feature["AllSuperWorkers"]!.AsArray();
        Assert.Equal([.. Enumerable.Range(1, 26)], workers.Select(w => (int)w!["Id"]!));
        // Ids start at 1, so index 25 is worker 26, the last one. Workers start at level 0.
        Same("""{"Id": 26, "LevelSavegameData": {"Level": 0}}""", workers[25]);
        // Of the 26 workers, just 10 and 26 receive a cooldown entry.
        Same("""
            [{"Id": 10, "CooldownSavegameData": {"StartAtTicks": 0, "ReduceBySeconds": 0}},
             {"Id": 26, "CooldownSavegameData": {"StartAtTicks": 0, "ReduceBySeconds": 0}}]
            """, feature["AllEpicSuperWorkerCooldowns"]);
        var rarities = """[{"Index": 1, "Rarity": 1}, {"Index": 1, "Rarity": 2}, {"Index": 1, "Rarity": 3}]""";
        Same("""
            {"DistributionIndicesByChestType": [{"ChestType": 0, "Index": 1}, {"ChestType": 1, "Index": 1}, {"ChestType": 2, "Index": 1}],
             "SuperWorkerCardIndicesByChestType": [
               {"ChestType": 0, "IndicesBySuperWorkerRarity": @R@}, {"ChestType": 1, "IndicesBySuperWorkerRarity": @R@}, {"ChestType": 2, "IndicesBySuperWorkerRarity": @R@}]}
            """.Replace("@R@", rarities), feature["ChestCardsDistributionSavegameData"]);

        // The assigned worker 7 is reset to -1, here and in the event factory on the next line.
        Assert.Equal(-1, (int)Factories(root)[0]!["SlotsSavegameData"]!["WorkstationsSavegameData"]![0]!["SuperWorkerId"]!);
        Assert.Equal(-1, (int)root["AllFactoriesSavegameData"]!["AllEventFactories"]![0]!["SlotsSavegameData"]!["WorkstationsSavegameData"]![0]!["SuperWorkerId"]!);
        Same("""{"FreeChestTimedSavegameData": {"ExpirationTimeInTicks": 0}}""", root["RegularRewardSavegameData"]);
        Same("""{"HasAssignedSuperWorkerTutorialSavegameData": {"TutorialState": 1}, "ChestClaimedOnceTutorialSavegameData": {"TutorialState": 1}}""", root["AllTutorialsSavegameData"]);

        // The text already went through the whole chain, so running V50 on it again must fail
        // rather than rebuild the feature over existing progress.
        Assert.Throws<MigrationException>(() => new MigratorV50().Migrate(text));
    }

    [Fact]
    public void V56_appends_skill_1019_even_when_present()
    {
        // The id is already present at level 3. V56 appends without looking for it, so the result
        // has two entries with id 1019 and the level 3 entry survives.
        var root = Run(new MigratorV56(), """{"SkillTreeSavegameData": {"AllSkills": [{"Id": 1019, "LevelSavegameData": {"Level": 3}}]}}""");
        Same("""[{"Id": 1019, "LevelSavegameData": {"Level": 3}}, {"Id": 1019, "LevelSavegameData": {"Level": 0}}]""", root["SkillTreeSavegameData"]!["AllSkills"]);
    }

    [Fact]
    public void V57_records_the_current_levels_as_the_highest_reached_so_big_upgrade_rewards_are_not_paid_twice()
    {
        // The three kinds of level are a real one (40 and 120), a zero and a missing one (slot 2).
        // Zero and missing both become 1, so 1 is the lowest recorded value. The slots are out of
        // order on purpose of the check that records follow the order of the workstations.
        var factory = """
            {"WarehouseSavegameData": {"LevelSavegameData": {"Level": 40}},
             "MarketSavegameData": {"LevelSavegameData": {"Level": 0}},
             "SlotsSavegameData": {"WorkstationsSavegameData": [
               {"Slot": 3, "LevelSavegameData": {"Level": 120}}, {"Slot": 1, "LevelSavegameData": {"Level": 1}}, {"Slot": 2}]}}
            """;

        // The event factory has no levels and no workstations, and it must still migrate, ending
        // with an empty record list.
        var root = Run(new MigratorV57(), Payload(factory, "", "{\"WarehouseSavegameData\": {}, \"MarketSavegameData\": {}, \"SlotsSavegameData\": {\"WorkstationsSavegameData\": []}}"));

        var f = Factories(root)[0]!;
        Same("""{"Level": 40}""", f["WarehouseSavegameData"]!["MaxReachedLevelSavegameData"]);
        Same("""{"Level": 1}""", f["MarketSavegameData"]!["MaxReachedLevelSavegameData"]);
        Same("""
            [{"Slot": 3, "MaxReachedLevelSavegameData": {"Level": 120}}, {"Slot": 1, "MaxReachedLevelSavegameData": {"Level": 1}},
             {"Slot": 2, "MaxReachedLevelSavegameData": {"Level": 1}}]
            """, f["SlotsSavegameData"]!["WorkstationsRecordSavegameData"]);
        Same("[]", root["AllFactoriesSavegameData"]!["AllEventFactories"]![0]!["SlotsSavegameData"]!["WorkstationsRecordSavegameData"]);
    }
}
