using _Scripts.Core.Workers.Enums;

namespace _Scripts.Entities.FactoryFloor.Workers.Abilities;

/// <summary>
/// The ability of the worker on a slot and its state. The workstation's level-up controls read it to show a running
/// level-up discount; the workers' ability registry implements it.
/// </summary>
public interface IWorkerAbilityBundleController
{
    WorkerAbility GetWorkerAbilityFor(int slot);
    WorkerAbilityStateModel? GetAbilityStateModelFor(int slot);
}
