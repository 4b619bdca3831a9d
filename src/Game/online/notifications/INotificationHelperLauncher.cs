namespace _Scripts.Services.Online.Notifications;

/// <summary>Starts the helper that shows the notifications falling due while the game is closed.</summary>
public interface INotificationHelperLauncher
{
    /// <summary>Starts the helper for <paramref name="dataDirectory"/> with its owner token; false when it could not be started.</summary>
    bool Launch(string dataDirectory, string token);
}
