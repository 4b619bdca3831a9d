/*
 * Checks the savegame migrators for versions 114 to 119, which rework factories, districts,
 * tutorials and super worker selections. Tests build a payload as text or as JSON nodes, pass it
 * through one migrator with Run, and compare parts of the result with Same. The V115 tests share a
 * pipeline: V114Factory supplies a factory covering many cases, V114Payload wraps it into a save,
 * and Clean renders and migrates that save. Single tests replace or damage one piece of it to
 * isolate a rule. Theories pin down the rounding, capping and conversion limits.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration;
using _Scripts.Services.Savegame.Migration.Kit;
using _Scripts.Services.Savegame.Migration.Migrators;
using static Game.Tests.Savegame.Migration.MigrationTestKit;

namespace Game.Tests.Savegame.Migration;

public class MigratorsV114ToV119Tests
{
    /// <summary>
    /// The order matters, because it fixes which recipes a factory receives: the factory at index i
    /// gets outputs 181 + 2i and 182 + 2i. Factory 11 at index 1 gets 183 and 184, and factory 65
    /// at index 35 gets 251 and 252.
    /// </summary>
    private static readonly int[] RegularFactoryIds =
        [1, 11, 12, 13, 14, 15, 2, 21, 22, 23, 24, 25, 3, 31, 32, 33, 34, 35, 4, 41, 42, 43, 44, 45, 5, 51, 52, 53, 54, 55, 6, 61, 62, 63, 64, 65];

    [Fact]
    public void V114_appends_two_unbought_recipes_to_each_regular_factory()
    {
        var main = new JsonArray();
        // Reversed so the payload order differs from the id table. Factory 65 then comes first but
        // must still get 251 and 252, which shows that recipes are assigned by id and not by
        // position.
        foreach (var id in RegularFactoryIds.Reverse())
            main.Append(Node.Obj(("Factory", Node.Int(id)), ("AllRecipesSavegameData", Node.Obj(("AllRecipes", Node.Arr(Node.Obj(("Output", Node.Int(181)))))))));
        var payload = Node.Obj(("AllFactoriesSavegameData", Node.Obj(("AllFactories", main), ("AllEventFactories", Node.Arr(Node.Obj(("Factory", Node.Int(1000))))))));

        var output = Run(new MigratorV114(), MigrationDocument.Render(payload))["AllFactoriesSavegameData"]!;

        // Single makes the lookup fail if a factory is lost or duplicated by the migration.
        JsonArray RecipesOf(int id) =>
            output["AllFactories"]!.AsArray().Single(f => (int)f!["Factory"]! == id)!["AllRecipesSavegameData"]!["AllRecipes"]!.AsArray();
        // Each factory starts with a recipe of output 181, so factory 1 ends with 181 twice: the
        // new recipes are appended without a check for existing ones.
        Assert.Equal([181, 181, 182], RecipesOf(1).Select(r => (int)r!["Output"]!));
        Assert.Equal([181, 183, 184], RecipesOf(11).Select(r => (int)r!["Output"]!));
        Assert.Equal([181, 251, 252], RecipesOf(65).Select(r => (int)r!["Output"]!));
        Assert.Equal([181, 229, 230], RecipesOf(5).Select(r => (int)r!["Output"]!));
        // Factory 2 is at index 6 of the id table, hence 181 + 12 = 193. Element 0 is the recipe
        // it started with, so the first appended one is element 1.
        Same("""
            {"Output": 193, "RecipeUpgradeSavegameData": {"RecipeUpgradeLevel": 1, "IsUpgrading": false, "RecipeUpgradeTimedSavegameData": {"ExpirationTimeInTicks": 0}},
             "OwnershipSavegameData": {"IsPurchased": false}}
            """, RecipesOf(2)[1]);
        // The event factory has no recipe list at all, and the step neither fails on it nor adds
        // one.
        Same("""[{"Factory": 1000}]""", output["AllEventFactories"]);

        // Because of the reversed order this drops factory 65. The array still belongs to the
        // payload, so rendering it again yields a save with one regular factory missing, which the
        // step must reject.
        main.RemoveAt(0);
        Assert.Throws<MigrationException>(() => new MigratorV114().Migrate(MigrationDocument.Render(payload)));
    }

    /// <summary>
    /// Parsed anew on each call, since tests modify the result and a JSON node can have only one
    /// parent. The recipes differ in which optional members they carry, and the three workstation
    /// records hold just the plain maximum level, neither maximum, and both.
    /// </summary>
    private static JsonObject V114Factory() => JsonNode.Parse("""
        {"Factory": 1,
         "AllRecipesSavegameData": {"AllRecipes": [
           {"Output": 2, "RecipeUpgradeSavegameData": {"RecipeUpgradeLevel": 2}},
           {"Output": 3, "HasPurchasedOnceSavegameData": {"IsPurchased": true}, "RecipeUpgradeSavegameData": {"RecipeUpgradeTimedSavegameData": {"ExpirationTimeInTicks": 5}}}]},
         "SlotsSavegameData": {
           "WorkstationsSavegameData": [{"Slot": 1, "ActiveRecipeSavegameData": {}, "ChooseOutputStorageSavegameData": {}, "ReimportOutpuStorageSavegameData": {}, "SuperWorkerId": -1, "LevelSavegameData": {"Level": 3}}],
           "WorkstationsRecordSavegameData": [
             {"Slot": 1, "MaxReachedLevelSavegameData": {"Level": 7}},
             {"Slot": 2},
             {"Slot": 3, "MaxReachedSuperCashRewardLevelSavegameData": {"Level": 4}, "MaxReachedLevelSavegameData": {"Level": 9}}]},
         "PrestigeSavegameData": {"PrestigeCurrencySavegameData": {"Amount": 1.0}, "SalvageCount": {"Count": 2}, "PrestigeLevelSavegameData": {"Level": 1}},
         "BalancingChangeFactory2Migrator12SavegameData": {"BalancingChangeFixApplied": 0.0},
         "StarterPackageOwnershipSavegameData": {"IsPurchased": true},
         "ResearchTimeReduceSavegameData": {}}
        """)!.AsObject();

    /// <summary>
    /// Omitted arguments fall back to a valid skill tree and a complete factory, so a test passes
    /// only the piece it varies. A node passed in must not already belong to another tree.
    /// </summary>
    private static JsonObject V114Payload(JsonObject? skillTree = null, JsonObject? eventFactory = null) => Node.Obj(
        ("SkillTreeSavegameData", skillTree ?? Node.Obj(("SkillTreeReset", Node.Ownership(true)))),
        ("AllEventStarterPacksSavegameData", Node.Obj()),
        ("StatisticsSavegameData", Node.Obj()),
        ("AllTutorialsSavegameData", Node.Obj(("ChooseOutputTutorialSavegameData", Node.Tutorial(3)), ("UnlockRecipesAfterReimportTutorialSavegameData", Node.Tutorial(1)), ("KeepTutorialSavegameData", Node.Tutorial(2)))),
        ("AllFactoriesSavegameData", Node.Obj(("AllFactories", Node.Arr(V114Factory())), ("AllEventFactories", Node.Arr(eventFactory ?? V114Factory())))));

    /// <summary>
    /// Renders to text first, so the migrator works on its own parsed copy and the node tree built
    /// by the test stays unchanged.
    /// </summary>
    private static JsonObject Clean(JsonObject payload) => Run(new MigratorV115(), MigrationDocument.Render(payload));

    [Fact]
    public void V115_cleans_regular_and_event_factories_alike()
    {
        var eventFactory = V114Factory();
        // Only the event factory lacks this record, which lets the test show that the step creates
        // it with false as well as converting an existing one.
        eventFactory.Remove("BalancingChangeFactory2Migrator12SavegameData");
        var output = Clean(V114Payload(eventFactory: eventFactory));

        var factory = output["AllFactoriesSavegameData"]!["AllFactories"]![0]!;
        // Missing members get defaults, a timer of 0 and a purchase flag of false, while values
        // already present, such as the 5 ticks and the true flag, are kept. The missing upgrade
        // level of the second recipe is not filled in.
        Same("""
            [{"Output": 2, "RecipeUpgradeSavegameData": {"RecipeUpgradeLevel": 2, "RecipeUpgradeTimedSavegameData": {"ExpirationTimeInTicks": 0}}, "HasPurchasedOnceSavegameData": {"IsPurchased": false}},
             {"Output": 3, "HasPurchasedOnceSavegameData": {"IsPurchased": true}, "RecipeUpgradeSavegameData": {"RecipeUpgradeTimedSavegameData": {"ExpirationTimeInTicks": 5}}}]
            """, factory["AllRecipesSavegameData"]!["AllRecipes"]);
        Same("""[{"Slot": 1, "LevelSavegameData": {"Level": 3}}]""", factory["SlotsSavegameData"]!["WorkstationsSavegameData"]);
        // The super cash level is kept if the record has one, otherwise taken from the plain
        // maximum, otherwise set to 1. Slot 1 therefore gets 7, slot 2 gets 1, and slot 3 keeps 4
        // although its plain maximum was 9.
        Same("""
            [{"Slot": 1, "MaxReachedSuperCashRewardLevelSavegameData": {"Level": 7}},
             {"Slot": 2, "MaxReachedSuperCashRewardLevelSavegameData": {"Level": 1}},
             {"Slot": 3, "MaxReachedSuperCashRewardLevelSavegameData": {"Level": 4}}]
            """, factory["SlotsSavegameData"]!["WorkstationsRecordSavegameData"]);
        Same("""{"PrestigeLevelSavegameData": {"Level": 1}}""", factory["PrestigeSavegameData"]);
        Same("""{"BalancingChangeFixApplied": false}""", factory["BalancingChangeFactory2Migrator12SavegameData"]);
        Assert.False(factory.AsObject().ContainsKey("StarterPackageOwnershipSavegameData"));
        Assert.False(factory.AsObject().ContainsKey("ResearchTimeReduceSavegameData"));

        var cleanedEvent = output["AllFactoriesSavegameData"]!["AllEventFactories"]![0]!;
        Same("""{"BalancingChangeFixApplied": false}""", cleanedEvent["BalancingChangeFactory2Migrator12SavegameData"]);
        // Both factories started with identical slots, so equal results show that event factories
        // go through the same slot cleanup.
        Same(factory["SlotsSavegameData"]!.ToJsonString(), cleanedEvent["SlotsSavegameData"]);
    }

    [Fact]
    public void V115_fixes_payload_flags_and_drops_gone_features_and_obsolete_tutorials()
    {
        // The default payload carries the two features to be dropped, two obsolete tutorials and
        // one to keep, but no trophy rework flag, so the false flag asserted first was added by
        // the step.
        var output = Clean(V114Payload());

        Same("""{"IsPurchased": false}""", output["HasSeenGlobalTrophyReworkPanelOwnershipSavegameData"]);
        Same("""{"SkillTreeResetData": {"IsPurchased": true}}""", output["SkillTreeSavegameData"]);
        Assert.False(output.ContainsKey("AllEventStarterPacksSavegameData"));
        Assert.False(output.ContainsKey("StatisticsSavegameData"));
        Same("""{"KeepTutorialSavegameData": {"TutorialState": 2}}""", output["AllTutorialsSavegameData"]);
    }

    /// <summary>
    /// Pairs of skill tree before and after. An existing SkillTreeResetData wins over the old
    /// member, which is removed; otherwise the old value moves to the new name, and with neither
    /// the flag becomes false. An old member that is a plain number is left in place, and the new
    /// one is added as false.
    /// </summary>
    public static TheoryData<string, string> SkillTreeResets => new()
    {
        { """{"SkillTreeResetData": {"IsPurchased": true}, "SkillTreeReset": {"IsPurchased": false}}""", """{"SkillTreeResetData": {"IsPurchased": true}}""" },
        { """{"SkillTreeReset": {"IsPurchased": false}}""", """{"SkillTreeResetData": {"IsPurchased": false}}""" },
        { """{}""", """{"SkillTreeResetData": {"IsPurchased": false}}""" },
        { """{"SkillTreeReset": 1}""", """{"SkillTreeReset": 1, "SkillTreeResetData": {"IsPurchased": false}}""" },
    };

    [Theory]
    [MemberData(nameof(SkillTreeResets))]
    public void V115_renames_the_skill_tree_reset(string skillTree, string expected)
    {
        Same(expected, Clean(V114Payload(skillTree: JsonNode.Parse(skillTree)!.AsObject()))["SkillTreeSavegameData"]);
    }

    /// <summary>
    /// The stored value may be a bool or a number. Zero becomes false and any other number tried
    /// here true, including 2, so the conversion is not a comparison with 1.
    /// </summary>
    [Theory]
    [InlineData("true", true)]
    [InlineData("false", false)]
    [InlineData("1.0", true)]
    [InlineData("0.0", false)]
    [InlineData("2", true)]
    public void V115_stores_the_balancing_change_flag_as_a_bool(string stored, bool expected)
    {
        var factory = V114Factory();
        factory["BalancingChangeFactory2Migrator12SavegameData"] = JsonNode.Parse("{\"BalancingChangeFixApplied\": " + stored + "}");
        var output = Clean(V114Payload(eventFactory: factory));

        Assert.Equal(expected, (bool)output["AllFactoriesSavegameData"]!["AllEventFactories"]![0]!["BalancingChangeFactory2Migrator12SavegameData"]!["BalancingChangeFixApplied"]!);
    }

    [Fact]
    public void V115_fails_on_a_recipe_without_upgrade_data_or_a_reset_without_its_flag()
    {
        // Only the event factory is damaged; the regular one stays complete, so the exception must
        // come from the event list.
        var factory = V114Factory();
        factory["AllRecipesSavegameData"]!["AllRecipes"]![0]!.AsObject().Remove("RecipeUpgradeSavegameData");
        Assert.Throws<MigrationException>(() => Clean(V114Payload(eventFactory: factory)));
        // An old reset that is an object must contain its flag, so an empty one throws, unlike the
        // plain number in SkillTreeResets, which is tolerated.
        Assert.Throws<MigrationException>(() => Clean(V114Payload(skillTree: Node.Obj(("SkillTreeReset", Node.Obj())))));
    }

    /// <summary>
    /// Below 2300 the level is multiplied by 1.3, rounded down and capped at 2400: 3 gives 3.9 and
    /// stays 3, 1846 gives 2399.8 and becomes 2399, 1847 gives 2401.1 and becomes 2400. From 2300
    /// on the level is unchanged, so a high level is never lowered to the cap.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(10, 13)]
    [InlineData(1000, 1300)]
    [InlineData(1846, 2399)]
    [InlineData(1847, 2400)]
    [InlineData(2299, 2400)]
    [InlineData(2300, 2300)]
    [InlineData(2500, 2500)]
    public void V116_rescales_warehouse_and_market_levels_by_1_3_capped(int level, int expected)
    {
        // These buildings have no MaxReachedLevelSavegameData, so the step must also accept a
        // building that never recorded one.
        var factory = "{\"WarehouseSavegameData\": {\"LevelSavegameData\": {\"Level\": " + level + "}}, \"MarketSavegameData\": {\"LevelSavegameData\": {\"Level\": " + level + "}}}";
        var output = Run(new MigratorV116(), "{\"AllFactoriesSavegameData\": {\"AllFactories\": [" + factory + "], \"AllEventFactories\": [" + factory + "]}}");

        foreach (var list in new[] { "AllFactories", "AllEventFactories" })
        foreach (var building in new[] { "WarehouseSavegameData", "MarketSavegameData" })
            Same("{\"Level\": " + expected + "}", output["AllFactoriesSavegameData"]![list]![0]![building]!["LevelSavegameData"]);
    }

    /// <summary>
    /// The highest level follows the same rule as the level, each from its own value: 10 and 20
    /// become 13 and 26, while 2300 and 2350 are both past the scaled range and stay. Scaling the
    /// level alone would leave it at 13 above a recorded maximum of 10.
    /// </summary>
    [Theory]
    // level, highest level reached, both after the rescale
    [InlineData(10, 10, 13, 13)]
    [InlineData(10, 20, 13, 26)]
    [InlineData(2300, 2350, 2300, 2350)]
    public void V116_rescales_the_highest_level_reached_with_the_level_so_no_big_upgrade_is_paid_twice(int level, int maxReached, int expectedLevel, int expectedMax)
    {
        var building = "{\"LevelSavegameData\": {\"Level\": " + level + "}, \"MaxReachedLevelSavegameData\": {\"Level\": " + maxReached + "}}";
        var factory = "{\"WarehouseSavegameData\": " + building + ", \"MarketSavegameData\": " + building + "}";
        var output = Run(new MigratorV116(), "{\"AllFactoriesSavegameData\": {\"AllFactories\": [" + factory + "], \"AllEventFactories\": []}}");

        foreach (var name in new[] { "WarehouseSavegameData", "MarketSavegameData" })
        {
            Same("{\"Level\": " + expectedLevel + "}", output["AllFactoriesSavegameData"]!["AllFactories"]![0]![name]!["LevelSavegameData"]);
            Same("{\"Level\": " + expectedMax + "}", output["AllFactoriesSavegameData"]!["AllFactories"]![0]![name]!["MaxReachedLevelSavegameData"]);
        }
    }

    [Fact]
    public void V117_removes_the_claimed_chest_flag_from_every_barrier()
    {
        // Barrier 2 never had the flag and must pass through unchanged, so its absence is no
        // error. The same text serves both factory lists.
        var barriers = """{"AllBarriersSavegameData": {"AllBarriers": [{"BarrierId": 1, "HasClaimedChestRewardOwnershipSavegameData": {"IsPurchased": true}}, {"BarrierId": 2}]}}""";
        var output = Run(new MigratorV117(), "{\"AllFactoriesSavegameData\": {\"AllFactories\": [" + barriers + "], \"AllEventFactories\": [" + barriers + "]}}");

        foreach (var list in new[] { "AllFactories", "AllEventFactories" })
            Same("""[{"BarrierId": 1}, {"BarrierId": 2}]""", output["AllFactoriesSavegameData"]![list]![0]!["AllBarriersSavegameData"]!["AllBarriers"]);
    }

    /// <summary>
    /// The step subtracts a fixed 34 points and stops at zero: 100 becomes 66, while 20 - 34 = -14
    /// becomes 0. A percentage cut would not bring 20 to 0.
    /// </summary>
    [Theory]
    [InlineData(20.0, 0.0)]
    [InlineData(100.0, 66.0)]
    public void V118_lowers_only_the_general_district_s_bought_skill_points_not_below_zero(double amount, double expected)
    {
        // District 1 is the one to lower and stands second, so selection must go by id; district 2
        // must keep its 100. The amount is spliced in with FormatDouble, which also formats the
        // expected value.
        var output = Run(new MigratorV118(), """{"AllDistrictsSavegameData": {"AllDistricts": [{"DistrictId": 2, "TotalSkillPointsBoughtWithCashSavegameData": {"Amount": 100.0}}, {"DistrictId": 1, "TotalSkillPointsBoughtWithCashSavegameData": {"Amount": """
            + MigrationDocument.FormatDouble(amount) + "}}]}}");

        Same("{\"Amount\": " + MigrationDocument.FormatDouble(expected) + "}", output["AllDistrictsSavegameData"]!["AllDistricts"]![1]!["TotalSkillPointsBoughtWithCashSavegameData"]);
        Same("""{"Amount": 100.0}""", output["AllDistrictsSavegameData"]!["AllDistricts"]![0]!["TotalSkillPointsBoughtWithCashSavegameData"]);
        // Without district 1 there is nothing to lower, and the step throws instead of skipping.
        Assert.Throws<MigrationException>(() => new MigratorV118().Migrate("""{"AllDistrictsSavegameData": {"AllDistricts": [{"DistrictId": 2}]}}"""));
    }

    [Fact]
    public void V119_replaces_the_daily_deal_selections()
    {
        // Only the common selection exists beforehand. The step must discard its old content
        // entirely and create the rare selection from nothing.
        var output = Run(new MigratorV119(), """{"SuperWorkerFeatureSavegameData": {"CommonDailyDealSuperWorkerSelectionSavegameData": {"Old": 1}}}""");

        Same("""
            {"CommonDailyDealSuperWorkerSelectionSavegameData": {"SuperWorkerId": 1, "ChestType": 10, "LastSelectionUpdateTimeStampSavegameData": {"TimeInTicks": 0}, "OwnershipSavegameData": {"IsPurchased": false}},
             "RareDailyDealSuperWorkerSelectionSavegameData": {"SuperWorkerId": 9, "ChestType": 11, "LastSelectionUpdateTimeStampSavegameData": {"TimeInTicks": 0}, "OwnershipSavegameData": {"IsPurchased": false}}}
            """, output["SuperWorkerFeatureSavegameData"]);
    }
}
