using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration;

/// <summary>Drops the reward for the big balancing change.</summary>
public sealed class MigratorV108 : IMigrator
{
    public int VersionToMigrateTo => 108;

    public string Migrate(string payloadJson)
    {
        var doc = MigrationDocument.Parse(payloadJson);
        doc.Root.Obj("RegularRewardSavegameData").RemoveMember("BigBalanceChangeRewardSavegameData");
        return doc.ToJson();
    }
}
