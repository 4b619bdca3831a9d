using _Scripts.Services.Notifications;
using _Scripts.Services.Time;

namespace _Scripts.Entities.LiveEvents;

/// <summary>
/// The elite-badge reminder (local notification kind 300): sent 2 hours before the elite window closes, planned when the
/// event factory is first loaded, cancelled once the elite badge is won.
/// </summary>
public sealed class EliteBadgeNotificationScheduler(ILocalNotificationService notifications, ITimeService timeService)
{
    public const PushNotificationType EliteBadge = (PushNotificationType)300;
    public const double ReminderBeforeWindowEndsSeconds = 7200;

    public void ScheduleEliteBadgeNotification(TimeSpan sendIn) =>
        notifications.Schedule(new ScheduledLocalNotification(EliteBadge, LocalizationService.GetLocalizedTerm(LocaKeys.PnTitleEliteBadge),
            LocalizationService.GetLocalizedTerm(LocaKeys.PnContentEliteBadge), timeService.ClientUtcNow + sendIn));

    public void CancelEliteBadgeNotification() => notifications.Cancel(EliteBadge);

    /// <summary>Plans the reminder for an event just entered, when its elite window leaves more than two hours and the badge is not won.</summary>
    public void ScheduleFor(EventFactoryDataModel e)
    {
        var left = e.TimeLeftForEliteBadgeInSeconds;
        if (left > ReminderBeforeWindowEndsSeconds && e.UnlockedBadgeTier.CurrentValue != EventBadgeTier.Elite)
            ScheduleEliteBadgeNotification(TimeSpan.FromSeconds(left - ReminderBeforeWindowEndsSeconds));
    }
}
