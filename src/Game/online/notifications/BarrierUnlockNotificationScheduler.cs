using _Scripts.Core;
using _Scripts.Services.Localization;
using _Scripts.Services.Time;
using QMW.Logging;

namespace _Scripts.Services.Notifications;

/// <summary>
/// The notification that a factory's barrier timer has run out (<see cref="PushNotificationType.BarrierUnlockFinished"/>),
/// one per factory. An event factory whose event ends before the timer does gets none.
/// </summary>
public sealed class BarrierUnlockNotificationScheduler
{
    public const string EventEndsFirstMessage = "Not scheduling Barrier Unlock notification because event factory ends before unlock finished.";

    private readonly ILocalNotificationService _notifications;
    private readonly ITimeService _time;
    private readonly ILogger _logger;
    private readonly Func<Factory, DateTime?> _eventEnd;

    /// <param name="eventEnd">When the event of an event factory ends (UTC), or null when it is not known.</param>
    public BarrierUnlockNotificationScheduler(ILocalNotificationService notifications, ITimeService time, ILogger logger, Func<Factory, DateTime?>? eventEnd = null)
    {
        _notifications = notifications ?? throw new ArgumentNullException(nameof(notifications));
        _time = time ?? throw new ArgumentNullException(nameof(time));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        _eventEnd = eventEnd ?? (_ => null);
    }

    public void ScheduleBarrierUnlockFinishedNotification(Factory factory, TimeSpan sendDelay)
    {
        var fireAt = _time.ClientUtcNow + sendDelay;
        if (factory.IsEventFactory() && _eventEnd(factory) is { } end && end < fireAt)
        {
            _logger.Log(LogLevel.Information, EventEndsFirstMessage);
            return;
        }
        _notifications.Schedule(PushNotificationType.BarrierUnlockFinished, Key(factory),
            LocalizationService.GetLocalizedTerm(LocaKeys.PnTitleBarrierUnlockFinished), LocalizationService.GetLocalizedTerm(LocaKeys.PnContentBarrierUnlockFinished), fireAt);
    }

    public void CancelBarrierUnlockFinishedNotification(Factory factory) => _notifications.Cancel(PushNotificationType.BarrierUnlockFinished, Key(factory));

    private static string Key(Factory factory) => ((int)factory).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
