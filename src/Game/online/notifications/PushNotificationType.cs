namespace _Scripts.Services.Online.Notifications;

/// <summary>The local notifications the game schedules; the values are those the platform's scheduler keeps.</summary>
public enum PushNotificationType
{
    BarrierUnlockFinished = 101,
    RecipeUpgradeFinished = 103,
    FreeSuperCash = 100,
    DailyReward = 102,
    BigWeekendOffer = 200,
    EliteBadge = 300,
    EventFactoryLiveIn3H = 301,
    EventFactoryLiveNow = 302,
    EventFactoryEndsIn12H = 303,
    EventFactoryEndsIn7H = 304,
    EventSeasonStarted = 400,
    EventSeasonEnded = 401,
    EventSeasonHalftime = 402,
    PlayerInactive2d = 500,
    PlayerInactive7d = 501,
    PlayerInactive14d = 502,
    PlayerInactive28d = 503,
    MaxIdleTimeReached = 504,
}
