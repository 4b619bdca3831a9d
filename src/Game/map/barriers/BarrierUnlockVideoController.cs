using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.ForcedAds;
using R3;

namespace _Scripts.Entities.Map.Barriers;

/// <summary>
/// Shows the forced video at <see cref="ForcedBarrierAdLocation"/> when videos may be shown unprompted and reports a
/// watched one; a skipped or failed video reports nothing. Without a forced video it reports at once.
/// </summary>
public sealed class BarrierUnlockVideoController : AbstractController, IBarrierUnlockVideoController, IVideoController
{
    public const AdLocation ForcedBarrierAdLocation = AdLocation.ForcedBarrier;

    private readonly IRewardedVideoService _videoService;
    private readonly ForcedAdAvailabilityModel _forcedAds;
    private readonly Subject<Unit> _onVideoWatched = new();

    public BarrierUnlockVideoController(IRewardedVideoService videoService, ForcedAdAvailabilityModel forcedAds)
    {
        _videoService = videoService ?? throw new ArgumentNullException(nameof(videoService));
        _forcedAds = forcedAds ?? throw new ArgumentNullException(nameof(forcedAds));
        _onVideoWatched.AddTo(Disposer);
    }

    public Observable<Unit> OnVideoWatched => _onVideoWatched;

    public bool CanShowVideo => _forcedAds.CanShowVideo.CurrentValue;

    public void TryShowVideo()
    {
        if (CanShowVideo) ShowVideo();
        else _onVideoWatched.OnNext(Unit.Default);
    }

    public void ShowVideo() => _videoService.Show(ForcedBarrierAdLocation, result =>
    {
        if (result == RewardResult.Rewarded) _onVideoWatched.OnNext(Unit.Default);
    });
}
