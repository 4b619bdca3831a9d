/*
 * Stores a free-chest timer at 0 in the regular-reward object that MigratorV5 creates, next to the
 * super cash timers.
 */
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 53: a timed free chest.</summary>
public sealed class MigratorV53 : AbstractMigrator
{

    public override int VersionToMigrateTo => 53;

    protected override void Migrate(MigrationDocument doc)
    {
        var root = doc.Root;
        root.Obj("RegularRewardSavegameData").Set("FreeChestTimedSavegameData", Node.Timed(0));
    }
}
