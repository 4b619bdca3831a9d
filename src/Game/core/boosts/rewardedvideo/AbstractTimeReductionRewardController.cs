using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Mvc;

namespace _Scripts.Core.Boosts.RewardedVideo;

/// <summary>
/// Shortens a running timer by rewarded videos at one placement: a video is asked for only while the kind allows one,
/// and only a video watched to the end takes time off (a failed or skipped one changes nothing).
/// </summary>
public abstract class AbstractTimeReductionRewardController : AbstractController, IVideoController
{
    private readonly AdLocation _adLocation;
    private readonly IRewardedVideoService _video;

    protected AbstractTimeReductionRewardController(AdLocation adLocation, IRewardedVideoService video, ITimeReductionModel timeReduction)
    {
        _adLocation = adLocation;
        _video = video ?? throw new ArgumentNullException(nameof(video));
        TimeReduction = timeReduction ?? throw new ArgumentNullException(nameof(timeReduction));
    }

    /// <summary>The seconds a watched video cuts and the videos allowed in a row.</summary>
    public ITimeReductionModel TimeReduction { get; }

    public AdLocation AdLocation => _adLocation;

    /// <summary>A video may be offered now.</summary>
    protected abstract bool VideoAvailable { get; }

    public void ShowVideo()
    {
        if (!VideoAvailable)
        {
            OnVideoUnavailable();
            return;
        }

        _video.Show(_adLocation, result =>
        {
            if (result == RewardResult.Rewarded) RewardTimeReduction();
        });
    }

    /// <summary>Called instead of showing a video while none may be offered.</summary>
    protected virtual void OnVideoUnavailable() { }

    /// <summary>Counts the watched video and takes the reward's seconds off the timer.</summary>
    protected abstract void RewardTimeReduction();
}
