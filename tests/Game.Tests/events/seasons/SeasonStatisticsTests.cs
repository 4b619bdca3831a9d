/*
 * Completes hand-made objectives one at a time while a controller carries their completion into
 * the statistics model, which is bound to the savegame of a fixture season. The assertions read
 * the best id sometimes from the model and sometimes from the savegame, so both ends of that link
 * are covered.
 */
using _Scripts.Core.Goals.Rewards;
using _Scripts.Entities.Events.Seasons.Statistics;
using _Scripts.Entities.Goals.Objectives;
using R3;

namespace Game.Tests.Events.Seasons;

/// <summary>The season's statistics keep the highest completed objective id in the season's save game; it never falls.</summary>
public sealed class SeasonStatisticsTests
{
    /// <summary>
    /// The completion flag can be switched back off, which the test needs to show that the best id
    /// stays put.
    /// </summary>
    private sealed class Objective(int id) : IObjectiveModel
    {
        private readonly ReactiveProperty<bool> _completed = new(false);
        public int ObjectiveId => id;
        public ReadOnlyReactiveProperty<bool> IsCompleted => _completed;
        public void SetIsCompleted(bool isCompleted) => _completed.Value = isCompleted;
        public IReadOnlyList<IRewardItemModel> RewardItems => [];
    }

    [Fact]
    public void The_best_completed_objective_rises_with_completions_and_never_falls()
    {
        var fixture = new SeasonFixture();
        var season = fixture.AddRunning(78);
        season.EventSeasonStatisticsSavegame.BestCompletedObjectiveId.Value = 1;
        var model = new EventSeasonStatisticsModel(season);
        var objectives = Enumerable.Range(0, 5).Select(i => new Objective(i)).ToList();
        using var controller = new EventSeasonStatisticsController(model, objectives);

        Assert.Equal(78, model.Id.CurrentValue);
        // Id 0 is below the stored best of 1 and changes nothing; id 3 then lifts it to 3.
        objectives[0].SetIsCompleted(true);
        Assert.Equal(1, model.BestCompletedObjectiveId.CurrentValue);
        objectives[3].SetIsCompleted(true);
        Assert.Equal(3, season.EventSeasonStatisticsSavegame.BestCompletedObjectiveId.Value);
        // Two ways down are tried, un-completing the objective that set the best and writing 2
        // straight to the model; 3 survives both.
        objectives[3].SetIsCompleted(false);
        model.SetBestCompletedObjectiveId(2);
        Assert.Equal(3, model.BestCompletedObjectiveId.CurrentValue);
    }
}
