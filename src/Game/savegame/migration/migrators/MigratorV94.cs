using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Replaces the tutorial for assigning a super worker by the one for switching the epic super worker.</summary>
public sealed class MigratorV94 : AbstractMigrator
{
    private readonly int _beforeTutorial;

    public MigratorV94()
    {
        _beforeTutorial = 1;
    }

    public override int VersionToMigrateTo => 94;

    protected override void Migrate(MigrationDocument doc)
    {
        var tutorials = doc.Root.Obj("AllTutorialsSavegameData");
        tutorials.Set("HasSwitchedEpicSuperWorkerTutorialSavegameData", Node.Tutorial(_beforeTutorial));
        tutorials.RemoveMember("HasAssignedSuperWorkerTutorialSavegameData");
    }
}
