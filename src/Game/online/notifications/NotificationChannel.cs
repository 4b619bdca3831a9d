namespace _Scripts.Services.Online.Notifications;

/// <summary>
/// The channel the game's notifications go out on. The desktop's notification service has no channels: the id goes
/// with every notification as a hint, the importance becomes its urgency.
/// </summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance)
{
    public const string NotificationChannelId = "game_default_channel";
    public const string NotificationChannelName = "Game";
    public const string NotificationChannelDescription = "Game notifications";

    /// <summary>The platform's default importance.</summary>
    public const int DefaultImportance = 3;

    public static readonly NotificationChannel Default = new(NotificationChannelId, NotificationChannelName, NotificationChannelDescription, DefaultImportance);
}
