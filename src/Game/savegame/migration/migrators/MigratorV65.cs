/*
 * Adds one tutorial in state 1, the not-yet-started state that MigratorV5 and MigratorV7 also use,
 * to the tutorial object already in the save.
 */
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Adds the daily-rewards tutorial.</summary>
public sealed class MigratorV65 : AbstractMigrator
{
    private readonly int _beforeTutorial;

    public MigratorV65()
    {
        _beforeTutorial = 1;
    }

    public override int VersionToMigrateTo => 65;

    protected override void Migrate(MigrationDocument doc)
    {
        doc.Root.Obj("AllTutorialsSavegameData").Set("DailyRewardsTutorialSavegameData", Node.Tutorial(_beforeTutorial));
    }
}
