using _Scripts.Core;

namespace _Scripts.Entities.Ui;

/// <summary>The settings panel's switches: music and sound go to the audio player's mute switches, which store them.</summary>
public sealed class SettingsController : AbstractController
{
    private readonly AudioPlayerModel _audio;

    public SettingsController(AudioPlayerModel audio) => _audio = audio ?? throw new ArgumentNullException(nameof(audio));

    public bool IsMusicOn => !_audio.MusicMuted.Value;
    public bool IsSoundOn => !_audio.SoundEffectsMuted.Value;

    public void SetMusic(bool on) => _audio.MusicMuted.Value = !on;
    public void SetSound(bool on) => _audio.SoundEffectsMuted.Value = !on;
}
