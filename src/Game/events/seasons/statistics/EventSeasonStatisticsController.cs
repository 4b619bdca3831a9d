/*
 * Recomputes the best completed objective id from the whole list each time a completion flag
 * emits, then passes it to the statistics model.
 */
using _Scripts.Core.Mvc;
using _Scripts.Entities.Goals.Objectives;
using R3;

namespace _Scripts.Entities.Events.Seasons.Statistics;

/// <summary>Hands the season's statistics the highest completed objective id whenever an objective's completion changes.</summary>
public sealed class EventSeasonStatisticsController : AbstractController
{
    public EventSeasonStatisticsController(EventSeasonStatisticsModel statistics, IReadOnlyList<IObjectiveModel> objectives)
    {
        ArgumentNullException.ThrowIfNull(statistics);
        ArgumentNullException.ThrowIfNull(objectives);
        Observable.Merge(objectives.Select(o => o.IsCompleted.AsUnitObservable())).Subscribe(_ =>
        {
            var completed = objectives.Where(o => o.IsCompleted.CurrentValue).Select(o => o.ObjectiveId).ToList();
            // Max throws on an empty list, so nothing is written until an objective is complete;
            // with 3 and 7 complete it passes 7.
            if (completed.Count > 0) statistics.SetBestCompletedObjectiveId(completed.Max());
        }).AddTo(Disposer);
    }
}
