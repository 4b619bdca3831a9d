namespace _Scripts.Services.Online.Notifications;

/// <summary>
/// The desktop's notification service. Its calls may run on any thread and never on the caller's synchronization
/// context; a failure (no service, the bus gone) faults the task.
/// </summary>
public interface IDesktopNotificationBus
{
    /// <summary>Shows the notification now; the id returned closes it again.</summary>
    Task<uint> ShowAsync(DesktopNotification notification);

    /// <summary>Removes a shown notification; an id the service no longer knows is no failure.</summary>
    Task CloseAsync(uint id);
}
