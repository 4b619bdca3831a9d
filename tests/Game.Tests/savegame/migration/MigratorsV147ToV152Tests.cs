/*
 * Checks the save migration steps for versions 147 to 152, centred on the move to workers stored
 * per factory. Step 147 gives every factory 31 placeholder workers and folds super worker
 * cooldowns into the workers; step 152 later turns placeholders into hired workers for the
 * unlocked slots, partly by random draws. HirePayload builds the input for 152, and Placeholder
 * and Hired describe a worker before and after it. Scripted draws make the hired ids predictable,
 * and a seeded source checks that a retry gives the same result. Saves lacking needed data must
 * raise a MigrationException.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration;
using _Scripts.Services.Savegame.Migration.Kit;
using static Game.Tests.Savegame.Migration.MigrationTestKit;

namespace Game.Tests.Savegame.Migration;

public class MigratorsV147ToV152Tests
{
    /// <summary>
    /// A worker nobody has hired: level 0 and factory and slot both 0. It is the expected output of
    /// step 147 and also the input for step 152, so a change here affects both groups of tests. Id
    /// 100 is also given to hired workers, so level and assignment tell the two apart, not the id.
    /// </summary>
    private const string Placeholder = """
        {"Id": 100, "LevelSavegameData": {"Level": 0},
         "WorkerAssignmentSavegameData": {"Factory": 0, "WorkstationSlot": 0},
         "CooldownDurationSavegameData": {"StartAtTicks": 0, "ReduceBySeconds": 0}}
        """;

    /// <summary>
    /// The four workers cover the cooldown lookup. Worker 10 has one entry and takes it over, 26
    /// has two and the first wins (5, not 9), 31 has none and 27 has a null one, and both of those
    /// get zeros. The separate cooldown list and the epic selection must disappear, while the gem
    /// balance stays.
    /// </summary>
    [Fact]
    public void V147_gives_every_factory_31_placeholder_workers_and_moves_each_super_worker_cooldown_onto_it()
    {
        var output = LateMigrators.Run(147, """
            {"AllFactoriesSavegameData": {"AllFactories": [{"Factory": 1}, {"Factory": 11}], "AllEventFactories": [{"Factory": 1000}]},
             "SuperWorkerFeatureSavegameData": {
               "AllSuperWorkers": [
                 {"Id": 26, "LevelSavegameData": {"Level": 3}},
                 {"Id": 10, "LevelSavegameData": {"Level": 1}},
                 {"Id": 31, "LevelSavegameData": {"Level": 0}},
                 {"Id": 27, "LevelSavegameData": {"Level": 2}}],
               "AllSuperWorkerCooldowns": [
                 {"Id": 10, "CooldownSavegameData": {"StartAtTicks": 638000000000000000, "ReduceBySeconds": 12.5}},
                 {"Id": 26, "CooldownSavegameData": {"StartAtTicks": 5, "ReduceBySeconds": 0}},
                 {"Id": 26, "CooldownSavegameData": {"StartAtTicks": 9, "ReduceBySeconds": 9}},
                 {"Id": 27, "CooldownSavegameData": null}],
               "EpicSuperWorkerSelectionSavegameData": {"Selected": 10},
               "SuperGemCurrencySavegameData": {"Amount": 200.0}}}
            """);

        // Regular and event factories are joined so that both lists face the same check. The input
        // factories have no worker section at all, so the step must create it.
        foreach (var factory in output["AllFactoriesSavegameData"]!["AllFactories"]!.AsArray().Concat(output["AllFactoriesSavegameData"]!["AllEventFactories"]!.AsArray()))
        {
            var workers = factory!["AllFactoryWorkersSavegameData"]!["AllWorkersSavegameData"]!.AsArray();
            Assert.Equal(31, workers.Count);
            Assert.All(workers, w => Same(Placeholder, w));
        }
        const string unassigned = """{"Factory": 0, "WorkstationSlot": 0}""";
        // The workers keep the order of AllSuperWorkers (26, 10, 31, 27), not that of the cooldown
        // list, which shows that entries are matched by id and not by position.
        Same($$$"""
            {"AllSuperWorkers": [
               {"Id": 26, "LevelSavegameData": {"Level": 3}, "WorkerAssignmentSavegameData": {{{unassigned}}},
                "CooldownDurationSavegameData": {"StartAtTicks": 5, "ReduceBySeconds": 0} },
               {"Id": 10, "LevelSavegameData": {"Level": 1}, "WorkerAssignmentSavegameData": {{{unassigned}}},
                "CooldownDurationSavegameData": {"StartAtTicks": 638000000000000000, "ReduceBySeconds": 12.5} },
               {"Id": 31, "LevelSavegameData": {"Level": 0}, "WorkerAssignmentSavegameData": {{{unassigned}}},
                "CooldownDurationSavegameData": {"StartAtTicks": 0, "ReduceBySeconds": 0} },
               {"Id": 27, "LevelSavegameData": {"Level": 2}, "WorkerAssignmentSavegameData": {{{unassigned}}},
                "CooldownDurationSavegameData": {"StartAtTicks": 0, "ReduceBySeconds": 0} }],
             "SuperGemCurrencySavegameData": {"Amount": 200.0} }
            """, output["SuperWorkerFeatureSavegameData"]);
    }

    /// <summary>
    /// The cooldown list is only required once there is a worker to look up. With one worker and no
    /// list, the same step throws, as a row in Irregular_saves shows.
    /// </summary>
    [Fact]
    public void V147_without_super_workers_needs_no_cooldown_list() =>
        Same("""{"AllSuperWorkers": []}""", LateMigrators.Run(147, """
            {"AllFactoriesSavegameData": {"AllFactories": [], "AllEventFactories": []},
             "SuperWorkerFeatureSavegameData": {"AllSuperWorkers": [], "EpicSuperWorkerSelectionSavegameData": {}}}
            """)["SuperWorkerFeatureSavegameData"]);

    /// <summary>
    /// Removal has to tolerate absence: the second workstation has no manager ownership and comes
    /// through unchanged, and the event workstation, which had nothing else, ends up as an empty
    /// object. The Keep entries guard against a step clearing too much.
    /// </summary>
    [Fact]
    public void V148_and_V149_drop_the_obsolete_tutorials_manager_ownerships_and_rework_records()
    {
        var output = LateMigrators.Run(148, """
            {"AllTutorialsSavegameData": {"FacebookBubbleTutorialSavegameData": {}, "DailyRewardsTutorialSavegameData": {}, "Keep": {"TutorialState": 3}},
             "AllFactoriesSavegameData": {
               "AllFactories": [{"SlotsSavegameData": {"WorkstationsSavegameData": [{"Level": 1, "ManagerOwnershipSavegameData": {"IsPurchased": true}}, {"Level": 2}]}}],
               "AllEventFactories": [{"SlotsSavegameData": {"WorkstationsSavegameData": [{"ManagerOwnershipSavegameData": {"IsPurchased": false}}]}}]}}
            """);

        Same("""{"Keep": {"TutorialState": 3}}""", output["AllTutorialsSavegameData"]);
        Same("""
            {"AllFactories": [{"SlotsSavegameData": {"WorkstationsSavegameData": [{"Level": 1}, {"Level": 2}]}}],
             "AllEventFactories": [{"SlotsSavegameData": {"WorkstationsSavegameData": [{}]}}]}
            """, output["AllFactoriesSavegameData"]);

        Same("""{"Keep": 1}""", LateMigrators.Run(149, """
            {"HasSeenSuperWorkerReworkPanelOwnershipSavegameData": {"IsPurchased": true}, "Keep": 1,
             "SuperWorkerReworkGoldChestRewardCountSavegameData": {"Count": 2}}
            """));
    }

    /// <summary>
    /// A counter of 0 means the offer has not started and stays 0; others move up by one, so 0, 1,
    /// 5 become 0, 2, 6. A plain increment would wrongly turn the first into 1.
    /// </summary>
    [Fact]
    public void V150_moves_started_offer_counters_on_by_one_and_V151_locks_the_worker_tabs()
    {
        var output = LateMigrators.Run(150, """
            {"AllEventSuperWorkerOffersSavegameData": {"AllEventSuperWorkerOffers": [
              {"EventThemeId": 0, "CountSavegameData": {"Count": 0}},
              {"EventThemeId": 1, "CountSavegameData": {"Count": 1}},
              {"EventThemeId": 2, "CountSavegameData": {"Count": 5}}]}}
            """);

        Assert.Equal([0, 2, 6], output["AllEventSuperWorkerOffersSavegameData"]!["AllEventSuperWorkerOffers"]!.AsArray().Select(o => (int)o!["CountSavegameData"]!["Count"]!));
        Same("""{"IsPurchased": false}""", LateMigrators.Run(151, "{}")["UnlockedWorkerTabsOwnershipSavegameData"]);
    }

    /// <summary>
    /// Builds a save for step 152 from pairs of factory id and unlocked slots. Ids below 1000 go
    /// into the regular list and the rest into the event list, each with 31 placeholders whatever
    /// the slot count, so a test can also claim more slots than there are workers.
    /// </summary>
    private static string HirePayload(params (int Factory, int Slots)[] factories)
    {
        string Factory((int Factory, int Slots) f) => $$$"""
            {"Factory": {{{f.Factory}}}, "SlotsSavegameData": {"LevelSavegameData": {"Level": {{{f.Slots}}} } },
             "AllFactoryWorkersSavegameData": {"AllWorkersSavegameData": [{{{string.Join(",", Enumerable.Repeat(Placeholder, 31))}}}]} }
            """;
        var main = factories.Where(f => f.Factory < 1000).Select(Factory);
        var events = factories.Where(f => f.Factory >= 1000).Select(Factory);
        return $$$"""{"AllFactoriesSavegameData": {"AllFactories": [{{{string.Join(",", main)}}}], "AllEventFactories": [{{{string.Join(",", events)}}}]} }""";
    }

    /// <summary>
    /// The index is the position within the chosen list, not the factory id: factory 21 alone in
    /// its save is found at index 0.
    /// </summary>
    private static JsonArray Workers(JsonObject output, string list, int index) =>
        output["AllFactoriesSavegameData"]![list]![index]!["AllFactoryWorkersSavegameData"]!["AllWorkersSavegameData"]!.AsArray();

    /// <summary>
    /// The shape of a worker after hiring: level 1, tied to a factory and a slot counted from 1,
    /// with no cooldown running.
    /// </summary>
    private static string Hired(int id, int factory, int slot) => $$$"""
        {"Id": {{{id}}}, "LevelSavegameData": {"Level": 1},
         "WorkerAssignmentSavegameData": {"Factory": {{{factory}}}, "WorkstationSlot": {{{slot}}} },
         "CooldownDurationSavegameData": {"StartAtTicks": 0, "ReduceBySeconds": 0} }
        """;

    /// <summary>
    /// One slot hires nobody. From two slots on, the first three slots get the fixed ids 100, 101
    /// and 102, and each later slot gets 100 plus a draw. With six slots the scripted draws 2, 0, 1
    /// therefore give 102, 100, 101.
    /// </summary>
    [Theory]
    [InlineData(1, new int[0])]
    [InlineData(2, new[] { 100, 101 })]
    [InlineData(3, new[] { 100, 101, 102 })]
    [InlineData(6, new[] { 100, 101, 102, 102, 100, 101 })]
    public void V152_hires_a_level_1_worker_into_every_unlocked_slot_from_two_slots_on(int slots, int[] expectedIds)
    {
        var random = new ScriptedRandomFactory(2, 0, 1);
        var output = LateMigrators.Run(152, HirePayload((21, slots)), Services(random: random), new MigrationContext("save-1"));

        var workers = Workers(output, "AllFactories", 0);
        // Slots count from 1 and the worker list from 0, so the worker for slot 4 sits at index 3.
        // The entries after the hired ones must still be untouched placeholders.
        for (var slot = 1; slot <= expectedIds.Length; slot++) Same(Hired(expectedIds[slot - 1], 21, slot), workers[slot - 1]);
        Assert.All(workers.Skip(expectedIds.Length), w => Same(Placeholder, w));
        // The random source is requested exactly once per migration, with the save id as its seed.
        // This holds even in the one-slot row, where nothing is drawn.
        Assert.Equal(["save-1"], random.Seeds);
    }

    /// <summary>
    /// Factory 1 uses one draw for slot 4 (1, so 101), and event factory 1000 continues with 2 and
    /// 0 for slots 4 and 5 (102 and 100). Restarting the sequence for each factory would give 101
    /// for the first of these, and visiting event factories first would shift all three.
    /// </summary>
    [Fact]
    public void V152_draws_one_sequence_across_regular_then_event_factories()
    {
        var output = LateMigrators.Run(152, HirePayload((1, 4), (1000, 5)), Services(random: new ScriptedRandomFactory(1, 2, 0)));

        Same(Hired(101, 1, 4), Workers(output, "AllFactories", 0)[3]);
        Same(Hired(102, 1000, 4), Workers(output, "AllEventFactories", 0)[3]);
        Same(Hired(100, 1000, 5), Workers(output, "AllEventFactories", 0)[4]);
    }

    /// <summary>
    /// A migration that is repeated for the same save must not reshuffle the staff. Two separately
    /// obtained migrators run on equal input and seed, and their raw output text is compared, so
    /// even a difference in formatting would fail.
    /// </summary>
    [Fact]
    public void V152_seeded_by_the_save_id_hires_the_same_workers_on_every_retry()
    {
        var services = Services(random: new SeededMigrationRandomFactory());
        var input = HirePayload((1, 31), (11, 20));

        var first = LateMigrators.Get(152, services).Migrate(input, new MigrationContext("3f1c7f0e-2f54-4a57-9a43-4c1f0b9f2d11"));
        var retry = LateMigrators.Get(152, services).Migrate(input, new MigrationContext("3f1c7f0e-2f54-4a57-9a43-4c1f0b9f2d11"));

        Assert.Equal(first, retry);
        var ids = Workers(JsonNode.Parse(first)!.AsObject(), "AllFactories", 0).Select(w => (int)w!["Id"]!).ToList();
        Assert.All(ids, id => Assert.InRange(id, 100, 102));
        // The first three workers are skipped because their fixed ids 100, 101 and 102 would
        // satisfy the check on their own, even if the draws got stuck on one value.
        Assert.Equal(3, ids.Skip(3).Distinct().Count()); // 28 draws that are not all alike
    }

    /// <summary>
    /// A level of 32 exceeds the 31 stored workers. The step must stop at the end of the list
    /// without throwing or adding an entry, so slot 31 is the last one staffed.
    /// </summary>
    [Fact]
    public void V152_staffs_the_first_31_slots_of_a_factory_claiming_more()
    {
        var output = LateMigrators.Run(152, HirePayload((1, 32)));

        var workers = Workers(output, "AllFactories", 0);
        Assert.Equal(31, workers.Count);
        Same(Hired(100, 1, 31), workers[30]);
    }

    /// <summary>
    /// The second 147 row has a worker but no cooldown list, and the third has a cooldown entry
    /// without an id. The first 152 row has one slot and so nobody to hire, yet it still fails
    /// because the worker section is absent; in the second, the only worker entry holds nothing but
    /// a level.
    /// </summary>
    public static TheoryData<int, string> Irregular_saves => new()
    {
        { 147, """{"AllFactoriesSavegameData": {"AllFactories": []}, "SuperWorkerFeatureSavegameData": {"AllSuperWorkers": []}}""" },
        { 147, """{"AllFactoriesSavegameData": {"AllFactories": [], "AllEventFactories": []}, "SuperWorkerFeatureSavegameData": {"AllSuperWorkers": [{"Id": 1}]}}""" },
        { 147, """{"AllFactoriesSavegameData": {"AllFactories": [], "AllEventFactories": []}, "SuperWorkerFeatureSavegameData": {"AllSuperWorkers": [{"Id": 1}], "AllSuperWorkerCooldowns": [{"CooldownSavegameData": {}}]}}""" },
        { 148, """{"AllFactoriesSavegameData": {"AllFactories": [], "AllEventFactories": []}}""" },
        { 148, """{"AllTutorialsSavegameData": {}, "AllFactoriesSavegameData": {"AllFactories": [{"SlotsSavegameData": {}}], "AllEventFactories": []}}""" },
        { 150, """{"AllEventSuperWorkerOffersSavegameData": {"AllEventSuperWorkerOffers": [{"CountSavegameData": {}}]}}""" },
        { 152, """{"AllFactoriesSavegameData": {"AllFactories": [{"Factory": 1, "SlotsSavegameData": {"LevelSavegameData": {"Level": 1}}}], "AllEventFactories": []}}""" },
        { 152, """{"AllFactoriesSavegameData": {"AllFactories": [{"Factory": 1, "SlotsSavegameData": {"LevelSavegameData": {"Level": 2}}, "AllFactoryWorkersSavegameData": {"AllWorkersSavegameData": [{"LevelSavegameData": {"Level": 0}}]}}], "AllEventFactories": []}}""" },
    };

    /// <summary>
    /// Only a MigrationException itself passes, so each step must report bad input through that
    /// type and not let a lower-level error through.
    /// </summary>
    [Theory]
    [MemberData(nameof(Irregular_saves))]
    public void A_save_missing_what_a_step_reads_fails_the_step(int version, string input) =>
        Assert.Throws<MigrationException>(() => LateMigrators.Run(version, input));
}
