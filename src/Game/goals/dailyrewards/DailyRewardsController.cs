using _Scripts.Core.Mvc;
using _Scripts.Core.Services.Time;
using _Scripts.Services.Online.Notifications;
using R3;

namespace _Scripts.Entities.Goals.DailyRewards;

/// <summary>
/// Allows one claim per local calendar date: a reward is claimable while the date of the last claim lies before
/// today's, checked at construction, every <see cref="TimerIntervalSeconds"/> and after every claim. A claim moves the
/// cycle on, stamps the claim and reschedules the daily-reward notification.
/// </summary>
public sealed class DailyRewardsController : AbstractController
{
    public const double TimerIntervalSeconds = 30.0;

    private readonly DailyRewardsModel _model;
    private readonly DailyRewardNotificationScheduler _notifications;
    private readonly ITimeService _time;

    public DailyRewardsController(DailyRewardsModel model, DailyRewardNotificationScheduler notifications, ITimeService time, TimeProvider clock)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _notifications = notifications ?? throw new ArgumentNullException(nameof(notifications));
        _time = time ?? throw new ArgumentNullException(nameof(time));
        ArgumentNullException.ThrowIfNull(clock);
        UpdateIsClaimable();
        Observable.Interval(TimeSpan.FromSeconds(TimerIntervalSeconds), clock).Subscribe(_ => UpdateIsClaimable()).AddTo(Disposer);
    }

    public DailyRewardsModel Model => _model;

    public void UpdateIsClaimable() => _model.SetIsClaimable(_model.ClaimedAt.CurrentValue.Date < _time.ClientLocalNow.Date);

    /// <summary>Claims the current day when a claim is allowed now; false (and nothing changed) otherwise.</summary>
    public bool TryClaimCurrentDay()
    {
        if (!_model.IsClaimable.CurrentValue) return false;
        ClaimCurrentDay();
        return true;
    }

    public void ClaimCurrentDay()
    {
        _model.IncrementDay();
        _model.SetClaimedAt(_time.ClientLocalNow);
        UpdateIsClaimable();
        _notifications.ScheduleDailyRewardNotification();
    }

    /// <summary>Makes the last claim yesterday's, so today's reward waits (debug tools).</summary>
    public void SetClaimedYesterday()
    {
        _model.SetClaimedAt(_time.ClientLocalNow.AddDays(-1));
        UpdateIsClaimable();
    }
}
