namespace _Scripts.Services.Online.Notifications;

/// <summary>A notification as the desktop's notification service shows it: its title, its text and the channel it belongs to.</summary>
public sealed record DesktopNotification(string Title, string Body, NotificationChannel Channel);
