namespace _Scripts.Entities.RegularRewards;

/// <summary>The timed regular rewards; only <see cref="VideoRewardSuperCash"/> has data.</summary>
public enum RegularReward
{
    FreeSuperCash = 1,
    VideoRewardSuperCash = 2,
}
