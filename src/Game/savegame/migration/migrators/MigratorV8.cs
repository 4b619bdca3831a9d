/*
 * Gives factory 3 its import categories, its recipes and a new active recipe on each workstation,
 * appends factory 4 from a template if it is absent, and strips PurchaseSavegameData from the
 * permanent sales modifiers and the main factories. Two settings lists built in the constructor
 * drive the work on factory 3, and small static helpers build the JSON for recipes, workstations,
 * storages and skills. The clock supplies the session times of the new factory.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>
/// Version 8: factory 3 becomes the toy factory (imports, recipes, paper plane production), a fourth factory is
/// appended, and the purchase records that version 5 left beside the ownership records are removed.
/// </summary>
public sealed class MigratorV8 : AbstractMigrator
{
    private const int ToyFactory = 3, FactoryFour = 4;
    private const int Steel = 2, PaperPlane = 50;
    private const int AdCampaign = 3;
    private const int WorkFaster = 1, RaisePrices = 2;

    private readonly IMigrationClock _clock;
    private readonly List<MigratorV8.MigratorImportSetting> _toyFactoryImportResources;
    private readonly List<MigratorV8.MigratorRecipeSetting> _toyFactoryRecipes;

    public MigratorV8(IMigrationClock clock)
    {
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
        // Each entry pairs a resource id with whether its category starts purchased; 49 is the
        // only one that does.
        _toyFactoryImportResources = [new(49, true), new(54, false), new(59, false), new(64, false), new(69, false)];
        // Covers ids 50 to 72 without 54, 59, 64 and 69, which are imports, so 19 recipes in all.
        // Only 50 starts purchased.
        _toyFactoryRecipes = [new(50, true), .. new[] { 51, 52, 53, 55, 56, 57, 58, 60, 61, 62, 63, 65, 66, 67, 68, 70, 71, 72 }.Select(r => new MigratorV8.MigratorRecipeSetting(r, false))];
    }

    public override int VersionToMigrateTo => 8;

    protected override void Migrate(MigrationDocument doc)
    {
        // New categories go behind those the factory already holds; nothing existing is removed or
        // replaced.
        foreach (var factory in ToyFactories(doc))
        {
            var categories = factory.ArrAt("AllRecipeCategoriesSavegameData.AllRecipeCategories");
            foreach (var import in _toyFactoryImportResources)
                categories.Append(Node.Obj(("CategoryResource", Node.Int(import.ImportResource)), ("IsPurchased", Node.Bool(import.StartsUnlocked))));
        }
        foreach (var factory in ToyFactories(doc))
        {
            var recipes = factory.ArrAt("AllRecipesSavegameData.AllRecipes");
            foreach (var recipe in _toyFactoryRecipes) recipes.Append(Recipe(recipe.OutputResource, recipe.StartsUnlocked));
        }
        // Overwrites whatever recipe a workstation was running. The new one, 50, is the recipe
        // added above as already purchased, so the workstation runs something the factory owns.
        foreach (var factory in ToyFactories(doc))
            foreach (var workstation in factory.ArrAt("SlotsSavegameData.WorkstationsSavegameData").Objects())
                workstation.Obj("ActiveRecipeSavegameData").Set("RecipeOutputResource", Node.Int(PaperPlane));

        // A payload that already holds factory 4 keeps it alone: a second one would be two records of one factory.
        var list = doc.Root.ArrAt("AllFactoriesSavegameData.AllFactories");
        if (list.FindByInt("Factory", FactoryFour) is null) list.Append(FactoryTemplate(FactoryFour));

        foreach (var modifier in doc.Root.ArrAt("GlobalSalesModifierListSavegameData.PermanentSalesModifiers").Objects())
            modifier.RemoveMember("PurchaseSavegameData");
        foreach (var factory in doc.MainFactories()) factory.RemoveMember("PurchaseSavegameData");
    }

    /// <summary>
    /// ToList fixes the selection before the caller starts editing the records. If no main factory
    /// has the value 3, the result is empty and the loops over it do nothing.
    /// </summary>
    private static IEnumerable<JsonObject> ToyFactories(MigrationDocument doc) =>
        doc.MainFactories().Where(f => f.ReadInt("Factory") == ToyFactory).ToList();

    /// <summary>
    /// The upgrade level starts at 1 for purchased and unpurchased recipes alike; only the
    /// ownership record differs.
    /// </summary>
    private static JsonObject Recipe(int output, bool purchased) => Node.Obj(
        ("Output", Node.Int(output)),
        ("RecipeUpgradeSavegameData", Node.Obj(("RecipeUpgradeLevel", Node.Int(1)))),
        ("OwnershipSavegameData", Node.Ownership(purchased)));

    /// <summary>
    /// The new factory starts unowned, with warehouse, slots and market at level 1, 10 in the
    /// market's cash and 0 in its own. Its recipe and category lists are empty, although its one
    /// workstation is already set to recipe 2.
    /// </summary>
    private JsonObject FactoryTemplate(int factory)
    {
        // Start and end are read one right after the other, so the saved session has next to no
        // length.
        var start = _clock.UtcNow.Ticks;
        var end = _clock.UtcNow.Ticks;
        return Node.Obj(
            ("Factory", Node.Int(factory)),
            ("AllRecipeCategoriesSavegameData", Node.Obj(("AllRecipeCategories", new JsonArray()))),
            ("AllRecipesSavegameData", Node.Obj(("AllRecipes", new JsonArray()))),
            ("WarehouseSavegameData", Node.Obj(("LevelSavegameData", Node.Level(1)), ("ManagerOwnershipSavegameData", Node.Ownership(false)))),
            ("SlotsSavegameData", Node.Obj(("LevelSavegameData", Node.Level(1)), ("WorkstationsSavegameData", Node.Arr(Workstation(Steel))))),
            ("MarketSavegameData", Node.Obj(("LevelSavegameData", Node.Level(1)), ("ManagerOwnershipSavegameData", Node.Ownership(false)), ("CashSavegameData", Node.Currency(10)))),
            ("CashSavegameData", Node.Currency(0)),
            ("FactorySessionSavegameData", Node.Obj(("SessionStartTimestampTicks", Node.Int(start)), ("SessionEndTimestampTicks", Node.Int(end)))),
            ("OwnershipSavegameData", Node.Ownership(false)),
            ("FactoryIdleCashSavegameData", Node.Obj(("TotalUnclaimedIdleCashTime", Node.Double(0)))),
            ("FactorySalesModifierListSavegameData", Node.Obj(
                ("TemporarySalesModifiers", Node.Arr(Node.Obj(("SalesModifierName", Node.Int(AdCampaign)), ("TimedSavegameData", Node.Timed(0))))),
                ("PermanentSalesModifiers", new JsonArray()))),
            ("SkillTreeSavegameData", Node.Obj(("AllSkills", Node.Arr(Skill(WorkFaster), Skill(RaisePrices))))));
    }

    /// <summary>
    /// The fixed slot number 1 fits because the template creates a single workstation. The member
    /// names go into the save exactly as spelled here, so altering one alters the saved layout.
    /// </summary>
    private static JsonObject Workstation(int recipe) => Node.Obj(
        ("Slot", Node.Int(1)),
        ("LevelSavegameData", Node.Level(1)),
        ("ManagerOwnershipSavegameData", Node.Ownership(false)),
        ("ActiveRecipeSavegameData", Node.Obj(("RecipeOutputResource", Node.Int(recipe)))),
        ("ChooseOutputStorageSavegameData", Node.Obj(("UseSellOutput", Node.Bool(true)))),
        ("InputStorageSavegameData", Storage()),
        ("SellOutputCashSavegameData", Node.Currency(0)),
        ("ReimportOutpuStorageSavegameData", Storage()),
        ("ProductionStorageSavegameData", Storage()));

    /// <summary>
    /// Builds a new node on each call because a JsonNode can have only one parent: a single shared
    /// instance could not be attached to the three storage members of a workstation.
    /// </summary>
    private static JsonObject Storage() => Node.Obj(("ResourceAmounts", new JsonArray()));

    /// <summary>
    /// Starts at level 0 with both timers at 0. The id is stored under Skill here, whereas the
    /// entries version 71 adds use Id in the skill tree and SkillId for timed skills.
    /// </summary>
    private static JsonObject Skill(int skill) => Node.Obj(
        ("Skill", Node.Int(skill)),
        ("ActiveTimedSavegameData", Node.Timed(0)),
        ("CooldownTimedSavegameData", Node.Timed(0)),
        ("LevelSavegameData", Node.Level(0)));

    private sealed class MigratorImportSetting(int importResource, bool startsUnlocked)
    {
        public int ImportResource { get; set; } = importResource;
        public bool StartsUnlocked { get; set; } = startsUnlocked;
    }

    private sealed class MigratorRecipeSetting(int outputResource, bool startsUnlocked)
    {
        public int OutputResource { get; set; } = outputResource;
        public bool StartsUnlocked { get; set; } = startsUnlocked;
    }
}
