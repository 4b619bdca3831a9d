/*
 * Builds a level-0 record for worker ids 1 to 26 inside the feature object MigratorV50 adds, then
 * marks the workstations of the factories as having no super worker.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 51: a level per super worker and a super-worker slot on every workstation.</summary>
public sealed class MigratorV51 : AbstractMigrator
{
    private const int None = -1;
    private readonly int[] _superWorkers = [None, .. Enumerable.Range(1, 26)];

    public override int VersionToMigrateTo => 51;

    protected override void Migrate(MigrationDocument doc)
    {
        var root = doc.Root;
        var workers = new JsonArray();
        // The id list begins with None (-1), which marks an empty slot and is no worker; without
        // the filter it would get a level record too.
        foreach (var id in _superWorkers.Where(id => id != None)) workers.Append(Node.Obj(("Id", Node.Int(id)), ("LevelSavegameData", Node.Level(0))));
        root.Obj("SuperWorkerFeatureSavegameData").Set("AllSuperWorkers", workers);
        foreach (var factory in doc.EveryFactory())
            foreach (var workstation in factory.ArrAt("SlotsSavegameData.WorkstationsSavegameData").Objects())
                workstation.Set("SuperWorkerId", Node.Int(None));
    }
}
