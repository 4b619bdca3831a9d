/*
 * Checks the save migration steps for versions 1 to 3, the last of which turns a save with one
 * factory into a save with three. The V1 and V2 tests use short inline inputs, while the V3 tests
 * share the Version2 constant and run it whole or with one piece of its text replaced. V3 takes a
 * clock, which the tests fix to Now so that the session times of new factories can be predicted.
 * Results are compared as JSON through Same, and unreadable input must end in a
 * MigrationException.
 */
using _Scripts.Services.Savegame.Migration;
using _Scripts.Services.Savegame.Migration.Migrators;
using static Game.Tests.Savegame.Migration.MigrationTestKit;

namespace Game.Tests.Savegame.Migration;

public class MigratorsV1ToV3Tests
{
    [Fact]
    public void V1_adds_the_ad_campaign_tutorial_and_timer_as_the_last_root_member()
    {
        var root = Run(new MigratorV1(), """{"AllTutorialsSavegameData": {}, "Other": 1}""");

        Same("""{"AllTutorialsSavegameData": {"AdCampaignTutorialSavegameData": {"FeatureUnlocked": false, "TutorialRunning": false}}, "Other": 1, "AdCampaignSavegameData": {"ExpirationTimeInTicks": 0}}""", root);
        // The step extends the tutorial record but doesn't create it, so a save without one fails.
        Assert.Throws<MigrationException>(() => Run(new MigratorV1(), "{}"));
    }

    /// <summary>
    /// The old value becomes the first entry and 0.0 the second, under the new name Networths. The
    /// old member goes away and its neighbours stay.
    /// </summary>
    [Theory]
    [InlineData("1234.5", "[1234.5, 0.0]")]
    [InlineData("7", "[7.0, 0.0]")]
    public void V2_turns_the_net_worth_into_a_list_of_doubles(string networth, string expected)
    {
        var root = Run(new MigratorV2(), "{\"StatisticsSavegameData\": {\"Networth\": " + networth + ", \"Keep\": true}}");

        Same("{\"StatisticsSavegameData\": {\"Keep\": true, \"Networths\": " + expected + "}}", root);
    }

    /// <summary>
    /// The three inputs cover a value that is absent, one that is not a number, and a target list
    /// that exists already, which the step refuses to overwrite.
    /// </summary>
    [Theory]
    [InlineData("""{"StatisticsSavegameData": {}}""")]
    [InlineData("""{"StatisticsSavegameData": {"Networth": "x"}}""")]
    [InlineData("""{"StatisticsSavegameData": {"Networth": 1, "Networths": []}}""")]
    public void V2_fails_without_a_readable_net_worth_or_with_a_list_already_there(string input) =>
        Assert.Throws<MigrationException>(() => Run(new MigratorV2(), input));

    /// <summary>
    /// Other tests cut or swap parts of this text with string.Replace, which changes nothing when
    /// the wording or spacing doesn't match. Keep their search strings in step with any edit here.
    /// A, B and C, with the ad campaign entry, cover the four combinations of the two tutorial
    /// flags.
    /// </summary>
    private const string Version2 = """
        {
          "AllTutorialsSavegameData": {
            "AdCampaignTutorialSavegameData": {"FeatureUnlocked": false, "TutorialRunning": false},
            "A": {"FeatureUnlocked": false, "TutorialRunning": true, "Extra": 5},
            "B": {"FeatureUnlocked": true, "TutorialRunning": true},
            "C": {"FeatureUnlocked": true, "TutorialRunning": false}
          },
          "AllRecipeCategoriesSavegameData": {"AllRecipeCategories": [{"CategoryResource": 1, "IsPurchased": true}]},
          "AllRecipesSavegameData": {"AllRecipes": [{"Output": 2, "IsPurchased": true}]},
          "WarehouseSavegameData": {"LevelSavegameData": {"Level": 3}},
          "SlotsSavegameData": {"LevelSavegameData": {"Level": 6}, "WorkstationsSavegameData": []},
          "MarketSavegameData": {"LevelSavegameData": {"Level": 2}},
          "CashSavegameData": {"Cash": 55.5},
          "AdCampaignSavegameData": {"ExpirationTimeInTicks": 9},
          "SavegameSessionData": {"SessionStartTimestampTicks": 100, "SessionEndTimestampTicks": 200},
          "IdleSavegameData": {"OfflineTime": 36000000000},
          "IdleCashSavegameData": {}
        }
        """;

    [Fact]
    public void V3_moves_the_single_factory_into_factory_one_and_converts_the_tutorials()
    {
        var root = Run(new MigratorV3(new FixedClock(Now, Now)), Version2);

        // A locked feature becomes state 1 whatever TutorialRunning says, unlocked and running
        // becomes 2, and unlocked but no longer running becomes 3. Other members, such as Extra,
        // are kept. The last entry is new and is 2 because the slot level is 6.
        Same("""
            {
              "AdCampaignTutorialSavegameData": {"TutorialState": 1},
              "A": {"Extra": 5, "TutorialState": 1},
              "B": {"TutorialState": 2},
              "C": {"TutorialState": 3},
              "ChooseFactoryPanelSavegameData": {"TutorialState": 2}
            }
            """, root["AllTutorialsSavegameData"]);
        // The single-factory members and both idle records have left the root. The session record
        // stays there and is also copied into factory 1.
        Assert.Equal(["AllTutorialsSavegameData", "SavegameSessionData", "AllFactoriesSavegameData"], root.Select(p => p.Key));

        var all = root["AllFactoriesSavegameData"]!.AsObject();
        Same("""{"LastOpenFactory": 1}""", all["OpenFactorySavegameData"]);
        var factories = all["AllFactories"]!.AsArray();
        Assert.Equal([1, 2, 3], factories.Select(f => (int)f!["Factory"]!));
        // The idle time changes unit: 36000000000 ticks at 10,000,000 ticks per second are 3600.0
        // seconds. Factory 1 counts as purchased, since the player already owned it.
        Same("""
            {
              "Factory": 1,
              "AllRecipeCategoriesSavegameData": {"AllRecipeCategories": [{"CategoryResource": 1, "IsPurchased": true}]},
              "AllRecipesSavegameData": {"AllRecipes": [{"Output": 2, "IsPurchased": true}]},
              "WarehouseSavegameData": {"LevelSavegameData": {"Level": 3}},
              "SlotsSavegameData": {"LevelSavegameData": {"Level": 6}, "WorkstationsSavegameData": []},
              "MarketSavegameData": {"LevelSavegameData": {"Level": 2}},
              "CashSavegameData": {"Cash": 55.5},
              "AdCampaignSavegameData": {"ExpirationTimeInTicks": 9},
              "FactorySessionSavegameData": {"SessionStartTimestampTicks": 100, "SessionEndTimestampTicks": 200},
              "PurchaseSavegameData": {"IsPurchased": true},
              "FactoryIdleCashSavegameData": {"TotalUnclaimedIdleCashTime": 3600.0}
            }
            """, factories[0]);
    }

    [Fact]
    public void V3_builds_the_templates_of_factories_two_and_three()
    {
        var factories = Run(new MigratorV3(new FixedClock(Now, Now)), Version2)["AllFactoriesSavegameData"]!["AllFactories"]!.AsArray();
        var ticks = Now.Ticks;
        // The templates differ in the recipe their one workstation starts with, so it is a
        // parameter.
        string Workstation(int recipe) =>
            "{\"Slot\": 1, \"LevelSavegameData\": {\"Level\": 1}, \"ManagerSavegameData\": {\"IsActive\": false}," +
            " \"ActiveRecipeSavegameData\": {\"RecipeId\": " + recipe + "}, \"ChooseOutputStorageSavegameData\": {\"UseSellOutput\": true}," +
            " \"InputStorageSavegameData\": {\"ResourceAmounts\": []}, \"SellOutputCashSavegameData\": {\"Cash\": 0.0}," +
            " \"ReimportOutpuStorageSavegameData\": {\"ResourceAmounts\": []}, \"ProductionStorageSavegameData\": {\"ResourceAmounts\": []}}";
        // Describes a complete factory, so a member that V3 adds or leaves out makes the
        // comparison fail. Both session times are the clock's ticks, and the factory is not
        // purchased.
        string Template(int id, string categories, string recipes, int recipe) =>
            "{\"Factory\": " + id + "," +
            " \"AllRecipeCategoriesSavegameData\": {\"AllRecipeCategories\": [" + categories + "]}," +
            " \"AllRecipesSavegameData\": {\"AllRecipes\": [" + recipes + "]}," +
            " \"WarehouseSavegameData\": {\"LevelSavegameData\": {\"Level\": 1}, \"ManagerSavegameData\": {\"IsActive\": false}}," +
            " \"SlotsSavegameData\": {\"LevelSavegameData\": {\"Level\": 1}, \"WorkstationsSavegameData\": [" + Workstation(recipe) + "]}," +
            " \"MarketSavegameData\": {\"LevelSavegameData\": {\"Level\": 1}, \"ManagerSavegameData\": {\"IsActive\": false}, \"CashSavegameData\": {\"Cash\": 10.0}}," +
            " \"CashSavegameData\": {\"Cash\": 0.0}," +
            " \"AdCampaignSavegameData\": {\"ExpirationTimeInTicks\": 0}," +
            " \"FactorySessionSavegameData\": {\"SessionStartTimestampTicks\": " + ticks + ", \"SessionEndTimestampTicks\": " + ticks + "}," +
            " \"PurchaseSavegameData\": {\"IsPurchased\": false}," +
            " \"FactoryIdleCashSavegameData\": {\"TotalUnclaimedIdleCashTime\": 0.0}}";
        // Five categories, 25 to 45 in steps of five, with just the first one purchased.
        var categories = string.Join(", ", new[] { 25, 30, 35, 40, 45 }.Select(c => "{\"CategoryResource\": " + c + ", \"IsPurchased\": " + (c == 25 ? "true" : "false") + "}"));
        // The recipe ids fill the gaps between the category ids, so 30, 35, 40 and 45 are missing.
        // Recipe 26 is the one purchased, and it is also the active recipe of the workstation in
        // factory 2.
        var recipes = string.Join(", ", new[] { 26, 27, 28, 29, 31, 32, 33, 34, 36, 37, 38, 39, 41, 42, 43, 44, 46, 47, 48 }
            .Select(r => "{\"Output\": " + r + ", \"IsPurchased\": " + (r == 26 ? "true" : "false") + "}"));

        Same(Template(2, categories, recipes, 26), factories[1]);
        // Factory 3 starts with empty category and recipe lists, yet its workstation has recipe 2
        // active.
        Same(Template(3, "", "", 2), factories[2]);
    }

    /// <summary>
    /// Slot level 6 is the threshold: level 5 leaves the tutorial at state 1, and level 6 starts it
    /// at 2.
    /// </summary>
    [Theory]
    [InlineData(5, 1)]
    [InlineData(6, 2)]
    public void V3_starts_the_factory_choice_tutorial_from_slot_level_six(int level, int state)
    {
        // The search text includes the SlotsSavegameData name, because the warehouse and market
        // have level records of the same shape.
        var input = Version2.Replace("\"SlotsSavegameData\": {\"LevelSavegameData\": {\"Level\": 6}", "\"SlotsSavegameData\": {\"LevelSavegameData\": {\"Level\": " + level + "}");
        Assert.Equal(state, (int)Run(new MigratorV3(new FixedClock(Now, Now)), input)["AllTutorialsSavegameData"]!["ChooseFactoryPanelSavegameData"]!["TutorialState"]!);
    }

    /// <summary>
    /// The first case removes the whole session record along with its comma, so the JSON stays
    /// valid and the failure comes from the migration. The second matches tutorial C alone and
    /// takes away its TutorialRunning flag.
    /// </summary>
    [Theory]
    [InlineData("\"SavegameSessionData\": {\"SessionStartTimestampTicks\": 100, \"SessionEndTimestampTicks\": 200},", "")]
    [InlineData("\"FeatureUnlocked\": true, \"TutorialRunning\": false}", "\"FeatureUnlocked\": true}")]
    public void V3_fails_without_the_session_record_or_a_tutorial_flag(string present, string replacement) =>
        Assert.Throws<MigrationException>(() => Run(new MigratorV3(new FixedClock(Now, Now)), Version2.Replace(present, replacement)));
}
