using _Scripts.Core.Domain;
using _Scripts.Core.Models;
using R3;

namespace _Scripts.Services.Online.Statistics;

/// <summary>Queues a factory's unlocked workstation slots on every change of them: the count while the factory is owned, else 0.</summary>
public sealed class UnlockedWorkstationsStatisticController : AbstractStatisticController
{
    public UnlockedWorkstationsStatisticController(ILeaderboardService leaderboardService, Factory factory, ReadOnlyReactiveProperty<int> unlockedSlots,
        IOwnershipModel factoryOwnership) : base(leaderboardService)
    {
        ArgumentNullException.ThrowIfNull(unlockedSlots);
        ArgumentNullException.ThrowIfNull(factoryOwnership);
        var key = LeaderboardKeys.FactoryToUnlockedWorkstationsKey(factory);
        unlockedSlots.Subscribe(slots => LeaderboardService.UpdateStatistic(key, factoryOwnership.IsPurchased.CurrentValue ? slots : 0)).AddTo(Disposer);
    }
}
