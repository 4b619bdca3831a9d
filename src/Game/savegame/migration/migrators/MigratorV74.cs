/*
 * Sets a single new record, built from state value 1, inside the existing AllTutorialsSavegameData
 * object and leaves the other tutorials there as they are.
 */
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Adds the social panel tutorial.</summary>
public sealed class MigratorV74 : AbstractMigrator
{
    private readonly int _beforeTutorial;

    public MigratorV74()
    {
        _beforeTutorial = 1;
    }

    public override int VersionToMigrateTo => 74;

    protected override void Migrate(MigrationDocument doc)
    {
        doc.Root.Obj("AllTutorialsSavegameData").Set("SocialPanelTutorialSavegameData", Node.Tutorial(_beforeTutorial));
    }
}
