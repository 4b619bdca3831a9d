using _Scripts.Core.Domain;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.Time;
using _Scripts.Entities.Skills.Research;
using _Scripts.Services.Savegame.Wrappers.Events;

namespace _Scripts.Services.Online.Notifications;

/// <summary>
/// The research-finished notification: one for the whole game, sent when the running research ends. A research in an
/// event factory whose event ends before that gets none.
/// </summary>
public sealed class RecipeUpgradeNotificationScheduler(ILocalNotificationService notifications, ITimeService timeService, AllEventsSavegame events, ILogger logger)
    : IRecipeUpgradeNotifications
{
    public void ScheduleRecipeUpgradeFinishedNotification(Factory factory, double sendInSeconds)
    {
        var now = timeService.ClientUtcNow;
        var sendAt = now.AddSeconds(Math.Max(0, sendInSeconds));
        if (factory.IsEventFactory() && !(events.GetCurrentEventSavegame(now)?.EndTime.ExpirationTime.Value > sendAt))
        {
            logger.Info("Not scheduling Recipe Upgrade notification because event factory ends before update finished.");
            return;
        }

        notifications.Schedule(new PushNotificationsFactory(timeService).CreatePushNotification(PushNotificationType.RecipeUpgradeFinished, sendAt));
    }

    /// <summary>Cancels the one research-finished notification; the factory does not matter.</summary>
    public void CancelRecipeUpgradeFinishedNotification(Factory factory) => notifications.Cancel(PushNotificationType.RecipeUpgradeFinished);
}
