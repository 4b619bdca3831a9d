namespace _Scripts.Services.Notifications;

/// <summary>Schedules and cancels the device's local notifications; one of each type (and key) is scheduled at a time.</summary>
public interface ILocalNotificationService
{
    /// <summary>Schedules <paramref name="type"/> for <paramref name="key"/> at <paramref name="fireAtUtc"/>, replacing one scheduled before.</summary>
    void Schedule(PushNotificationType type, string key, string title, string content, DateTime fireAtUtc);

    /// <summary>Cancels <paramref name="type"/> for <paramref name="key"/>; nothing happens when none is scheduled.</summary>
    void Cancel(PushNotificationType type, string key);

    /// <summary>The notifications scheduled now.</summary>
    IReadOnlyList<ScheduledNotification> Scheduled { get; }
}
