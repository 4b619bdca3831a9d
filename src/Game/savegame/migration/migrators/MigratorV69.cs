/*
 * Fills the factory 5 entry that the save must already hold. The constructor sets up the fixed
 * tables; Migrate finds the factory once and passes the same object to five set-up steps. Import
 * categories and recipes are appended to the lists the factory has, while quests and barriers
 * replace theirs. The steps write separate members, so none of them reads what another wrote.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>
/// Fills in the music factory (factory 5): its import categories, its 24 recipes, what its workstations produce,
/// its 20 quests and its five barriers, all locked.
/// </summary>
public sealed class MigratorV69 : AbstractMigrator
{
    private const int MusicFactory = 5;
    private const int LastUnlockedWorkstation = 1;
    private const int BaseRecipeUpgradeLevel = 1;

    private readonly (int ImportResource, bool StartsUnlocked)[] _musicFactoryImportResources;
    private readonly (int OutputResource, bool StartsUnlocked)[] _musicFactoryRecipes;
    private readonly int _productionResource;
    private readonly int[] _migratorFactoryQuestIds;
    private readonly (int BarrierId, int FirstWorkstation)[] _firstWorkstationForEachBarrier;
    /// <summary>
    /// Used only for the text of the exception in FindFactorySavegameData; an id without an entry
    /// here would fail on the dictionary lookup instead.
    /// </summary>
    private readonly Dictionary<int, string> _factoryNames;

    public MigratorV69()
    {
        // Claves (unlocked), MetalFactory5, WoodFactory5, Brass, Strings, Ebony
        _musicFactoryImportResources = [(121, true), (126, false), (131, false), (136, false), (141, false), (146, false)];
        // WoodBlock (unlocked), Castanets, Maracas, Xylophone, Triangle, Bongos, Drums, Gong, Flute, Clarinet, Bagpipes,
        // Saxophone, Horn, Trumpet, Trombone, Tuba, Lute, Violin, Guitar, Harp, Accordion, Piano, Synthesizer, Organ
        int[] recipes = [122, 123, 124, 125, 127, 128, 129, 130, 132, 133, 134, 135, 137, 138, 139, 140, 142, 143, 144, 145, 147, 148, 149, 150];
        // Only the first recipe starts unlocked: index 0 gives (122, true), index 1 gives (123,
        // false).
        _musicFactoryRecipes = recipes.Select((r, i) => (r, i == 0)).ToArray();
        _productionResource = 122; // WoodBlock
        // Quest ids 81 to 100; the second argument of Range is a count, not an end.
        _migratorFactoryQuestIds = Enumerable.Range(81, 20).ToArray();
        // Barrier n starts at workstation 5n + 1, so barrier 1 starts at 6 and barrier 5 at 26.
        _firstWorkstationForEachBarrier = [(1, 6), (2, 11), (3, 16), (4, 21), (5, 26)];
        _factoryNames = new Dictionary<int, string> { [MusicFactory] = "MusicFactory" };
    }

    public override int VersionToMigrateTo => 69;

    protected override void Migrate(MigrationDocument doc)
    {
        // The lookup comes before the first write, so a save without factory 5 throws before this
        // step has changed it.
        var factory = FindFactorySavegameData(doc.Root, MusicFactory);
        MigrateAddImportSavegames(factory);
        MigrateAddRecipeSavegames(factory);
        MigrateSetupWorkstationProductionInFactory(factory);
        MigrateSetupQuestsToFactorySavegameData(factory);
        MigrateSetupBarriersToFactorySavegameData(factory, LastUnlockedWorkstation);
    }

    private JsonObject FindFactorySavegameData(JsonObject payload, int factoryId) =>
        payload.ArrAt("AllFactoriesSavegameData.AllFactories").FindByInt("Factory", factoryId)
        ?? throw new MigrationException("factorySavegameData not found for " + _factoryNames[factoryId]);

    private void MigrateAddImportSavegames(JsonObject factory)
    {
        var categories = factory.ArrAt("AllRecipeCategoriesSavegameData.AllRecipeCategories");
        foreach (var (resource, unlocked) in _musicFactoryImportResources)
            categories.Append(Node.Obj(("CategoryResource", Node.Int(resource)), ("IsPurchased", Node.Bool(unlocked))));
    }

    /// <summary>
    /// Recipe 122 is the one owned from the start, and it is also the resource the workstations are
    /// set to produce.
    /// </summary>
    private void MigrateAddRecipeSavegames(JsonObject factory)
    {
        var recipes = factory.ArrAt("AllRecipesSavegameData.AllRecipes");
        foreach (var (output, unlocked) in _musicFactoryRecipes)
            recipes.Append(Node.Obj(
                ("Output", Node.Int(output)),
                ("RecipeUpgradeSavegameData", Node.Obj(
                    ("RecipeUpgradeLevel", Node.Int(BaseRecipeUpgradeLevel)),
                    ("IsUpgrading", Node.Bool(false)),
                    ("RecipeUpgradeTimedSavegameData", Node.Timed(0)))),
                ("OwnershipSavegameData", Node.Ownership(unlocked))));
    }

    /// <summary>
    /// Each workstation already stored is switched to resource 122, whatever recipe it had; an
    /// empty list is left as it is.
    /// </summary>
    private void MigrateSetupWorkstationProductionInFactory(JsonObject factory)
    {
        foreach (var workstation in factory.ArrAt("SlotsSavegameData.WorkstationsSavegameData").Objects())
            workstation.Obj("ActiveRecipeSavegameData").Set("RecipeOutputResource", Node.Int(_productionResource));
    }

    /// <summary>
    /// The complete list is built first and then set, so quest entries the factory held before are
    /// replaced, not merged.
    /// </summary>
    private void MigrateSetupQuestsToFactorySavegameData(JsonObject factory)
    {
        var quests = new JsonArray();
        foreach (var id in _migratorFactoryQuestIds)
            quests.Append(Node.Obj(("QuestId", Node.Int(id)), ("CurrentAmount", Node.Double(0)), ("HasFinishedOnceOwnershipSavegameData", Node.Ownership(false))));
        factory.Obj("AllQuestsSavegameData").Set("AllQuestSavegames", quests);
    }

    private void MigrateSetupBarriersToFactorySavegameData(JsonObject factory, int lastUnlockedWorkstation)
    {
        var barriers = new JsonArray();
        // With 1 as the last unlocked workstation the test is 1 >= 6 for the first barrier and 1
        // >= 26 for the last, so all five start locked.
        foreach (var (id, firstWorkstation) in _firstWorkstationForEachBarrier)
            barriers.Append(Node.Obj(
                ("BarrierId", Node.Int(id)),
                ("IsUnlockedOwnershipSavegameData", Node.Ownership(lastUnlockedWorkstation >= firstWorkstation)),
                ("UnlockDurationSavegameData", Node.Duration(0, 0)),
                ("BarrierTimeReductionSavegameData", Node.Obj(("WatchedAdsCountSavegameData", Node.Count(0)), ("CooldownTimedSavegameData", Node.Timed(0))))));
        factory.Obj("AllBarriersSavegameData").Set("AllBarriers", barriers);
    }
}
