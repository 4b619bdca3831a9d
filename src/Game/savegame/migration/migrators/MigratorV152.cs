using System.Text.Json.Nodes;
using _Scripts.Services.Savegame.Migration.Kit;

namespace _Scripts.Services.Savegame.Migration.Migrators;

/// <summary>
/// Version 152: every factory with at least two unlocked workstation slots gets a level-1 worker assigned to each
/// unlocked slot: Ben, Derek and Jane in slots 1 to 3, a random one of them from slot 4 on. The random sequence is
/// seeded from the save game's id, so a retried load hires the same workers.
/// </summary>
public sealed class MigratorV152 : AbstractMigrator
{
    private const int MinimumSlotsToHire = 2;

    private readonly IMigrationRandomFactory _randomFactory;
    private readonly IReadOnlyList<int> _workerHireOrder;

    public MigratorV152(IMigrationRandomFactory randomFactory)
    {
        _randomFactory = randomFactory ?? throw new ArgumentNullException(nameof(randomFactory));
        // N_Ben, N_Derek, N_Jane.
        _workerHireOrder = [100, 101, 102];
    }

    public override int VersionToMigrateTo => 152;

    protected override void Migrate(MigrationDocument document) => Migrate(document, MigrationContext.None);

    public override void Migrate(MigrationDocument document, MigrationContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        MigrateHireWorkersInAllFactories(document, _randomFactory.Create(context.SavegameId));
    }

    private void MigrateHireWorkersInAllFactories(MigrationDocument document, IMigrationRandom random)
    {
        foreach (var factory in document.EveryFactory())
            MigrateHireWorkersForFactorySavegame(factory, random);
    }

    private void MigrateHireWorkersForFactorySavegame(JsonObject factory, IMigrationRandom random)
    {
        var factoryId = factory.ReadInt("Factory");
        var unlockedSlots = factory.ObjAt("SlotsSavegameData.LevelSavegameData").ReadInt("Level");
        var factoryWorkers = factory.Obj("AllFactoryWorkersSavegameData");
        MigrateHireWorkersForUnlockedSlots(factoryId, unlockedSlots, factoryWorkers, random);
    }

    private void MigrateHireWorkersForUnlockedSlots(int factoryId, int unlockedSlots, JsonObject factoryWorkers, IMigrationRandom random)
    {
        if (unlockedSlots < MinimumSlotsToHire) return;
        var workers = factoryWorkers.Arr("AllWorkersSavegameData");
        // There is one worker entry per slot the game supports; a save that claims more unlocked slots keeps the
        // first ones staffed rather than failing to load.
        var slotsToStaff = Math.Min(unlockedSlots, workers.Count);
        for (var slot = 1; slot <= slotsToStaff; slot++)
        {
            var worker = workers[slot - 1] as JsonObject
                ?? throw new MigrationException($"Worker entry {slot - 1} of {workers.GetPath()} is not an object");
            MigrateHireForSlot(worker, factoryId, slot, random);
        }
    }

    private void MigrateHireForSlot(JsonObject worker, int factoryId, int slot, IMigrationRandom random)
    {
        var level = worker.Obj("LevelSavegameData");
        var assignment = worker.Obj("WorkerAssignmentSavegameData");
        worker.Set("Id", Node.Int(GetWorkerIdForSlot(slot, random)));
        level.Set("Level", Node.Int(1));
        assignment.Set("Factory", Node.Int(factoryId));
        assignment.Set("WorkstationSlot", Node.Int(slot));
    }

    private int GetWorkerIdForSlot(int slot, IMigrationRandom random) =>
        slot <= _workerHireOrder.Count ? _workerHireOrder[slot - 1] : _workerHireOrder[random.Next(0, _workerHireOrder.Count)];
}
