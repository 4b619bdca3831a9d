/*
 * Recomputes the factory-wide needs, cash and highest need per minute whenever one workstation's
 * figure changes, and writes them to AllWorkstationsStatsModel. Nothing is subscribed before the
 * first workstationAdded signal, so workstations listed earlier count only from the next signal
 * on.
 */
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.FactoryFloor.Workstations;

/// <summary>
/// Keeps the factory totals over all workstations: each time a workstation is added it re-subscribes over the
/// statistics of every workstation then in the list.
/// </summary>
public sealed class AllWorkstationsStatsController : AbstractController
{
    private readonly AllWorkstationsStatsModel _totals;
    private readonly IReadOnlyList<WorkstationParts> _workstations;
    private readonly SerialDisposable _subscriptions = new();

    public AllWorkstationsStatsController(AllWorkstationsStatsModel totals, IReadOnlyList<WorkstationParts> workstations, Observable<WorkstationParts> workstationAdded)
    {
        _totals = totals;
        _workstations = workstations;
        _subscriptions.AddTo(Disposer);
        workstationAdded.Subscribe(_ => Resubscribe()).AddTo(Disposer);
    }

    private void Resubscribe()
    {
        var stats = _workstations.Select(w => w.WorkstationStatsModel).ToArray();
        var group = new CompositeDisposable();
        foreach (var s in stats)
        {
            s.CurrentNeedsPerMinute.Subscribe(_ =>
            {
                _totals.SetCurrentNeedsPerMinute(stats.Sum(x => x.CurrentNeedsPerMinute.CurrentValue));
                // Max throws on an empty array, but this runs only from the subscription of one of
                // the array's own elements, so at least one value exists.
                _totals.SetHighestNeedsPerMinute(stats.Max(x => x.CurrentNeedsPerMinute.CurrentValue));
            }).AddTo(group);
            s.CurrentCashPerMinute.Subscribe(_ => _totals.SetCurrentCashPerMinute(stats.Sum(x => x.CurrentCashPerMinute.CurrentValue))).AddTo(group);
        }

        // Assigning the new group disposes the previous one, so the callbacks over the older,
        // shorter array stop.
        _subscriptions.Disposable = group;
    }
}
