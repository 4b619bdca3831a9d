using _Scripts.Core.Mvc;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Workers.Abilities;
using _Scripts.Entities.Workers;
using _Scripts.Entities.Workers.Abilities;
using _Scripts.Entities.Workers.Abilities.Registry;

namespace _Scripts.Entities.SuperWorkers.Abilities;

/// <summary>
/// Starts a super worker's timed ability by worker id: the VIP works in the warehouse, not at a workstation, so its
/// ability is started from a button of its own. Holds the ability bundles it was given, keyed by worker.
/// </summary>
public sealed class SuperWorkerAbilityActivationController : AbstractController, IWorkerAbilityBundleRegistrar
{
    private Dictionary<WorkerId, WorkerAbilityBundle> _activeAbilityBundles = new();

    public void SetWorkerAbilityBundles(IEnumerable<WorkerAbilityBundle> bundles) =>
        _activeAbilityBundles = (bundles ?? throw new ArgumentNullException(nameof(bundles))).ToDictionary(b => b.WorkerAbilityModel.WorkerId.CurrentValue);

    public bool Holds(WorkerId workerId) => _activeAbilityBundles.ContainsKey(workerId);

    /// <summary>Starts the worker's ability; a worker it does not hold is left alone.</summary>
    public void ActivateFor(WorkerId workerId)
    {
        if (_activeAbilityBundles.TryGetValue(workerId, out var bundle)) bundle.WorkerAbilityController.Activate();
    }

    public WorkerAbilityStateModel GetAbilityStateModelFor(WorkerId workerId) =>
        _activeAbilityBundles.TryGetValue(workerId, out var bundle)
            ? bundle.WorkerAbilityStateMcBundle.Model
            : throw new ArgumentException($"No such SuperWorkerAbilityStateModel [{WorkerTerms.WorkerName(workerId)}]", nameof(workerId));
}
