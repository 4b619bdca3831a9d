/*
 * Adds one tutorial entry to the tutorials object that the save already holds.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 135: the super-gem purchase tutorial, not yet started.</summary>
public sealed class MigratorV135 : AbstractMigrator
{
    public override int VersionToMigrateTo => 135;

    protected override void Migrate(MigrationDocument document)
    {
        MigrateAddBuySuperGemsTutorialSavegameDataToAllTutorialsSavegameData(document.Root);
    }

    /// <summary>
    /// State 1 is the value that version 12 names BeforeTutorial; it writes 3 for a tutorial that
    /// is already past.
    /// </summary>
    private static void MigrateAddBuySuperGemsTutorialSavegameDataToAllTutorialsSavegameData(JsonObject payload) =>
        payload.Obj("AllTutorialsSavegameData").Set("BuySuperGemsTutorialSavegameData", Node.Tutorial(1));
}
