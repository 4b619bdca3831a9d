/*
 * Extends the factory list with factories 6 and 7 and equips only factory 6 for production. Both
 * come from CreateEmptyFactorySavegame, which builds a complete locked factory with one
 * workstation, unfinished quests and locked barriers. Migrate then looks factory 6 up again and
 * appends its import categories and recipes before pointing its workstations at the first recipe.
 * The constructor holds the tables for both factories, and the injected clock supplies the time
 * stamps of the template.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>
/// Adds the furniture factory (factory 6), set up with its import categories and recipes, and factory seven as an
/// empty template. A factory whose id the list already holds is not added a second time, so the set-up lands on the
/// one the player has.
/// </summary>
public sealed class MigratorV70 : AbstractMigrator
{
    private const int FurnitureFactory = 6;
    private const int FactorySeven = 7;
    private const int LastUnlockedWorkstation = 1;
    private const int AdCampaignSalesModifier = 3;
    private const int SteelResource = 2;
    /// <summary>
    /// Differs from MigratorV60, which gives the factories present at that step boost type 0 with a
    /// timer at 0.
    /// </summary>
    private const int NoBoost = -1;
    private const int BaseRecipeUpgradeLevel = 1;

    /// <summary>
    /// Supplies UTC time for the session stamps and local time for the last-prestige stamp of a new
    /// factory.
    /// </summary>
    private readonly IMigrationClock _clock;
    private readonly (int ImportResource, bool StartsUnlocked)[] _furnitureFactoryImportResources;
    private readonly (int OutputResource, bool StartsUnlocked)[] _furnitureFactoryRecipes;
    private readonly int _productionResource;
    /// <summary>
    /// Keyed by factory id. CreateEmptyFactorySavegame indexes it directly, so each factory created
    /// there needs an entry or the lookup throws KeyNotFoundException.
    /// </summary>
    private readonly Dictionary<int, int[]> _migratorFactoryQuestIds;
    private readonly (int BarrierId, int FirstWorkstation)[] _firstWorkstationForEachBarrier;
    private readonly int[] _trophies;
    /// <summary>
    /// Only read while the exception message in FindFactorySavegameData is built.
    /// </summary>
    private readonly Dictionary<int, string> _factoryNames;

    public MigratorV70(IMigrationClock clock)
    {
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
        // FabricFactory5 (unlocked), Chipboard, WoodFactory6, Kapok, CeramicBrick, ElectricDeviceFactory6
        _furnitureFactoryImportResources = [(151, true), (156, false), (161, false), (166, false), (171, false), (176, false)];
        // Tablecloth (unlocked), Doormat, Rug, Duvet, CoatRack, Dresser, Bookshelf, Cupboard, Chair, Bench, DinnerTable,
        // Desk, Cushion, Armchair, Couch, Bed, Sink, Toilet, Shower, Bathtub, Microwave, Oven, WashingMachine, Fridge
        int[] recipes = [152, 153, 154, 155, 157, 158, 159, 160, 162, 163, 164, 165, 167, 168, 169, 170, 172, 173, 174, 175, 177, 178, 179, 180];
        // The position decides the flag: index 0 gives (152, true), index 1 gives (153, false),
        // and the other 22 recipes are locked as well.
        _furnitureFactoryRecipes = recipes.Select((r, i) => (r, i == 0)).ToArray();
        // Equals the first recipe's output, the one recipe that starts owned, so the workstations
        // are set to something the player can make.
        _productionResource = 152; // Tablecloth
        // Range takes a start and a count, so factory 6 gets quests 101 to 120 and factory 7 gets
        // 121 to 140. They carry on from 81 to 100 in MigratorV69 without overlap.
        _migratorFactoryQuestIds = new Dictionary<int, int[]>
        {
            [FurnitureFactory] = Enumerable.Range(101, 20).ToArray(),
            [FactorySeven] = Enumerable.Range(121, 20).ToArray(),
        };
        // Each barrier stands five workstations after the one before: 6, 11, 16, 21, 26. These are
        // the first workstations behind it, not the last ones before it.
        _firstWorkstationForEachBarrier = [(1, 6), (2, 11), (3, 16), (4, 21), (5, 26)];
        // WarehouseCapacity ... BarrierReduction
        _trophies = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10];
        _factoryNames = new Dictionary<int, string> { [FurnitureFactory] = "FurnitureFactory", [FactorySeven] = "FactorySeven" };
    }

    public override int VersionToMigrateTo => 70;

    /// <summary>
    /// Factory 6 has to be in the list before it is looked up and set up. Factory 7 gets no such
    /// steps, so when it is created here its category and recipe lists stay empty and its
    /// workstation keeps the template's resource.
    /// </summary>
    protected override void Migrate(MigrationDocument doc)
    {
        MigrateAddFactorySavegame(doc.Root, FurnitureFactory);
        var furniture = FindFactorySavegameData(doc.Root, FurnitureFactory);
        MigrateAddImportSavegames(furniture);
        MigrateAddRecipeSavegames(furniture);
        MigrateSetupWorkstationProductionInFactory(furniture);
        MigrateAddFactorySavegame(doc.Root, FactorySeven);
    }

    /// <summary>
    /// Adding is skipped when the id is found, which keeps the progress in an existing entry and
    /// prevents two entries with one id.
    /// </summary>
    private void MigrateAddFactorySavegame(JsonObject payload, int factoryId)
    {
        var factories = payload.ArrAt("AllFactoriesSavegameData.AllFactories");
        if (factories.FindByInt("Factory", factoryId) is not null) return;
        factories.Append(CreateEmptyFactorySavegame(factoryId));
    }

    /// <summary>
    /// After MigrateAddFactorySavegame the entry should be there, so the exception guards against a
    /// list that still lacks it and stops the migration with the factory's name.
    /// </summary>
    private JsonObject FindFactorySavegameData(JsonObject payload, int factoryId) =>
        payload.ArrAt("AllFactoriesSavegameData.AllFactories").FindByInt("Factory", factoryId)
        ?? throw new MigrationException("factorySavegameData not found for " + _factoryNames[factoryId]);

    /// <summary>
    /// The entries go to the end of the stored list. In a factory just created that list is empty,
    /// so it ends with exactly these six, of which only 151 is purchased.
    /// </summary>
    private void MigrateAddImportSavegames(JsonObject factory)
    {
        var categories = factory.ArrAt("AllRecipeCategoriesSavegameData.AllRecipeCategories");
        foreach (var (resource, unlocked) in _furnitureFactoryImportResources)
            categories.Append(Node.Obj(("CategoryResource", Node.Int(resource)), ("IsPurchased", Node.Bool(unlocked))));
    }

    /// <summary>
    /// Appends 24 recipes at upgrade level 1 with no upgrade running. The member layout matches the
    /// one MigratorV69 writes for factory 5, so a change to the recipe shape concerns both.
    /// </summary>
    private void MigrateAddRecipeSavegames(JsonObject factory)
    {
        var recipes = factory.ArrAt("AllRecipesSavegameData.AllRecipes");
        foreach (var (output, unlocked) in _furnitureFactoryRecipes)
            recipes.Append(Node.Obj(
                ("Output", Node.Int(output)),
                ("RecipeUpgradeSavegameData", Node.Obj(
                    ("RecipeUpgradeLevel", Node.Int(BaseRecipeUpgradeLevel)),
                    ("IsUpgrading", Node.Bool(false)),
                    ("RecipeUpgradeTimedSavegameData", Node.Timed(0)))),
                ("OwnershipSavegameData", Node.Ownership(unlocked))));
    }

    /// <summary>
    /// In a new factory this replaces the steel resource (2) that the template put on its single
    /// workstation with 152. In an existing one it changes the active recipe of each stored
    /// workstation.
    /// </summary>
    private void MigrateSetupWorkstationProductionInFactory(JsonObject factory)
    {
        foreach (var workstation in factory.ArrAt("SlotsSavegameData.WorkstationsSavegameData").Objects())
            workstation.Obj("ActiveRecipeSavegameData").Set("RecipeOutputResource", Node.Int(_productionResource));
    }

    /// <summary>
    /// Builds a new factory with the members that earlier steps gave to the factories present when
    /// they ran, such as the highest reached levels of MigratorV57 and the active boost of
    /// MigratorV60. Those steps come before this factory exists, so the template has to carry the
    /// members itself. It depends on the id only for the Factory member and the quest list.
    /// </summary>
    private JsonObject CreateEmptyFactorySavegame(int factoryId)
    {
        // Start and end are two successive clock readings, so the recorded session has practically
        // no length. Both are UTC ticks, unlike LastPrestigeTimeStamp below, which takes local
        // ticks.
        var sessionStart = _clock.UtcNow.Ticks;
        var sessionEnd = _clock.UtcNow.Ticks;
        var trophies = new JsonArray();
        // The ten trophies are all listed as unowned, yet at level 1 and not 0.
        foreach (var trophy in _trophies)
            trophies.Append(Node.Obj(("Trophy", Node.Int(trophy)), ("OwnershipSavegameData", Node.Ownership(false)), ("LevelSavegameData", Node.Level(1))));
        var quests = new JsonArray();
        // Progress is stored as a double and starts at 0, with the finished-once flag false.
        foreach (var id in _migratorFactoryQuestIds[factoryId])
            quests.Append(Node.Obj(("QuestId", Node.Int(id)), ("CurrentAmount", Node.Double(0)), ("HasFinishedOnceOwnershipSavegameData", Node.Ownership(false))));

        // The factory itself is not owned and its own cash is 0, but the market starts with 10.
        // Slot 1 appears twice, as a workstation and as a record of its highest level, and the two
        // have to name the same slot. Levels that start at 1 match the minimum level in
        // MigratorV57.
        return Node.Obj(
            ("Factory", Node.Int(factoryId)),
            ("AllRecipeCategoriesSavegameData", Node.Obj(("AllRecipeCategories", Node.Arr()))),
            ("AllRecipesSavegameData", Node.Obj(("AllRecipes", Node.Arr()))),
            ("WarehouseSavegameData", Node.Obj(("LevelSavegameData", Node.Level(1)), ("MaxReachedLevelSavegameData", Node.Level(1)), ("ManagerOwnershipSavegameData", Node.Ownership(false)))),
            ("SlotsSavegameData", Node.Obj(
                ("LevelSavegameData", Node.Level(1)),
                ("WorkstationsSavegameData", Node.Arr(CreateWorkstationSavegameData(1, 1, SteelResource))),
                ("WorkstationsRecordSavegameData", Node.Arr(Node.Obj(("Slot", Node.Int(1)), ("MaxReachedLevelSavegameData", Node.Level(1))))))),
            ("MarketSavegameData", Node.Obj(("LevelSavegameData", Node.Level(1)), ("MaxReachedLevelSavegameData", Node.Level(1)), ("ManagerOwnershipSavegameData", Node.Ownership(false)), ("CashSavegameData", Node.Currency(10)))),
            ("CashSavegameData", Node.Currency(0)),
            ("FactorySessionSavegameData", Node.Obj(("SessionStartTimestampTicks", Node.Int(sessionStart)), ("SessionEndTimestampTicks", Node.Int(sessionEnd)))),
            ("OwnershipSavegameData", Node.Ownership(false)),
            ("FactoryIdleCashSavegameData", Node.Obj(("TotalUnclaimedIdleCashTime", Node.Double(0)))),
            ("FactorySalesModifierListSavegameData", Node.Obj(
                ("TemporarySalesModifiers", Node.Arr(Node.Obj(("SalesModifierName", Node.Int(AdCampaignSalesModifier)), ("TimedSavegameData", Node.Timed(0))))),
                ("PermanentSalesModifiers", Node.Arr()))),
            ("AllTimedSkillsSavegameData", Node.Obj(("AllTimedSkills", Node.Arr()))),
            ("IdleCashCalculationSavegameData", Node.Obj(("FactoryProductionPerMinute", Node.Int(0)))),
            ("BalancingChangeFactory2Migrator12SavegameData", Node.Obj(("BalancingChangeFixApplied", Node.Bool(true)))),
            ("NetworthSavegameData", Node.Currency(0)),
            ("PrestigeSavegameData", Node.Obj(
                ("LevelSavegameData", Node.Level(1)),
                ("PrestigeCurrencySavegameData", Node.Currency(0)),
                ("BestPrestigeCurrencySavegameData", Node.Currency(0)),
                ("LastPrestigeCurrencySavegameData", Node.Currency(0)),
                ("ShouldShowBannerSavegameData", Node.Ownership(false)),
                ("BestPrestigeNetworthSavegameData", Node.Currency(0)),
                ("PrestigeOwnershipSavegameData", Node.Ownership(false)),
                ("SalvageCountSavegameData", Node.Count(0)))),
            ("SkillTreeVisitedAtLeastOnceSavegameData", Node.Ownership(false)),
            ("StarterPackageFactoryUnlockedDisplayedSavegameData", Node.Ownership(false)),
            ("AllTrophiesSavegameData", Node.Obj(("AllTrophies", trophies))),
            ("StarterPackageOwnershipSavegameData", Node.Ownership(false)),
            ("InstantCashOfferLastBoughtTimedSavegameData", Node.Timed(0)),
            ("HasBoughtTrophyOfferData", Node.Ownership(false)),
            ("LastShownTrophyOfferTierData", Node.Level(0)),
            ("StarterPackageDisplayedLastTimeSavegameData", Node.Timed(0)),
            ("TotalSkillPointsBoughtWithCashSavegameData", Node.Currency(0)),
            ("IdleProductionOutputSavegameData", Node.Obj(("ResourceOutputs", Node.Arr()))),
            ("TrophyOfferExpirationTime", Node.Timed(0)),
            ("TrophyOfferStartTimeInTicks", Node.Timed(0)),
            ("LastPrestigeTimeStamp", Node.Timed(_clock.LocalNow.Ticks)),
            ("ResearchTimeReduceSavegameData", Node.Obj(("WatchedAdsCountSavegameData", Node.Count(0)), ("CooldownTimedSavegameData", Node.Timed(0)))),
            ("AllQuestsSavegameData", Node.Obj(("AllQuestSavegames", quests))),
            ("AllBarriersSavegameData", Node.Obj(("AllBarriers", CreateAllBarriersSavegameData(LastUnlockedWorkstation)))),
            ("HasBoughtBarrierTrophyOfferSavegameData", Node.Ownership(false)),
            ("ActiveBoostSavegameData", Node.Obj(("BoostType", Node.Int(NoBoost)), ("TimedSavegameData", Node.Timed(0)))));
    }

    /// <summary>
    /// Describes a workstation without a manager, with empty storages, selling its output. The -1
    /// at the end is the value MigratorV51 uses for no super worker. The member names are stored
    /// text, ReimportOutpuStorageSavegameData included, so changing the spelling of one changes the
    /// save format.
    /// </summary>
    private static JsonObject CreateWorkstationSavegameData(int slot, int level, int recipeResource) => Node.Obj(
        ("Slot", Node.Int(slot)),
        ("LevelSavegameData", Node.Level(level)),
        ("ManagerOwnershipSavegameData", Node.Ownership(false)),
        ("ActiveRecipeSavegameData", Node.Obj(("RecipeOutputResource", Node.Int(recipeResource)))),
        ("ChooseOutputStorageSavegameData", Node.Obj(("UseSellOutput", Node.Bool(true)))),
        ("InputStorageSavegameData", Node.Obj(("ResourceAmounts", Node.Arr()))),
        ("SellOutputCashSavegameData", Node.Currency(0)),
        ("ReimportOutpuStorageSavegameData", Node.Obj(("ResourceAmounts", Node.Arr()))),
        ("ProductionStorageSavegameData", Node.Obj(("ResourceAmounts", Node.Arr()))),
        ("ProductionOutputSavegameData", Node.Obj(("ResourceOutputs", Node.Arr()))),
        ("SuperWorkerId", Node.Int(-1)));

    /// <summary>
    /// Returns the array for the caller to place in the template, whereas MigratorV69 sets its
    /// barriers on an existing factory.
    /// </summary>
    private JsonArray CreateAllBarriersSavegameData(int lastUnlockedWorkstation)
    {
        var barriers = new JsonArray();
        // A barrier counts as unlocked once the last unlocked workstation reaches its first one.
        // With 1 passed in, 1 >= 6 is false and the later ones fail too; a value of 11 would
        // unlock barriers 1 and 2.
        foreach (var (id, firstWorkstation) in _firstWorkstationForEachBarrier)
            barriers.Append(Node.Obj(
                ("BarrierId", Node.Int(id)),
                ("IsUnlockedOwnershipSavegameData", Node.Ownership(lastUnlockedWorkstation >= firstWorkstation)),
                ("UnlockDurationSavegameData", Node.Duration(0, 0)),
                ("BarrierTimeReductionSavegameData", Node.Obj(("WatchedAdsCountSavegameData", Node.Count(0)), ("CooldownTimedSavegameData", Node.Timed(0))))));
        return barriers;
    }
}
