namespace _Scripts.Services.Online.Notifications;

/// <summary>
/// The platform side of local notifications: it shows a notification at its time and hands back an id that cancels it.
/// </summary>
public interface IPushNotificationConnection
{
    bool IsEnabled { get; }

    /// <summary>The notifications handed over earlier (a previous run included) and not shown yet.</summary>
    IEnumerable<ScheduledLocalNotification> Pending { get; }

    /// <summary>Hands the notification to the platform; the id returned cancels it again.</summary>
    string Schedule(ScheduledLocalNotification notification);

    /// <summary>Cancels the scheduled notification of <paramref name="notificationId"/>; an id that is not an integer is logged and skipped.</summary>
    void Cancel(string notificationId);

    /// <summary>Removes the notifications already shown; scheduled ones stay.</summary>
    void CancelAllDisplayed();
}
