using _Scripts.Core.Events.Enums;
using R3;

namespace _Scripts.Services.Online.Notifications;

/// <summary>
/// The notifications around every current live event: 3 hours before it opens, when it opens, and 12 and 7 hours
/// before it closes. <see cref="Setup"/> follows a calendar (the event current then counts too); each factory load
/// sets it up again, and the new subscription replaces the previous one, so an event is never scheduled once per load.
/// </summary>
public sealed class EventFactoryNotificationScheduler(ILocalNotificationService notifications) : IDisposable
{
    public static readonly TimeSpan LiveIn = TimeSpan.FromHours(3);
    public static readonly TimeSpan EndsIn12H = TimeSpan.FromHours(12);
    public static readonly TimeSpan EndsIn7H = TimeSpan.FromHours(7);

    private readonly ILocalNotificationService _notifications = notifications ?? throw new ArgumentNullException(nameof(notifications));
    private readonly SerialDisposable _subscription = new();

    public void Setup(ICurrentLiveEventSource calendar)
    {
        ArgumentNullException.ThrowIfNull(calendar);
        _subscription.Disposable = calendar.CurrentEvent.Where(e => e != null)
            .Subscribe(e => SchedulePushNotifications(e!.Theme, e.StartUtc, e.EndUtc));
    }

    public void SchedulePushNotifications(EventTheme eventTheme, DateTime startAtUtc, DateTime endAtUtc)
    {
        Schedule(PushNotificationType.EventFactoryLiveIn3H, eventTheme, startAtUtc - LiveIn);
        Schedule(PushNotificationType.EventFactoryLiveNow, eventTheme, startAtUtc);
        Schedule(PushNotificationType.EventFactoryEndsIn12H, eventTheme, endAtUtc - EndsIn12H);
        Schedule(PushNotificationType.EventFactoryEndsIn7H, eventTheme, endAtUtc - EndsIn7H);
    }

    private void Schedule(PushNotificationType type, EventTheme theme, DateTime atUtc) =>
        _notifications.Schedule(EventFactoryNotification.Create(type, theme, DateTime.SpecifyKind(atUtc, DateTimeKind.Utc)));

    public void Dispose() => _subscription.Dispose();
}
