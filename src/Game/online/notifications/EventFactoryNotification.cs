using _Scripts.Core.Events.Enums;
using _Scripts.Services.Localization.Service;

namespace _Scripts.Services.Online.Notifications;

/// <summary>
/// The four notifications around a live event (opens in 3 hours, open now, closes in 12 and in 7 hours). Each event
/// theme has its own title and text: the term is "PnTitle" or "PnContent", then the kind, then the theme.
/// </summary>
public static class EventFactoryNotification
{
    public static bool IsEventFactoryKind(PushNotificationType type) =>
        type is PushNotificationType.EventFactoryLiveIn3H or PushNotificationType.EventFactoryLiveNow
            or PushNotificationType.EventFactoryEndsIn12H or PushNotificationType.EventFactoryEndsIn7H;

    public static string TitleTerm(PushNotificationType type, EventTheme theme) => "PnTitle" + KindPart(type) + ThemePart(theme);

    public static string ContentTerm(PushNotificationType type, EventTheme theme) => "PnContent" + KindPart(type) + ThemePart(theme);

    /// <summary>The notification of <paramref name="type"/> for an event of <paramref name="theme"/>, in the current language.</summary>
    public static ScheduledLocalNotification Create(PushNotificationType type, EventTheme theme, DateTime sendAtUtc) =>
        new(type, LocalizationService.GetLocalizedTerm(TitleTerm(type, theme)), LocalizationService.GetLocalizedTerm(ContentTerm(type, theme)), sendAtUtc);

    private static string KindPart(PushNotificationType type) =>
        IsEventFactoryKind(type) ? type.ToString() : throw new ArgumentException("notificationType is not a EventFactory Notification", "notificationType");

    private static string ThemePart(EventTheme theme) => theme switch
    {
        EventTheme.Food => "Food",
        EventTheme.Space => "Space",
        EventTheme.Medieval => "Medieval",
        EventTheme.Candy => "Candy",
        _ => throw new ArgumentOutOfRangeException("eventTheme", theme, null),
    };
}
