/*
 * Appends one entry per new worker to three parallel arrays of the super-worker feature: the
 * workers, their cards and their cooldowns. The arrays are linked only by the worker's number, so
 * a new worker needs an entry in each of them.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>Version 120: the event super workers Greta (27) and Xenon (28), each with a level, a card balance and a cooldown.</summary>
public sealed class MigratorV120 : AbstractMigrator
{
    private readonly IReadOnlyList<int> _superWorkersToAdd;

    public MigratorV120()
    {
        _superWorkersToAdd = [27, 28];
    }

    public override int VersionToMigrateTo => 120;

    protected override void Migrate(MigrationDocument document)
    {
        MigrateAddSuperWorkers(document.Root);
    }

    private void MigrateAddSuperWorkers(JsonObject payload)
    {
        var feature = payload.Obj("SuperWorkerFeatureSavegameData");
        var superWorkers = feature.Arr("AllSuperWorkers");
        var cards = feature.Arr("SuperWorkerCardSavegameData");
        // This array still has its old name at this version; version 139 renames it to
        // AllSuperWorkerCooldowns.
        var cooldowns = feature.Arr("AllEpicSuperWorkerCooldowns");
        foreach (var workerId in _superWorkersToAdd)
        {
            superWorkers.Append(Node.Obj(("Id", Node.Int(workerId)), ("LevelSavegameData", Node.Level(0))));
            // Card entries hold the worker's number under "SuperWorker", while the other two
            // arrays use "Id".
            cards.Append(Node.Obj(("SuperWorker", Node.Int(workerId)), ("CurrencySavegameData", Node.Obj(("Amount", Node.Int(0))))));
            cooldowns.Append(Node.Obj(("Id", Node.Int(workerId)), ("CooldownSavegameData", Node.Duration(0, 0))));
        }
    }
}
