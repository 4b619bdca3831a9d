using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 21: the upgrade-trophy tutorial and the record of the first trophy upgrade.</summary>
public sealed class MigratorV21 : AbstractMigrator
{
    private const int BeforeTutorial = 1;

    public override int VersionToMigrateTo => 21;

    protected override void Migrate(MigrationDocument doc)
    {
        var root = doc.Root;
        root.Obj("AllTutorialsSavegameData").Set("UpgradeTrophyTutorialSavegamData", Node.Tutorial(BeforeTutorial));
        root.Set("UpgradedAtLeastOneTrophySavegameData", Node.Level(0));
    }
}
