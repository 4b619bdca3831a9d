/*
 * Holds the notification and time services, which last across factory loads, and joins them with
 * the savegame and logger given for one load.
 */
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Map.Barriers;
using _Scripts.Services.Savegame.Wrappers.Events;

namespace _Scripts.Services.Online.Notifications;

/// <summary>Makes a <see cref="global::_Scripts.Services.Online.Notifications.BarrierUnlockNotificationScheduler"/> for each factory load, over the device's notifications.</summary>
public sealed class BarrierUnlockNotificationSchedulerFactory(ILocalNotificationService notifications, ITimeService timeService) : IBarrierUnlockNotificationsFactory
{
    /// <summary>
    /// Each call returns a new scheduler, so its event check reads the savegame passed here.
    /// </summary>
    public IBarrierUnlockNotifications Create(AllEventsSavegame events, ILogger logger) =>
        new BarrierUnlockNotificationScheduler(notifications, timeService, events, logger);
}
