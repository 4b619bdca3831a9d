/*
 * Writes one new record into the AllTutorialsSavegameData object on the root. Its state is the
 * fixed value 1, chosen without a look at past event progress.
 */
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Adds the event shop tutorial.</summary>
public sealed class MigratorV77 : AbstractMigrator
{
    private readonly int _beforeTutorial;

    public MigratorV77()
    {
        _beforeTutorial = 1;
    }

    public override int VersionToMigrateTo => 77;

    protected override void Migrate(MigrationDocument doc)
    {
        doc.Root.Obj("AllTutorialsSavegameData").Set("EventShopTutorialSavegameData", Node.Tutorial(_beforeTutorial));
    }
}
