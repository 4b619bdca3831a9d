/*
 * Reshapes a save that holds one factory's data at its root into one with a list of factories
 * under AllFactoriesSavegameData. The steps depend on their order: tutorials are converted before
 * the new one is added, the factory templates exist before factory one is filled, and the old root
 * members go only after they have been read. Factory one takes over the player's data, while the
 * other two keep the template's starting values. The tables set up in the constructor feed
 * FactoryTemplate, and the static helpers at the end build its smaller nodes.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>
/// Version 3: the single factory's root data moves into a list of three factories, tutorials change from two flags
/// to one state, and the factory choice panel gets its tutorial.
/// </summary>
public sealed class MigratorV3 : AbstractMigrator
{
    private const int BeforeTutorial = 1, TutorialRunning = 2, AfterTutorial = 3;
    private const int GeneralFactory = 1, AutomotiveFactory = 2, FactoryThree = 3;

    private readonly IMigrationClock _clock;
    /// <summary>
    /// The order here is the order of the saved list, and index 0 must stay GeneralFactory because
    /// the player's data is moved into the first entry. FactoryTemplate indexes the four
    /// dictionaries directly, so an id added here without a key in each of them throws
    /// KeyNotFoundException.
    /// </summary>
    private readonly int[] _allFactories = [GeneralFactory, AutomotiveFactory, FactoryThree];
    private readonly Dictionary<int, int[]> _recipeCategoriesInFactory;
    private readonly Dictionary<int, int[]> _recipesInFactory;
    private readonly Dictionary<int, int> _defaultRecipeForFactory;
    private readonly Dictionary<int, bool> _factoriesStartPurchased;
    /// <summary>
    /// Within the templates, 25 is the only category and 26, from the set below, the only recipe
    /// written as purchased.
    /// </summary>
    private readonly HashSet<int> _recipeCategoriesStartUnlocked = [1, 25];
    private readonly HashSet<int> _recipesStartUnlocked = [2, 26];

    public MigratorV3(IMigrationClock clock)
    {
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
        _recipeCategoriesInFactory = new()
        {
            [GeneralFactory] = [],
            [AutomotiveFactory] = [25, 30, 35, 40, 45],
            [FactoryThree] = [],
        };
        _recipesInFactory = new()
        {
            [GeneralFactory] = [],
            [AutomotiveFactory] = [26, 27, 28, 29, 31, 32, 33, 34, 36, 37, 38, 39, 41, 42, 43, 44, 46, 47, 48],
            [FactoryThree] = [],
        };
        _defaultRecipeForFactory = new() { [GeneralFactory] = 2, [AutomotiveFactory] = 26, [FactoryThree] = 2 };
        _factoriesStartPurchased = new() { [GeneralFactory] = true, [AutomotiveFactory] = false, [FactoryThree] = false };
    }

    public override int VersionToMigrateTo => 3;

    protected override void Migrate(MigrationDocument doc)
    {
        var root = doc.Root;
        // Must run before the next step: the loop visits every tutorial, so a record added earlier
        // would have its new state overwritten.
        MigrateAllTutorialsToUseTutorialState(root);
        MigrateCreateChangeFactoryTutorial(root);
        MigrateCreateAllEmptyFactories(root);
        // Needs the list made in the step above and the old data still at the root, so it stands
        // between the creation and the removals.
        MigrateMoveFactoryOneDataIntoAllFactores(root);
        root.RemoveMember("IdleCashSavegameData");
        root.RemoveMember("IdleSavegameData");
        foreach (var key in new[] { "CashSavegameData", "WarehouseSavegameData", "SlotsSavegameData", "MarketSavegameData", "AllRecipesSavegameData", "AllRecipeCategoriesSavegameData", "AdCampaignSavegameData" })
            root.RemoveMember(key);
        root.Obj("AllFactoriesSavegameData").Set("OpenFactorySavegameData", Node.Obj(("LastOpenFactory", Node.Int(GeneralFactory))));
    }

    private static void MigrateAllTutorialsToUseTutorialState(JsonObject root)
    {
        var tutorials = root.Obj("AllTutorialsSavegameData");
        foreach (var key in tutorials.Select(p => p.Key).ToList())
        {
            var tutorial = tutorials.Obj(key);
            var unlocked = tutorial.ReadBool("FeatureUnlocked");
            var running = tutorial.ReadBool("TutorialRunning");
            tutorial.RemoveMember("FeatureUnlocked");
            tutorial.RemoveMember("TutorialRunning");
            // FeatureUnlocked false gives 1 whatever TutorialRunning says; unlocked and running
            // gives 2; unlocked and not running gives 3.
            tutorial.Set("TutorialState", Node.Int(!unlocked ? BeforeTutorial : running ? TutorialRunning : AfterTutorial));
        }
    }

    private static void MigrateCreateChangeFactoryTutorial(JsonObject root)
    {
        var level = root.ObjAt("SlotsSavegameData.LevelSavegameData").ReadInt("Level");
        // Level 5 still gives state 1 and level 6 gives state 2, so players already past level 5
        // load with this tutorial running.
        root.Obj("AllTutorialsSavegameData").Set("ChooseFactoryPanelSavegameData", Node.Tutorial(level <= 5 ? BeforeTutorial : TutorialRunning));
    }

    private void MigrateCreateAllEmptyFactories(JsonObject root)
    {
        var all = new JsonObject();
        root.Set("AllFactoriesSavegameData", all);
        var list = new JsonArray();
        all.Set("AllFactories", list);
        foreach (var factory in _allFactories) list.Append(FactoryTemplate(factory));
    }

    private void MigrateMoveFactoryOneDataIntoAllFactores(JsonObject root)
    {
        string[] moved = ["AllRecipeCategoriesSavegameData", "AllRecipesSavegameData", "WarehouseSavegameData", "SlotsSavegameData", "MarketSavegameData", "CashSavegameData", "AdCampaignSavegameData"];
        // The values are read in the order of the names, so one index pairs a name with its value
        // in the loop below.
        var values = moved.Select(root.Member).ToList();
        var session = root.Obj("SavegameSessionData");
        var start = session.ReadLong("SessionStartTimestampTicks");
        var end = session.ReadLong("SessionEndTimestampTicks");
        var offline = root.Obj("IdleSavegameData").ReadLong("OfflineTime");

        // Entry 0 is the GeneralFactory template; its starting values, session times and idle time
        // are replaced by those read from the root.
        var factoryOne = root.ArrAt("AllFactoriesSavegameData.AllFactories").Objects()[0];
        for (var i = 0; i < moved.Length; i++) factoryOne.Set(moved[i], values[i]);
        factoryOne.Set("FactorySessionSavegameData", SessionNode(start, end));
        factoryOne.Set("PurchaseSavegameData", Node.Ownership(true));
        // OfflineTime is divided by 10,000,000, the number of .NET ticks in a second, so a stored
        // 600,000,000 becomes 60.0 seconds.
        factoryOne.Set("FactoryIdleCashSavegameData", Node.Obj(("TotalUnclaimedIdleCashTime", Node.Double(offline / 10_000_000.0))));
    }

    private JsonObject FactoryTemplate(int factory)
    {
        var categories = new JsonArray();
        foreach (var c in _recipeCategoriesInFactory[factory])
            categories.Append(Node.Obj(("CategoryResource", Node.Int(c)), ("IsPurchased", Node.Bool(_recipeCategoriesStartUnlocked.Contains(c)))));
        var recipes = new JsonArray();
        foreach (var r in _recipesInFactory[factory])
            recipes.Append(Node.Obj(("Output", Node.Int(r)), ("IsPurchased", Node.Bool(_recipesStartUnlocked.Contains(r)))));
        // The template's session starts and ends at the moment of migration, in UTC ticks. Only
        // the later factories keep these values; factory one gets the save's own session times.
        var start = _clock.UtcNow.Ticks;
        var end = _clock.UtcNow.Ticks;
        return Node.Obj(
            ("Factory", Node.Int(factory)),
            ("AllRecipeCategoriesSavegameData", Node.Obj(("AllRecipeCategories", categories))),
            ("AllRecipesSavegameData", Node.Obj(("AllRecipes", recipes))),
            ("WarehouseSavegameData", Node.Obj(("LevelSavegameData", Node.Level(1)), ("ManagerSavegameData", Manager()))),
            ("SlotsSavegameData", Node.Obj(("LevelSavegameData", Node.Level(1)), ("WorkstationsSavegameData", Node.Arr(Workstation(_defaultRecipeForFactory[factory]))))),
            ("MarketSavegameData", Node.Obj(("LevelSavegameData", Node.Level(1)), ("ManagerSavegameData", Manager()), ("CashSavegameData", Cash(10)))),
            ("CashSavegameData", Cash(0)),
            ("AdCampaignSavegameData", Node.Timed(0)),
            ("FactorySessionSavegameData", SessionNode(start, end)),
            ("PurchaseSavegameData", Node.Ownership(_factoriesStartPurchased[factory])),
            ("FactoryIdleCashSavegameData", Node.Obj(("TotalUnclaimedIdleCashTime", Node.Double(0)))));
    }

    /// <summary>
    /// Describes slot 1 at level 1 with an inactive manager, empty storages and the factory's
    /// default recipe active. The member names are the stored format, so they must be kept letter
    /// for letter.
    /// </summary>
    private static JsonObject Workstation(int recipe) => Node.Obj(
        ("Slot", Node.Int(1)),
        ("LevelSavegameData", Node.Level(1)),
        ("ManagerSavegameData", Manager()),
        ("ActiveRecipeSavegameData", Node.Obj(("RecipeId", Node.Int(recipe)))),
        ("ChooseOutputStorageSavegameData", Node.Obj(("UseSellOutput", Node.Bool(true)))),
        ("InputStorageSavegameData", Storage()),
        ("SellOutputCashSavegameData", Cash(0)),
        ("ReimportOutpuStorageSavegameData", Storage()),
        ("ProductionStorageSavegameData", Storage()));

    private static JsonObject Manager() => Node.Obj(("IsActive", Node.Bool(false)));

    /// <summary>
    /// Builds a new array on each call, because a JsonNode can have only one parent and Workstation
    /// needs three separate storages.
    /// </summary>
    private static JsonObject Storage() => Node.Obj(("ResourceAmounts", new JsonArray()));

    private static JsonObject Cash(double cash) => Node.Obj(("Cash", Node.Double(cash)));

    private static JsonObject SessionNode(long start, long end) =>
        Node.Obj(("SessionStartTimestampTicks", Node.Int(start)), ("SessionEndTimestampTicks", Node.Int(end)));
}
