using _Scripts.Entities.Core;

namespace _Scripts.Entities.Workers.Abilities;

public interface IWorkerAbilityRendererCreationController
{
    IWorkerAbilityRenderer CreateWorkerAbilityRenderer(IWorkerAbilityModel workerAbilityModel, InMemoryDurationModel effectDurationModel,
        WorkerAssignmentModel workerAssignmentModel);
}
