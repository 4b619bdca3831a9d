/*
 * Normalises the root first, then each regular and event factory, and finally drops the old
 * tutorials. Additions apply only where the member is not already an object, so existing data is
 * kept. Both renames follow one rule: a value under the new name wins, else the old one is
 * converted, else a default is written. In each case the old name is gone or was not there as an
 * object to convert.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>
/// Cleans the save game up: adds the flags and nodes older saves may lack, renames the skill tree reset and the
/// workstation record's maximum reached level, stores the balancing-change flag as a bool, and removes the data of
/// features that are gone and eleven obsolete tutorials.
/// </summary>
public sealed class MigratorV115 : AbstractMigrator
{
    private readonly string[] _obsoleteTutorialSavegameTokenKeys;
    private readonly string[] _obsoleteWorkstationSavegameTokenKeys;
    private readonly string[] _obsoletePrestigeSavegameTokenKeys;

    public MigratorV115()
    {
        _obsoleteTutorialSavegameTokenKeys =
        [
            "FirstOpenRecipePanelTutorialSavegameData", "BuySecondRecipeTutorialSavegameData", "ChooseOutputTutorialSavegameData",
            "SecondOpenRecipePanelTutorialSavegameData", "BuyThirdRecipeTutorialSavegameData", "UnlockAfterFirstReimportActivationtutorialSavegameData",
            "UnlockRecipeTutorialSavegameData", "WarehouseImportsTutorialSavegameData", "BuyCopperTutorialSavegameData",
            "UseRecipeLayoutTutorialSavegameData", "UnlockRecipesAfterReimportTutorialSavegameData",
        ];
        _obsoleteWorkstationSavegameTokenKeys = ["ActiveRecipeSavegameData", "ChooseOutputStorageSavegameData", "ReimportOutpuStorageSavegameData", "SuperWorkerId"];
        _obsoletePrestigeSavegameTokenKeys = ["PrestigeCurrencySavegameData", "SalvageCount"];
    }

    public override int VersionToMigrateTo => 115;

    protected override void Migrate(MigrationDocument doc)
    {
        MigrateFixPayloadSavegameData(doc.Root);
        foreach (var factory in doc.EveryFactory()) MigrateFixFactorySavegame(factory);
        var tutorials = doc.Root.Obj("AllTutorialsSavegameData");
        foreach (var key in _obsoleteTutorialSavegameTokenKeys) tutorials.RemoveMember(key);
    }

    private static void MigrateFixPayloadSavegameData(JsonObject payload)
    {
        // Tests the kind rather than mere presence, so a null or a plain value under this name is
        // replaced as well.
        if (payload.Kind("HasSeenGlobalTrophyReworkPanelOwnershipSavegameData") != MemberKind.Object)
            payload.Set("HasSeenGlobalTrophyReworkPanelOwnershipSavegameData", Node.Ownership(false));

        var skillTree = payload.Obj("SkillTreeSavegameData");
        // With both names present the new node stays as it is and the old one is discarded unread.
        if (skillTree.Kind("SkillTreeResetData") == MemberKind.Object)
        {
            skillTree.RemoveMember("SkillTreeReset");
        }
        else if (skillTree.ObjOrNull("SkillTreeReset") is { } reset)
        {
            // Only the purchased flag is carried over into a newly built node; it is read before
            // the old member is removed.
            skillTree.Set("SkillTreeResetData", Node.Ownership(reset.ReadBool("IsPurchased")));
            skillTree.RemoveMember("SkillTreeReset");
        }
        else
        {
            // Neither name holds an object, so the reset counts as not purchased.
            skillTree.Set("SkillTreeResetData", Node.Ownership(false));
        }

        payload.RemoveMember("AllEventStarterPacksSavegameData");
        payload.RemoveMember("StatisticsSavegameData");
    }

    private void MigrateFixFactorySavegame(JsonObject factory)
    {
        foreach (var recipe in factory.ArrAt("AllRecipesSavegameData.AllRecipes").Objects())
        {
            // Recipes appended by the migration to version 114 carry no such flag, so they receive
            // it here too.
            if (recipe.Kind("HasPurchasedOnceSavegameData") != MemberKind.Object) recipe.Set("HasPurchasedOnceSavegameData", Node.Ownership(false));
            var upgrade = recipe.Obj("RecipeUpgradeSavegameData");
            if (upgrade.Kind("RecipeUpgradeTimedSavegameData") != MemberKind.Object) upgrade.Set("RecipeUpgradeTimedSavegameData", Node.Timed(0));
        }

        var slots = factory.Obj("SlotsSavegameData");
        // These keys are removed from the workstations themselves; the records further down are a
        // separate list under the same slots node.
        foreach (var workstation in slots.Arr("WorkstationsSavegameData").Objects())
        foreach (var key in _obsoleteWorkstationSavegameTokenKeys)
            workstation.RemoveMember(key);

        var prestige = factory.Obj("PrestigeSavegameData");
        foreach (var key in _obsoletePrestigeSavegameTokenKeys) prestige.RemoveMember(key);

        foreach (var record in slots.Arr("WorkstationsRecordSavegameData").Objects())
        {
            // Same precedence as for the skill tree reset: with an old level of 7 and no new node,
            // the new node gets level 7; with both present, the old level is dropped even if it is
            // higher.
            if (record.Kind("MaxReachedSuperCashRewardLevelSavegameData") == MemberKind.Object)
            {
                record.RemoveMember("MaxReachedLevelSavegameData");
            }
            else if (record.ObjOrNull("MaxReachedLevelSavegameData") is { } maxReached)
            {
                record.Set("MaxReachedSuperCashRewardLevelSavegameData", Node.Level(maxReached.ReadInt("Level")));
                record.RemoveMember("MaxReachedLevelSavegameData");
            }
            else
            {
                // Without either node the record starts at level 1, the base level.
                record.Set("MaxReachedSuperCashRewardLevelSavegameData", Node.Level(1));
            }
        }

        // An existing node is kept and only its flag is rewritten as a bool, so a stored 1 becomes
        // true, 0 becomes false and a bool keeps its value. A factory without the node gets one
        // with the flag false.
        if (factory.ObjOrNull("BalancingChangeFactory2Migrator12SavegameData") is { } balancing)
            balancing.Set("BalancingChangeFixApplied", Node.Bool(ReadFlag(balancing, "BalancingChangeFixApplied")));
        else
            factory.Set("BalancingChangeFactory2Migrator12SavegameData", Node.Obj(("BalancingChangeFixApplied", Node.Bool(false))));

        factory.RemoveMember("StarterPackageOwnershipSavegameData");
        // The migration to version 107 moves this value to the districts, so a copy still found on
        // a factory is not needed.
        factory.RemoveMember("ResearchTimeReduceSavegameData");
    }

    /// <summary>A flag stored as a bool, or as a number by versions that wrote it so (0 is false, any other number true).</summary>
    private static bool ReadFlag(JsonObject obj, string key) =>
        obj.Member(key) is JsonValue v && v.GetValueKind() == JsonValueKind.Number && JsonNodeExtensions.TryNumber(v, out var number, out _)
            ? number != 0.0
            : obj.ReadBool(key);
}
