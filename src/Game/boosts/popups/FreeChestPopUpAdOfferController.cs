/*
 * Decides when the free-chest pop-up opens and hands over the chest once its video has paid. The
 * constructor does the wiring: one subscription watches the pop-up close and writes the dismissal
 * time, another watches the warehouse level-up panel close and asks ShouldShowPanel whether to
 * open. That check reads the same dismissal time back, which spaces the offers out. ShowVideo is
 * the separate path that ends in the claim callback.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Time;
using _Scripts.Core.Timing;
using _Scripts.Entities.Boosts.Statistics;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Boosts.Popups;

/// <summary>
/// The free-chest video offer: watch a video to open the free small chest at once. It opens one frame after the
/// warehouse level-up panel closes, while a video is ready, the chest tutorial is done, the free chest's own timer is
/// not running and neither a free-chest video was watched nor the offer dismissed within
/// <see cref="MinimumHoursSinceLastDismissedPanel"/> hours. Closing it stamps the dismissal.
/// </summary>
public sealed class FreeChestPopUpAdOfferController : AbstractController, IVideoController
{
    public const AdLocation FreeSmallChestAdLocation = AdLocation.FreeSmallChest;
    public const int MinimumHoursSinceLastDismissedPanel = 48;

    private readonly ITimeService _time;
    private readonly IRewardedVideoService _video;
    private readonly Func<bool> _tutorialDone;
    private readonly TimedModel _freeChestTimer;
    private readonly TimestampModel _lastDismissed;
    private readonly LocalAdStatisticsModel _adStatistics;
    private readonly IVisibleController _popUp;
    private readonly Action _claimFreeChest;

    public FreeChestPopUpAdOfferController(ITimeService time, IRewardedVideoService video, Func<bool> chestTutorialDone, TimedModel freeChestTimer,
        TimestampModel lastDismissed, LocalAdStatisticsModel adStatistics, IVisibleModel popUpModel, IVisibleController popUp, IVisibleModel warehouseLevelUpPanel,
        Action claimFreeChest, FrameProvider frames)
    {
        _time = time ?? throw new ArgumentNullException(nameof(time));
        _video = video ?? throw new ArgumentNullException(nameof(video));
        _tutorialDone = chestTutorialDone ?? throw new ArgumentNullException(nameof(chestTutorialDone));
        _freeChestTimer = freeChestTimer ?? throw new ArgumentNullException(nameof(freeChestTimer));
        _lastDismissed = lastDismissed ?? throw new ArgumentNullException(nameof(lastDismissed));
        _adStatistics = adStatistics ?? throw new ArgumentNullException(nameof(adStatistics));
        _popUp = popUp ?? throw new ArgumentNullException(nameof(popUp));
        _claimFreeChest = claimFreeChest ?? throw new ArgumentNullException(nameof(claimFreeChest));
        ArgumentNullException.ThrowIfNull(popUpModel);
        ArgumentNullException.ThrowIfNull(warehouseLevelUpPanel);
        ArgumentNullException.ThrowIfNull(frames);
        // Skip(1) drops the value replayed on subscribing, and Pairwise needs two later ones, so
        // only an opening and a closing both seen from here on count. Replayed false, then true,
        // then false gives the pair (true, false) and a stamp; a replayed true followed by false
        // gives no pair.
        popUpModel.Visible.Skip(1).Pairwise().Where(p => p.Previous && !p.Current).Subscribe(_ => lastDismissed.SetTimestamp(time.ClientUtcNow)).AddTo(Disposer);
        warehouseLevelUpPanel.Visible.Skip(1).Pairwise().Where(p => p.Previous && !p.Current).Subscribe(_ =>
        {
            // The conditions are tested when the panel closes and not again in the next frame.
            // Disposing the controller in between cancels the pending opening.
            if (ShouldShowPanel()) Observable.NextFrame(frames).Subscribe(_ => popUp.Open()).AddTo(Disposer);
        }).AddTo(Disposer);
        // Starts the pop-up closed. If it was open already, this close completes no pair above and
        // so stamps no dismissal.
        popUp.Close(CloseSource.UiInteraction);
    }

    public bool ShouldShowPanel()
    {
        var now = _time.ClientUtcNow;
        var window = TimeSpan.FromHours(MinimumHoursSinceLastDismissedPanel);
        // Both windows include their boundary: 47 hours after a dismissal fails, exactly 48
        // passes. The tutorial callback runs only when the tests before it have passed.
        return _video.State.CurrentValue == VideoState.Ready
               && now - _adStatistics.GetLastAdWatchedTimestamp(FreeSmallChestAdLocation) >= window
               && now - _lastDismissed.Timestamp.CurrentValue >= window
               && _tutorialDone()
               && !_freeChestTimer.IsActive.CurrentValue;
    }

    public void ShowVideo() => _video.Show(FreeSmallChestAdLocation, result =>
    {
        // Any other result leaves the pop-up open and grants no chest.
        if (result != RewardResult.Rewarded) return;
        // Closes before claiming, so the pop-up is already told to go when the claim callback
        // runs. This close counts as a dismissal too.
        _popUp.Close(CloseSource.UiInteraction);
        _claimFreeChest();
    });
}
