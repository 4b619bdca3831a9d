/*
 * Creates on the root the object that collects dismissal times, with a single timestamp of 0 in
 * it. Versions 130 and 133 add their own timestamps to this object, so it has to exist before they
 * run.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 127: when the instant-cash ad offer was last dismissed.</summary>
public sealed class MigratorV127 : AbstractMigrator
{
    public override int VersionToMigrateTo => 127;

    protected override void Migrate(MigrationDocument document)
    {
        MigrateAddAllTimesSinceLastDismissedAdTimedSavegameData(document.Root);
    }

    private static void MigrateAddAllTimesSinceLastDismissedAdTimedSavegameData(JsonObject payload) =>
        payload.Set("AllTimesSinceLastDismissedAdTimedSavegameData", Node.Obj(("InstantCashTimeSinceLastDismissedAdTimedSavegameData", Node.Timestamp(0))));
}
