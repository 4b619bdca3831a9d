using _Scripts.Core.Services.Time;

namespace _Scripts.Services.Online.Notifications;

/// <summary>
/// The reminder that the elite badge of the current event is about to slip away (<see cref="PushNotificationType.EliteBadge"/>):
/// sent <see cref="Warning"/> before the time for the badge runs out.
/// </summary>
public sealed class EliteBadgeNotificationScheduler(ILocalNotificationService notifications, ITimeService timeService)
{
    /// <summary>How long before the end of the elite badge's time the reminder comes.</summary>
    public static readonly TimeSpan Warning = TimeSpan.FromSeconds(7200);

    public void ScheduleEliteBadgeNotification(TimeSpan sendIn) =>
        notifications.Schedule(new PushNotificationsFactory(timeService).CreatePushNotification(PushNotificationType.EliteBadge, sendIn));

    /// <summary>
    /// On entering the event factory: schedules the reminder for <see cref="Warning"/> before the elite badge's time
    /// runs out, only while the badge is not reached and more than that is left; false when nothing was scheduled.
    /// </summary>
    public bool ScheduleBeforeEliteBadgeTimeRunsOut(TimeSpan timeLeftForEliteBadge, bool eliteBadgeReached)
    {
        if (eliteBadgeReached || timeLeftForEliteBadge <= Warning) return false;
        ScheduleEliteBadgeNotification(timeLeftForEliteBadge - Warning);
        return true;
    }

    public void CancelEliteBadgeNotification() => notifications.Cancel(PushNotificationType.EliteBadge);
}
