using _Scripts.Core.Domain;

namespace _Scripts.Entities.Skills.Research;

/// <summary>The device notification that tells the player the running research has finished; the game has one at a time.</summary>
public interface IRecipeUpgradeNotifications
{
    /// <summary>Sends the notification <paramref name="sendInSeconds"/> from now (at once for zero or less).</summary>
    void ScheduleRecipeUpgradeFinishedNotification(Factory factory, double sendInSeconds);

    void CancelRecipeUpgradeFinishedNotification(Factory factory);
}
