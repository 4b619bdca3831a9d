using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Gives every barrier of every factory a flag for its claimed chest reward, not claimed.</summary>
public sealed class MigratorV95 : AbstractMigrator
{
    public override int VersionToMigrateTo => 95;

    protected override void Migrate(MigrationDocument doc)
    {
        foreach (var factory in doc.EveryFactory())
        foreach (var barrier in factory.Obj("AllBarriersSavegameData").Arr("AllBarriers").Objects())
            barrier.Set("HasClaimedChestRewardOwnershipSavegameData", Node.Ownership(false));
    }
}
