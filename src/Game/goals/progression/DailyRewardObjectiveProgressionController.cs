using _Scripts.Entities.Goals.Objectives;
using R3;

namespace _Scripts.Entities.Goals.Progression;

/// <summary>Completes once the daily reward is claimed: its claimable flag falls from true to false.</summary>
public sealed class DailyRewardObjectiveProgressionController : AbstractObjectiveProgressionController
{
    public DailyRewardObjectiveProgressionController(IDailyRewardsClaimableModel dailyRewards, IObjectiveProgressionModel progression, IObjectiveModel objective)
        : base(progression, objective) =>
        Watch(dailyRewards.IsClaimable.Pairwise(), p => { if (p.Previous && !p.Current) Set(1); });
}
