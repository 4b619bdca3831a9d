/*
 * Tests the savegame migrators for versions 4 to 8, the steps that reshape purchases, currencies,
 * managers, recipes and the factory list. Each test writes a partial save as JSON text, passes it
 * through one migrator with Run and compares parts of the returned root with expected JSON. The
 * builders ending in 7 and 8 produce factories with the members that the V7 and V8 tests need, so
 * they aren't interchangeable. V8 also takes a clock, which is fixed here because the migrator
 * writes timestamps into the save.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration;
using _Scripts.Services.Savegame.Migration.Migrators;
using static Game.Tests.Savegame.Migration.MigrationTestKit;

namespace Game.Tests.Savegame.Migration;

public class MigratorsV4ToV8Tests
{
    /// <summary>
    /// Takes the inside of the factory array and, in extra, raw root members without braces. The
    /// separating comma depends on extra being non-empty, as a leading comma would be invalid JSON.
    /// </summary>
    private static string Payload(string factories, string extra = "") =>
        "{" + extra + (extra.Length > 0 ? ", " : "") + "\"AllFactoriesSavegameData\": {\"AllFactories\": [" + factories + "]}}";

    private static JsonArray Factories(JsonObject root) => root["AllFactoriesSavegameData"]!["AllFactories"]!.AsArray();

    [Fact]
    public void V4_moves_the_ad_campaign_timer_into_the_factorys_modifier()
    {
        // The value 777 serves as a marker: it has to turn up again in the timer of sales modifier
        // 3 below, which proves that the running time was carried over and not reset.
        var root = Run(new MigratorV4(), Payload("""{"Factory": 1, "AdCampaignSavegameData": {"ExpirationTimeInTicks": 777}}"""));

        Same("""
            {"TemporarySalesModifiers": [],
             "PermanentSalesModifiers": [{"SalesModifierName": 1, "PurchaseSavegameData": {"IsPurchased": false}},
                                         {"SalesModifierName": 2, "PurchaseSavegameData": {"IsPurchased": false}}]}
            """, root["GlobalSalesModifierListSavegameData"]);
        // AdCampaignSavegameData is missing from the expected factory, so the timer is moved, not
        // copied.
        Same("""
            {"Factory": 1, "FactorySalesModifierListSavegameData": {
               "TemporarySalesModifiers": [{"SalesModifierName": 3, "TimedSavegameData": {"ExpirationTimeInTicks": 777}}],
               "PermanentSalesModifiers": []}}
            """, Factories(root)[0]);
        // A campaign that is present but null is an error. The migrator has to throw instead of
        // inventing an expired timer.
        Assert.Throws<MigrationException>(() => Run(new MigratorV4(), Payload("""{"Factory": 1, "AdCampaignSavegameData": null}""")));
    }

    /// <summary>
    /// Factory 2 deliberately lacks PurchaseSavegameData, to cover a missing purchase. The tutorial
    /// theory below swaps the state by searching for the exact text of the TutorialState member, so
    /// changing its spacing or its value 3 here would make that replacement do nothing.
    /// </summary>
    private const string Version4 = """
        {"AllTutorialsSavegameData": {"BuySecondRecipeTutorialSavegameData": {"TutorialState": 3}},
         "GlobalSalesModifierListSavegameData": {"PermanentSalesModifiers": [{"SalesModifierName": 1, "PurchaseSavegameData": {"IsPurchased": true}}]},
         "AllFactoriesSavegameData": {"AllFactories": [
           {"Factory": 1, "PurchaseSavegameData": {"IsPurchased": true}, "AllRecipesSavegameData": {"AllRecipes": [{"Output": 2, "IsPurchased": true}]}},
           {"Factory": 2, "AllRecipesSavegameData": {"AllRecipes": []}}]}}
        """;

    [Fact]
    public void V5_copies_purchases_into_ownerships_and_adds_super_cash_rewards_and_upgrade_levels()
    {
        var root = Run(new MigratorV5(), Version4);

        var factories = Factories(root);
        // V5 keeps PurchaseSavegameData and writes OwnershipSavegameData beside it. The old member
        // is still there when V8 runs, which removes it.
        Same("""{"Factory": 1, "PurchaseSavegameData": {"IsPurchased": true}, "AllRecipesSavegameData": {"AllRecipes": [{"Output": 2, "IsPurchased": true, "RecipeUpgradeSavegameData": {"RecipeUpgradeLevel": 1}}]}, "OwnershipSavegameData": {"IsPurchased": true}}""", factories[0]);
        // A missing purchase yields an ownership key whose value is null. The indexer returns null
        // for an absent key as well, so the ContainsKey check on the next line is what tells the
        // two cases apart.
        Assert.Null(factories[1]!["OwnershipSavegameData"]);
        Assert.True(factories[1]!.AsObject().ContainsKey("OwnershipSavegameData"));
        Same("""{"SalesModifierName": 1, "PurchaseSavegameData": {"IsPurchased": true}, "OwnershipSavegameData": {"IsPurchased": true}}""", root["GlobalSalesModifierListSavegameData"]!["PermanentSalesModifiers"]![0]);
        Same("""{"Cash": 0}""", root["SuperCashSavegameData"]);
        // Both timers start at 0 ticks, but the video ownership starts as purchased.
        Same("""{"FreeSuperCashTimedSavegameData": {"ExpirationTimeInTicks": 0}, "VideoSuperCashTimedSavegameData": {"ExpirationTimeInTicks": 0}, "VideoSuperCashOwnershipSavegameData": {"IsPurchased": true}}""", root["RegularRewardSavegameData"]);
        Same("""{"TutorialState": 2}""", root["AllTutorialsSavegameData"]!["RecipeUpgradesTutorialSavegameData"]);

        // The copy is a copy: changing one record leaves the other.
        factories[0]!["OwnershipSavegameData"]!["IsPurchased"] = false;
        Assert.True((bool)factories[0]!["PurchaseSavegameData"]!["IsPurchased"]!);
    }

    /// <summary>
    /// State 3 of the second recipe tutorial gives state 2 for the upgrade tutorial, while 1 and 2
    /// both give 1. The edge lies between 2 and 3.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    public void V5_runs_the_recipe_upgrade_tutorial_only_after_the_second_recipe_tutorial(int buySecond, int expected) =>
        Assert.Equal(expected, (int)Run(new MigratorV5(), Version4.Replace("\"TutorialState\": 3", "\"TutorialState\": " + buySecond))["AllTutorialsSavegameData"]!["RecipeUpgradesTutorialSavegameData"]!["TutorialState"]!);

    [Fact]
    public void V6_renames_managers_currencies_recipes_and_recipe_purchases()
    {
        // The input places managers in the warehouse, a workstation and the market, and cash at
        // the root, factory, market and workstation, so a place the migrator skips shows up as a
        // difference. One manager is active and two are not, to show that the flag is carried
        // over.
        var input = """
            {"SuperCashSavegameData": {"Cash": 0}, "StatisticsSavegameData": {"Networths": [1.0, 0.0]},
             "AllFactoriesSavegameData": {"AllFactories": [{
               "Factory": 1,
               "AllRecipesSavegameData": {"AllRecipes": [{"Output": 2, "IsPurchased": true, "RecipeUpgradeSavegameData": {"RecipeUpgradeLevel": 1}}]},
               "WarehouseSavegameData": {"LevelSavegameData": {"Level": 1}, "ManagerSavegameData": {"IsActive": true}},
               "SlotsSavegameData": {"WorkstationsSavegameData": [{"Slot": 1, "ManagerSavegameData": {"IsActive": false}, "ActiveRecipeSavegameData": {"RecipeId": 2}, "SellOutputCashSavegameData": {"Cash": 4}}]},
               "MarketSavegameData": {"ManagerSavegameData": {"IsActive": false}, "CashSavegameData": {"Cash": 10.0}},
               "CashSavegameData": {"Cash": 12.5}}]}}
            """;

        var root = Run(new MigratorV6(), input);

        // The whole number 0 is expected as 0.0 under its new name, and likewise the workstation's
        // 4 as 4.0.
        Same("""{"Amount": 0.0}""", root["SuperCashSavegameData"]);
        Assert.NotNull(root["StatisticsSavegameData"]);
        // In each place the old member has to be gone as well as the new one present, because
        // whole objects are compared. RecipeId becomes RecipeOutputResource with the same value 2.
        Same("""
            {"Factory": 1,
             "AllRecipesSavegameData": {"AllRecipes": [{"Output": 2, "RecipeUpgradeSavegameData": {"RecipeUpgradeLevel": 1}, "OwnershipSavegameData": {"IsPurchased": true}}]},
             "WarehouseSavegameData": {"LevelSavegameData": {"Level": 1}, "ManagerOwnershipSavegameData": {"IsPurchased": true}},
             "SlotsSavegameData": {"WorkstationsSavegameData": [{"Slot": 1, "ActiveRecipeSavegameData": {"RecipeOutputResource": 2}, "SellOutputCashSavegameData": {"Amount": 4.0}, "ManagerOwnershipSavegameData": {"IsPurchased": false}}]},
             "MarketSavegameData": {"CashSavegameData": {"Amount": 10.0}, "ManagerOwnershipSavegameData": {"IsPurchased": false}},
             "CashSavegameData": {"Amount": 12.5}}
            """, Factories(root)[0]);
        // Renaming RecipeId in the input leaves the active recipe without its id, and the migrator
        // must throw rather than write a recipe without an output.
        Assert.Throws<MigrationException>(() => Run(new MigratorV6(), input.Replace("\"RecipeId\": 2", "\"Other\": 2")));
    }

    /// <summary>
    /// Writes recipes in the shape V6 leaves behind, with the purchase in OwnershipSavegameData. It
    /// serves for both inputs and expected results, and without arguments it returns an empty
    /// string, which makes an empty list.
    /// </summary>
    private static string Recipes(params (int Output, bool Purchased)[] recipes) => string.Join(", ",
        recipes.Select(r => "{\"Output\": " + r.Output + ", \"OwnershipSavegameData\": {\"IsPurchased\": " + (r.Purchased ? "true" : "false") + "}}"));

    /// <summary>
    /// The id and the slot level decide the skill tutorial state in V7, and the recipes feed its
    /// purchase and sorting rules.
    /// </summary>
    private static string Factory7(int id, int slotLevel, string recipes) =>
        "{\"Factory\": " + id + ", \"SlotsSavegameData\": {\"LevelSavegameData\": {\"Level\": " + slotLevel + "}}, \"AllRecipesSavegameData\": {\"AllRecipes\": [" + recipes + "]}}";

    [Fact]
    public void V7_purchases_every_recipe_up_to_the_highest_purchased_one_and_sorts_them()
    {
        // The highest purchased output is 4, so 2 and 3 become purchased too and 5 stays locked.
        // The input order 5, 2, 4, 3 must come out as 2, 3, 4, 5. The second factory has no
        // recipes and so no highest purchased one, which must not fail.
        var input = Payload(Factory7(1, 4, Recipes((5, false), (2, false), (4, true), (3, false))) + ", " + Factory7(3, 1, ""), "\"AllTutorialsSavegameData\": {}");

        var root = Run(new MigratorV7(), input);

        var factories = Factories(root);
        Same("[" + Recipes((2, true), (3, true), (4, true), (5, false)) + "]", factories[0]!["AllRecipesSavegameData"]!["AllRecipes"]);
        Same("[]", factories[1]!["AllRecipesSavegameData"]!["AllRecipes"]);
        // The skill tree is checked on the factory without recipes, which shows that it doesn't
        // depend on them.
        Same("""
            {"AllSkills": [
              {"Skill": 1, "LevelSavegameData": {"Level": 0}, "ActiveTimedSavegameData": {"ExpirationTimeInTicks": 0}, "CooldownTimedSavegameData": {"ExpirationTimeInTicks": 0}},
              {"Skill": 2, "LevelSavegameData": {"Level": 0}, "ActiveTimedSavegameData": {"ExpirationTimeInTicks": 0}, "CooldownTimedSavegameData": {"ExpirationTimeInTicks": 0}}]}
            """, factories[1]!["SkillTreeSavegameData"]);
    }

    [Fact]
    public void V7_keeps_the_first_of_duplicate_outputs_and_unknown_recipes_after_the_sorted_ones()
    {
        // Output 3 occurs twice, purchased first and locked later; the first entry wins, so 3
        // stays purchased and pulls 2 along. Outputs 99 and 60 are not sorted in: they follow the
        // others in their input order, 99 before 60, with their flags unchanged.
        var input = Payload(Factory7(1, 1, Recipes((99, false), (3, true), (2, false), (3, false), (60, true))), "\"AllTutorialsSavegameData\": {}");

        var recipes = Factories(Run(new MigratorV7(), input))[0]!["AllRecipesSavegameData"]!["AllRecipes"];

        Same("[" + Recipes((2, true), (3, true), (99, false), (60, true)) + "]", recipes);
    }

    /// <summary>
    /// In factory 1, slot level 4 leaves the unlock tutorial in state 1 and level 5 moves it to
    /// state 2. Factory 2 stays at 1 even at level 9, so both the id and the level count.
    /// </summary>
    [Theory]
    [InlineData("1", 4, 1)]
    [InlineData("1", 5, 2)]
    [InlineData("2", 9, 1)]
    public void V7_unlocks_the_first_skill_tutorial_from_slot_level_five_of_factory_one(string id, int slotLevel, int state)
    {
        var tutorials = Run(new MigratorV7(), Payload(Factory7(int.Parse(id), slotLevel, ""), "\"AllTutorialsSavegameData\": {}"))["AllTutorialsSavegameData"];

        // The tutorial for using the skill begins in state 1 in all three cases, whatever the
        // level.
        Same("{\"UnlockFirstSkillTutorialSavegameData\": {\"TutorialState\": " + state + "}, \"UseFirstSkillTutorialSavegameData\": {\"TutorialState\": 1}}", tutorials);
    }

    /// <summary>
    /// PurchaseSavegameData is present with a null value, so its removal is tested on the key and
    /// not on its content. The two workstations make different recipes, 2 and 9, so that resetting
    /// them both is visible.
    /// </summary>
    private static string Factory8(int id) =>
        "{\"Factory\": " + id + ", \"PurchaseSavegameData\": null, \"OwnershipSavegameData\": {\"IsPurchased\": true}," +
        " \"AllRecipeCategoriesSavegameData\": {\"AllRecipeCategories\": []}, \"AllRecipesSavegameData\": {\"AllRecipes\": []}," +
        " \"SlotsSavegameData\": {\"WorkstationsSavegameData\": [{\"ActiveRecipeSavegameData\": {\"RecipeOutputResource\": 2}}, {\"ActiveRecipeSavegameData\": {\"RecipeOutputResource\": 9}}]}}";

    /// <summary>
    /// The modifier still carries both the old purchase and the new ownership; V8 has to drop the
    /// first and keep the second.
    /// </summary>
    private const string GlobalModifiers = "\"GlobalSalesModifierListSavegameData\": {\"PermanentSalesModifiers\": [{\"SalesModifierName\": 1, \"PurchaseSavegameData\": {\"IsPurchased\": false}, \"OwnershipSavegameData\": {\"IsPurchased\": false}}]}";

    [Fact]
    public void V8_turns_factory_three_into_the_toy_factory_and_appends_factory_four()
    {
        // The fixed clock makes the session timestamps of the added factory predictable.
        var root = Run(new MigratorV8(new FixedClock(Now, Now)), Payload(Factory8(1) + ", " + Factory8(2) + ", " + Factory8(3), GlobalModifiers));

        var factories = Factories(root);
        Assert.Equal([1, 2, 3, 4], factories.Select(f => (int)f!["Factory"]!));
        var toy = factories[2]!;
        // The first category is purchased and the other four are locked, so the toy factory starts
        // with something to produce.
        Same("""[{"CategoryResource": 49, "IsPurchased": true}, {"CategoryResource": 54, "IsPurchased": false}, {"CategoryResource": 59, "IsPurchased": false}, {"CategoryResource": 64, "IsPurchased": false}, {"CategoryResource": 69, "IsPurchased": false}]""",
            toy["AllRecipeCategoriesSavegameData"]!["AllRecipeCategories"]);
        var recipes = toy["AllRecipesSavegameData"]!["AllRecipes"]!.AsArray();
        // The outputs fill the gaps between the category numbers: 50 to 53 lie between 49 and 54,
        // and so on up to 70 to 72 after 69. That makes four groups of four and one of three, 19
        // recipes in total.
        Assert.Equal([50, 51, 52, 53, 55, 56, 57, 58, 60, 61, 62, 63, 65, 66, 67, 68, 70, 71, 72], recipes.Select(r => (int)r!["Output"]!));
        Same("""{"Output": 50, "RecipeUpgradeSavegameData": {"RecipeUpgradeLevel": 1}, "OwnershipSavegameData": {"IsPurchased": true}}""", recipes[0]);
        // The earlier recipes 2 and 9 are not in the toy list, so both workstations are pointed at
        // 50, the first toy recipe, which is purchased.
        Assert.All(toy["SlotsSavegameData"]!["WorkstationsSavegameData"]!.AsArray(), w => Assert.Equal(50, (int)w!["ActiveRecipeSavegameData"]!["RecipeOutputResource"]!));
        // Factory 1 had an empty recipe list and keeps it, so the toy content stays confined to
        // factory 3.
        Assert.Empty(factories[0]!["AllRecipesSavegameData"]!["AllRecipes"]!.AsArray());

        Assert.All(factories, f => Assert.False(f!.AsObject().ContainsKey("PurchaseSavegameData")));
        Same("""[{"SalesModifierName": 1, "OwnershipSavegameData": {"IsPurchased": false}}]""", root["GlobalSalesModifierListSavegameData"]!["PermanentSalesModifiers"]);

        var ticks = Now.Ticks;
        // TICKS is a placeholder for the clock value. Replace is case-sensitive, so member names
        // that contain Ticks are left alone. The new factory is not owned, yet it comes complete
        // with one workstation, a market holding 10.0 in cash and both skills at level 0.
        Same("""
            {"Factory": 4,
             "AllRecipeCategoriesSavegameData": {"AllRecipeCategories": []},
             "AllRecipesSavegameData": {"AllRecipes": []},
             "WarehouseSavegameData": {"LevelSavegameData": {"Level": 1}, "ManagerOwnershipSavegameData": {"IsPurchased": false}},
             "SlotsSavegameData": {"LevelSavegameData": {"Level": 1}, "WorkstationsSavegameData": [
               {"Slot": 1, "LevelSavegameData": {"Level": 1}, "ManagerOwnershipSavegameData": {"IsPurchased": false}, "ActiveRecipeSavegameData": {"RecipeOutputResource": 2},
                "ChooseOutputStorageSavegameData": {"UseSellOutput": true}, "InputStorageSavegameData": {"ResourceAmounts": []}, "SellOutputCashSavegameData": {"Amount": 0.0},
                "ReimportOutpuStorageSavegameData": {"ResourceAmounts": []}, "ProductionStorageSavegameData": {"ResourceAmounts": []}}]},
             "MarketSavegameData": {"LevelSavegameData": {"Level": 1}, "ManagerOwnershipSavegameData": {"IsPurchased": false}, "CashSavegameData": {"Amount": 10.0}},
             "CashSavegameData": {"Amount": 0.0},
             "FactorySessionSavegameData": {"SessionStartTimestampTicks": TICKS, "SessionEndTimestampTicks": TICKS},
             "OwnershipSavegameData": {"IsPurchased": false},
             "FactoryIdleCashSavegameData": {"TotalUnclaimedIdleCashTime": 0.0},
             "FactorySalesModifierListSavegameData": {"TemporarySalesModifiers": [{"SalesModifierName": 3, "TimedSavegameData": {"ExpirationTimeInTicks": 0}}], "PermanentSalesModifiers": []},
             "SkillTreeSavegameData": {"AllSkills": [
               {"Skill": 1, "ActiveTimedSavegameData": {"ExpirationTimeInTicks": 0}, "CooldownTimedSavegameData": {"ExpirationTimeInTicks": 0}, "LevelSavegameData": {"Level": 0}},
               {"Skill": 2, "ActiveTimedSavegameData": {"ExpirationTimeInTicks": 0}, "CooldownTimedSavegameData": {"ExpirationTimeInTicks": 0}, "LevelSavegameData": {"Level": 0}}]}}
            """.Replace("TICKS", ticks.ToString()), factories[3]);
    }

    [Fact]
    public void V8_gives_every_factory_three_the_toy_content_and_never_adds_a_second_factory_four()
    {
        // Factory 4 sits between two factories with id 3. Its presence stops the append, and both
        // threes must be converted, not just the first one found.
        var root = Run(new MigratorV8(new FixedClock(Now, Now)), Payload(Factory8(3) + ", " + Factory8(4) + ", " + Factory8(3), GlobalModifiers));

        var factories = Factories(root);
        Assert.Equal([3, 4, 3], factories.Select(f => (int)f!["Factory"]!));
        Assert.All(new[] { factories[0], factories[2] }, f => Assert.Equal(19, f!["AllRecipesSavegameData"]!["AllRecipes"]!.AsArray().Count));
        // A save without factory 3 gets no toy factory, but factory 4 is still appended.
        Assert.Equal([1, 4], Factories(Run(new MigratorV8(new FixedClock(Now, Now)), Payload(Factory8(1), GlobalModifiers))).Select(f => (int)f!["Factory"]!));
    }
}
