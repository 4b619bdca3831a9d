using _Scripts.Core.Boosts.Enums;

namespace _Scripts.Core.Boosts.RewardedVideo;

/// <summary>A rewarded video was answered; sent once per answered request.</summary>
public sealed class RewardedVideoAdEndedEvent(AdLocation adLocation, RewardResult rewardResult, string adProvider, bool skipped)
{
    public AdLocation AdLocation { get; } = adLocation;
    public RewardResult RewardResult { get; } = rewardResult;

    /// <summary>The name of the provider that served the video.</summary>
    public string AdProvider { get; } = adProvider;

    /// <summary>True when the no-ads offer was owned, so no video was shown.</summary>
    public bool Skipped { get; } = skipped;
}
