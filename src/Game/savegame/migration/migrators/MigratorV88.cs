/*
 * Walks the workstations of each factory that EveryFactory yields and removes their super-worker
 * id, with no replacement value written.
 */
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Removes the super-worker assignment from every workstation.</summary>
public sealed class MigratorV88 : AbstractMigrator
{
    public override int VersionToMigrateTo => 88;

    protected override void Migrate(MigrationDocument doc)
    {
        foreach (var factory in doc.EveryFactory())
        foreach (var workstation in factory.ArrAt("SlotsSavegameData.WorkstationsSavegameData").Objects())
            workstation.RemoveMember("SuperWorkerId");
    }
}
