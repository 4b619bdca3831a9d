namespace _Scripts.Entities.Workers;

/// <summary>The ability of the worker on a slot and its state (stand-in for the workers subsystem's controller contract).</summary>
public interface IWorkerAbilityBundleController
{
    WorkerAbility GetWorkerAbilityFor(int slot);
    WorkerAbilityStateModel? GetAbilityStateModelFor(int slot);
}
