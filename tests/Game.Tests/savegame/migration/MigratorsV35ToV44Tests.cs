/*
 * Checks the save migration steps for versions 35 to 44, which rework skill points, the skill
 * tree, tutorials and quests. Payload builds a save with main and event factories, and the smaller
 * helpers supply skill lists, version 35 factories and tutorial records. Skill data is followed
 * across versions: V35 gathers points into one amount at the root, V36 moves that amount into a
 * new tree, and the V38 to V41 chain adds to it. Several tests list factories out of order or
 * include event factories, because steps must go by factory id.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration;
using _Scripts.Services.Savegame.Migration.Migrators;
using static Game.Tests.Savegame.Migration.MigrationTestKit;

namespace Game.Tests.Savegame.Migration;

public class MigratorsV35ToV44Tests
{
    /// <summary>
    /// Writes both factory lists even when they are empty. A test that needs a save without event
    /// factories has to spell out its own JSON.
    /// </summary>
    private static string Payload(string factories, string extra = "", string events = "") =>
        "{" + extra + (extra.Length > 0 ? ", " : "") + "\"AllFactoriesSavegameData\": {\"AllFactories\": [" + factories + "], \"AllEventFactories\": [" + events + "]}}";

    private static JsonArray Factories(JsonObject root) => root["AllFactoriesSavegameData"]!["AllFactories"]!.AsArray();

    private static string Skills(params (int Skill, int Level)[] skills) => string.Join(", ",
        skills.Select(s => "{\"Skill\": " + s.Skill + ", \"LevelSavegameData\": {\"Level\": " + s.Level + "}}"));

    /// <summary>
    /// The invariant culture keeps the decimal separator a dot, which JSON requires, and the format
    /// gives at least one decimal, so 2 is written as 2.0. Passing tree as false writes a skill
    /// tree without the timed and instant lists, for a factory whose tree must not be read.
    /// </summary>
    private static string Factory35(int id, double unspent, double bought, string timed, string instant, bool tree = true) =>
        "{\"Factory\": " + id + ", \"SkillPointSavegameData\": {\"Amount\": " + unspent.ToString("0.0###", System.Globalization.CultureInfo.InvariantCulture) + "}," +
        " \"TotalSkillPointsBoughtWithCashSavegameData\": {\"Amount\": " + bought.ToString("0.0###", System.Globalization.CultureInfo.InvariantCulture) + "}," +
        " \"TierSavegameData\": {}" + (tree ? ", \"SkillTreeSavegameData\": {\"AllTimedSkills\": [" + timed + "], \"AllInstantSkills\": [" + instant + "]}" : ", \"SkillTreeSavegameData\": {\"AllSkills\": []}") + "}";

    [Fact]
    public void V35_converts_unspent_and_spent_points_per_factory_into_one_save_wide_amount()
    {
        // Both factories have 3.0 bought points but different skills and unspent points, so the
        // conversion rates can be told apart.
        var input = Payload(
            Factory35(1, 2.0, 3.0, Skills((1, 3)), Skills((3, 1), (2, 5))) + ", " +
            Factory35(2, 1.0, 3.0, Skills((2, 2)), Skills((1, 4))));

        var root = Run(new MigratorV35(), input);

        // One sum for the whole save, covering the unspent points and those spent on skills in
        // both factories.
        Same("""{"Amount": 85.0}""", root["SkillPointsSavegameData"]);
        // The rate depends on the factory: the same 3.0 bought points become 18.0 in factory 1 and
        // 11.0 in factory 2.
        Assert.Equal([18.0, 11.0], Factories(root).Select(f => (double)f!["TotalSkillPointsBoughtWithCashSavegameData"]!["Amount"]!));
        Assert.All(Factories(root), f => Assert.False(f!.AsObject().ContainsKey("SkillPointSavegameData") || f.AsObject().ContainsKey("TierSavegameData")));
    }

    [Fact]
    public void V35_counts_factory_five_without_reading_its_tree_and_fails_on_an_unknown_factory()
    {
        // This tree lacks the lists the step reads elsewhere, so the run succeeds only if factory
        // 5 is counted from its unspent points alone: 1.5 points become 9.0, six for each.
        var root = Run(new MigratorV35(), Payload(Factory35(5, 1.5, 0.0, "", "", tree: false)));
        Same("""{"Amount": 9.0}""", root["SkillPointsSavegameData"]);
        Same("""{"Amount": 0.0}""", Factories(root)[0]!["TotalSkillPointsBoughtWithCashSavegameData"]);

        // Factory 6 has no conversion, and the step fails rather than let its points vanish.
        Assert.Throws<MigrationException>(() => Run(new MigratorV35(), Payload(Factory35(6, 0, 0, "", ""))));
    }

    [Fact]
    public void V36_builds_the_save_wide_tree_with_68_skills_and_timed_skill_lists_per_factory()
    {
        // Factory 2 has timed skills in the new scheme, while factory 5 and event factory 1000
        // have none and must still get an empty list.
        var input = Payload("{\"Factory\": 2, \"SkillTreeSavegameData\": {}}, {\"Factory\": 5, \"SkillTreeSavegameData\": {}}", "\"SkillPointsSavegameData\": {\"Amount\": 85.0}",
            "{\"Factory\": 1000, \"SkillTreeSavegameData\": {}}");

        var root = Run(new MigratorV36(), input);

        var tree = root["SkillTreeSavegameData"]!;
        Same("""{"Amount": 85.0}""", tree["SkillPointsSavegameData"]);
        var ids = tree["AllSkills"]!.AsArray().Select(s => (int)s!["Id"]!).ToArray();
        Assert.Equal(68, ids.Length);
        // Checks the first and last id of each block. Three blocks of 18 and one of 14 make 68, so
        // the blocks begin at indexes 0, 18, 36 and 54.
        Assert.Equal([1001, 1018, 2001, 2018, 3001, 3018, 4001, 4014], new[] { ids[0], ids[17], ids[18], ids[35], ids[36], ids[53], ids[54], ids[67] });
        Same("""{"Id": 1001, "LevelSavegameData": {"Level": 0}}""", tree["AllSkills"]![0]);
        // The amount was moved into the tree, so it must not remain at the root as well.
        Assert.False(root.ContainsKey("SkillPointsSavegameData"));
        Same("""
            {"Factory": 2, "AllTimedSkillsSavegameData": {"AllTimedSkills": [
              {"SkillId": 2001, "ActiveTimedSavegameData": {"ExpirationTimeInTicks": 0}, "CooldownTimedSavegameData": {"ExpirationTimeInTicks": 0}},
              {"SkillId": 2002, "ActiveTimedSavegameData": {"ExpirationTimeInTicks": 0}, "CooldownTimedSavegameData": {"ExpirationTimeInTicks": 0}}]}}
            """, Factories(root)[0]);
        Same("""{"Factory": 5, "AllTimedSkillsSavegameData": {"AllTimedSkills": []}}""", Factories(root)[1]);
        Same("""{"Factory": 1000, "AllTimedSkillsSavegameData": {"AllTimedSkills": []}}""", root["AllFactoriesSavegameData"]!["AllEventFactories"]![0]);
    }

    /// <summary>
    /// The parameters set the three states that the tests vary. The two empty records at the end
    /// are there to be removed by the later steps.
    /// </summary>
    private static string Tutorials(int firstSkill, int useFirstSkill, int useLayout) =>
        "\"AllTutorialsSavegameData\": {\"UnlockFirstSkillTutorialSavegameData\": {\"TutorialState\": " + firstSkill + "}," +
        " \"UseFirstSkillTutorialSavegameData\": {\"TutorialState\": " + useFirstSkill + "}, \"UseRecipeLayoutTutorialSavegameData\": {\"TutorialState\": " + useLayout + "}," +
        " \"UnlockFirstSkillPointTutorialSavegameData\": {}, \"UnlockSecondTierTutorialSavegameData\": {}}";

    /// <summary>
    /// State 1 is the one that earns the flag; states 2 and 3 do not.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    public void V37_grants_the_update_reward_flag_only_where_the_skill_tree_was_still_locked(int firstSkill, bool owned)
    {
        var root = Run(new MigratorV37(), Payload("", Tutorials(firstSkill, 1, 1) + ", \"RegularRewardSavegameData\": {}"));
        Assert.Equal(owned, (bool)root["RegularRewardSavegameData"]!["SkillPointsUpdateOwnershipSavegameData"]!["IsPurchased"]!);
    }

    [Fact]
    public void V38_to_V41_add_points_reorganise_tutorials_and_extend_the_tree()
    {
        // The tree already holds skill 9001 at level 2, which shows how the chain treats an id
        // that it adds itself.
        var text = Payload("", Tutorials(3, 2, 3) + ", \"SkillTreeSavegameData\": {\"SkillPointsSavegameData\": {\"Amount\": 85.0}, \"AllSkills\": [{\"Id\": 9001, \"LevelSavegameData\": {\"Level\": 2}}]}");
        foreach (var migrator in new IMigrator[] { new MigratorV38(), new MigratorV39(), new MigratorV40(), new MigratorV41() }) text = migrator.Migrate(text);
        var root = JsonNode.Parse(text)!.AsObject();

        // The state 3 now sits on the skill tree tutorial, while the first-skill tutorials return
        // to state 1 and the layout tutorial keeps its 3. The two empty records are gone.
        Same("""
            {"UnlockFirstSkillTutorialSavegameData": {"TutorialState": 1}, "UseFirstSkillTutorialSavegameData": {"TutorialState": 1},
             "UseRecipeLayoutTutorialSavegameData": {"TutorialState": 3}, "BuySkillpointTutorialSavegameData": {"TutorialState": 1},
             "UnlockSkillTreeTutorialSavegameData": {"TutorialState": 3}}
            """, root["AllTutorialsSavegameData"]);
        // The points rise by 10, from 85.0 to 95.0. New skills are appended without a look at
        // existing ids, so 9001 appears twice: the old entry at level 2 and a new one at level 0.
        Same("""
            {"SkillPointsSavegameData": {"Amount": 95.0},
             "AllSkills": [{"Id": 9001, "LevelSavegameData": {"Level": 2}}, {"Id": 9001, "LevelSavegameData": {"Level": 0}},
                           {"Id": 9002, "LevelSavegameData": {"Level": 0}}, {"Id": 9003, "LevelSavegameData": {"Level": 0}}],
             "SkillTreeReset": {"IsPurchased": false}}
            """, root["SkillTreeSavegameData"]);
        // With the three states at 1 the new tutorial is 1 too, so its 3 above is derived from the
        // save and isn't a constant.
        Assert.Equal(1, (int)Run(new MigratorV39(), Payload("", Tutorials(1, 1, 1)))["AllTutorialsSavegameData"]!["UnlockSkillTreeTutorialSavegameData"]!["TutorialState"]!);
    }

    [Fact]
    public void V42_and_V43_treat_event_factories_like_main_factories()
    {
        var input = Payload("{\"Factory\": 1, \"SlotsSavegameData\": {\"WorkstationsSavegameData\": [{\"Slot\": 1}]}}", "",
            "{\"Factory\": 1000, \"SlotsSavegameData\": {\"WorkstationsSavegameData\": []}}");

        // The argument is evaluated first, so V42 runs before V43 as the version order demands.
        var root = Run(new MigratorV43(), new MigratorV42().Migrate(input));

        Same("""
            {"Factory": 1, "SlotsSavegameData": {"WorkstationsSavegameData": [{"Slot": 1, "ProductionOutputSavegameData": {"ResourceOutputs": []}}]},
             "ResearchTimeReduceSavegameData": {"WatchedAdsCountSavegameData": {"Count": 0}, "CooldownTimedSavegameData": {"ExpirationTimeInTicks": 0}},
             "IdleProductionOutputSavegameData": {"ResourceOutputs": []}}
            """, Factories(root)[0]);
        // An event factory without workstations gets the same factory-level records, and its empty
        // list stays empty.
        Same("""
            {"Factory": 1000, "SlotsSavegameData": {"WorkstationsSavegameData": []},
             "ResearchTimeReduceSavegameData": {"WatchedAdsCountSavegameData": {"Count": 0}, "CooldownTimedSavegameData": {"ExpirationTimeInTicks": 0}},
             "IdleProductionOutputSavegameData": {"ResourceOutputs": []}}
            """, root["AllFactoriesSavegameData"]!["AllEventFactories"]![0]);
    }

    /// <summary>
    /// Keeps the list order, so comparing with a range checks order as well as content.
    /// </summary>
    private static int[] QuestIds(JsonNode? factory) => [.. factory!["AllQuestsSavegameData"]!["AllQuestSavegames"]!.AsArray().Select(q => (int)q!["QuestId"]!)];

    [Fact]
    public void V44_gives_each_factory_the_quests_of_its_own_id()
    {
        var input = Payload("{\"Factory\": 1}, {\"Factory\": 2}, {\"Factory\": 3}, {\"Factory\": 4}, {\"Factory\": 5}", "", "{\"Factory\": 1003, \"AllQuestsSavegameData\": {\"Old\": 1}}");

        var root = Run(new MigratorV44(), input);

        // The second argument of Range is a count. Each main factory owns 20 consecutive ids, so
        // factory 3 starts at 2 * 20 + 1 = 41 and ends at 60.
        Assert.Equal([.. Enumerable.Range(41, 20)], QuestIds(Factories(root)[2]));
        Same("""{"QuestId": 41, "CurrentAmount": 0.0}""", Factories(root)[2]!["AllQuestsSavegameData"]!["AllQuestSavegames"]![0]);
        // Event factory 1003 has its own block, 1001 to 1020, and the quest record it already had
        // doesn't prevent the new list.
        Assert.Equal([.. Enumerable.Range(1001, 20)], QuestIds(root["AllFactoriesSavegameData"]!["AllEventFactories"]![0]));
    }

    [Fact]
    public void V44_follows_the_factory_ids_of_a_list_out_of_order_and_gives_a_factory_without_quests_an_empty_list()
    {
        // Factories 2 and 1 are swapped, so numbering by position would give the first entry
        // quests 1 to 20 instead of 21 to 40.
        var root = Run(new MigratorV44(), Payload("{\"Factory\": 2}, {\"Factory\": 1}, {\"Factory\": 3}, {\"Factory\": 4}, {\"Factory\": 5}, {\"Factory\": 6}"));

        var factories = Factories(root);
        Assert.Equal([.. Enumerable.Range(21, 20)], QuestIds(factories[0]));
        Assert.Equal([.. Enumerable.Range(1, 20)], QuestIds(factories[1]));
        // Factory 6 has no quests defined, and here that means an empty list and not a failure.
        Same("""{"Factory": 6, "AllQuestsSavegameData": {"AllQuestSavegames": []}}""", factories[5]);
        // The event factory list is required even when there is nothing to convert.
        Assert.Throws<MigrationException>(() => Run(new MigratorV44(), "{\"AllFactoriesSavegameData\": {\"AllFactories\": []}}"));
    }
}
