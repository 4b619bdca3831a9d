using _Scripts.Core.Services.Time;

namespace _Scripts.Services.Online.Notifications;

/// <summary>The free-super-cash notification (<see cref="PushNotificationType.FreeSuperCash"/>): sent when the next free super cash waits.</summary>
public sealed class FreeSuperCashNotificationScheduler(ILocalNotificationService notifications, ITimeService timeService)
{
    public void ScheduleFreeSuperCashNotification(TimeSpan sendIn) =>
        notifications.Schedule(new PushNotificationsFactory(timeService).CreatePushNotification(PushNotificationType.FreeSuperCash, sendIn));
}
