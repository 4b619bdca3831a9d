using _Scripts.Core.Mvc;

namespace _Scripts.Entities.Goals.DailyRewards;

/// <summary>The daily rewards' model and controller, and each day's item model and controller by day.</summary>
public sealed record DailyRewardBundle(
    McBundle<DailyRewardsModel, DailyRewardsController> DailyRewardsMcBundle,
    IReadOnlyDictionary<int, McBundle<DailyRewardItemModel, DailyRewardItemController>> RewardItemMcBundles);
