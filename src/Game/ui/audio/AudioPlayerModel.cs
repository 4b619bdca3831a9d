using _Scripts.Core.Mvc;
using _Scripts.Core.Services.StoredSettings;
using R3;

namespace _Scripts.Entities.Ui.Audio;

/// <summary>
/// The two mute switches, kept in the stored settings. Any non-zero stored value counts as muted; every value is
/// written back as 1 or 0, the first at construction, so a stray stored value is normalised at game start.
/// </summary>
public sealed class AudioPlayerModel : AbstractModel
{
    public AudioPlayerModel(StoredSettingsManager settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        MusicMuted = new ReactiveProperty<bool>(settings.GetIntPref(StoredSettingsManager.MusicMutedKey, 0) != 0).AddTo(Disposer);
        SoundEffectsMuted = new ReactiveProperty<bool>(settings.GetIntPref(StoredSettingsManager.SfxMutedKey, 0) != 0).AddTo(Disposer);
        MusicMuted.Subscribe(muted => settings.SetIntPref(StoredSettingsManager.MusicMutedKey, muted ? 1 : 0)).AddTo(Disposer);
        SoundEffectsMuted.Subscribe(muted => settings.SetIntPref(StoredSettingsManager.SfxMutedKey, muted ? 1 : 0)).AddTo(Disposer);
    }

    public ReactiveProperty<bool> MusicMuted { get; }
    public ReactiveProperty<bool> SoundEffectsMuted { get; }
}
