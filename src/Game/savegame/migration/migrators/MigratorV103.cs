/*
 * Writes one tutorial entry whose state hangs on a single test over all super workers. Level 1
 * counts as not upgraded, so levels 1, 1, 2 give state 3, while levels 1, 1 or an empty list give
 * state 1.
 */
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Adds the super-worker upgrade tutorial, done for a player who has already upgraded a super worker.</summary>
public sealed class MigratorV103 : AbstractMigrator
{
    private readonly int _beforeTutorial;
    private readonly int _afterTutorial;

    public MigratorV103()
    {
        _beforeTutorial = 1;
        _afterTutorial = 3;
    }

    public override int VersionToMigrateTo => 103;

    protected override void Migrate(MigrationDocument doc)
    {
        var upgraded = doc.Root.ArrAt("SuperWorkerFeatureSavegameData.AllSuperWorkers").Objects()
            .Any(w => w.Obj("LevelSavegameData").ReadInt("Level") > 1);
        doc.Root.Obj("AllTutorialsSavegameData").Set("SuperWorkerUpgradeTutorialSavegameData", Node.Tutorial(upgraded ? _afterTutorial : _beforeTutorial));
    }
}
