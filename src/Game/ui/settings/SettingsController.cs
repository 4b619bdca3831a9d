using _Scripts.Core.Mvc;
using _Scripts.Entities.Ui.Audio;

namespace _Scripts.Entities.Ui.Settings;

/// <summary>The settings panel's switches: music and sound go to the audio player's mute switches, which store them.</summary>
public sealed class SettingsController : AbstractController
{
    private readonly AudioPlayerModel _audio;

    private readonly IPushNotificationSwitch? _notifications;

    public SettingsController(AudioPlayerModel audio, IPushNotificationSwitch? notifications = null)
    {
        _audio = audio ?? throw new ArgumentNullException(nameof(audio));
        _notifications = notifications;
    }

    /// <summary>True when the game has local notifications the player can switch.</summary>
    public bool HasPushNotifications => _notifications != null;
    public bool IsPushOn => _notifications?.PushNotificationsEnabled == true;

    public bool IsMusicOn => !_audio.MusicMuted.Value;
    public bool IsSoundOn => !_audio.SoundEffectsMuted.Value;

    public void SetMusic(bool on) => _audio.MusicMuted.Value = !on;
    public void SetSound(bool on) => _audio.SoundEffectsMuted.Value = !on;

    /// <summary>Switching off also cancels the notifications already scheduled.</summary>
    public void SetPush(bool on)
    {
        if (_notifications != null) _notifications.PushNotificationsEnabled = on;
    }
}
