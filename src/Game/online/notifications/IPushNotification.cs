namespace _Scripts.Services.Online.Notifications;

/// <summary>A local notification as the platform receives it: its kind, its texts and when it fires (device local time).</summary>
public interface IPushNotification
{
    PushNotificationType NotificationType { get; }
    string Title { get; }
    string Content { get; }
    DateTime ScheduleFor { get; }
}
