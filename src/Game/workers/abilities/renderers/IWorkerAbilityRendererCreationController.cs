/*
 * Contract for getting a renderer from an ability, its effect duration and the worker's
 * assignment, without naming a concrete renderer type.
 */
using _Scripts.Core.Timing;
using _Scripts.Entities.Workers.Assignment;
using _Scripts.Entities.Workers.Roster;

namespace _Scripts.Entities.Workers.Abilities.Renderers;

public interface IWorkerAbilityRendererCreationController
{
    IWorkerAbilityRenderer CreateWorkerAbilityRenderer(IWorkerAbilityModel workerAbilityModel, InMemoryDurationModel effectDurationModel,
        WorkerAssignmentModel workerAssignmentModel);
}
