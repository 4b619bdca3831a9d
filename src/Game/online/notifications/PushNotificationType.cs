namespace _Scripts.Services.Notifications;

/// <summary>The local notifications the game schedules; the values are those the platform's scheduler keeps.</summary>
public enum PushNotificationType
{
    BarrierUnlockFinished = 101,
    RecipeUpgradeFinished = 103,
    FreeSuperCash = 100,
    DailyReward = 102,
    PlayerInactive2d = 500,
    PlayerInactive7d = 501,
    PlayerInactive14d = 502,
    PlayerInactive28d = 503,
    MaxIdleTimeReached = 504,
}
