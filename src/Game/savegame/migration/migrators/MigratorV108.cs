/*
 * Removes a single member from the regular reward node and leaves the other rewards there
 * untouched, whether or not this one was claimed.
 */
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Drops the reward for the big balancing change.</summary>
public sealed class MigratorV108 : AbstractMigrator
{
    public override int VersionToMigrateTo => 108;

    protected override void Migrate(MigrationDocument doc)
    {
        doc.Root.Obj("RegularRewardSavegameData").RemoveMember("BigBalanceChangeRewardSavegameData");
    }
}
