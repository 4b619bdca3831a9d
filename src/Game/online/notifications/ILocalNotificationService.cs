namespace _Scripts.Services.Online.Notifications;

/// <summary>
/// The device's local notifications. There is at most one scheduled notification of each type: scheduling one again
/// moves it, cancelling it removes it.
/// </summary>
public interface ILocalNotificationService
{
    /// <summary>The notifications waiting to be sent, by send time.</summary>
    IReadOnlyList<ScheduledLocalNotification> Scheduled { get; }

    /// <summary>Schedules (or moves) the notification of its type; false when the device refused it, and nothing changed.</summary>
    bool Schedule(ScheduledLocalNotification notification);

    /// <summary>Removes the scheduled notification of <paramref name="type"/>, if any.</summary>
    void Cancel(PushNotificationType type);
}
