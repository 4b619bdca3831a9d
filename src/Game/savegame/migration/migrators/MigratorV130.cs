/*
 * Adds one timestamp of 0 to the object of dismissal times on the root.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 130: when the free-chest ad offer was last dismissed.</summary>
public sealed class MigratorV130 : AbstractMigrator
{
    public override int VersionToMigrateTo => 130;

    protected override void Migrate(MigrationDocument document)
    {
        MigrateAddFreeChestTimeSinceLastDismissedAdTimedSavegameData(document.Root);
    }

    /// <summary>
    /// Version 127 creates the object read here, so that migration must have run first; this one
    /// only extends it and leaves the instant-cash entry alone.
    /// </summary>
    private static void MigrateAddFreeChestTimeSinceLastDismissedAdTimedSavegameData(JsonObject payload) =>
        payload.Obj("AllTimesSinceLastDismissedAdTimedSavegameData").Set("FreeChestTimeSinceLastDismissedAdTimedSavegameData", Node.Timestamp(0));
}
