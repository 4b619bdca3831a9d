using _Scripts.Core.Balancing.Tables;

namespace _Scripts.Entities.Goals.DailyRewards;

/// <summary>The shipped daily-reward table.</summary>
public sealed class DailyRewardImporter(DailyRewardsEntity? entity) : AbstractDailyRewardImporter(entity);
