/*
 * Puts two more tutorials into the save's tutorial object, both in state 1 whatever the player has
 * already done, as no stored progress is read here.
 */
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 55: the super-worker assignment and first-chest tutorials.</summary>
public sealed class MigratorV55 : AbstractMigrator
{
    private const int BeforeTutorial = 1;

    public override int VersionToMigrateTo => 55;

    protected override void Migrate(MigrationDocument doc)
    {
        var root = doc.Root;
        var tutorials = root.Obj("AllTutorialsSavegameData");
        tutorials.Set("HasAssignedSuperWorkerTutorialSavegameData", Node.Tutorial(BeforeTutorial));
        tutorials.Set("ChestClaimedOnceTutorialSavegameData", Node.Tutorial(BeforeTutorial));
    }
}
