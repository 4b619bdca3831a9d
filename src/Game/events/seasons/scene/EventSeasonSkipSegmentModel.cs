using _Scripts.Core.Models;
using _Scripts.Entities.Events.Seasons.Objectives;
using R3;

namespace _Scripts.Entities.Events.Seasons.Scene;

/// <summary>
/// Which segment of the track offers the skip: the one leading to the objective right after the highest completed
/// free objective, while the pass is owned (-1: none). Worked out once for the whole track whenever a free
/// objective completes or the pass changes, so each segment follows one value instead of every objective.
/// </summary>
public sealed class EventSeasonSkipSegmentModel : IDisposable
{
    public const int None = -1;

    private readonly IReadOnlyList<EventSeasonObjectiveModel> _free;
    private readonly IOwnershipModel _pass;
    private readonly ReactiveProperty<int> _objectiveId = new(None);
    private readonly CompositeDisposable _disposer = new();
    private readonly bool _ready;

    public EventSeasonSkipSegmentModel(IReadOnlyList<EventSeasonObjectiveModel> free, IOwnershipModel pass)
    {
        _free = free ?? throw new ArgumentNullException(nameof(free));
        _pass = pass ?? throw new ArgumentNullException(nameof(pass));
        _disposer.Add(_objectiveId);
        for (var i = 0; i < free.Count; i++) free[i].IsCompleted.Subscribe(_ => Refresh()).AddTo(_disposer);
        pass.IsPurchased.Subscribe(_ => Refresh()).AddTo(_disposer);
        _ready = true;
        Refresh();
    }

    /// <summary>The objective id whose segment shows the skip button, or <see cref="None"/>.</summary>
    public ReadOnlyReactiveProperty<int> ObjectiveId => _objectiveId;

    private void Refresh()
    {
        // The subscriptions above each report their current value at once; the track is worked out after the last.
        if (!_ready) return;
        var highest = None;
        for (var i = 0; i < _free.Count; i++)
            if (_free[i].IsCompleted.CurrentValue && _free[i].ObjectiveId > highest) highest = _free[i].ObjectiveId;
        _objectiveId.Value = highest != None && _pass.IsPurchased.CurrentValue ? highest + 1 : None;
    }

    public void Dispose() => _disposer.Dispose();
}
