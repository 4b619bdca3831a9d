/*
 * Writes state 1 into the existing tutorial record whatever it held before, so even a finished
 * tutorial goes back to 1. Other members of the record stay untouched.
 */
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Restarts the skill tree unlock tutorial.</summary>
public sealed class MigratorV80 : AbstractMigrator
{
    private readonly int _beforeTutorial;

    public MigratorV80()
    {
        _beforeTutorial = 1;
    }

    public override int VersionToMigrateTo => 80;

    protected override void Migrate(MigrationDocument doc)
    {
        doc.Root.ObjAt("AllTutorialsSavegameData.UnlockSkillTreeTutorialSavegameData").Set("TutorialState", Node.Int(_beforeTutorial));
    }
}
