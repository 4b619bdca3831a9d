namespace _Scripts.Services.Notifications;

/// <summary>The local notifications the game schedules; the value is the notification's id on the device.</summary>
public enum PushNotificationType
{
    BarrierUnlockFinished = 101,
    RecipeUpgradeFinished = 103,
}
