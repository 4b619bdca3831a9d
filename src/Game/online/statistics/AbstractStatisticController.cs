using _Scripts.Core.Mvc;

namespace _Scripts.Services.Online.Statistics;

/// <summary>Base of the controllers that put a game value into the statistics queue.</summary>
public abstract class AbstractStatisticController(ILeaderboardService leaderboardService) : AbstractController
{
    protected ILeaderboardService LeaderboardService { get; } = leaderboardService ?? throw new ArgumentNullException(nameof(leaderboardService));
}
