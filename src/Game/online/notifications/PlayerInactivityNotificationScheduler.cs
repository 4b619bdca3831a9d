using _Scripts.Core.Services.Time;
using R3;

namespace _Scripts.Services.Online.Notifications;

/// <summary>
/// The reminders after inactivity: one when the idle income stops growing, and after 2, 7, 14 and 28 days. The two-day
/// one is left out when it would come within <see cref="Tolerance"/> of the idle-income one. Created once per run, it
/// cancels the reminders left from the last run.
/// </summary>
public sealed class PlayerInactivityNotificationScheduler
{
    public const double Tolerance = 60.0;

    public static readonly PushNotificationType[] Kinds =
    [
        PushNotificationType.MaxIdleTimeReached, PushNotificationType.PlayerInactive2d, PushNotificationType.PlayerInactive7d,
        PushNotificationType.PlayerInactive14d, PushNotificationType.PlayerInactive28d,
    ];

    private readonly ILocalNotificationService _notifications;
    private readonly ITimeService _time;
    private readonly PushNotificationsFactory _factory;

    public PlayerInactivityNotificationScheduler(ILocalNotificationService notifications, ITimeService time)
    {
        _notifications = notifications ?? throw new ArgumentNullException(nameof(notifications));
        _time = time ?? throw new ArgumentNullException(nameof(time));
        _factory = new PushNotificationsFactory(time);
        CancelAll();
    }

    public void SchedulePushNotifications(double maxIdleTimeInSeconds)
    {
        var now = _time.ClientUtcNow;
        var maxIdleAt = now.AddSeconds(Math.Max(0, maxIdleTimeInSeconds));
        _notifications.Schedule(_factory.CreatePushNotification(PushNotificationType.MaxIdleTimeReached, maxIdleAt));
        var twoDays = now.AddDays(2);
        if (Math.Abs((twoDays - maxIdleAt).TotalSeconds) > Tolerance)
            _notifications.Schedule(_factory.CreatePushNotification(PushNotificationType.PlayerInactive2d, twoDays));
        _notifications.Schedule(_factory.CreatePushNotification(PushNotificationType.PlayerInactive7d, now.AddDays(7)));
        _notifications.Schedule(_factory.CreatePushNotification(PushNotificationType.PlayerInactive14d, now.AddDays(14)));
        _notifications.Schedule(_factory.CreatePushNotification(PushNotificationType.PlayerInactive28d, now.AddDays(28)));
    }

    public void CancelAll()
    {
        foreach (var kind in Kinds) _notifications.Cancel(kind);
    }

    /// <summary>
    /// Moves the reminders to the new now on every pause and resume and on the first quit, with the idle-income limit
    /// current then. Dispose it with the factory session.
    /// </summary>
    public IDisposable Follow(Observable<bool> pauseChanged, Observable<Unit> quitting, Func<double> maxIdleTimeInSeconds)
    {
        ArgumentNullException.ThrowIfNull(maxIdleTimeInSeconds);
        return Disposable.Combine(
            pauseChanged.Subscribe(_ => SchedulePushNotifications(maxIdleTimeInSeconds())),
            quitting.Take(1).Subscribe(_ => SchedulePushNotifications(maxIdleTimeInSeconds())));
    }
}
