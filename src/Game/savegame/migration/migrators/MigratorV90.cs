/*
 * Adds an empty array of unopened chest types to the chest distribution data, which MigratorV91
 * later reads and fills with the chests for past prestiges.
 */
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Adds the list of unopened chests, empty.</summary>
public sealed class MigratorV90 : AbstractMigrator
{
    public override int VersionToMigrateTo => 90;

    protected override void Migrate(MigrationDocument doc)
    {
        doc.Root.ObjAt("SuperWorkerFeatureSavegameData.ChestCardsDistributionSavegameData").Set("UnopenedChestTypes", Node.Arr());
    }
}
