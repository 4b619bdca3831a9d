namespace _Scripts.Core.Goals.FreeSuperCash;

/// <summary>The timed regular rewards; only <see cref="VideoRewardSuperCash"/> has data.</summary>
public enum RegularReward
{
    FreeSuperCash = 1,
    VideoRewardSuperCash = 2,
}
