using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Gives the prestige data of every factory the last completed stretch goal, none yet.</summary>
public sealed class MigratorV93 : AbstractMigrator
{
    public override int VersionToMigrateTo => 93;

    protected override void Migrate(MigrationDocument doc)
    {
        foreach (var factory in doc.EveryFactory())
            factory.Obj("PrestigeSavegameData").Set("LastCompletedStretchGoalSavegameData", Node.Level(0));
    }
}
