namespace _Scripts.Services.Online.Notifications;

/// <summary>
/// What the desktop program gives the notifications: the desktop's notification service (none without a session bus)
/// and the launcher of the helper that shows them while the game is closed. A game built without it (tests, headless
/// runs) keeps its notifications in the data folder's file only.
/// </summary>
public sealed record DesktopNotificationPlatform(IDesktopNotificationBus? Bus, INotificationHelperLauncher? Launcher)
{
    /// <summary>The session bus's notification service, if this login has a session bus, and the helper as a process.</summary>
    public static DesktopNotificationPlatform ForThisDesktop() => new(DBusDesktopNotificationBus.ForSessionBus(), new ProcessNotificationHelperLauncher());
}
