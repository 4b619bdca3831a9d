using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>Gives every barrier of every factory a flag for its claimed chest reward, not claimed.</summary>
public sealed class MigratorV95 : IMigrator
{
    public int VersionToMigrateTo => 95;

    public string Migrate(string payloadJson)
    {
        var doc = MigrationDocument.Parse(payloadJson);
        foreach (var factory in doc.EveryFactory())
        foreach (var barrier in factory.Obj("AllBarriersSavegameData").Arr("AllBarriers").Objects())
            barrier.Set("HasClaimedChestRewardOwnershipSavegameData", Node.Ownership(false));
        return doc.ToJson();
    }
}
