using _Scripts.Services.Notifications;
using _Scripts.Services.Time;

namespace _Scripts.Entities.LiveEvents;

/// <summary>The season's three notifications (start 400, end 401, halftime 402), each replacing a waiting one of its kind.</summary>
public sealed class EventSeasonNotificationScheduler(ILocalNotificationService notifications, ITimeService time)
{
    public void ScheduleEventSeasonStartedPushNotification(TimeSpan delay) =>
        Schedule(PushNotificationType.EventSeasonStarted, LocaKeys.PnTitleEventSeasonStarted, LocaKeys.PnContentEventSeasonStarted, delay);

    public void ScheduleEventSeasonHalftimePushNotification(TimeSpan delay) =>
        Schedule(PushNotificationType.EventSeasonHalftime, LocaKeys.PnTitleEventSeasonHalftime, LocaKeys.PnContentEventSeasonHalftime, delay);

    public void ScheduleEventSeasonEndedPushNotification(TimeSpan delay) =>
        Schedule(PushNotificationType.EventSeasonEnded, LocaKeys.PnTitleEventSeasonEnded, LocaKeys.PnContentEventSeasonEnded, delay);

    private void Schedule(PushNotificationType type, string title, string content, TimeSpan delay) =>
        notifications.Schedule(new ScheduledLocalNotification(type, LocalizationService.GetLocalizedTerm(title), LocalizationService.GetLocalizedTerm(content), time.ClientUtcNow + delay));
}
