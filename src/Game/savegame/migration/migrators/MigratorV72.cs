/*
 * Builds one object with a tutorial record per key, each created from state value 2, and sets it
 * on the root as AllEventFactoryTutorialsSavegameData. The keys become member names in the save,
 * so changing one of the strings changes the saved layout.
 */
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Adds the manager tutorials of the event factories, already running.</summary>
public sealed class MigratorV72 : AbstractMigrator
{
    private readonly int _tutorialRunning;
    private readonly string[] _tutorialKeys;

    public MigratorV72()
    {
        _tutorialRunning = 2;
        _tutorialKeys = ["WarehouseManagerTutorialSavegameData", "WorkstationManagerTutorialSavegameData", "MarketManagerTutorialSavegameData"];
    }

    public override int VersionToMigrateTo => 72;

    protected override void Migrate(MigrationDocument doc)
    {
        var tutorials = Node.Obj();
        foreach (var key in _tutorialKeys) tutorials.AddMember(key, Node.Tutorial(_tutorialRunning));
        doc.Root.Set("AllEventFactoryTutorialsSavegameData", tutorials);
    }
}
