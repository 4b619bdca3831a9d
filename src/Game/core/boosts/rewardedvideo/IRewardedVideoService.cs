using _Scripts.Core.Boosts.Enums;
using R3;

namespace _Scripts.Core.Boosts.RewardedVideo;

/// <summary>The one door through which every feature shows a rewarded video and learns its outcome.</summary>
public interface IRewardedVideoService
{
    /// <summary>Whether a video can be shown now; features offer their video only while it is <see cref="VideoState.Ready"/>.</summary>
    ReadOnlyReactiveProperty<VideoState> State { get; }

    /// <summary>
    /// Shows a video for the placement and calls <paramref name="onResult"/> at most once with
    /// <see cref="RewardResult.Rewarded"/> or <see cref="RewardResult.Failed"/>, possibly before returning.
    /// A second call while a video is pending replaces it: the first handler is never called.
    /// </summary>
    void Show(AdLocation location, RewardResultHandler onResult);

    /// <summary>Starts the check for an available video afresh.</summary>
    void ResetState();
}
