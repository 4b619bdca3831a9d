/*
 * Checks the two migrators that bring factories 5, 6 and 7 into a save. V69 fills in factory 5,
 * which must already be in the list, while V70 appends 6 and 7 from a template and then sets up 6
 * in the way V69 sets up 5. The helpers build factories that already contain recognisable entries,
 * so the assertions can tell appended lists from replaced ones. V70 also stamps times, so it takes
 * a fixed clock whose UTC and local values differ.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration;
using _Scripts.Services.Savegame.Migration.Migrators;
using static Game.Tests.Savegame.Migration.MigrationTestKit;

namespace Game.Tests.Savegame.Migration;

public class MigratorsV69ToV70Tests
{
    /// <summary>
    /// Two hours separate the clocks, so an assertion on ticks shows which of them the migrator
    /// read.
    /// </summary>
    private static readonly DateTime Utc = new(2025, 6, 1, 10, 0, 0, DateTimeKind.Utc);
    private static readonly DateTime Local = new(2025, 6, 1, 12, 0, 0, DateTimeKind.Local);

    /// <summary>
    /// Builds a factory with one bought category, quest 7, barrier 9 and workstations producing 2
    /// and 3, all of which a migrator may keep or replace. The extra text goes in just before the
    /// closing brace, so it must start with a comma.
    /// </summary>
    private static string Factory(int id, string extra = "") => $$$"""
        {"Factory": {{{id}}},
         "AllRecipeCategoriesSavegameData": {"AllRecipeCategories": [{"CategoryResource": 121, "IsPurchased": true}]},
         "AllRecipesSavegameData": {"AllRecipes": []},
         "SlotsSavegameData": {"WorkstationsSavegameData": [
           {"Slot": 1, "ActiveRecipeSavegameData": {"RecipeOutputResource": 2}},
           {"Slot": 2, "ActiveRecipeSavegameData": {"RecipeOutputResource": 3}}]},
         "AllQuestsSavegameData": {"AllQuestSavegames": [{"QuestId": 7}]},
         "AllBarriersSavegameData": {"AllBarriers": [{"BarrierId": 9}]}{{{extra}}}}
        """;

    /// <summary>
    /// Leaves out AllEventFactories, so these tests also show that V69 and V70 run without that
    /// list.
    /// </summary>
    private static string Payload(params string[] factories) =>
        """{"AllFactoriesSavegameData": {"AllFactories": [""" + string.Join(",", factories) + "]}}";

    /// <summary>
    /// The index is a position in the list and not a factory id: in V70's output for a save with
    /// factory 1 alone, index 2 is factory 7.
    /// </summary>
    private static JsonObject FactoryOf(JsonObject output, int index) => output["AllFactoriesSavegameData"]!["AllFactories"]![index]!.AsObject();

    [Fact]
    public void V69_sets_up_the_music_factory_with_categories_recipes_production_quests_and_locked_barriers()
    {
        var music = FactoryOf(Run(new MigratorV69(), Payload(Factory(1), Factory(5))), 1);

        var categories = music["AllRecipeCategoriesSavegameData"]!["AllRecipeCategories"]!.AsArray();
        // Categories are appended with no check for duplicates. The payload's bought 121 stays in
        // front, followed by six new ones from 121 to 146 in steps of 5, of which the first is
        // bought.
        Assert.Equal([121, 121, 126, 131, 136, 141, 146], categories.Select(c => (int)c!["CategoryResource"]!));
        Assert.Equal([true, true, false, false, false, false, false], categories.Select(c => (bool)c!["IsPurchased"]!));
        var recipes = music["AllRecipesSavegameData"]!["AllRecipes"]!.AsArray();
        // The test pins the count and both ends. 122 to 150 spans 29 numbers, and leaving out the
        // five category numbers 126, 131, 136, 141 and 146 gives 24.
        Assert.Equal(24, recipes.Count);
        Same("""
            {"Output": 122, "RecipeUpgradeSavegameData": {"RecipeUpgradeLevel": 1, "IsUpgrading": false, "RecipeUpgradeTimedSavegameData": {"ExpirationTimeInTicks": 0}},
             "OwnershipSavegameData": {"IsPurchased": true}}
            """, recipes[0]);
        Assert.Equal(150, (int)recipes[23]!["Output"]!);
        // Just the first recipe starts owned, in line with the single new category that starts
        // bought.
        Assert.All(recipes.Skip(1), r => Assert.False((bool)r!["OwnershipSavegameData"]!["IsPurchased"]!));
        // The workstations came in producing 2 and 3; both are switched to 122, the one recipe the
        // player owns here.
        Assert.All(music["SlotsSavegameData"]!["WorkstationsSavegameData"]!.AsArray(), w => Assert.Equal(122, (int)w!["ActiveRecipeSavegameData"]!["RecipeOutputResource"]!));

        var quests = music["AllQuestsSavegameData"]!["AllQuestSavegames"]!.AsArray();
        // Quest 7 from the payload is gone, so quests are replaced by 81 to 100, whereas
        // categories were appended.
        Assert.Equal(Enumerable.Range(81, 20), quests.Select(q => (int)q!["QuestId"]!));
        Same("""{"QuestId": 81, "CurrentAmount": 0.0, "HasFinishedOnceOwnershipSavegameData": {"IsPurchased": false}}""", quests[0]);
        var barriers = music["AllBarriersSavegameData"]!["AllBarriers"]!.AsArray();
        // Barriers are replaced too: 9 disappears and 1 to 5 start locked.
        Assert.Equal([1, 2, 3, 4, 5], barriers.Select(b => (int)b!["BarrierId"]!));
        Same("""
            {"BarrierId": 1, "IsUnlockedOwnershipSavegameData": {"IsPurchased": false}, "UnlockDurationSavegameData": {"StartAtTicks": 0, "ReduceBySeconds": 0},
             "BarrierTimeReductionSavegameData": {"WatchedAdsCountSavegameData": {"Count": 0}, "CooldownTimedSavegameData": {"ExpirationTimeInTicks": 0}}}
            """, barriers[0]);
    }

    [Fact]
    public void V69_fails_naming_the_music_factory_when_it_is_missing()
    {
        // V69 doesn't create the factory. A save without factory 5 is refused, and the message is
        // compared in full, so rewording it breaks this test.
        var e = Assert.Throws<MigrationException>(() => new MigratorV69().Migrate(Payload(Factory(1))));
        Assert.Equal("factorySavegameData not found for MusicFactory", e.Message);
    }

    [Fact]
    public void V70_appends_the_furniture_factory_set_up_and_factory_seven_empty()
    {
        var output = Run(new MigratorV70(new FixedClock(Utc, Local)), Payload(Factory(1)));

        var factories = output["AllFactoriesSavegameData"]!["AllFactories"]!.AsArray();
        // New factories go behind the existing ones, 6 before 7, and later assertions rely on
        // those positions.
        Assert.Equal([1, 6, 7], factories.Select(f => (int)f!["Factory"]!));
        var furniture = factories[1]!.AsObject();
        var seven = factories[2]!.AsObject();
        // Six and not seven as in the V69 test, because the factory made here starts with an empty
        // category list and has no earlier entry to keep.
        Assert.Equal(6, furniture["AllRecipeCategoriesSavegameData"]!["AllRecipeCategories"]!.AsArray().Count);
        Assert.Equal(24, furniture["AllRecipesSavegameData"]!["AllRecipes"]!.AsArray().Count);
        // 152 does for factory 6 what 122 does for factory 5: it is the output the workstations
        // are set to.
        Assert.Equal(152, (int)furniture["SlotsSavegameData"]!["WorkstationsSavegameData"]![0]!["ActiveRecipeSavegameData"]!["RecipeOutputResource"]!);
        Assert.Empty(seven["AllRecipeCategoriesSavegameData"]!["AllRecipeCategories"]!.AsArray());
        Assert.Empty(seven["AllRecipesSavegameData"]!["AllRecipes"]!.AsArray());
        // Factory 7 has no recipes, so its workstation still shows output 2 from the template.
        Assert.Equal(2, (int)seven["SlotsSavegameData"]!["WorkstationsSavegameData"]![0]!["ActiveRecipeSavegameData"]!["RecipeOutputResource"]!);
        // Each factory has its own block of 20 quest ids, starting at 81 + 20 * (id - 5): 101 for
        // factory 6 and 121 for factory 7. Factory 7 gets its quests even though its recipe lists
        // stay empty.
        Assert.Equal(Enumerable.Range(101, 20), furniture["AllQuestsSavegameData"]!["AllQuestSavegames"]!.AsArray().Select(q => (int)q!["QuestId"]!));
        Assert.Equal(Enumerable.Range(121, 20), seven["AllQuestsSavegameData"]!["AllQuestSavegames"]!.AsArray().Select(q => (int)q!["QuestId"]!));
    }

    [Fact]
    public void V70_template_has_the_stored_member_order_types_and_clocks()
    {
        // Factory 7 shows the template best, since its categories, recipes and workstation output
        // aren't set up the way factory 6's are.
        var seven = FactoryOf(Run(new MigratorV70(new FixedClock(Utc, Local)), Payload(Factory(1))), 2);

        // JsonObject enumerates its members in insertion order and the sequences are compared
        // position by position. Adding, moving or respelling a member in the template therefore
        // fails here, even if the values stay right.
        Assert.Equal(
        [
            "Factory", "AllRecipeCategoriesSavegameData", "AllRecipesSavegameData", "WarehouseSavegameData", "SlotsSavegameData", "MarketSavegameData",
            "CashSavegameData", "FactorySessionSavegameData", "OwnershipSavegameData", "FactoryIdleCashSavegameData", "FactorySalesModifierListSavegameData",
            "AllTimedSkillsSavegameData", "IdleCashCalculationSavegameData", "BalancingChangeFactory2Migrator12SavegameData", "NetworthSavegameData",
            "PrestigeSavegameData", "SkillTreeVisitedAtLeastOnceSavegameData", "StarterPackageFactoryUnlockedDisplayedSavegameData", "AllTrophiesSavegameData",
            "StarterPackageOwnershipSavegameData", "InstantCashOfferLastBoughtTimedSavegameData", "HasBoughtTrophyOfferData", "LastShownTrophyOfferTierData",
            "StarterPackageDisplayedLastTimeSavegameData", "TotalSkillPointsBoughtWithCashSavegameData", "IdleProductionOutputSavegameData",
            "TrophyOfferExpirationTime", "TrophyOfferStartTimeInTicks", "LastPrestigeTimeStamp", "ResearchTimeReduceSavegameData", "AllQuestsSavegameData",
            "AllBarriersSavegameData", "HasBoughtBarrierTrophyOfferSavegameData", "ActiveBoostSavegameData",
        ], seven.Select(p => p.Key));
        Same("""{"LevelSavegameData": {"Level": 1}, "MaxReachedLevelSavegameData": {"Level": 1}, "ManagerOwnershipSavegameData": {"IsPurchased": false}, "CashSavegameData": {"Amount": 10.0}}""",
            seven["MarketSavegameData"]);
        // Both session stamps come from the UTC clock, while the prestige stamp below comes from
        // the local one. Swapping them would shift the ticks by two hours.
        Same($$"""{"SessionStartTimestampTicks": {{Utc.Ticks}}, "SessionEndTimestampTicks": {{Utc.Ticks}}}""", seven["FactorySessionSavegameData"]);
        Same($$"""{"ExpirationTimeInTicks": {{Local.Ticks}}}""", seven["LastPrestigeTimeStamp"]);
        Same("""{"FactoryProductionPerMinute": 0}""", seven["IdleCashCalculationSavegameData"]);
        // A template factory starts with boost type -1, unlike the 0 that V60 writes into
        // factories already in the save.
        Same("""{"BoostType": -1, "TimedSavegameData": {"ExpirationTimeInTicks": 0}}""", seven["ActiveBoostSavegameData"]);
        Assert.Equal(Enumerable.Range(1, 10), seven["AllTrophiesSavegameData"]!["AllTrophies"]!.AsArray().Select(t => (int)t!["Trophy"]!));
        Same("""{"Count": 0}""", seven["PrestigeSavegameData"]!["SalvageCountSavegameData"]);
        Same("""
            {"Slot": 1, "LevelSavegameData": {"Level": 1}, "ManagerOwnershipSavegameData": {"IsPurchased": false}, "ActiveRecipeSavegameData": {"RecipeOutputResource": 2},
             "ChooseOutputStorageSavegameData": {"UseSellOutput": true}, "InputStorageSavegameData": {"ResourceAmounts": []}, "SellOutputCashSavegameData": {"Amount": 0.0},
             "ReimportOutpuStorageSavegameData": {"ResourceAmounts": []}, "ProductionStorageSavegameData": {"ResourceAmounts": []},
             "ProductionOutputSavegameData": {"ResourceOutputs": []}, "SuperWorkerId": -1}
            """, seven["SlotsSavegameData"]!["WorkstationsSavegameData"]![0]);
    }

    [Fact]
    public void V70_sets_up_a_furniture_factory_the_save_already_has_instead_of_adding_an_empty_twin()
    {
        // The Mine member marks the payload's own factory 6, so finding it afterwards proves that
        // this object was set up and not exchanged for a template copy.
        var output = Run(new MigratorV70(new FixedClock(Utc, Local)), Payload(Factory(1), Factory(6, """, "Mine": true""")));

        var factories = output["AllFactoriesSavegameData"]!["AllFactories"]!.AsArray();
        Assert.Equal([1, 6, 7], factories.Select(f => (int)f!["Factory"]!));
        Assert.True((bool)factories[1]!["Mine"]!);
        // The payload's one category plus six appended ones, as V69 does for factory 5.
        Assert.Equal(7, factories[1]!["AllRecipeCategoriesSavegameData"]!["AllRecipeCategories"]!.AsArray().Count);
        Assert.All(factories[1]!["SlotsSavegameData"]!["WorkstationsSavegameData"]!.AsArray(), w => Assert.Equal(152, (int)w!["ActiveRecipeSavegameData"]!["RecipeOutputResource"]!));
    }
}
