/*
 * Turns a delay until a season moment into a local notification with localized texts and an
 * absolute UTC time. The three public methods differ only in kind and text keys and all pass
 * through Schedule.
 */
using _Scripts.Core.Services.Time;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Online.Notifications;

namespace _Scripts.Entities.Events.Seasons.Game;

/// <summary>The season's three notifications (start 400, end 401, halftime 402), each replacing a waiting one of its kind.</summary>
public sealed class EventSeasonNotificationScheduler(ILocalNotificationService notifications, ITimeService time)
{
    // The platform scheduler's values of the season's three kinds.
    public const PushNotificationType EventSeasonStarted = (PushNotificationType)400;
    public const PushNotificationType EventSeasonEnded = (PushNotificationType)401;
    public const PushNotificationType EventSeasonHalftime = (PushNotificationType)402;

    /// <summary>
    /// Expects a delay above zero; it is not checked here, and
    /// EventSeasonPushNotificationController filters out passed moments before calling.
    /// </summary>
    public void ScheduleEventSeasonStartedPushNotification(TimeSpan delay) =>
        Schedule(EventSeasonStarted, LocaKeys.PnTitleEventSeasonStarted, LocaKeys.PnContentEventSeasonStarted, delay);

    public void ScheduleEventSeasonHalftimePushNotification(TimeSpan delay) =>
        Schedule(EventSeasonHalftime, LocaKeys.PnTitleEventSeasonHalftime, LocaKeys.PnContentEventSeasonHalftime, delay);

    public void ScheduleEventSeasonEndedPushNotification(TimeSpan delay) =>
        Schedule(EventSeasonEnded, LocaKeys.PnTitleEventSeasonEnded, LocaKeys.PnContentEventSeasonEnded, delay);

    /// <summary>
    /// Texts are resolved now, so the notification keeps the language in use at scheduling. The
    /// delay is added to the game's client clock: 12:00 plus two hours gives 14:00.
    /// </summary>
    private void Schedule(PushNotificationType type, string title, string content, TimeSpan delay) =>
        notifications.Schedule(new ScheduledLocalNotification(type, LocalizationService.GetLocalizedTerm(title), LocalizationService.GetLocalizedTerm(content), time.ClientUtcNow + delay));
}
