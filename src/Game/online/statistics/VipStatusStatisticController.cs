using _Scripts.Core.Models;
using _Scripts.Services.Online.Persons;
using R3;

namespace _Scripts.Services.Online.Statistics;

/// <summary>On every value of the VIP ownership, marks the own player's avatar VIP or not, then queues 1 or 0.</summary>
public sealed class VipStatusStatisticController : AbstractStatisticController
{
    private readonly PersonItemController? _localPerson;

    public VipStatusStatisticController(ILeaderboardService leaderboardService, IOwnershipModel vipOwnership, PersonItemController? localPerson) : base(leaderboardService)
    {
        ArgumentNullException.ThrowIfNull(vipOwnership);
        _localPerson = localPerson;
        vipOwnership.IsPurchased.Subscribe(UpdateVipStatus).AddTo(Disposer);
    }

    public void UpdateVipStatus(bool isVip)
    {
        _localPerson?.SetHasVipStatus(isVip);
        LeaderboardService.UpdateStatistic(LeaderboardKeys.HasVipStatus, isVip ? 1 : 0);
    }
}
