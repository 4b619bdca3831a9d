using _Scripts.Core.Boosts.Enums;
using R3;

namespace _Scripts.Entities.Boosts.RewardedVideo;

/// <summary>The ad network as the rewarded-video service reads it: five signals and one call.</summary>
public interface IRewardedVideoAdNetwork
{
    /// <summary>A video began showing.</summary>
    Observable<Unit> VideoStarted { get; }

    /// <summary>The video was closed.</summary>
    Observable<Unit> VideoEnded { get; }

    /// <summary>True when the network granted the reward, false when the video failed; earlier values are not replayed.</summary>
    Observable<bool> IsRewarded { get; }

    /// <summary>Loading or showing failed.</summary>
    Observable<Unit> VideoFailed { get; }

    /// <summary>A video can be shown now.</summary>
    ReadOnlyReactiveProperty<bool> IsReady { get; }

    void ShowVideo(AdLocation adLocation);
}
