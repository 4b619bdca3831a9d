using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>Removes the claimed-chest-reward flag from every barrier.</summary>
public sealed class MigratorV117 : IMigrator
{
    public int VersionToMigrateTo => 117;

    public string Migrate(string payloadJson)
    {
        var doc = MigrationDocument.Parse(payloadJson);
        foreach (var factory in doc.EveryFactory())
        foreach (var barrier in factory.ArrAt("AllBarriersSavegameData.AllBarriers").Objects())
            barrier.RemoveMember("HasClaimedChestRewardOwnershipSavegameData");
        return doc.ToJson();
    }
}
