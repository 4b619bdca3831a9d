using _Scripts.Services.Online.Persons;
using R3;

namespace _Scripts.Services.Online.Statistics;

/// <summary>Sends the player's statistics and reads the friends' event-badges leaderboard.</summary>
public interface ILeaderboardService
{
    /// <summary>The player and the friends by total event badges, as persons, once; fails when not linked or the call fails.</summary>
    Observable<List<PersonDto>> FetchEventBadgesLeaderboard(int maxResultsCount);

    /// <summary>Queues the value, replacing one queued before under that name.</summary>
    void UpdateStatistic(string statisticName, int value);
}
