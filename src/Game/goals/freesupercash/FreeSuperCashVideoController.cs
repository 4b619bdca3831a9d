using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Models;
using _Scripts.Core.Models.Clicking;
using _Scripts.Core.Mvc;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Timing;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Received;
using _Scripts.Services.Online.Notifications;
using R3;

namespace _Scripts.Entities.Goals.FreeSuperCash;

/// <summary>
/// Free super cash for a rewarded video, once per interval. While the timer is not running the offer is free again
/// (<c>IsPurchased</c> false); a rewarded video pays the super cash, runs the timer for the interval, marks the offer
/// claimed, shows what was received and schedules the notification for the interval's end. A failed or cancelled video
/// changes nothing, and only a paid reward is announced on <see cref="Collected"/>.
/// </summary>
public sealed class FreeSuperCashVideoController : AbstractController, IVideoController
{
    private readonly TimedModel _timedModel;
    private readonly TimedController _timedController;
    private readonly RegularRewardModel _reward;
    private readonly OwnershipModel _videoOwnership;
    private readonly ICurrencyController _superCash;
    private readonly IRewardedVideoService _video;
    private readonly CurrencyReceivedViewController? _received;
    private readonly IEventBus _eventBus;
    private readonly FreeSuperCashNotificationScheduler _notifications;
    private readonly Subject<double> _collected = new();

    public FreeSuperCashVideoController(TimedModel freeSuperCashTimedModel, TimedController freeSuperCashTimedController, RegularRewardModel videoSuperCashRegularRewardModel,
        OwnershipModel videoOwnershipModel, ICurrencyController superCashController, IRewardedVideoService rewardedVideoService,
        CurrencyReceivedViewController? currencyReceivedViewController, IEventBus eventBus, FreeSuperCashNotificationScheduler notifications)
    {
        _timedModel = freeSuperCashTimedModel ?? throw new ArgumentNullException(nameof(freeSuperCashTimedModel));
        _timedController = freeSuperCashTimedController ?? throw new ArgumentNullException(nameof(freeSuperCashTimedController));
        _reward = videoSuperCashRegularRewardModel ?? throw new ArgumentNullException(nameof(videoSuperCashRegularRewardModel));
        _videoOwnership = videoOwnershipModel ?? throw new ArgumentNullException(nameof(videoOwnershipModel));
        _superCash = superCashController ?? throw new ArgumentNullException(nameof(superCashController));
        _video = rewardedVideoService ?? throw new ArgumentNullException(nameof(rewardedVideoService));
        _received = currencyReceivedViewController;
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _notifications = notifications ?? throw new ArgumentNullException(nameof(notifications));
        Disposer.Add(_collected);
        _timedModel.IsActive.Where(active => !active).Subscribe(_ => _videoOwnership.SetIsPurchased(false)).AddTo(Disposer);
    }

    /// <summary>The super cash of each rewarded collect, after it was paid.</summary>
    public Observable<double> Collected => _collected;

    /// <summary>How long after a claim the next free super cash waits.</summary>
    public TimeSpan TimeUntilFreeSuperCashPushNotification => TimeSpan.FromSeconds(_timedModel.GetMaxDurationFromData());

    public void ShowVideo() => _video.Show(AdLocation.FreeSuperCash, result =>
    {
        if (result == RewardResult.Rewarded && !IsDisposed) Collect();
    });

    private void Collect()
    {
        _eventBus.Publish(new PlayAudioEvent(AudioName.BigTaDah, false, AudioChannel.SoundEffects));
        var amount = _reward.SuperCashReward;
        _superCash.Earn(amount, CurrencyGainLocation.RewardedVideoReward);
        _timedController.ExtendTime();
        _videoOwnership.SetIsPurchased(true);
        _received?.ShowForSuperCash(amount);
        _notifications.ScheduleFreeSuperCashNotification(TimeUntilFreeSuperCashPushNotification);
        _collected.OnNext(amount);
    }
}
