namespace _Scripts.Services.Online.Notifications;

/// <summary>
/// The plain fields of a local notification. <see cref="ScheduleFor"/> is the device's local time; a time given in
/// UTC is converted, a local one is kept as it is.
/// </summary>
public abstract record AbstractPushNotification : IPushNotification
{
    protected AbstractPushNotification(PushNotificationType notificationType, string title, string content, DateTime scheduleFor)
    {
        NotificationType = notificationType;
        Title = title ?? throw new ArgumentNullException(nameof(title));
        Content = content ?? throw new ArgumentNullException(nameof(content));
        ScheduleFor = scheduleFor.Kind == DateTimeKind.Local ? scheduleFor : scheduleFor.ToLocalTime();
    }

    public PushNotificationType NotificationType { get; }
    public string Title { get; }
    public string Content { get; }
    public DateTime ScheduleFor { get; }
}
