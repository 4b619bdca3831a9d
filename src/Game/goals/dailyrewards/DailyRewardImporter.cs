using Entities;

namespace _Scripts.Entities.DailyRewards;

/// <summary>The shipped daily-reward table.</summary>
public sealed class DailyRewardImporter(DailyRewardsEntity? entity) : AbstractDailyRewardImporter(entity);
