namespace _Scripts.Services.Notifications;

/// <summary>A local notification waiting on the device: what it says and when it shows.</summary>
public sealed record ScheduledNotification(PushNotificationType Type, string Key, string Title, string Content, DateTime FireAtUtc);
