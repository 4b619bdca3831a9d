using _Scripts.Core.Events.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Services.Savegame.Wrappers.Events;
using R3;

namespace _Scripts.Entities.Events.Seasons.Statistics;

/// <summary>
/// The statistics of one event season, kept in its save game: the season it belongs to and the highest objective id
/// completed in it, which never falls.
/// </summary>
public sealed class EventSeasonStatisticsModel : AbstractModel
{
    private readonly EventSeasonStatisticsSavegame _statistics;

    public EventSeasonStatisticsModel(EventSeasonSavegame season)
    {
        ArgumentNullException.ThrowIfNull(season);
        _statistics = season.EventSeasonStatisticsSavegame;
        Id = season.EventSeasonId;
        Theme = season.EventSeasonTheme;
    }

    public ReadOnlyReactiveProperty<int> Id { get; }
    public ReadOnlyReactiveProperty<EventSeasonTheme> Theme { get; }
    public ReadOnlyReactiveProperty<int> BestCompletedObjectiveId => _statistics.BestCompletedObjectiveId;

    /// <summary>Stores <paramref name="id"/> only when it is higher than the stored best.</summary>
    public void SetBestCompletedObjectiveId(int id)
    {
        if (id > _statistics.BestCompletedObjectiveId.Value) _statistics.BestCompletedObjectiveId.Value = id;
    }
}
