/*
 * Turns a delay into a local notification with localized title and content, timed from the
 * client's UTC clock, and hands it to the notification service.
 */
using _Scripts.Core.Services.Time;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;
using _Scripts.Services.Online.Notifications;

namespace _Scripts.Entities.Shop.Offers.Weekend;

/// <summary>The weekend offer's notification (<see cref="PushNotificationType.BigWeekendOffer"/>), sent after the given delay.</summary>
public sealed class WeekendOfferNotificationScheduler(ILocalNotificationService notifications, ITimeService timeService)
{
    /// <summary>
    /// A negative delay is raised to zero, so -5 minutes gives the current time; the result is
    /// whatever the service's Schedule returns.
    /// </summary>
    public bool ScheduleWeekendOfferPushNotification(TimeSpan sendIn) =>
        notifications.Schedule(new ScheduledLocalNotification(PushNotificationType.BigWeekendOffer,
            LocalizationService.GetLocalizedTerm(LocaKeys.PnTitleBigWeekendOffer), LocalizationService.GetLocalizedTerm(LocaKeys.PnContentBigWeekendOffer),
            timeService.ClientUtcNow + (sendIn > TimeSpan.Zero ? sendIn : TimeSpan.Zero)));
}
