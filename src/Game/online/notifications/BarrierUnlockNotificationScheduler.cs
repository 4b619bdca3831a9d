using _Scripts.Core.Domain;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Map.Barriers;
using _Scripts.Services.Savegame.Wrappers.Events;

namespace _Scripts.Services.Online.Notifications;

/// <summary>
/// The notification that a barrier's timer has run out (<see cref="PushNotificationType.BarrierUnlockFinished"/>),
/// sent when the timer ends. A barrier in an event factory whose event ends before that gets none.
/// </summary>
public sealed class BarrierUnlockNotificationScheduler(ILocalNotificationService notifications, ITimeService timeService, AllEventsSavegame events, ILogger logger)
    : IBarrierUnlockNotifications
{
    public const string EventEndsFirstMessage = "Not scheduling Barrier Unlock notification because event factory ends before unlock finished.";

    public void ScheduleBarrierUnlockFinishedNotification(Factory factory, TimeSpan sendDelay)
    {
        var now = timeService.ClientUtcNow;
        var sendAt = now + (sendDelay > TimeSpan.Zero ? sendDelay : TimeSpan.Zero);
        if (factory.IsEventFactory() && !(events.GetCurrentEventSavegame(now)?.EndTime.ExpirationTime.Value > sendAt))
        {
            logger.Info(EventEndsFirstMessage);
            return;
        }

        notifications.Schedule(new PushNotificationsFactory(timeService).CreatePushNotification(PushNotificationType.BarrierUnlockFinished, sendAt));
    }

    /// <summary>Cancels the barrier notification; there is one on the device, whichever factory scheduled it.</summary>
    public void CancelBarrierUnlockFinishedNotification(Factory factory) => notifications.Cancel(PushNotificationType.BarrierUnlockFinished);
}
