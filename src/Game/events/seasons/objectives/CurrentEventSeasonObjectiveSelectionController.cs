/*
 * Keeps the selection model pointing at the objective to work on. The constructor selects once,
 * then every completion signal runs UpdateSelection, which works everything out again from the
 * bundles, so repeated signals do no harm.
 */
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Events.Seasons.Objectives;

/// <summary>Moves the selection on every completion: ids in numeric order, the first open one, or the last when all are completed.</summary>
public sealed class CurrentEventSeasonObjectiveSelectionController : AbstractController
{
    private readonly CurrentEventSeasonObjectiveSelectionModel _model;
    private readonly IReadOnlyList<EventSeasonObjectiveBundle> _bundles;

    public CurrentEventSeasonObjectiveSelectionController(CurrentEventSeasonObjectiveSelectionModel model, IReadOnlyList<EventSeasonObjectiveBundle> bundles)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _bundles = bundles ?? throw new ArgumentNullException(nameof(bundles));
        UpdateSelection();
        // Each completion flag replays its value on subscribing, so the selection is recomputed
        // here as well.
        Observable.Merge(_bundles.Select(b => b.EventSeasonObjectiveModel.IsCompleted.AsUnitObservable())).Subscribe(_ => UpdateSelection()).AddTo(Disposer);
    }

    public bool HasCompletedAllObjectives() => _bundles.All(b => b.EventSeasonObjectiveModel.IsCompleted.CurrentValue);

    /// <summary>
    /// Needs at least one bundle: All is true for an empty list, and ordered[^1] would then throw.
    /// </summary>
    public void UpdateSelection()
    {
        var ordered = _bundles.OrderBy(b => b.ObjectiveId).ToList();
        var all = HasCompletedAllObjectives();
        _model.SetHasCompletedAllObjectives(all);
        // With 1 completed, 2 open and 3 completed, 2 is selected; First always finds one here
        // because not all are completed.
        SetCurrentEventSeasonObjectiveSelection(all ? ordered[^1] : ordered.First(b => !b.EventSeasonObjectiveModel.IsCompleted.CurrentValue));
    }

    /// <summary>
    /// A selection set from outside lasts only until the next completion signal.
    /// </summary>
    public void SetCurrentEventSeasonObjectiveSelection(EventSeasonObjectiveBundle bundle)
    {
        _model.SetObjectiveId(bundle.ObjectiveId);
        _model.SetRequiredSeasonPointsAmount(bundle.SeasonPointRequirementModel.ObjectiveRequirement);
        _model.SetEventSeasonBadgeTier(bundle.EventSeasonObjectiveModel.EventSeasonBadgeTier);
    }
}
