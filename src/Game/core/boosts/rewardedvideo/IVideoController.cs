namespace _Scripts.Core.Boosts.RewardedVideo;

/// <summary>The controller behind a video button: shows the feature's rewarded video and handles its result.</summary>
public interface IVideoController
{
    void ShowVideo();
}
