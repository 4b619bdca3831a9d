/*
 * Gives ability code one handle per worker, so callers need not reach into the worker bundle.
 * Everything is read once at construction and has no setter, so later changes show through the
 * referenced models, not through new references here.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.Timing;
using _Scripts.Entities.FactoryFloor.Workers.Abilities;
using _Scripts.Entities.Workers.Abilities.State;
using _Scripts.Entities.Workers.Assignment;
using _Scripts.Entities.Workers.Roster;

namespace _Scripts.Entities.Workers.Abilities;

/// <summary>One worker's ability parts together: its controller and, copied from the worker bundle, the models and timers.</summary>
public sealed class WorkerAbilityBundle(WorkerBundle workerBundle, IWorkerAbilityController workerAbilityController)
{
    public IWorkerAbilityController WorkerAbilityController { get; } = workerAbilityController ?? throw new ArgumentNullException(nameof(workerAbilityController));
    /// <summary>
    /// WorkerAbilityModel is this same object under another type; its cast throws for a model
    /// without ability support, which WorkerAbilityFactory rules out earlier with a clearer
    /// message.
    /// </summary>
    public IWorkerModel WorkerModel { get; } = workerBundle.WorkerModel;

    /// <summary>The same worker model seen as the ability's model.</summary>
    public IWorkerAbilityModel WorkerAbilityModel { get; } = (IWorkerAbilityModel)workerBundle.WorkerModel;

    public WorkerAssignmentModel WorkerAssignmentModel { get; } = workerBundle.WorkerAssignmentMcBundle.Model;
    public McBundle<InMemoryDurationModel, InMemoryDurationController> EffectDurationMcBundle { get; } = workerBundle.EffectDurationMcBundle;
    public McBundle<DurationModel, DurationController> CooldownDurationMcBundle { get; } = workerBundle.CooldownDurationMcBundle;
    public McBundle<WorkerAbilityStateModel, WorkerAbilityStateController> WorkerAbilityStateMcBundle { get; } = workerBundle.WorkerAbilityStateMcBundle;
}
