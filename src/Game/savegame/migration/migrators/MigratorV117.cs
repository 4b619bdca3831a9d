/*
 * Walks the factories that EveryFactory yields and, inside each, the objects of the AllBarriers
 * array, deleting one member in place; the rest of each barrier stays as it was.
 */
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Removes the claimed-chest-reward flag from every barrier.</summary>
public sealed class MigratorV117 : AbstractMigrator
{
    public override int VersionToMigrateTo => 117;

    protected override void Migrate(MigrationDocument doc)
    {
        foreach (var factory in doc.EveryFactory())
        foreach (var barrier in factory.ArrAt("AllBarriersSavegameData.AllBarriers").Objects())
            barrier.RemoveMember("HasClaimedChestRewardOwnershipSavegameData");
    }
}
