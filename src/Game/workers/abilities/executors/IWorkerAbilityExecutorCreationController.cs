/*
 * Lets callers obtain the executor for a worker's ability without knowing which concrete class
 * carries the effect out.
 */
using _Scripts.Core.Timing;
using _Scripts.Entities.Workers.Assignment;
using _Scripts.Entities.Workers.Roster;

namespace _Scripts.Entities.Workers.Abilities.Executors;

public interface IWorkerAbilityExecutorCreationController
{
    IWorkerAbilityExecutor CreateWorkerAbilityExecutor(IWorkerAbilityModel workerAbilityModel, WorkerAssignmentModel workerAssignmentModel,
        InMemoryDurationModel effectDurationModel);
}
