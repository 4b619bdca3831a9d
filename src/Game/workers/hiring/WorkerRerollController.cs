/*
 * Swaps the identity of a given worker by rolling a different id, resetting the ability state and
 * letting the worker's own controller store the id; payment is left to the caller.
 */
using _Scripts.Core.Mvc;
using _Scripts.Entities.Workers.Abilities.Registry;
using _Scripts.Entities.Workers.Roster;

namespace _Scripts.Entities.Workers.Hiring;

/// <summary>Gives a hired regular worker another regular identity and resets its ability timers.</summary>
public sealed class WorkerRerollController : AbstractController
{
    private readonly RandomWorkerRollController _randomWorkerRollController;
    private readonly WorkerBundleController _workerBundleController;
    private readonly WorkerAbilityBundleController _workerAbilityBundleController;

    public WorkerRerollController(RandomWorkerRollController randomWorkerRollController, WorkerBundleController workerBundleController,
        WorkerAbilityBundleController workerAbilityBundleController)
    {
        _randomWorkerRollController = randomWorkerRollController ?? throw new ArgumentNullException(nameof(randomWorkerRollController));
        _workerBundleController = workerBundleController ?? throw new ArgumentNullException(nameof(workerBundleController));
        _workerAbilityBundleController = workerAbilityBundleController ?? throw new ArgumentNullException(nameof(workerAbilityBundleController));
    }

    public void RerollWorker(IWorkerModel workerModel)
    {
        // Rolled while the model still holds its old id, because that is the one to exclude.
        var newId = _randomWorkerRollController.RollRegularWorkerIdExcept(workerModel.WorkerId.CurrentValue);
        // Runs before the id changes, so the reset still sees the model under its old identity. A
        // model that is not an IWorkerAbilityModel skips it, and the reroll goes on whatever the
        // call reports.
        if (workerModel is IWorkerAbilityModel abilityModel) _workerAbilityBundleController.TryResetAbilityStateForWorker(abilityModel);
        _workerBundleController.GetWorkerController(workerModel).SetWorkerId(newId);
    }
}
