using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>
/// Renames the highest level reached of every workstation record: it becomes the level up to which the super-cash
/// reward was handed out.
/// </summary>
public sealed class MigratorV92 : AbstractMigrator
{
    public override int VersionToMigrateTo => 92;

    protected override void Migrate(MigrationDocument doc)
    {
        foreach (var factory in doc.EveryFactory())
        foreach (var record in factory.ArrAt("SlotsSavegameData.WorkstationsRecordSavegameData").Objects())
        {
            var level = record.Obj("MaxReachedLevelSavegameData").ReadInt("Level");
            record.Set("MaxReachedSuperCashRewardLevelSavegameData", Node.Level(level));
            record.RemoveMember("MaxReachedLevelSavegameData");
        }
    }
}
