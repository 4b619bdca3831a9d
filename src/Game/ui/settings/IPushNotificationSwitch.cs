namespace _Scripts.Entities.Ui.Settings;

/// <summary>The player's switch of the game's local notifications, as the settings panel shows and sets it.</summary>
public interface IPushNotificationSwitch
{
    /// <summary>On unless the player switched it off; switching it off cancels the notifications already scheduled.</summary>
    bool PushNotificationsEnabled { get; set; }
}
