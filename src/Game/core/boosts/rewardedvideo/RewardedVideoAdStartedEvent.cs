using _Scripts.Core.Boosts.Enums;

namespace _Scripts.Core.Boosts.RewardedVideo;

/// <summary>A rewarded video was requested (also when the no-ads offer grants its reward without one).</summary>
public sealed class RewardedVideoAdStartedEvent(AdLocation adLocation)
{
    public AdLocation AdLocation { get; } = adLocation;
}
