using R3;

namespace _Scripts.Entities.Events.Seasons.Schedule;

/// <summary>Where the current event season comes from: an answer computed when asked, yielded once.</summary>
public interface IEventSeasonBackendConnection
{
    /// <summary>Yields the season of this moment once and completes; yields nothing for a clock before the first season.</summary>
    Observable<GetActiveEventSeasonResponse> GetActiveEventSeason();
}
