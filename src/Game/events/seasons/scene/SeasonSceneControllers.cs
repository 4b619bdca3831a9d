using _Scripts.Core.Mvc;
using _Scripts.Core.SceneSwitching;
using _Scripts.Entities.Events.Seasons.Model;
using _Scripts.Entities.Events.Seasons.Objectives;
using _Scripts.Services.Savegame.Wrappers.Events;
using R3;

namespace _Scripts.Entities.Events.Seasons.Scene;

/// <summary>Sends the player back to the game scene as soon as the current season stops running.</summary>
public sealed class SeasonEndSceneExitController : AbstractController
{
    public SeasonEndSceneExitController(EventSeasonSelectorModel selector, SceneManagementFacade facade) =>
        selector.CurrentEventSeasonState.Where(s => s != EventSeasonState.Running).Take(1).Subscribe(_ => facade.ToGame()).AddTo(Disposer);
}

/// <summary>Keeps the highest completed objective id of a season; it never falls.</summary>
public sealed class EventSeasonStatisticsController : AbstractController
{
    public EventSeasonStatisticsController(EventSeasonStatisticsSavegame statistics, IReadOnlyList<EventSeasonObjectiveModel> objectives) =>
        Observable.Merge(objectives.Select(o => o.IsCompleted.AsUnitObservable())).Subscribe(_ =>
        {
            var best = objectives.Where(o => o.IsCompleted.CurrentValue).Select(o => o.ObjectiveId).DefaultIfEmpty(int.MinValue).Max();
            if (best > statistics.BestCompletedObjectiveId.Value) statistics.BestCompletedObjectiveId.Value = best;
        }).AddTo(Disposer);
}
