/*
 * Wraps one worker's save data in reactive objects, so game code reads and changes the worker
 * through them. The constructor binds the id directly and hands each nested data object to its own
 * wrapper, which covers level, assignment, cooldown or the new-worker flag.
 */
using _Scripts.Core.Workers.Enums;
using _Scripts.Services.Savegame.Data.Workers;
using _Scripts.Services.Savegame.Wrappers.Core;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Services.Savegame.Wrappers.Workers;

/// <summary>One regular or super worker.</summary>
public sealed class WorkerSavegame : AbstractSavegame
{
    public WorkerSavegame(WorkerSavegameData? data)
        : base(data)
    {
        var d = data!;
        // Starts from the stored id; the lambda carries later values back into the same data
        // object.
        Id = SavegameProperty.BindEnum<WorkerId>(d.Id, v => d.Id = v);
        LevelSavegame = new LevelSavegame(d.LevelSavegameData);
        WorkerAssignmentSavegame = new WorkerAssignmentSavegame(d.WorkerAssignmentSavegameData);
        CooldownDurationSavegame = new DurationSavegame(d.CooldownDurationSavegameData);
        HasSeenNewWorkerOwnershipSavegame = new OwnershipSavegame(d.HasSeenNewWorkerOwnershipSavegameData);
    }

    public ReactiveProperty<WorkerId> Id { get; }

    public LevelSavegame LevelSavegame { get; }

    public WorkerAssignmentSavegame WorkerAssignmentSavegame { get; }

    public DurationSavegame CooldownDurationSavegame { get; }

    public OwnershipSavegame HasSeenNewWorkerOwnershipSavegame { get; }
}
