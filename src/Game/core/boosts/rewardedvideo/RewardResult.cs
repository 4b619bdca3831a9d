namespace _Scripts.Core.Boosts.RewardedVideo;

/// <summary>The outcome of a rewarded video: only <see cref="Rewarded"/> pays.</summary>
public enum RewardResult
{
    None = 0,
    Rewarded = 1,
    Failed = 2,
}
