/*
 * Runs MigratorV99 on built saves in which six base factories, one per district, are joined by
 * thirty new ones that take over part of their recipes. Payload builds the save, Migrate renders
 * it to text, runs the migrator under a fixed clock and returns one of the two factory lists, and
 * FactoryById and Ints pick out what a test compares. The tests cover the new factories' order,
 * content and quests, what the base and event factories keep or lose, and the inputs that must
 * fail.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration;
using _Scripts.Services.Savegame.Migration.Kit;
using _Scripts.Services.Savegame.Migration.Migrators;
using static Game.Tests.Savegame.Migration.MigrationTestKit;

namespace Game.Tests.Savegame.Migration;

public class MigratorV99Tests
{
    /// <summary>
    /// The migrator gets its time from a fixed clock holding this value, so the timestamp it writes
    /// relative to now can be compared exactly.
    /// </summary>
    private static readonly DateTime Utc = new(2025, 6, 1, 10, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Six base factories, each holding a recipe for every resource 2 to 180 (so any takeover finds its recipes),
    /// old quests, and a session and prestige level of its own; two event factories.
    /// </summary>
    private static JsonObject Payload(IEnumerable<int>? districts = null, Func<int, int, bool>? purchased = null)
    {
        var main = new JsonArray();
        // Null means the six valid districts; the failure test passes lists with one missing or
        // one too many.
        foreach (var d in districts ?? [1, 2, 3, 4, 5, 6])
        {
            var recipes = new JsonArray();
            // Gives 179 recipes per factory. The upgrade level cycles through 1 to 3 (output 9
            // gets 1, output 10 gets 2), so a recipe that was rebuilt with a default level instead
            // of being moved can show up in a comparison.
            for (var output = 2; output <= 180; output++)
                recipes.Append(Node.Obj(
                    ("Output", Node.Int(output)),
                    ("RecipeUpgradeSavegameData", Node.Obj(("RecipeUpgradeLevel", Node.Int(output % 3 + 1)))),
                    ("OwnershipSavegameData", Node.Ownership(purchased?.Invoke(d, output) ?? false))));
            // Quest 500 lies above the ids the migrator hands out, which end at 486, so an old
            // quest that survives is noticed. Session ticks and prestige level depend on d:
            // district 1 gets 100, 101 and level 1, which shows from which factory a new one
            // copied them.
            main.Append(Node.Obj(
                ("Factory", Node.Int(d)),
                ("DistrictId", Node.Int(d)),
                ("AllRecipesSavegameData", Node.Obj(("AllRecipes", recipes))),
                ("AllQuestsSavegameData", Node.Obj(("AllQuestSavegames", Node.Arr(Node.Obj(("QuestId", Node.Int(500)), ("CurrentAmount", Node.Double(9))))))),
                ("FactorySessionSavegameData", Node.Obj(("SessionStartTimestampTicks", Node.Int(100 * d)), ("SessionEndTimestampTicks", Node.Int(100 * d + 1)))),
                ("PrestigeSavegameData", Node.Obj(("PrestigeLevelSavegameData", Node.Level(d % 4))))));
        }
        // One event factory has an empty quest block and the other has none at all; both must end
        // up with the new quests.
        var events = Node.Arr(
            Node.Obj(("Factory", Node.Int(1000)), ("DistrictId", Node.Int(1000)), ("AllQuestsSavegameData", Node.Obj())),
            Node.Obj(("Factory", Node.Int(2000)), ("DistrictId", Node.Int(2000))));
        return Node.Obj(("AllFactoriesSavegameData", Node.Obj(("AllFactories", main), ("AllEventFactories", events))));
    }

    /// <summary>
    /// Goes through rendered text, so the migrator reads what a stored save would give it and not
    /// the node objects built here.
    /// </summary>
    private static JsonArray Migrate(JsonObject payload, string list = "AllFactories") =>
        Run(new MigratorV99(new FixedClock(Utc, Utc)), MigrationDocument.Render(payload))["AllFactoriesSavegameData"]![list]!.AsArray();

    /// <summary>
    /// Single throws for a missing id and for a duplicate one, so a factory added twice fails the
    /// test too.
    /// </summary>
    private static JsonObject FactoryById(JsonArray factories, int id) => factories.Single(f => (int)f!["Factory"]! == id)!.AsObject();

    private static IEnumerable<int> Ints(JsonNode? array, string key) => array!.AsArray().Select(e => (int)e![key]!);

    [Fact]
    public void Appends_thirty_new_factories_behind_the_six_base_factories_in_district_order()
    {
        var factories = Migrate(Payload());

        Assert.Equal(
            [1, 2, 3, 4, 5, 6, 11, 12, 13, 14, 15, 21, 22, 23, 24, 25, 31, 32, 33, 34, 35, 41, 42, 43, 44, 45, 51, 52, 53, 54, 55, 61, 62, 63, 64, 65],
            Ints(factories, "Factory"));
        // Integer division gives the district of a new factory: 65 / 10 is 6. The six base
        // factories are skipped because their id is itself the district.
        Assert.All(factories.Skip(6), f => Assert.Equal((int)f!["Factory"]! / 10, (int)f["DistrictId"]!));
        // Five new factories per district take four recipes each, so each base factory loses 20 of
        // its 179.
        Assert.All(factories.Take(6), f => Assert.Equal(179 - 20, f!["AllRecipesSavegameData"]!["AllRecipes"]!.AsArray().Count));
        Assert.Equal(2, Migrate(Payload(), "AllEventFactories").Count);
    }

    /// <summary>
    /// Each row holds the factory id, the imported resource, the four recipes and the first quest
    /// id. The import is the resource just below the first recipe: 6 for 7, 98 for 99. In factories
    /// 14, 24, 34 and 44 the fourth recipe jumps to a higher block, such as 24 to 97. Quests run in
    /// blocks of 13, with 78 per district including its base factory: district 1 has 1 to 13 for
    /// factory 1 and 14 to 26 for factory 11, and district 2 starts at 79.
    /// </summary>
    [Theory]
    [InlineData(11, 6, new[] { 7, 8, 9, 10 }, 14)]
    [InlineData(12, 11, new[] { 12, 13, 14, 15 }, 27)]
    [InlineData(13, 16, new[] { 17, 18, 19, 20 }, 40)]
    [InlineData(14, 21, new[] { 22, 23, 24, 97 }, 53)]
    [InlineData(15, 98, new[] { 99, 100, 101, 102 }, 66)]
    [InlineData(21, 30, new[] { 31, 32, 33, 34 }, 92)]
    [InlineData(22, 35, new[] { 36, 37, 38, 39 }, 105)]
    [InlineData(23, 40, new[] { 41, 42, 43, 44 }, 118)]
    [InlineData(24, 45, new[] { 46, 47, 48, 103 }, 131)]
    [InlineData(25, 104, new[] { 105, 106, 107, 108 }, 144)]
    [InlineData(31, 54, new[] { 55, 56, 57, 58 }, 170)]
    [InlineData(32, 59, new[] { 60, 61, 62, 63 }, 183)]
    [InlineData(33, 64, new[] { 65, 66, 67, 68 }, 196)]
    [InlineData(34, 69, new[] { 70, 71, 72, 109 }, 209)]
    [InlineData(35, 110, new[] { 111, 112, 113, 114 }, 222)]
    [InlineData(41, 78, new[] { 79, 80, 81, 82 }, 248)]
    [InlineData(42, 83, new[] { 84, 85, 86, 87 }, 261)]
    [InlineData(43, 88, new[] { 89, 90, 91, 92 }, 274)]
    [InlineData(44, 93, new[] { 94, 95, 96, 115 }, 287)]
    [InlineData(45, 116, new[] { 117, 118, 119, 120 }, 300)]
    [InlineData(51, 126, new[] { 127, 128, 129, 130 }, 326)]
    [InlineData(52, 131, new[] { 132, 133, 134, 135 }, 339)]
    [InlineData(53, 136, new[] { 137, 138, 139, 140 }, 352)]
    [InlineData(54, 141, new[] { 142, 143, 144, 145 }, 365)]
    [InlineData(55, 146, new[] { 147, 148, 149, 150 }, 378)]
    [InlineData(61, 156, new[] { 157, 158, 159, 160 }, 404)]
    [InlineData(62, 161, new[] { 162, 163, 164, 165 }, 417)]
    [InlineData(63, 166, new[] { 167, 168, 169, 170 }, 430)]
    [InlineData(64, 171, new[] { 172, 173, 174, 175 }, 443)]
    [InlineData(65, 176, new[] { 177, 178, 179, 180 }, 456)]
    public void A_new_factory_takes_over_its_four_recipes_imports_its_resource_and_gets_its_thirteen_quests(int id, int import, int[] recipes, int firstQuest)
    {
        var factories = Migrate(Payload());
        var factory = FactoryById(factories, id);
        var baseFactory = FactoryById(factories, id / 10);

        Same($$"""[{"CategoryResource": {{import}}, "IsPurchased": true}]""", factory["AllRecipeCategoriesSavegameData"]!["AllRecipeCategories"]);
        Assert.Equal(recipes, Ints(factory["AllRecipesSavegameData"]!["AllRecipes"], "Output"));
        // Recipes are moved, not copied: none of the four may remain in the district's base
        // factory.
        Assert.Empty(Ints(baseFactory["AllRecipesSavegameData"]!["AllRecipes"], "Output").Intersect(recipes));
        // The first workstation starts on the first of the recipes taken over.
        Assert.Equal(recipes[0], (int)factory["SlotsSavegameData"]!["WorkstationsSavegameData"]![0]!["ActiveRecipeSavegameData"]!["RecipeOutputResource"]!);
        Assert.Equal(Enumerable.Range(firstQuest, 13), Ints(factory["AllQuestsSavegameData"]!["AllQuestSavegames"], "QuestId"));
    }

    [Fact]
    public void New_factory_11_is_built_member_by_member_with_the_stored_types()
    {
        var factory = FactoryById(Migrate(Payload()), 11);

        // Compares the keys as a sequence, so a member that is added, dropped or written in
        // another place fails here.
        Assert.Equal(
        [
            "Factory", "DistrictId", "OwnershipSavegameData", "SkillTreeVisitedAtLeastOnceSavegameData", "StarterPackageFactoryUnlockedDisplayedSavegameData",
            "StarterPackageOwnershipSavegameData", "StarterPackageDisplayedLastTimeSavegameData", "LastPrestigeTimeStamp", "AllRecipeCategoriesSavegameData",
            "AllRecipesSavegameData", "WarehouseSavegameData", "SlotsSavegameData", "MarketSavegameData", "FactorySessionSavegameData",
            "FactoryIdleCashSavegameData", "FactorySalesModifierListSavegameData", "AllTimedSkillsSavegameData", "IdleCashCalculationSavegameData",
            "BalancingChangeFactory2Migrator12SavegameData", "PrestigeSavegameData", "IdleProductionOutputSavegameData", "ResearchTimeReduceSavegameData",
            "AllQuestsSavegameData", "AllBarriersSavegameData", "ActiveBoostSavegameData",
        ], factory.Select(p => p.Key));
        // Set one day before the clock's time, whereas the other timers checked here start at 0.
        Same($$"""{"ExpirationTimeInTicks": {{Utc.AddDays(-1).Ticks}}}""", factory["StarterPackageDisplayedLastTimeSavegameData"]);
        Same("""{"ExpirationTimeInTicks": 0}""", factory["LastPrestigeTimeStamp"]);
        // Copied from base factory 1, whose payload has session ticks 100 and 101. The prestige
        // level 1 below comes from the same factory, since 1 % 4 is 1.
        Same("""{"SessionStartTimestampTicks": 100, "SessionEndTimestampTicks": 101}""", factory["FactorySessionSavegameData"]);
        Same("""{"PrestigeLevelSavegameData": {"Level": 1}, "ShouldShowBannerSavegameData": {"IsPurchased": false}}""", factory["PrestigeSavegameData"]);
        Assert.Equal([1001, 1002], Ints(factory["AllTimedSkillsSavegameData"]!["AllTimedSkills"], "SkillId"));
        Same("""{"FactoryProductionPerMinute": 0.0}""", factory["IdleCashCalculationSavegameData"]);
        Same("""{"BalancingChangeFixApplied": 0.0}""", factory["BalancingChangeFactory2Migrator12SavegameData"]);
        Same("""{"TemporarySalesModifiers": [{"SalesModifierName": 3, "TimedSavegameData": {"ExpirationTimeInTicks": 0}}], "PermanentSalesModifiers": []}""", factory["FactorySalesModifierListSavegameData"]);
        Same("""{"BoostType": -1, "TimedSavegameData": {"ExpirationTimeInTicks": 0}}""", factory["ActiveBoostSavegameData"]);
        Assert.Equal(10.0, (double)factory["MarketSavegameData"]!["CashSavegameData"]!["Amount"]!);
        Same("""[{"Slot": 1, "MaxReachedLevelSavegameData": {"Level": 1}}]""", factory["SlotsSavegameData"]!["WorkstationsRecordSavegameData"]);
        var workstation = factory["SlotsSavegameData"]!["WorkstationsSavegameData"]![0]!.AsObject();
        Assert.Equal(-1, (int)workstation["SuperWorkerId"]!);
        // The key is matched letter by letter, so its spelling here has to stay equal to what the
        // migrator writes.
        Assert.True(workstation.ContainsKey("ReimportOutpuStorageSavegameData"));
        var barriers = factory["AllBarriersSavegameData"]!["AllBarriers"]!.AsArray();
        Assert.Equal([1, 2, 3, 4, 5], Ints(barriers, "BarrierId"));
        Same("""
            {"BarrierId": 1, "IsUnlockedOwnershipSavegameData": {"IsPurchased": false}, "UnlockDurationSavegameData": {"StartAtTicks": 0, "ReduceBySeconds": 0},
             "BarrierTimeReductionSavegameData": {"WatchedAdsCountSavegameData": {"Count": 0}, "CooldownTimedSavegameData": {"ExpirationTimeInTicks": 0}},
             "HasUnlockedOnceOwnershipSavegameData": {"IsPurchased": false}, "HasClaimedChestRewardOwnershipSavegameData": {"IsPurchased": false}}
            """, barriers[0]);
        Same("""{"WatchedAdsCountSavegameData": {"Count": 0}, "CooldownTimedSavegameData": {"ExpirationTimeInTicks": 0}}""", factory["ResearchTimeReduceSavegameData"]);
    }

    [Fact]
    public void Base_and_event_factories_get_new_quests_at_the_end_and_lose_their_old_ones()
    {
        var factories = Migrate(Payload());
        var events = Migrate(Payload(), "AllEventFactories");

        var general = FactoryById(factories, 1);
        // The payload puts the prestige block after the quests. Finding the quests last shows that
        // the old block was removed and a new one appended, not edited in place.
        Assert.Equal("AllQuestsSavegameData", general.Last().Key);
        Assert.Equal(Enumerable.Range(1, 13), Ints(general["AllQuestsSavegameData"]!["AllQuestSavegames"], "QuestId"));
        Same("""{"QuestId": 1, "CurrentAmount": 0.0, "HasFinishedOnceOwnershipSavegameData": {"IsPurchased": false}}""", general["AllQuestsSavegameData"]!["AllQuestSavegames"]![0]);
        // Base factories open their district's range: 1 + 78 is 79 for district 2, and 1 + 5 * 78
        // is 391 for district 6.
        Assert.Equal(Enumerable.Range(79, 13), Ints(FactoryById(factories, 2)["AllQuestsSavegameData"]!["AllQuestSavegames"], "QuestId"));
        Assert.Equal(Enumerable.Range(391, 13), Ints(FactoryById(factories, 6)["AllQuestsSavegameData"]!["AllQuestSavegames"], "QuestId"));
        // Both event factories get the same 18 quests, 469 to 486, which follow on from the last
        // id of factory 65 (456 + 12 = 468).
        Assert.All(events, e => Assert.Equal(Enumerable.Range(469, 18), Ints(e!["AllQuestsSavegameData"]!["AllQuestSavegames"], "QuestId")));
        Assert.Equal([2, 3, 4, 5], Ints(general["AllRecipesSavegameData"]!["AllRecipes"], "Output").Take(4));
    }

    [Fact]
    public void A_new_factory_that_takes_over_a_bought_recipe_starts_purchased_with_the_recipe_unchanged()
    {
        // The pattern binds as district 1 and output 2 or 9. Recipe 9 moves to factory 11, while
        // recipe 2 stays in factory 1 and so must not mark any new factory as purchased.
        var factories = Migrate(Payload(purchased: (district, output) => district == 1 && output is 2 or 9));

        var copper = FactoryById(factories, 11);
        Assert.True((bool)copper["OwnershipSavegameData"]!["IsPurchased"]!);
        // Recipe 9 is third in 7, 8, 9, 10, hence index 2, and keeps its level 9 % 3 + 1 = 1.
        Same("""{"Output": 9, "RecipeUpgradeSavegameData": {"RecipeUpgradeLevel": 1}, "OwnershipSavegameData": {"IsPurchased": true}}""", copper["AllRecipesSavegameData"]!["AllRecipes"]![2]);
        // Skips the six base factories, which have no ownership block in this payload and would
        // throw, and factory 11, which is the purchased one.
        Assert.All(factories.Skip(7), f => Assert.False((bool)f!["OwnershipSavegameData"]!["IsPurchased"]!));
    }

    [Fact]
    public void Fails_on_a_missing_district_a_missing_recipe_or_a_factory_without_quests()
    {
        var migrator = new MigratorV99(new FixedClock(Utc, Utc));
        // Without district 4 there is no base factory for 41 to 45 to take their recipes from.
        Assert.Throws<MigrationException>(() => migrator.Migrate(MigrationDocument.Render(Payload(districts: [1, 2, 3, 5, 6]))));

        var noRecipe = Payload();
        // Index 2 is district 3, whose recipe 113 is one of the four that factory 35 takes over
        // (111 to 114). With it gone the takeover cannot be completed.
        var recipes = noRecipe["AllFactoriesSavegameData"]!["AllFactories"]![2]!["AllRecipesSavegameData"]!["AllRecipes"]!.AsArray();
        recipes.Single(r => (long)r!["Output"]! == 113)!.Detach();
        Assert.Throws<MigrationException>(() => migrator.Migrate(MigrationDocument.Render(noRecipe)));

        // Factory 7 is complete in itself but has no quest range, so the migration fails instead
        // of leaving it without quests.
        Assert.Throws<MigrationException>(() => migrator.Migrate(MigrationDocument.Render(Payload(districts: [1, 2, 3, 4, 5, 6, 7]))));
    }
}
