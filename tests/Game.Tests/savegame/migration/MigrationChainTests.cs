/*
 * Runs the real migrators in sequence over a small version-0 save and checks the JSON that comes
 * out. Service builds a chain that ends at a chosen version, and Migrate takes the version its
 * input is stored at, so a test can stop midway, edit the save and resume from there. The three
 * tests cover a full climb to 57, a save edited at 43 to hold an extra factory, and one damaged at
 * 40 to make a later step fail.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration;
using static Game.Tests.Savegame.Migration.MigrationTestKit;

namespace Game.Tests.Savegame.Migration;

/// <summary>The real migrators run one after another over a save game written by the first version.</summary>
public class MigrationChainTests
{
    /// <summary>
    /// A single factory's data lies directly at the root here. The assertions depend on these
    /// values, such as recipes listed as 4, 2, 3 with only 4 not purchased.
    /// </summary>
    private const string Version0 = """
        {
          "AllTutorialsSavegameData": {"BuySecondRecipeTutorialSavegameData": {"FeatureUnlocked": true, "TutorialRunning": false}},
          "StatisticsSavegameData": {"Networth": 1234.5},
          "AllRecipeCategoriesSavegameData": {"AllRecipeCategories": [{"CategoryResource": 1, "IsPurchased": true}]},
          "AllRecipesSavegameData": {"AllRecipes": [{"Output": 4, "IsPurchased": false}, {"Output": 2, "IsPurchased": true}, {"Output": 3, "IsPurchased": true}]},
          "WarehouseSavegameData": {"LevelSavegameData": {"Level": 3}, "ManagerSavegameData": {"IsActive": true}},
          "SlotsSavegameData": {"LevelSavegameData": {"Level": 7}, "WorkstationsSavegameData": [
            {"Slot": 1, "LevelSavegameData": {"Level": 12}, "ManagerSavegameData": {"IsActive": false}, "ActiveRecipeSavegameData": {"RecipeId": 2}, "SellOutputCashSavegameData": {"Cash": 5}}]},
          "MarketSavegameData": {"LevelSavegameData": {"Level": 2}, "ManagerSavegameData": {"IsActive": false}, "CashSavegameData": {"Cash": 10.0}},
          "CashSavegameData": {"Cash": 500.0},
          "SavegameSessionData": {"SessionStartTimestampTicks": 100, "SessionEndTimestampTicks": 200},
          "IdleSavegameData": {"OfflineTime": 36000000000}
        }
        """;

    /// <summary>
    /// The list of migrators is the same for every limit; maxVersion sets where the climb ends.
    /// </summary>
    private static MigrationService Service(int maxVersion = AllMigrators.MaxVersion) => new(AllMigrators.Create(Services()), maxVersion);

    [Fact]
    public void A_first_version_save_climbs_the_whole_chain()
    {
        var root = JsonNode.Parse(Service(57).Migrate(Version0, 0))!.AsObject();

        var factories = root["AllFactoriesSavegameData"]!["AllFactories"]!.AsArray();
        Assert.Equal([1, 2, 3, 4, 5], factories.Select(f => (int)f!["Factory"]!));
        var one = factories[0]!;
        // Recipes come out sorted by Output, so index 0 below is recipe 2, which the input marks
        // as purchased.
        Assert.Equal([2, 3, 4], one["AllRecipesSavegameData"]!["AllRecipes"]!.AsArray().Take(3).Select(r => (int)r!["Output"]!));
        Assert.True((bool)one["AllRecipesSavegameData"]!["AllRecipes"]![0]!["OwnershipSavegameData"]!["IsPurchased"]!);
        // The factory's amount matches the input's cash of 500.0; the old Networth of 1234.5 turns
        // up as the first entry of Networths instead.
        Same("""{"Amount": 500.0}""", one["NetworthSavegameData"]);
        // The workstation's stored level of 12 also becomes its highest level reached.
        Same("""{"Level": 12}""", one["SlotsSavegameData"]!["WorkstationsRecordSavegameData"]![0]!["MaxReachedLevelSavegameData"]);
        Assert.Equal(20, one["AllQuestsSavegameData"]!["AllQuestSavegames"]!.AsArray().Count);
        Assert.True((bool)one["AllBarriersSavegameData"]!["AllBarriers"]![0]!["IsUnlockedOwnershipSavegameData"]!["IsPurchased"]!);
        Assert.Equal(72, root["SkillTreeSavegameData"]!["AllSkills"]!.AsArray().Count);
        Same("""{"Amount": 200.0}""", root["SuperCashSavegameData"]);
        Same("[1234.5, 0.0]", root["StatisticsSavegameData"]!["Networths"]);
        Assert.Equal(26, root["SuperWorkerFeatureSavegameData"]!["AllSuperWorkers"]!.AsArray().Count);
    }

    [Fact]
    public void A_sixth_factory_no_longer_stops_the_load_at_the_quests()
    {
        var version43 = JsonNode.Parse(Service(43).Migrate(Version0, 0))!.AsObject();
        var factories = version43["AllFactoriesSavegameData"]!["AllFactories"]!.AsArray();
        // A JsonNode can have only one parent, so adding the fifth factory's node again without
        // cloning it would throw.
        var sixth = factories[4]!.DeepClone();
        sixth["Factory"] = 6;
        factories.Add(sixth);

        var root = JsonNode.Parse(Service(57).Migrate(version43.ToJsonString(), 43))!.AsObject();

        var migrated = root["AllFactoriesSavegameData"]!["AllFactories"]!.AsArray();
        Assert.Equal(6, migrated.Count);
        // A factory beyond the first five gets an empty quest list, where factory 1 gets 20
        // quests, and it must still have its barriers.
        Same("[]", migrated[5]!["AllQuestsSavegameData"]!["AllQuestSavegames"]);
        Assert.NotNull(migrated[5]!["AllBarriersSavegameData"]);
    }

    [Fact]
    public void A_step_that_meets_a_broken_save_names_the_stored_version_and_the_failing_migrator()
    {
        var version40 = JsonNode.Parse(Service(40).Migrate(Version0, 0))!.AsObject();
        // Only the second factory loses its trophies, so the save stays valid JSON and the steps
        // to 41 through 46 pass before the one to 47 fails.
        version40["AllFactoriesSavegameData"]!["AllFactories"]![1]!.AsObject().Remove("AllTrophiesSavegameData");
        var stored = version40.ToJsonString();

        var failure = Assert.Throws<MigrationFailedException>(() => Service().Migrate(stored, 40));

        // The message gives the version the save was stored at, 40, not the 46 already reached,
        // and the chain's default end, 164. The inner exception carries the precise cause.
        Assert.Equal("Exception when migrating from 40 to 164 in MigratorV47!", failure.Message);
        Assert.Equal("Unable to cast allTrophiesSavegameData to JObject!", Assert.IsType<MigrationException>(failure.InnerException).Message);
    }
}
