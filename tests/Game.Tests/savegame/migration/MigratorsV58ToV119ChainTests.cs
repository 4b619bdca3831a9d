/*
 * Runs whole saves through the migration chain instead of testing single steps, with the main
 * interest in versions 58 to 119. Version0 writes the oldest save as text, and Version57 lifts it
 * with a service capped at 57 and then edits it to add progress. The tests lift that result to 119
 * and look at chosen spots of the final JSON. Since the input is produced by the earlier
 * migrators, a change in one of them can make these tests fail too.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration;
using static Game.Tests.Savegame.Migration.MigrationTestKit;

namespace Game.Tests.Savegame.Migration;

/// <summary>
/// A save game written by the first version is lifted to version 57 by the earlier migrators, played on a little
/// (a trophy salvaged, a recipe bought), and then lifted through every migrator to version 119.
/// </summary>
public class MigratorsV58ToV119ChainTests
{
    private static string Version0()
    {
        // Range takes a start and a count, so this writes outputs 2 to 24, of which 2, 3 and 4 are
        // purchased.
        var recipes = string.Join(",", Enumerable.Range(2, 23).Select(output =>
            "{\"Output\": " + output + ", \"IsPurchased\": " + (output is 2 or 3 or 4 ? "true" : "false") + "}"));
        // The warehouse, slots, market and recipes lie at the root, because this version has no
        // factory list yet. The earlier migrators have to create the list before Version57 can
        // index into it.
        return """
            {
              "AllTutorialsSavegameData": {
                "BuySecondRecipeTutorialSavegameData": {"FeatureUnlocked": true, "TutorialRunning": false},
                "ChooseOutputTutorialSavegameData": {"FeatureUnlocked": true, "TutorialRunning": false},
                "SecondOpenRecipePanelTutorialSavegameData": {"FeatureUnlocked": true, "TutorialRunning": true},
                "BuyThirdRecipeTutorialSavegameData": {"FeatureUnlocked": false, "TutorialRunning": false}},
              "StatisticsSavegameData": {"Networth": 1234.5},
              "AllRecipeCategoriesSavegameData": {"AllRecipeCategories": [{"CategoryResource": 1, "IsPurchased": true}]},
              "AllRecipesSavegameData": {"AllRecipes": [
            """ + recipes + """
              ]},
              "WarehouseSavegameData": {"LevelSavegameData": {"Level": 3}, "ManagerSavegameData": {"IsActive": true}},
              "SlotsSavegameData": {"LevelSavegameData": {"Level": 7}, "WorkstationsSavegameData": [
                {"Slot": 1, "LevelSavegameData": {"Level": 12}, "ManagerSavegameData": {"IsActive": false}, "ActiveRecipeSavegameData": {"RecipeId": 2},
                 "ChooseOutputStorageSavegameData": {"UseSellOutput": false}, "SellOutputCashSavegameData": {"Cash": 5}}]},
              "MarketSavegameData": {"LevelSavegameData": {"Level": 2}, "ManagerSavegameData": {"IsActive": false}, "CashSavegameData": {"Cash": 10.0}},
              "CashSavegameData": {"Cash": 500.0},
              "SavegameSessionData": {"SessionStartTimestampTicks": 100, "SessionEndTimestampTicks": 200},
              "IdleSavegameData": {"OfflineTime": 36000000000}
            }
            """;
    }

    /// <summary>
    /// The service gets the full migrator list, and maxVersion alone decides where the climb ends.
    /// That lets the same helper stop at 57 to allow edits and later go on to 119.
    /// </summary>
    private static MigrationService Service(int maxVersion) => new(AllMigrators.Create(Services()), maxVersion);

    /// <summary>The version-57 save: the first version's save lifted, then factory 2 has salvaged three trophies and factory 1 bought the coffee machine recipe.</summary>
    private static string Version57()
    {
        // The second argument is the version the text is in, so the climb starts at 0 here and at
        // 57 in the tests.
        var root = JsonNode.Parse(Service(57).Migrate(Version0(), 0))!.AsObject();
        var factories = root["AllFactoriesSavegameData"]!["AllFactories"]!.AsArray();
        // Index 1 is the second factory. A count of 3 differs from a fresh save, so it can be
        // recognised after the climb.
        factories[1]!["PrestigeSavegameData"]!["SalvageCount"]!["Count"] = 3;
        // Single throws when output 8 is missing or occurs twice, so a change in the earlier
        // recipe migration shows up here and not as a puzzling failure later.
        var coffeeMachine = factories[0]!["AllRecipesSavegameData"]!["AllRecipes"]!.AsArray().Single(r => (int)r!["Output"]! == 8)!;
        coffeeMachine["OwnershipSavegameData"]!["IsPurchased"] = true;
        return root.ToJsonString();
    }

    [Fact]
    public void The_range_lists_versions_58_to_119_in_order()
    {
        // The second argument is a count: 58 + 62 - 1 = 119. Comparing sequences catches a gap, a
        // duplicate or a swapped pair of migrators.
        Assert.Equal(Enumerable.Range(58, 62), MigratorsV58ToV119.Create(Services()).Select(m => m.VersionToMigrateTo));
    }

    [Fact]
    public void A_version_57_save_climbs_to_119_keeping_its_salvage_count_and_bought_recipes()
    {
        var root = JsonNode.Parse(Service(119).Migrate(Version57(), 57))!.AsObject();

        var factories = root["AllFactoriesSavegameData"]!["AllFactories"]!.AsArray();
        // The ids have a gap at 7, so list positions and factory ids can't be used for one
        // another. The lookups below therefore search by id.
        Assert.Equal(36, factories.Count);
        Assert.DoesNotContain(7, factories.Select(f => (int)f!["Factory"]!));
        // The count set on a single factory in Version57 ends up in the trophy data at the root.
        Same("""{"Count": 3}""", root["RegularTrophiesSavegameData"]!["TrophySalvageCountSavegameData"]);

        var general = factories[0]!;
        var kept = general["AllRecipesSavegameData"]!["AllRecipes"]!.AsArray();
        // Recipe 8 was bought in factory 1, but the first five recipes kept there are 2 to 6. The
        // bought recipe is looked up in factory 11 below.
        Assert.Equal([2, 3, 4, 5, 6], kept.Take(5).Select(r => (int)r!["Output"]!));
        Assert.True((bool)kept[0]!["OwnershipSavegameData"]!["IsPurchased"]!);
        Assert.True((bool)kept[0]!["HasPurchasedOnceSavegameData"]!["IsPurchased"]!);

        var copper = factories.Single(f => (int)f!["Factory"]! == 11)!;
        var coffeeMachine = copper["AllRecipesSavegameData"]!["AllRecipes"]![1]!;
        Assert.Equal(8, (int)coffeeMachine["Output"]!);
        Assert.True((bool)coffeeMachine["OwnershipSavegameData"]!["IsPurchased"]!);
        // Besides the current ownership, the save records that the recipe was bought at least
        // once, and a recipe bought before the climb must have both flags set.
        Assert.True((bool)coffeeMachine["HasPurchasedOnceSavegameData"]!["IsPurchased"]!);
        // Factory 11, which now holds the bought recipe, is owned, whereas factory 12 at the end
        // of the test is not.
        Assert.True((bool)copper["OwnershipSavegameData"]!["IsPurchased"]!);
        // Factory 11 must have the same slots as factory 1, levels and workstations included.
        // ToJsonString is needed because the expected side is passed as text.
        Same(general["SlotsSavegameData"]!.ToJsonString(), copper["SlotsSavegameData"]);
        Assert.False((bool)factories.Single(f => (int)f!["Factory"]! == 12)!["OwnershipSavegameData"]!["IsPurchased"]!);
    }

    [Fact]
    public void The_version_119_save_holds_the_shapes_the_later_steps_added_and_none_they_removed()
    {
        var root = JsonNode.Parse(Service(119).Migrate(Version57(), 57))!.AsObject();

        // The key is also passed as the failure message, as otherwise a failing loop would not
        // tell which key was missing.
        foreach (var key in new[] { "AllDistrictsSavegameData", "AllActiveBoostsSavegameData", "EventTrophiesSavegameData", "DailyRewardsSavegameData", "EventObjectivesSavegameData" })
            Assert.True(root.ContainsKey(key), key);
        Assert.False(root.ContainsKey("AllEventStarterPacksSavegameData"));
        // The comparison covers the order of the districts as well as their ids.
        Assert.Equal([1, 2, 3, 4, 5, 6], root["AllDistrictsSavegameData"]!["AllDistricts"]!.AsArray().Select(d => (int)d!["DistrictId"]!));
        Assert.Equal(11, root["RegularTrophiesSavegameData"]!["AllTrophiesSavegameData"]!["AllTrophies"]!.AsArray().Count);
        var workstation = root["AllFactoriesSavegameData"]!["AllFactories"]![0]!["SlotsSavegameData"]!["WorkstationsSavegameData"]![0]!.AsObject();
        // These two members existed on workstations in earlier versions, so their absence shows
        // that the later steps took them out.
        Assert.False(workstation.ContainsKey("SuperWorkerId"));
        Assert.False(workstation.ContainsKey("ChooseOutputStorageSavegameData"));
        // FirstOrDefault gives null when no skill has id 4017, so the assertion passes just when
        // that skill is absent.
        Assert.Null(root["SkillTreeSavegameData"]!["AllSkills"]!.AsArray().FirstOrDefault(s => (int)s!["Id"]! == 4017));
    }
}
