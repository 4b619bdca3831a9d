using _Scripts.Core.Services.StoredSettings;
using R3;

namespace _Scripts.Services.Online.SignIn;

/// <summary>Whether the player declined the platform sign-in, kept in the stored setting "GooglePlayPlayerOptedOut" (1 or 0).</summary>
public sealed class PlatformOptOutPersistence : IDisposable
{
    public const string PlayerOptedOutKey = "GooglePlayPlayerOptedOut";

    private readonly StoredSettingsManager _settings;
    private readonly ReactiveProperty<bool> _optedOut;
    private readonly IDisposable _write;

    public PlatformOptOutPersistence(StoredSettingsManager settings)
    {
        _settings = settings ?? throw new ArgumentNullException(nameof(settings));
        var optedOut = _settings.GetIntPref(PlayerOptedOutKey, 0) > 0;
        _optedOut = new ReactiveProperty<bool>(optedOut);
        // The value read is stored with the settings' next write (a fresh data folder's writes at start come together);
        // every change is written at once.
        _settings.SetIntPrefWithNextSave(PlayerOptedOutKey, optedOut ? 1 : 0);
        _write = _optedOut.Skip(1).Subscribe(v => _settings.SetIntPref(PlayerOptedOutKey, v ? 1 : 0));
    }

    public ReadOnlyReactiveProperty<bool> PlayerOptedOut => _optedOut;

    public void SetHasPlayerOptedOut(bool value) => _optedOut.Value = value;

    public void Dispose()
    {
        _write.Dispose();
        _optedOut.Dispose();
    }
}
