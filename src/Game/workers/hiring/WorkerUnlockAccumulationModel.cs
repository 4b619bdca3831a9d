/*
 * Stores the unlock counts that WorkerUnlockAccumulationController recounts, and sends a signal
 * without payload on each write, so listeners read the dictionary again.
 */
using _Scripts.Core.Collections;
using _Scripts.Core.Mvc;
using _Scripts.Core.Workers.Enums;
using R3;

namespace _Scripts.Entities.Workers.Hiring;

/// <summary>How many unlocked workers carry each id; every id, None included, has an entry from the start.</summary>
public sealed class WorkerUnlockAccumulationModel : AbstractModel
{
    private readonly Dictionary<WorkerId, int> _workerUnlockCounts = new();
    private readonly Subject<Unit> _onUnlockCountChanged = new();

    public WorkerUnlockAccumulationModel()
    {
        // The controller reads the old count through the indexer, which would throw on a missing
        // key.
        foreach (var id in EnumHelper<WorkerId>.Iterator) _workerUnlockCounts[id] = 0;
        Disposer.Add(_onUnlockCountChanged);
    }

    public IReadOnlyDictionary<WorkerId, int> WorkerUnlockCounts => _workerUnlockCounts;
    public Observable<Unit> OnUnlockCountChanged => _onUnlockCountChanged;

    public void AddOrUpdate(WorkerId workerId, int count)
    {
        // Stored before the signal, so a listener sees the new count.
        _workerUnlockCounts[workerId] = count;
        _onUnlockCountChanged.OnNext(Unit.Default);
    }
}
