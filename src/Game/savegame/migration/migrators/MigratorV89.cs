/*
 * Scans the super workers for the first one that is above level 0 and has an epic id, and stores
 * its id as the selection, or -1 when there is none.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Adds the epic super worker selection: the first epic super worker the player has, in list order.</summary>
public sealed class MigratorV89 : AbstractMigrator
{
    private readonly HashSet<int> _epicSuperWorkers;
    private readonly int _none;

    public MigratorV89()
    {
        _epicSuperWorkers = [10 /* E_Thunder */, 26 /* E_Titania */];
        _none = -1;
    }

    public override int VersionToMigrateTo => 89;

    protected override void Migrate(MigrationDocument doc)
    {
        var feature = doc.Root.Obj("SuperWorkerFeatureSavegameData");
        var selected = _none;
        foreach (var worker in feature.Arr("AllSuperWorkers").Objects())
        {
            // Level 0 or below means the player does not have the worker, so a listed epic one is
            // passed over: 26 at level 0 followed by 10 at level 2 selects 10.
            if (worker.Obj("LevelSavegameData").ReadInt("Level") <= 0) continue;
            var id = worker.ReadInt("Id");
            if (_epicSuperWorkers.Contains(id))
            {
                selected = id;
                break;
            }
        }
        var selection = new JsonObject();
        selection.AddMember("AssignedEpicSuperWorkerId", Node.Int(selected));
        feature.Set("EpicSuperWorkerSelectionSavegameData", selection);
    }
}
