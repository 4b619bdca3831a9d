/*
 * Checks the migrators V84 to V91, which remove outdated skills, quests and super worker
 * assignments and pay the player back or reward earlier progress. The small builders assemble
 * payload text from the few values a case varies, and the tests check the amounts worked out from
 * them. Where an old entry could clash with a new one, or be absent, the tests pin what happens.
 * Each test runs a single migrator, so no result depends on an earlier one.
 */
using _Scripts.Services.Savegame.Migration;
using _Scripts.Services.Savegame.Migration.Migrators;
using static Game.Tests.Savegame.Migration.MigrationTestKit;

namespace Game.Tests.Savegame.Migration;

public class MigratorsV84ToV91Tests
{
    /// <summary>
    /// Formats with the invariant culture, as a machine with a decimal comma would otherwise
    /// produce broken JSON. The formats keep at least one decimal, so 0 is written as 0.0.
    /// </summary>
    private static string SkillTree(string skills, double points = 10.5, double tickets = 100.0) =>
        "{\"SkillTreeSavegameData\": {\"SkillPointsSavegameData\": {\"Amount\": " + points.ToString("0.0###", System.Globalization.CultureInfo.InvariantCulture)
        + "}, \"AllSkills\": [" + skills + "]}, \"EventTicketsCurrencySavegameData\": {\"Amount\": " + tickets.ToString("0.0", System.Globalization.CultureInfo.InvariantCulture) + "}}";

    private static string Skill(int id, int level) => "{\"Id\": " + id + ", \"LevelSavegameData\": {\"Level\": " + level + "}}";

    [Fact]
    public void V84_drops_learned_assistant_skills_and_refunds_them_in_their_currencies()
    {
        // Just the learned assistant skills go: 1003 and 9003 are dropped, 2003 stays because it
        // is at level 0, and 1001 stays because it isn't an assistant skill. The refunds are 10
        // points for 1003 (10.5 + 10 = 20.5) and 800 tickets for 9003 (100 + 800 = 900).
        var output = Run(new MigratorV84(), SkillTree(Skill(1003, 1) + "," + Skill(2003, 0) + "," + Skill(9003, 1) + "," + Skill(1001, 4)));

        Assert.Equal([2003, 1001], output["SkillTreeSavegameData"]!["AllSkills"]!.AsArray().Select(s => (int)s!["Id"]!));
        Same("""{"Amount": 20.5}""", output["SkillTreeSavegameData"]!["SkillPointsSavegameData"]);
        Same("""{"Amount": 900.0}""", output["EventTicketsCurrencySavegameData"]);
        // Counts the skills refunded in points. The one refunded in tickets is recorded by the
        // flag below and not here.
        Same("""{"Count": 1}""", output["NumberOfProductionAssistantSkillsCountSavegameData"]);
        Same("""{"IsPurchased": true}""", output["HasBoughtProductionAssistantWithEventTicketsOwnershipSavegameData"]);
        Same("""{"IsPurchased": false}""", output["HasSeenSimplificationUpdatePanelOwnershipSavegameData"]);
    }

    [Fact]
    public void V84_refunds_per_learned_skill_not_per_level()
    {
        var output = Run(new MigratorV84(), SkillTree(Skill(1003, 5) + "," + Skill(4003, 2) + "," + Skill(9003, 3), points: 0));

        // A skill at level 5 gives 10 points, as one at level 1 does; the event skill at level 3 gives 800 tickets.
        Same("""{"Amount": 20.0}""", output["SkillTreeSavegameData"]!["SkillPointsSavegameData"]);
        Same("""{"Amount": 900.0}""", output["EventTicketsCurrencySavegameData"]);
        // 1003 and 4003 count once each despite levels 5 and 2; 9003 is left out, as it was
        // refunded in tickets.
        Same("""{"Count": 2}""", output["NumberOfProductionAssistantSkillsCountSavegameData"]);
    }

    [Fact]
    public void V84_without_refunded_skills_keeps_both_currencies()
    {
        // An assistant skill at level 0 was never learned, so it brings no refund and the counter
        // and flag are still written with their empty values.
        var output = Run(new MigratorV84(), SkillTree(Skill(1003, 0)));

        Same("""{"Amount": 10.5}""", output["SkillTreeSavegameData"]!["SkillPointsSavegameData"]);
        Same("""{"Amount": 100.0}""", output["EventTicketsCurrencySavegameData"]);
        Same("""{"Count": 0}""", output["NumberOfProductionAssistantSkillsCountSavegameData"]);
        Same("""{"IsPurchased": false}""", output["HasBoughtProductionAssistantWithEventTicketsOwnershipSavegameData"]);
        // A skill without a level can't be judged learned or not, so the migration fails and
        // doesn't assume 0.
        Assert.Throws<MigrationException>(() => new MigratorV84().Migrate(SkillTree("""{"Id": 1003}""")));
    }

    [Fact]
    public void V85_drops_the_unused_quests_of_regular_and_event_factories_keeping_the_order()
    {
        // 1011 and 116 are the ones to go; 1012 directly follows a dropped id and has to stay. The
        // same quests go into both factory lists, so the result must not depend on the kind of
        // factory.
        var quests = """{"AllQuestsSavegameData": {"AllQuestSavegames": [{"QuestId": 1}, {"QuestId": 1011}, {"QuestId": 1012}, {"QuestId": 116}, {"QuestId": 3}]}}""";
        var output = Run(new MigratorV85(), "{\"AllFactoriesSavegameData\": {\"AllFactories\": [" + quests + "], \"AllEventFactories\": [" + quests + "]}}");

        foreach (var list in new[] { "AllFactories", "AllEventFactories" })
            Assert.Equal([1, 1012, 3], output["AllFactoriesSavegameData"]![list]![0]!["AllQuestsSavegameData"]!["AllQuestSavegames"]!.AsArray().Select(q => (int)q!["QuestId"]!));
    }

    /// <summary>
    /// Both arguments are the inside of a JSON array, so an empty string gives an empty list.
    /// </summary>
    private static string Events(string eventFactories, string completed) => """
        {"AllEventsSavegameData": {"AllEvents": [{"Id": "a"}, {"Id": "b"}]},
         "AllFactoriesSavegameData": {"AllEventFactories": [
        """ + eventFactories + """
        ]},
         "EventObjectivesSavegameData": {"AllEventObjectives": [
        """ + completed + "]}}";

    /// <summary>
    /// Writes the full set of twelve objectives and marks the given ids as completed.
    /// </summary>
    private static string Objectives(params int[] completed) =>
        string.Join(",", Enumerable.Range(0, 12).Select(id => "{\"ObjectiveId\": " + id + ", \"IsCompleted\": " + (completed.Contains(id) ? "true" : "false") + "}"));

    /// <summary>
    /// Objectives are worth different amounts: all twelve give 400, so equal shares would make
    /// three worth 100, yet 0, 3 and 11 bring 115.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 3, 11 }, 115)]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11 }, 400)]
    public void V86_credits_the_last_event_with_the_tickets_of_completed_objectives(int[] completed, int tickets)
    {
        // The event factory is an empty object, since its presence alone is enough for the tickets
        // to be credited.
        var events = Run(new MigratorV86(), Events("{}", Objectives(completed)))["AllEventsSavegameData"]!["AllEvents"]!.AsArray();

        // Each event gets the two new members, but only the last in the list is credited; the
        // earlier one starts at 0.
        Same("""{"Id": "a", "TicketDoublerOwnershipSavegameData": {"IsPurchased": false}, "ReceivedEventTicketsCountSavegameData": {"Count": 0}}""", events[0]);
        Same("{\"Count\": " + tickets + "}", events[1]!["ReceivedEventTicketsCountSavegameData"]);
    }

    [Fact]
    public void V86_without_event_factories_credits_nothing_and_needs_no_objectives()
    {
        // There is no objectives section at all here. It is needed only when an event factory
        // exists, so the migration must not look for it first.
        var events = Run(new MigratorV86(), """{"AllEventsSavegameData": {"AllEvents": [{"Id": "a"}]}, "AllFactoriesSavegameData": {"AllEventFactories": []}}""")["AllEventsSavegameData"]!["AllEvents"]!;

        Same("""{"Count": 0}""", events[0]!["ReceivedEventTicketsCountSavegameData"]);
    }

    [Fact]
    public void V87_appends_the_two_new_boost_types_with_integer_amounts()
    {
        var items = Run(new MigratorV87(), """{"AllConsumableBoostsSavegameData": {"AllConsumableBoostItems": [{"ConsumableBoostType": 6, "Amount": 3}]}}""")
            ["AllConsumableBoostsSavegameData"]!["AllConsumableBoostItems"];

        // The new items are appended without a check for their type, so an existing type 6 keeps
        // its amount of 3 and a second one with 0 follows.
        Same("""[{"ConsumableBoostType": 6, "Amount": 3}, {"ConsumableBoostType": 6, "Amount": 0}, {"ConsumableBoostType": 7, "Amount": 0}]""", items);
    }

    [Fact]
    public void V88_removes_the_super_worker_from_every_workstation()
    {
        // Slot 2 has no SuperWorkerId, so removal has to accept its absence; an unassigned -1 is
        // removed like a real id.
        var output = Run(new MigratorV88(), """
            {"AllFactoriesSavegameData": {
              "AllFactories": [{"SlotsSavegameData": {"WorkstationsSavegameData": [{"Slot": 1, "SuperWorkerId": 4}, {"Slot": 2}]}}],
              "AllEventFactories": [{"SlotsSavegameData": {"WorkstationsSavegameData": [{"Slot": 1, "SuperWorkerId": -1}]}}]}}
            """);

        Same("""[{"Slot": 1}, {"Slot": 2}]""", output["AllFactoriesSavegameData"]!["AllFactories"]![0]!["SlotsSavegameData"]!["WorkstationsSavegameData"]);
        Same("""[{"Slot": 1}]""", output["AllFactoriesSavegameData"]!["AllEventFactories"]![0]!["SlotsSavegameData"]!["WorkstationsSavegameData"]);
    }

    /// <summary>
    /// Turns id and level pairs into a super worker list. The empty chest section is there just to
    /// complete the feature's shape.
    /// </summary>
    private static string Workers(params (int Id, int Level)[] workers) =>
        "{\"SuperWorkerFeatureSavegameData\": {\"ChestCardsDistributionSavegameData\": {}, \"AllSuperWorkers\": ["
        + string.Join(",", workers.Select(w => "{\"Id\": " + w.Id + ", \"LevelSavegameData\": {\"Level\": " + w.Level + "}}")) + "]}}";

    /// <summary>
    /// Worker 3 is owned but not epic, so it is passed over. 26 wins over 10 because it comes
    /// first, although 10 has the lower id and the higher level. In the second row 10 is epic but
    /// at level 0, so not owned, and -1 stands for no selection.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 26, 10 }, new[] { 5, 1, 3 }, 26)]
    [InlineData(new[] { 10, 3 }, new[] { 0, 2 }, -1)]
    [InlineData(new int[0], new int[0], -1)]
    public void V89_selects_the_first_owned_epic_super_worker_in_list_order(int[] ids, int[] levels, int selected)
    {
        // Zip stops at the shorter array, so a row with unequal lengths would silently lose
        // workers.
        var output = Run(new MigratorV89(), Workers(ids.Zip(levels).ToArray()));

        Same("{\"AssignedEpicSuperWorkerId\": " + selected + "}", output["SuperWorkerFeatureSavegameData"]!["EpicSuperWorkerSelectionSavegameData"]);
    }

    /// <summary>
    /// Both arguments are whole JSON arrays. The prestige levels 1, 2, 5 and 9 are chosen so that
    /// some factories earn a chest and others don't.
    /// </summary>
    private static string V91Payload(string chests, string workers) => """
        {"SuperWorkerFeatureSavegameData": {"ChestCardsDistributionSavegameData": {"UnopenedChestTypes": 
        """ + chests + """
        }, "AllSuperWorkers": 
        """ + workers + """
        },
         "AllFactoriesSavegameData": {"AllFactories": [
           {"Factory": 1, "PrestigeSavegameData": {"LevelSavegameData": {"Level": 1}}},
           {"Factory": 2, "PrestigeSavegameData": {"LevelSavegameData": {"Level": 2}}},
           {"Factory": 3, "PrestigeSavegameData": {"LevelSavegameData": {"Level": 5}}},
           {"Factory": 7, "PrestigeSavegameData": {"LevelSavegameData": {"Level": 9}}}]}}
        """;

    [Fact]
    public void V90_adds_an_empty_list_of_unopened_chests()
    {
        // The Cards member must survive, as V90 adds to the section and doesn't replace it.
        var output = Run(new MigratorV90(), """{"SuperWorkerFeatureSavegameData": {"ChestCardsDistributionSavegameData": {"Cards": 1}}}""");
        Same("""{"Cards": 1, "UnopenedChestTypes": []}""", output["SuperWorkerFeatureSavegameData"]!["ChestCardsDistributionSavegameData"]);
    }

    /// <summary>
    /// Factories 2 and 3 bring one chest of type 2 each, however high their level. Factory 1 is
    /// still at prestige level 1 and gets none, and neither does factory 7 despite level 9. The
    /// stored count is the length of the whole list, so a chest of type 0 that was already waiting
    /// makes it 3.
    /// </summary>
    [Theory]
    [InlineData("[]", "[2, 2]", 2)]
    [InlineData("[0]", "[0, 2, 2]", 3)]
    public void V91_gives_a_large_chest_per_prestiged_regular_factory_and_counts_them(string before, string after, int count)
    {
        var output = Run(new MigratorV91(), V91Payload(before, "[]"));

        Same(after, output["SuperWorkerFeatureSavegameData"]!["ChestCardsDistributionSavegameData"]!["UnopenedChestTypes"]);
        Same("{\"Count\": " + count + "}", output["SuperWorkerReworkGoldChestRewardCountSavegameData"]);
    }

    /// <summary>
    /// A worker at level 0 counts as not owned, so that player is treated like one with an empty
    /// list and the panel is marked as seen. One worker at level 1 is enough to leave it unseen.
    /// </summary>
    [Theory]
    [InlineData("[]", true)]
    [InlineData("""[{"Id": 3, "LevelSavegameData": {"Level": 0}}]""", true)]
    [InlineData("""[{"Id": 3, "LevelSavegameData": {"Level": 1}}]""", false)]
    public void V91_counts_the_rework_panel_seen_only_for_a_player_without_super_workers(string workers, bool seen)
    {
        var output = Run(new MigratorV91(), V91Payload("[]", workers));

        Assert.Equal(seen, (bool)output["HasSeenSuperWorkerReworkPanelOwnershipSavegameData"]!["IsPurchased"]!);
    }
}
