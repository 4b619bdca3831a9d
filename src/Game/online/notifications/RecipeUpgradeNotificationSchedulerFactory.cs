using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Skills.Research;
using _Scripts.Services.Savegame.Wrappers.Events;

namespace _Scripts.Services.Online.Notifications;

/// <summary>Makes a <see cref="global::_Scripts.Services.Online.Notifications.RecipeUpgradeNotificationScheduler"/> for each factory load and research scene, over the device's notifications.</summary>
public sealed class RecipeUpgradeNotificationSchedulerFactory(ILocalNotificationService notifications, ITimeService timeService) : IRecipeUpgradeNotificationsFactory
{
    public IRecipeUpgradeNotifications Create(AllEventsSavegame events, ILogger logger) =>
        new RecipeUpgradeNotificationScheduler(notifications, timeService, events, logger);
}
