using _Scripts.Entities.Barriers;
using _Scripts.Services.Savegame.Savegame;
using _Scripts.Services.Time;
using QMW.Logging;

namespace _Scripts.Services.Notifications;

/// <summary>Makes a <see cref="BarrierUnlockNotificationScheduler"/> for each factory load, over the device's notifications.</summary>
public sealed class BarrierUnlockNotificationSchedulerFactory(ILocalNotificationService notifications, ITimeService timeService) : IBarrierUnlockNotificationsFactory
{
    public IBarrierUnlockNotifications Create(AllEventsSavegame events, ILogger logger) =>
        new BarrierUnlockNotificationScheduler(notifications, timeService, events, logger);
}
