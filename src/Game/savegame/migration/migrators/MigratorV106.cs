/*
 * Writes tutorial state 1 without reading the state stored before, so a player who had already
 * finished this tutorial starts it again like everyone else.
 */
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Restarts the tutorial of the trophy building.</summary>
public sealed class MigratorV106 : AbstractMigrator
{
    private readonly int _beforeTutorial;

    public MigratorV106()
    {
        _beforeTutorial = 1;
    }

    public override int VersionToMigrateTo => 106;

    protected override void Migrate(MigrationDocument doc)
    {
        doc.Root.Obj("AllTutorialsSavegameData").Set("HasOpenedTrophyBuildingTutorialSavegameData", Node.Tutorial(_beforeTutorial));
    }
}
