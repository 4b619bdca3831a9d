namespace _Scripts.Services.Online.Notifications;

/// <summary>
/// Which of the notifications that have fallen due are shown, so that a late look (the game started again, the
/// computer woke from sleep, the helper's first look after the game closed) never shows a burst of old ones:
/// <list type="number">
/// <item>A notification due more than <see cref="Grace"/> ago is stale: it is not shown.</item>
/// <item>Of the fresh ones of one family (the live event's four notices; the event season's three; the five
///   reminders after inactivity) only the latest due is shown: "open now" supersedes "opens soon".</item>
/// <item>Every other fresh one is shown. Each notification is looked at once: shown or not, it counts as displayed.</item>
/// </list>
/// </summary>
public static class DueNotificationRule
{
    /// <summary>How late a notification may still be shown.</summary>
    public static readonly TimeSpan Grace = TimeSpan.FromMinutes(15);

    public enum Outcome
    {
        Shown,
        Stale,
        Superseded,
    }

    /// <summary>
    /// The due ones among <paramref name="pending"/> (their local time at or before <paramref name="localNow"/>), each with
    /// its outcome, in due order; the ones not due yet are left out.
    /// </summary>
    public static IReadOnlyList<(T Item, DueNotificationRule.Outcome Outcome)> Decide<T>(IEnumerable<T> pending, Func<T, PushNotificationType> kind, Func<T, DateTime> localTime,
        DateTime localNow) where T : class
    {
        var due = pending.Where(n => localTime(n) <= localNow).OrderBy(localTime).ToList();
        var latestOfFamily = due.Where(n => localNow - localTime(n) <= Grace).GroupBy(n => Family(kind(n))).ToDictionary(g => g.Key, g => g.Last());
        return due.Select(n => (n, localNow - localTime(n) > Grace ? DueNotificationRule.Outcome.Stale
            : ReferenceEquals(latestOfFamily[Family(kind(n))], n) ? DueNotificationRule.Outcome.Shown : DueNotificationRule.Outcome.Superseded)).ToList();
    }

    /// <summary>The family of a kind: the live event's, the season's and the inactivity kinds share one each; every other kind is its own.</summary>
    public static int Family(PushNotificationType type) => type switch
    {
        >= PushNotificationType.EventFactoryLiveIn3H and <= PushNotificationType.EventFactoryEndsIn7H => 301,
        >= PushNotificationType.EventSeasonStarted and <= PushNotificationType.EventSeasonHalftime => 400,
        >= PushNotificationType.PlayerInactive2d and <= PushNotificationType.MaxIdleTimeReached => 500,
        _ => (int)type,
    };
}
