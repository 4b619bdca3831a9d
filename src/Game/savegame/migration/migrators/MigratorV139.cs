/*
 * Adds one worker to the three arrays of the super-worker feature, as version 120 does for its two
 * workers, and then moves the cooldown array to a new member name. Later migrations must read the
 * cooldowns under the new name, earlier ones under the old.
 */
using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>
/// Version 139: the legendary super worker Dr Genius (31); the cooldown list, which now holds more than the epic
/// workers, is renamed to "AllSuperWorkerCooldowns".
/// </summary>
public sealed class MigratorV139 : AbstractMigrator
{
    private readonly int _legendarySuperWorker;

    public MigratorV139()
    {
        _legendarySuperWorker = 31;
    }

    public override int VersionToMigrateTo => 139;

    protected override void Migrate(MigrationDocument document)
    {
        MigrateAddLegendarySuperWorker(document.Root);
    }

    private void MigrateAddLegendarySuperWorker(JsonObject payload)
    {
        var feature = payload.Obj("SuperWorkerFeatureSavegameData");
        var superWorkers = feature.Arr("AllSuperWorkers");
        var epicCooldowns = feature.Arr("AllEpicSuperWorkerCooldowns");
        var cards = feature.Arr("SuperWorkerCardSavegameData");

        superWorkers.Append(Node.Obj(("Id", Node.Int(_legendarySuperWorker)), ("LevelSavegameData", Node.Level(0))));
        cards.Append(Node.Obj(("SuperWorker", Node.Int(_legendarySuperWorker)), ("CurrencySavegameData", Node.Obj(("Amount", Node.Int(0))))));
        // Appended before the array is stored under its new name, so the renamed list includes
        // worker 31.
        epicCooldowns.Append(Node.Obj(("Id", Node.Int(_legendarySuperWorker)), ("CooldownSavegameData", Node.Duration(0, 0))));

        feature.Set("AllSuperWorkerCooldowns", epicCooldowns);
        // The old member goes last, once the list is stored under the new name; otherwise the save
        // would hold the cooldowns twice.
        feature.RemoveMember("AllEpicSuperWorkerCooldowns");
    }
}
