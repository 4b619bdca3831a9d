using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.ForcedAds;
using R3;

namespace _Scripts.Entities.FactoryFloor.Slots;

/// <summary>
/// The forced video before a cash purchase of slots: once the first factory has five unlocked slots and forced
/// videos are allowed, the purchase waits for a rewarded video; otherwise it goes ahead at once.
/// </summary>
public sealed class SlotsVideoController : AbstractController, IVideoController
{
    public const AdLocation ForcedWorkstationUnlockAdLocation = AdLocation.ForcedWorkstationUnlock;
    public const int SuppressForcedAdBeforeWorkstationLevel = 5;

    private readonly IRewardedVideoService _videoService;
    private readonly ForcedAdAvailabilityModel _forcedAds;
    private readonly SlotsModel _firstFactorySlots;
    private readonly Subject<Unit> _onVideoWatched = new();

    public SlotsVideoController(IRewardedVideoService videoService, ForcedAdAvailabilityModel forcedAds, SlotsModel firstFactorySlots)
    {
        _videoService = videoService ?? throw new ArgumentNullException(nameof(videoService));
        _forcedAds = forcedAds ?? throw new ArgumentNullException(nameof(forcedAds));
        _firstFactorySlots = firstFactorySlots ?? throw new ArgumentNullException(nameof(firstFactorySlots));
        _onVideoWatched.AddTo(Disposer);
    }

    public Observable<Unit> OnVideoWatched => _onVideoWatched;

    public bool CanShowVideo => _forcedAds.CanShowVideo.CurrentValue && _firstFactorySlots.UnlockedSlots.CurrentValue >= SuppressForcedAdBeforeWorkstationLevel;

    public void TryShowVideo()
    {
        if (CanShowVideo) ShowVideo();
        else _onVideoWatched.OnNext(Unit.Default);
    }

    public void ShowVideo() => _videoService.Show(ForcedWorkstationUnlockAdLocation, result =>
    {
        if (result == RewardResult.Rewarded) _onVideoWatched.OnNext(Unit.Default);
    });
}
