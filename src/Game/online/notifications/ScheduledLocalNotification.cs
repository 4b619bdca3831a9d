namespace _Scripts.Services.Online.Notifications;

/// <summary>One scheduled local notification: what it says and when (UTC) it is sent.</summary>
public sealed record ScheduledLocalNotification(PushNotificationType Type, string Title, string Content, DateTime SendAtUtc)
    : AbstractPushNotification(Type, Title, Content, SendAtUtc.ToLocalTime());
