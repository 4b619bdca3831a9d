using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>
/// Version 147: regular workers arrive. Every factory gets 31 placeholder worker entries; every super worker gets a
/// worker assignment (none) and its own cooldown, moved from the separate cooldown list, which is dropped together
/// with the epic super-worker selection.
/// </summary>
public sealed class MigratorV147 : AbstractMigrator
{
    private const int WorkerSavegameSlotsCount = 31;
    private const int PlaceholderWorkerId = 100; // N_Ben
    private const int UnassignFactory = 0;
    private const int UnassignWorkstationSlot = 0;

    public override int VersionToMigrateTo => 147;

    protected override void Migrate(MigrationDocument document)
    {
        MigrateAddAllFactoryWorkersSavegameDataToAllFactoriesSavegameData(document);
        MigrateAllExistingSuperWorkerSavegames(document.Root);
    }

    private static void MigrateAddAllFactoryWorkersSavegameDataToAllFactoriesSavegameData(MigrationDocument document)
    {
        foreach (var factory in document.EveryFactory())
            MigrateAddAllFactoryWorkersSavegameDataToFactorySavegameData(factory);
    }

    private static void MigrateAddAllFactoryWorkersSavegameDataToFactorySavegameData(JsonObject factory) =>
        factory.Set("AllFactoryWorkersSavegameData", CreateAllFactoryWorkersSavegameData());

    private static JsonObject CreateAllFactoryWorkersSavegameData() =>
        Node.Obj(("AllWorkersSavegameData", CreateAllWorkersSavegameData()));

    private static JsonArray CreateAllWorkersSavegameData()
    {
        var workers = Node.Arr();
        for (var i = 0; i < WorkerSavegameSlotsCount; i++) workers.Append(CreateWorkerSavegameData());
        return workers;
    }

    private static JsonObject CreateWorkerSavegameData() => Node.Obj(
        ("Id", Node.Int(PlaceholderWorkerId)),
        ("LevelSavegameData", Node.Level(0)),
        ("WorkerAssignmentSavegameData", CreateWorkerAssignment()),
        ("CooldownDurationSavegameData", Node.Duration(0, 0)));

    private static JsonObject CreateWorkerAssignment() =>
        Node.Obj(("Factory", Node.Int(UnassignFactory)), ("WorkstationSlot", Node.Int(UnassignWorkstationSlot)));

    private static void MigrateAllExistingSuperWorkerSavegames(JsonObject payload)
    {
        var feature = payload.Obj("SuperWorkerFeatureSavegameData");
        var superWorkers = feature.Arr("AllSuperWorkers").Objects();
        if (superWorkers.Count > 0)
        {
            var cooldowns = feature.Arr("AllSuperWorkerCooldowns");
            foreach (var superWorker in superWorkers)
            {
                MigrateAddWorkerAssignmentSavegameDataToWorkerSavegameData(superWorker);
                MigrateAddMoveCooldownDurationSavegameData(superWorker, cooldowns);
            }
        }

        feature.RemoveMember("AllSuperWorkerCooldowns");
        feature.RemoveMember("EpicSuperWorkerSelectionSavegameData");
    }

    private static void MigrateAddWorkerAssignmentSavegameDataToWorkerSavegameData(JsonObject superWorker) =>
        superWorker.Set("WorkerAssignmentSavegameData", CreateWorkerAssignment());

    private static void MigrateAddMoveCooldownDurationSavegameData(JsonObject superWorker, JsonArray cooldowns)
    {
        var entry = cooldowns.FindByInt("Id", superWorker.ReadInt("Id"));
        // An entry without a cooldown (or with null) would give the loader a null duration: it gets a stopped one.
        var cooldown = entry?.ObjOrNull("CooldownSavegameData");
        superWorker.Set("CooldownDurationSavegameData", cooldown is null ? Node.Duration(0, 0) : cooldown);
    }
}
