using _Scripts.Core.Events.Enums;
using _Scripts.Core.Services.Time;
using _Scripts.Services.Localization;
using _Scripts.Services.Localization.Service;

namespace _Scripts.Services.Online.Notifications;

/// <summary>
/// Makes the notification of each kind with its title and text in the language current now. A delay counts from the
/// time service's local now; a point in time is taken as it is (UTC converted to local time). The four live-event
/// kinds carry the event's theme and are made by <see cref="CreateEventFactoryPushNotification"/> only.
/// </summary>
public sealed class PushNotificationsFactory(ITimeService time)
{
    private readonly ITimeService _time = time ?? throw new ArgumentNullException(nameof(time));

    /// <summary>The title and text terms of every kind but the live-event ones.</summary>
    public static readonly IReadOnlyDictionary<PushNotificationType, (string Title, string Content)> Terms =
        new Dictionary<PushNotificationType, (string, string)>
        {
            [PushNotificationType.FreeSuperCash] = (LocaKeys.PnTitleFreeSuperChash, LocaKeys.PnContentFreeSuperChash),
            [PushNotificationType.BarrierUnlockFinished] = (LocaKeys.PnTitleBarrierUnlockFinished, LocaKeys.PnContentBarrierUnlockFinished),
            [PushNotificationType.DailyReward] = (LocaKeys.PnTitleDailyReward, LocaKeys.PnContentDailyReward),
            [PushNotificationType.RecipeUpgradeFinished] = (LocaKeys.PnTitleRecipeUpgradeComplete, LocaKeys.PnContentRecipeUpgradeComplete),
            [PushNotificationType.BigWeekendOffer] = (LocaKeys.PnTitleBigWeekendOffer, LocaKeys.PnContentBigWeekendOffer),
            [PushNotificationType.EliteBadge] = (LocaKeys.PnTitleEliteBadge, LocaKeys.PnContentEliteBadge),
            [PushNotificationType.EventSeasonStarted] = (LocaKeys.PnTitleEventSeasonStarted, LocaKeys.PnContentEventSeasonStarted),
            [PushNotificationType.EventSeasonEnded] = (LocaKeys.PnTitleEventSeasonEnded, LocaKeys.PnContentEventSeasonEnded),
            [PushNotificationType.EventSeasonHalftime] = (LocaKeys.PnTitleEventSeasonHalftime, LocaKeys.PnContentEventSeasonHalftime),
            [PushNotificationType.PlayerInactive2d] = (LocaKeys.PNTitlePlayerInactive, LocaKeys.PnContentPlayerInactive2d),
            [PushNotificationType.PlayerInactive7d] = (LocaKeys.PNTitlePlayerInactive, LocaKeys.PnContentPlayerInactive7d),
            [PushNotificationType.PlayerInactive14d] = (LocaKeys.PNTitlePlayerInactive, LocaKeys.PnContentPlayerInactive14d),
            [PushNotificationType.PlayerInactive28d] = (LocaKeys.PNTitlePlayerInactive, LocaKeys.PnContentPlayerInactive28d),
            [PushNotificationType.MaxIdleTimeReached] = (LocaKeys.PNTitleMaxIdleTimeReached, LocaKeys.PNContentMaxIdleTimeReached),
        };

    /// <summary>The notification of <paramref name="type"/> for local now plus <paramref name="sendIn"/> (a negative delay counts as none).</summary>
    public ScheduledLocalNotification CreatePushNotification(PushNotificationType type, TimeSpan sendIn) =>
        CreatePushNotification(type, _time.ClientUtcNow + (sendIn > TimeSpan.Zero ? sendIn : TimeSpan.Zero));

    /// <summary>The notification of <paramref name="type"/> at <paramref name="scheduleFor"/>; a live-event kind or an unknown value fails.</summary>
    public ScheduledLocalNotification CreatePushNotification(PushNotificationType type, DateTime scheduleFor)
    {
        if (!Terms.TryGetValue(type, out var terms)) throw new ArgumentOutOfRangeException("pushNotificationType", type, null);
        return new ScheduledLocalNotification(type, LocalizationService.GetLocalizedTerm(terms.Title), LocalizationService.GetLocalizedTerm(terms.Content),
            ToUtc(scheduleFor));
    }

    /// <summary>The live-event notification of <paramref name="type"/> (301 to 304) for an event of <paramref name="eventTheme"/>.</summary>
    public ScheduledLocalNotification CreateEventFactoryPushNotification(PushNotificationType type, DateTime sendAt, EventTheme eventTheme) =>
        EventFactoryNotification.Create(type, eventTheme, ToUtc(sendAt));

    // The notifications keep UTC; a local time is converted, an unspecified one is taken as UTC.
    private static DateTime ToUtc(DateTime at) => at.Kind switch
    {
        DateTimeKind.Local => at.ToUniversalTime(),
        _ => DateTime.SpecifyKind(at, DateTimeKind.Utc),
    };
}
