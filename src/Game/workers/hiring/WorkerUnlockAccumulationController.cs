using _Scripts.Core.Collections;
using _Scripts.Core.Mvc;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.Workers.Roster;
using R3;

namespace _Scripts.Entities.Workers.Hiring;

/// <summary>
/// Keeps the unlock count of every worker id: on each change of a worker's id or unlocked flag every id is recounted,
/// starting from 0, so an id that no worker carries any more (a rerolled last worker) drops to 0.
/// </summary>
public sealed class WorkerUnlockAccumulationController : AbstractController
{
    private readonly WorkerUnlockAccumulationModel _workerUnlockAccumulationModel;
    private readonly IReadOnlyList<IWorkerModel> _workerModels;

    public WorkerUnlockAccumulationController(WorkerUnlockAccumulationModel workerUnlockAccumulationModel, IReadOnlyList<IWorkerModel> workerModels)
    {
        _workerUnlockAccumulationModel = workerUnlockAccumulationModel ?? throw new ArgumentNullException(nameof(workerUnlockAccumulationModel));
        _workerModels = workerModels ?? throw new ArgumentNullException(nameof(workerModels));
        foreach (var model in _workerModels)
            model.WorkerId.AsUnitObservable().Merge(model.IsUnlocked.AsUnitObservable()).Subscribe(_ => UpdateAllCounts()).AddTo(Disposer);
    }

    public void UpdateAllCounts()
    {
        foreach (var id in EnumHelper<WorkerId>.Iterator)
        {
            var count = GetUnlockCountFor(id);
            if (_workerUnlockAccumulationModel.WorkerUnlockCounts[id] != count) _workerUnlockAccumulationModel.AddOrUpdate(id, count);
        }
    }

    public int GetUnlockCountFor(WorkerId workerId) =>
        _workerModels.Count(m => m.WorkerId.CurrentValue == workerId && m.IsUnlocked.CurrentValue);
}
