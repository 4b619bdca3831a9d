using _Scripts.Entities.Skills;
using _Scripts.Services.Savegame.Savegame;
using _Scripts.Services.Time;
using QMW.Logging;

namespace _Scripts.Services.Notifications;

/// <summary>Makes a <see cref="RecipeUpgradeNotificationScheduler"/> for each factory load and research scene, over the device's notifications.</summary>
public sealed class RecipeUpgradeNotificationSchedulerFactory(ILocalNotificationService notifications, ITimeService timeService) : IRecipeUpgradeNotificationsFactory
{
    public IRecipeUpgradeNotifications Create(AllEventsSavegame events, ILogger logger) =>
        new RecipeUpgradeNotificationScheduler(notifications, timeService, events, logger);
}
