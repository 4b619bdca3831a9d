/*
 * Runs each migrator from V9 to V16 on saves assembled from string fragments and checks the
 * values, member names and list order that come out. Payload wraps factory fragments, with
 * optional root members, into a complete save, and Factories reads the factory list back from the
 * result. The other builders write one factory or list in the shape a given version expects, and
 * some also build the expected JSON. Each test feeds its migrator a fresh save instead of the
 * previous migrator's output, so the fragments must match the version they stand for.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration;
using _Scripts.Services.Savegame.Migration.Kit;
using _Scripts.Services.Savegame.Migration.Migrators;
using static Game.Tests.Savegame.Migration.MigrationTestKit;

namespace Game.Tests.Savegame.Migration;

public class MigratorsV9ToV16Tests
{
    /// <summary>
    /// The extra text holds root members without a trailing comma; the separator is added only when
    /// there is such text, so an empty value still gives valid JSON.
    /// </summary>
    private static string Payload(string factories, string extra = "") =>
        "{" + extra + (extra.Length > 0 ? ", " : "") + "\"AllFactoriesSavegameData\": {\"AllFactories\": [" + factories + "]}}";

    private static JsonArray Factories(JsonObject root) => root["AllFactoriesSavegameData"]!["AllFactories"]!.AsArray();

    /// <summary>
    /// Writes input and expected skills alike, so both sides of a comparison keep the same record
    /// layout.
    /// </summary>
    private static string Skills(params (int Skill, int Level)[] skills) => string.Join(", ",
        skills.Select(s => "{\"Skill\": " + s.Skill + ", \"LevelSavegameData\": {\"Level\": " + s.Level + "}}"));

    /// <summary>
    /// State 2 needs skills 1 and 2 both at level 5; a single one at 4 leaves it at 1. The third
    /// row sets skill 7 to 0 and still expects 2, so other skills do not count.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 9, 2)]
    [InlineData(5, 4, 9, 1)]
    [InlineData(5, 5, 0, 2)]
    public void V9_runs_the_second_tier_tutorial_when_factory_ones_tier_one_skills_are_maxed(int first, int second, int otherSkillLevel, int state)
    {
        var input = Payload("{\"Factory\": 1, \"SkillTreeSavegameData\": {\"AllSkills\": [" + Skills((1, first), (2, second), (7, otherSkillLevel)) + "], \"After\": 1}}", "\"AllTutorialsSavegameData\": {}");

        var root = Run(new MigratorV9(), input);

        Same("{\"UnlockSecondTierTutorialSavegameData\": {\"TutorialState\": " + state + "}, \"UseRecipeLayoutTutorialSavegameData\": {\"TutorialState\": 1}}", root["AllTutorialsSavegameData"]);
        // The old AllSkills list keeps its content under the name AllTimedSkills, while skills 3
        // and 4 are created at level 0 in a list of their own. The After member shows that
        // neighbours of the renamed list survive.
        Same("{\"Factory\": 1, \"SkillTreeSavegameData\": {\"AllTimedSkills\": [" + Skills((1, first), (2, second), (7, otherSkillLevel)) + "], \"After\": 1," +
             " \"AllInstantSkills\": [" + Skills((3, 0), (4, 0)) + "]}, \"TierSavegameData\": {\"LevelSavegameData\": {\"Level\": 1}}}", Factories(root)[0]);
    }

    private static string Factory10(int id, int slotLevel, string timed, string instant) =>
        "{\"Factory\": " + id + ", \"SlotsSavegameData\": {\"LevelSavegameData\": {\"Level\": " + slotLevel + "}}, \"SkillTreeSavegameData\": {\"AllTimedSkills\": [" + timed + "], \"AllInstantSkills\": [" + instant + "]}}";

    /// <summary>
    /// The two states default to 1, so a test that is not about tutorials can leave them out.
    /// </summary>
    private static string Version9(string factories, int chooseState = 1, int firstSkillState = 1) => Payload(factories,
        "\"AllTutorialsSavegameData\": {\"ChooseFactoryPanelSavegameData\": {\"TutorialState\": " + chooseState + "}, \"UnlockFirstSkillTutorialSavegameData\": {\"TutorialState\": " + firstSkillState + "}}," +
        " \"SuperCashSavegameData\": {\"Amount\": 5.0}, \"RegularRewardSavegameData\": {\"FreeSuperCashTimedSavegameData\": {}, \"VideoSuperCashTimedSavegameData\": {}}");

    [Fact]
    public void V10_counts_skill_levels_towards_the_factory_whose_cash_paid_for_them()
    {
        // Factory 1 holds 6 skill levels, factory 2 holds 11 and factory 4 holds 9. The totals
        // expected below are 11, 6 and 0, so they are not each factory's own sum. Together they
        // make 17, the levels of factories 1 and 2 without the 9 of factory 4.
        var input = Version9(
            Factory10(1, 3, Skills((1, 3), (2, 2)), Skills((3, 1), (4, 0))) + ", " +
            Factory10(2, 1, Skills((1, 4), (2, 5)), Skills((3, 0), (4, 2))) + ", " +
            Factory10(4, 1, Skills((1, 9)), ""));

        var root = Run(new MigratorV10(), input);

        var factories = Factories(root);
        Assert.Equal([11.0, 6.0, 0.0], factories.Select(f => (double)f!["TotalSkillPointsBoughtWithCashSavegameData"]!["Amount"]!));
        Assert.All(factories, f => Same("""{"Amount": 0.0}""", f!["SkillPointSavegameData"]));
        // The cast to double above would also accept a plain 11, so the rendered text is searched
        // to make sure the amount is written with its decimal part.
        Assert.Contains("\"Amount\": 11.0", Render(root));
        Same("""{"Amount": 25.0}""", root["SuperCashSavegameData"]);
        // The video reward is removed, while the free one beside it stays.
        Same("""{"FreeSuperCashTimedSavegameData": {}}""", root["RegularRewardSavegameData"]);
        Same("""{"IsPurchased": false}""", root["StarterPackageOwnershipSavegameData"]);
        // Skill 5 is not among the skills 1 to 4 used above, and V10 must throw instead of
        // ignoring its level.
        Assert.Throws<MigrationException>(() => Run(new MigratorV10(), Version9(Factory10(1, 3, Skills((5, 1)), ""))));
    }

    private static string Render(JsonNode node) => MigrationDocument.Render(node);

    /// <summary>
    /// The second column is the starting state of both existing tutorials, and the last four are
    /// the expected states. Slot level 4 with state 1 gives 3, 2, 2, 1. At slot level 5 the rating
    /// tutorial is still 3, but the other two are not moved on. The last column equals the starting
    /// state in each row, not the moved one.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 1, 1, 1, 1)]
    [InlineData(4, 1, 3, 2, 2, 1)]
    [InlineData(5, 1, 3, 1, 1, 1)]
    // A finished tutorial stays finished: only one that has not begun is moved on.
    [InlineData(4, 3, 3, 3, 3, 3)]
    public void V10_moves_tutorials_on_for_players_at_slot_level_four(int slotLevel, int before, int rateUs, int choose, int firstSkill, int firstSkillPoint)
    {
        var root = Run(new MigratorV10(), Version9(Factory10(1, slotLevel, "", ""), before, before));

        var tutorials = root["AllTutorialsSavegameData"]!;
        Assert.Equal(
            [rateUs, choose, firstSkill, firstSkillPoint],
            new[] { "RateUsTutorialSavegameData", "ChooseFactoryPanelSavegameData", "UnlockFirstSkillTutorialSavegameData", "UnlockFirstSkillPointTutorialSavegameData" }
                .Select(k => (int)tutorials[k]!["TutorialState"]!));
        // These four tutorials are absent from the input and begin at 1 whatever the slot level or
        // the earlier states.
        Assert.All(new[] { "RecipeUpgradesButtonTutorialArrowSavegameData", "DrillRecipeUpgradeTutorialSavegameData", "SkipThirdRecipeResearchTutorialSavegameData", "UnlockSuperCashFeaturesTutorialSavegameData" },
            k => Assert.Equal(1, (int)tutorials[k]!["TutorialState"]!));
    }

    /// <summary>
    /// The flag is spelled out by hand because a C# bool turns into True or False, which JSON does
    /// not accept.
    /// </summary>
    private static string RecipeFactory(int id, params (int Output, bool Purchased)[] recipes) =>
        "{\"Factory\": " + id + ", \"AllRecipesSavegameData\": {\"AllRecipes\": [" + string.Join(", ",
            recipes.Select(r => "{\"Output\": " + r.Output + ", \"OwnershipSavegameData\": {\"IsPurchased\": " + (r.Purchased ? "true" : "false") + "}}")) + "]}}";

    [Fact]
    public void V11_marks_the_recipe_upgrade_tutorials_done_when_the_first_drill_recipe_found_is_owned()
    {
        // The recipe with output 2 is passed over and the one with output 4 decides. It is owned,
        // so four tutorial records are added to the empty object, all at state 3.
        var owned = Run(new MigratorV11(), Payload(RecipeFactory(1, (2, true), (4, true)), "\"AllTutorialsSavegameData\": {}"));
        Assert.Equal(4, owned["AllTutorialsSavegameData"]!.AsObject().Count(p => (int)p.Value!["TutorialState"]! == 3));

        // The search stops at the first recipe with output 4. Factory 1 does not own it, so
        // nothing is written, although factory 2 does own the same recipe.
        var firstDecides = Run(new MigratorV11(), Payload(RecipeFactory(1, (4, false)) + ", " + RecipeFactory(2, (4, true)), "\"AllTutorialsSavegameData\": {}"));
        Same("{}", firstDecides["AllTutorialsSavegameData"]);

        // Without any drill recipe the tutorials object is not even needed.
        Run(new MigratorV11(), Payload(RecipeFactory(1, (2, true))));
    }

    /// <summary>
    /// A panel tutorial that has merely begun, at 2, already counts for the map tutorial and gives
    /// 3; only state 1 leaves it at 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 3)]
    [InlineData(3, 3)]
    public void V12_adds_the_production_rate_the_map_tutorial_and_factory_twos_marker(int choose, int enterMap)
    {
        // Factory 1 starts with an idle cash object holding an outdated member and factory 2 with
        // none. Both must end with the same new object, so the old content is replaced and not
        // merged.
        var input = Payload("{\"Factory\": 1, \"IdleCashCalculationSavegameData\": {\"Old\": 1}}, {\"Factory\": 2}",
            "\"AllTutorialsSavegameData\": {\"ChooseFactoryPanelSavegameData\": {\"TutorialState\": " + choose + "}}");

        var root = Run(new MigratorV12(), input);

        Assert.Equal(enterMap, (int)root["AllTutorialsSavegameData"]!["EnterMapOnceTutorialSavegameData"]!["TutorialState"]!);
        Same("""{"Factory": 1, "IdleCashCalculationSavegameData": {"FactoryProductionPerMinute": 0.0}}""", Factories(root)[0]);
        Same("""{"Factory": 2, "IdleCashCalculationSavegameData": {"FactoryProductionPerMinute": 0.0}, "BalancingChangeFactory2Migrator12SavegameData": {"BalancingChangeFixApplied": false}}""", Factories(root)[1]);
    }

    [Fact]
    public void V13_sells_back_factory_four_bought_too_early_and_compensates_factory_three()
    {
        // Factory 3 comes first and factory 4 last, so the migrator has to find them by id. The
        // open text goes after the factory list and must begin with a comma when it is not empty.
        string Input(bool owned, string open) => "{\"AllFactoriesSavegameData\": {\"AllFactories\": [" +
            "{\"Factory\": 3, \"CashSavegameData\": {\"Amount\": 100.0}}, {\"Factory\": 1, \"CashSavegameData\": {\"Amount\": 1.0}}," +
            " {\"Factory\": 4, \"OwnershipSavegameData\": {\"IsPurchased\": " + (owned ? "true" : "false") + "}}]" + open + "}}";

        var root = Run(new MigratorV13(), Input(true, ", \"OpenFactorySavegameData\": {\"LastOpenFactory\": 4}"));

        // Factory 3's 100 grows by 1.5e15 to 1500000000000100, which a double still holds exactly.
        // Factory 4 loses its ownership, so the last open factory must also go back from 4 to 3.
        Same("""
            {"AllFactories": [{"Factory": 3, "CashSavegameData": {"Amount": 1500000000000100.0}}, {"Factory": 1, "CashSavegameData": {"Amount": 1.0}},
                              {"Factory": 4, "OwnershipSavegameData": {"IsPurchased": false}}],
             "OpenFactorySavegameData": {"LastOpenFactory": 3}}
            """, root["AllFactoriesSavegameData"]);
        // When factory 4 is not owned the save passes through unchanged, even without a record of
        // the last open factory.
        Same(Input(false, ""), Run(new MigratorV13(), Input(false, "")));
    }

    /// <summary>
    /// The recipe list starts empty, so what the tests find in it afterwards was put there by the
    /// migrator.
    /// </summary>
    private static string Factory14(int id) =>
        "{\"Factory\": " + id + ", \"AllRecipeCategoriesSavegameData\": {\"AllRecipeCategories\": [{\"CategoryResource\": 1, \"IsPurchased\": true}]}," +
        " \"AllRecipesSavegameData\": {\"AllRecipes\": []}, \"SlotsSavegameData\": {\"WorkstationsSavegameData\": [{\"ActiveRecipeSavegameData\": {\"RecipeOutputResource\": 2}}]}}";

    private const string Version13Extras = "\"RegularRewardSavegameData\": {}, \"SuperCashSavegameData\": {\"Amount\": 12.5}";

    [Fact]
    public void V14_makes_factory_four_the_sport_factory_appends_factory_five_and_multiplies_super_cash()
    {
        // V14 takes its time from a clock, and a fixed one keeps the result the same on each run.
        var root = Run(new MigratorV14(new FixedClock(Now, Now)), Payload(Factory14(1) + ", " + Factory14(4), Version13Extras));

        var factories = Factories(root);
        Assert.Equal([1, 4, 5], factories.Select(f => (int)f!["Factory"]!));
        var sport = factories[1]!;
        // The existing category 1 stays in front and the five sport categories follow it.
        Assert.Equal([1, 73, 78, 83, 88, 93], sport["AllRecipeCategoriesSavegameData"]!["AllRecipeCategories"]!.AsArray().Select(c => (int)c!["CategoryResource"]!));
        var recipes = sport["AllRecipesSavegameData"]!["AllRecipes"]!.AsArray();
        Assert.Equal(19, recipes.Count);
        Same("""{"Output": 74, "RecipeUpgradeSavegameData": {"RecipeUpgradeLevel": 1}, "OwnershipSavegameData": {"IsPurchased": true}}""", recipes[0]);
        // The active recipe changes from 2 to 74, the first recipe in the new list. Factory 1
        // keeps its 2 in the next check, so the switch is limited to factory 4.
        Assert.Equal(74, (int)sport["SlotsSavegameData"]!["WorkstationsSavegameData"]![0]!["ActiveRecipeSavegameData"]!["RecipeOutputResource"]!);
        Assert.Equal(2, (int)factories[0]!["SlotsSavegameData"]!["WorkstationsSavegameData"]![0]!["ActiveRecipeSavegameData"]!["RecipeOutputResource"]!);
        // 12.5 becomes 125.0, a factor of ten; the fractional start shows that the amount is not
        // cut to a whole number first.
        Same("""{"Amount": 125.0}""", root["SuperCashSavegameData"]);
        Same("""{"LikeUsOnFacebookRewardSavegameData": {"IsPurchased": false}, "LikeUsOnFacebookPanelOpenedSavegameData": {"IsPurchased": false}}""", root["RegularRewardSavegameData"]);

        var five = factories[2]!.AsObject();
        // The sequence comparison also fixes the order of the members, so adding, dropping or
        // moving one in the new factory fails here.
        Assert.Equal(
            ["Factory", "AllRecipeCategoriesSavegameData", "AllRecipesSavegameData", "WarehouseSavegameData", "SlotsSavegameData", "MarketSavegameData", "CashSavegameData",
             "SkillPointSavegameData", "TotalSkillPointsBoughtWithCashSavegameData", "FactorySessionSavegameData", "OwnershipSavegameData", "FactoryIdleCashSavegameData",
             "FactorySalesModifierListSavegameData", "SkillTreeSavegameData", "TierSavegameData", "IdleCashCalculationSavegameData", "BalancingChangeFactory2Migrator12SavegameData"],
            five.Select(p => p.Key));
        Same("""{"FactoryProductionPerMinute": 0}""", five["IdleCashCalculationSavegameData"]);
        // The marker is already true in the new factory, unlike the false that V12 writes for
        // factory 2.
        Same("""{"BalancingChangeFixApplied": true}""", five["BalancingChangeFactory2Migrator12SavegameData"]);
        Assert.Equal([1, 2, 3, 4], five["SkillTreeSavegameData"]!["AllSkills"]!.AsArray().Select(s => (int)s!["Skill"]!));
        Same("""{"Amount": 10.0}""", five["MarketSavegameData"]!["CashSavegameData"]);
        Assert.Single(five["SlotsSavegameData"]!["WorkstationsSavegameData"]!.AsArray());
    }

    [Fact]
    public void V14_does_not_append_a_second_factory_five()
    {
        // Factory 5 stands first here, so the check for an existing one must search the whole
        // list. The order 5, 1 stays and nothing is appended.
        var root = Run(new MigratorV14(new FixedClock(Now, Now)), Payload(Factory14(5) + ", " + Factory14(1), Version13Extras));

        Assert.Equal([5, 1], Factories(root).Select(f => (int)f!["Factory"]!));
    }

    [Fact]
    public void V15_and_V16_add_the_display_records_and_the_new_locked_content_of_factories_one_to_four()
    {
        // The record already exists with 5 ticks, and the expected 0 shows that V15 overwrites it
        // instead of only filling a gap.
        var v15 = Run(new MigratorV15(), Payload("{\"Factory\": 1}", "\"StarterPackageDisplayedLastTimeSavegameData\": {\"ExpirationTimeInTicks\": 5}"));
        Same("""{"ExpirationTimeInTicks": 0}""", v15["StarterPackageDisplayedLastTimeSavegameData"]);
        Same("""{"Factory": 1, "SkillTreeVisitedAtLeastOnceSavegameData": {"IsPurchased": false}}""", Factories(v15)[0]);

        var v16 = Run(new MigratorV16(), Payload(Factory14(2) + ", " + Factory14(5)));
        var automotive = Factories(v16)[0]!;
        Same("""[{"CategoryResource": 1, "IsPurchased": true}, {"CategoryResource": 104, "IsPurchased": false}]""", automotive["AllRecipeCategoriesSavegameData"]!["AllRecipeCategories"]);
        // The added recipes skip 104 because that number is used for the new category above.
        Assert.Equal([103, 105, 106, 107, 108], automotive["AllRecipesSavegameData"]!["AllRecipes"]!.AsArray().Select(r => (int)r!["Output"]!));
        Same("""{"Output": 103, "RecipeUpgradeSavegameData": {"RecipeUpgradeLevel": 1}, "OwnershipSavegameData": {"IsPurchased": false}}""", automotive["AllRecipesSavegameData"]!["AllRecipes"]![0]);
        // Factory 5 lies outside the range one to four and must come out exactly as it went in.
        Same(Factory14(5), Factories(v16)[1]);
    }
}
