using _Scripts.Core.Services.Time;

namespace _Scripts.Services.Online.Notifications;

/// <summary>The daily-reward notification (<see cref="PushNotificationType.DailyReward"/>): one day after the last claim.</summary>
public sealed class DailyRewardNotificationScheduler(ILocalNotificationService notifications, ITimeService timeService)
{
    public static readonly TimeSpan SendDelay = TimeSpan.FromDays(1);

    public void ScheduleDailyRewardNotification() =>
        notifications.Schedule(new PushNotificationsFactory(timeService).CreatePushNotification(PushNotificationType.DailyReward, SendDelay));
}
