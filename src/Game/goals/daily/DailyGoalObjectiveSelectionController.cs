using _Scripts.Core.Mvc;
using _Scripts.Entities.Goals.Trackers;
using R3;

namespace _Scripts.Entities.Goals.Daily;

/// <summary>
/// Keeps or replaces one daily slot's goal. At most once a frame, at the end of a frame in which the slot's period, its
/// claimed or its completed flag changed (the first frame counts): a completed, unclaimed goal waits for its claim; a
/// goal whose period runs stays; otherwise a new goal is drawn and its tracker rebuilt. A failed draw keeps the goal
/// and its tracker, and the next evaluation tries again.
/// </summary>
public sealed class DailyGoalObjectiveSelectionController : AbstractController
{
    private readonly DailyGoalObjectiveBundle _bundle;
    private readonly DailyGoalObjectivePoolController _pool;
    private readonly InSessionGoalProgressionCreationController _trackers;
    private readonly CompositeDisposable _tracker = new();
    private bool _drawFailed;
    private readonly Func<DateTime> _refreshStart;

    public DailyGoalObjectiveSelectionController(DailyGoalObjectiveBundle bundle, DailyGoalObjectivePoolController pool,
        InSessionGoalProgressionCreationController trackers, FrameProvider frames, ReadOnlyReactiveProperty<double>? refreshRemaining = null,
        Func<DateTime>? refreshStart = null)
    {
        _refreshStart = refreshStart ?? (() => DateTime.MaxValue);
        _bundle = bundle ?? throw new ArgumentNullException(nameof(bundle));
        _pool = pool ?? throw new ArgumentNullException(nameof(pool));
        _trackers = trackers ?? throw new ArgumentNullException(nameof(trackers));
        _tracker.AddTo(Disposer);
        _pool.TryPriceUnsetProductGoal(bundle);
        _trackers.CreateDailyGoalProgressionController(bundle, _tracker);
        var period = bundle.DurationMcBundle.Model.IsActive.AsUnitObservable();
        var claimed = bundle.ObjectiveClaimableModel.IsClaimed.AsUnitObservable();
        var completed = bundle.DailyGoalObjectiveModel.IsCompleted.AsUnitObservable();
        // After a failed draw the refresh period's once-a-second tick asks again.
        var retry = refreshRemaining?.Where(_ => _drawFailed).AsUnitObservable() ?? Observable.Empty<Unit>();
        Observable.Merge(period, claimed, completed, retry).ThrottleLastFrame(1, frames).Subscribe(_ => UpdateDailyGoalObjective()).AddTo(Disposer);
    }

    /// <summary>Evaluates the slot now (tests and the end of each frame in which something changed).</summary>
    public void UpdateDailyGoalObjective()
    {
        var objective = _bundle.DailyGoalObjectiveModel;
        if (objective.IsCompleted.CurrentValue && !_bundle.ObjectiveClaimableModel.IsClaimed.CurrentValue) return;
        // A slot period that starts after the refresh period's start began under a clock set back: it is over.
        var period = _bundle.DurationMcBundle.Model;
        if (period.IsActive.CurrentValue && period.StartTime.CurrentValue <= _refreshStart()) return;
        _drawFailed = !_pool.SelectNewDailyGoalObjective(_bundle);
        if (_drawFailed) return;
        _trackers.CreateDailyGoalProgressionController(_bundle, _tracker);
    }
}
