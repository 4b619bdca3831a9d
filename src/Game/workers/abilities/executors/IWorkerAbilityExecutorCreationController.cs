using _Scripts.Entities.Core;

namespace _Scripts.Entities.Workers.Abilities;

public interface IWorkerAbilityExecutorCreationController
{
    IWorkerAbilityExecutor CreateWorkerAbilityExecutor(IWorkerAbilityModel workerAbilityModel, WorkerAssignmentModel workerAssignmentModel,
        InMemoryDurationModel effectDurationModel);
}
