/*
 * Fills the next free roster slot with a rolled worker identity. HireRandomWorker finds the slot,
 * has an id rolled and passes both to UnlockWorkerSlot, which pays and then unlocks. The three
 * dictionaries share slot numbers as keys, so a slot found among the models must also exist in the
 * other two.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.Workers.Roster;

namespace _Scripts.Entities.Workers.Hiring;

/// <summary>Hires the first not yet hired regular worker of the factory: rolls its id, pays the ladder price, sets the id and enables its level.</summary>
public sealed class WorkerHiringController : AbstractController
{
    private readonly RandomWorkerRollController _randomWorkerRollController;
    private readonly Dictionary<int, IWorkerModel> _workerModelsBySlot;
    private readonly Dictionary<int, WorkerController> _workerControllersBySlot;
    private readonly Dictionary<int, LevelController> _workerLevelControllersBySlot;
    private readonly WorkerHiringCostLadderController _workerHiringCostLadderController;

    public WorkerHiringController(RandomWorkerRollController randomWorkerRollController, Dictionary<int, IWorkerModel> workerModelsBySlot,
        Dictionary<int, WorkerController> workerControllersBySlot, Dictionary<int, LevelController> workerLevelControllersBySlot,
        WorkerHiringCostLadderController workerHiringCostLadderController)
    {
        _randomWorkerRollController = randomWorkerRollController ?? throw new ArgumentNullException(nameof(randomWorkerRollController));
        _workerModelsBySlot = workerModelsBySlot ?? throw new ArgumentNullException(nameof(workerModelsBySlot));
        _workerControllersBySlot = workerControllersBySlot ?? throw new ArgumentNullException(nameof(workerControllersBySlot));
        _workerLevelControllersBySlot = workerLevelControllersBySlot ?? throw new ArgumentNullException(nameof(workerLevelControllersBySlot));
        _workerHiringCostLadderController = workerHiringCostLadderController ?? throw new ArgumentNullException(nameof(workerHiringCostLadderController));
    }

    public void HireRandomWorker()
    {
        var slot = GetNextFreeSlot();
        // The id is rolled before the payment, so a hire that is then refused has still taken a
        // draw from the random generator. A slot of -1 rolls and pays nothing.
        if (slot >= 0) UnlockWorkerSlot(slot, _randomWorkerRollController.RollRegularWorkerId());
    }

    /// <summary>The lowest roster position not yet hired; -1 when every worker is hired.</summary>
    public int GetNextFreeSlot()
    {
        // Sorted by slot because a Dictionary promises no enumeration order. With slots 0 and 1
        // hired and 2 and 3 free, the result is 2.
        foreach (var (slot, model) in _workerModelsBySlot.OrderBy(p => p.Key))
            if (!model.IsUnlocked.CurrentValue) return slot;
        return -1;
    }

    /// <summary>
    /// The slot must be a free one that all three dictionaries contain; the caller sees to that, as
    /// nothing is checked here.
    /// </summary>
    public void UnlockWorkerSlot(int slot, WorkerId workerId)
    {
        // Paying first means a refused spend leaves the worker untouched. The id is set before the
        // level is enabled, so whatever reacts to the level already finds the new identity.
        if (!_workerHiringCostLadderController.TrySpend(CurrencySpendLocation.UnTracked)) return;
        _workerControllersBySlot[slot].SetWorkerId(workerId);
        _workerLevelControllersBySlot[slot].Enable();
    }
}
