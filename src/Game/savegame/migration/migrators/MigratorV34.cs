using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 34: the flag of the reward given after a big balance change.</summary>
public sealed class MigratorV34 : AbstractMigrator
{

    public override int VersionToMigrateTo => 34;

    protected override void Migrate(MigrationDocument doc)
    {
        var root = doc.Root;
        root.Obj("RegularRewardSavegameData").Set("BigBalanceChangeRewardSavegameData", Node.Ownership(false));
    }
}
