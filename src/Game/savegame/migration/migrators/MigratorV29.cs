/*
 * Adds one tutorial record to the existing tutorials object in state 1, so loaded players still
 * have it ahead of them; the other tutorials keep their states.
 */
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 29: the social-network bubble tutorial.</summary>
public sealed class MigratorV29 : AbstractMigrator
{
    private const int BeforeTutorial = 1;

    public override int VersionToMigrateTo => 29;

    protected override void Migrate(MigrationDocument doc)
    {
        var root = doc.Root;
        root.Obj("AllTutorialsSavegameData").Set("FacebookBubbleTutorialSavegameData", Node.Tutorial(BeforeTutorial));
    }
}
