using System.Text;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.StoredSettings;
using _Scripts.Services.Analytics.Privacy;
using _Scripts.Services.Online.SignIn;
using Engine.Storage;

namespace _Scripts.Services.Debug.Settings;

/// <summary>
/// The stored-settings page's work: the platform sign-in opt-out, the privacy keys (printed to the log or cleared),
/// and wiping every stored setting. A wipe also drops the privacy choice the game keeps in memory, so no service
/// counts as consented until the privacy flow asks again.
/// </summary>
public sealed class StoredSettingsCheats
{
    private readonly IKeyValueStore _store;
    private readonly PlatformOptOutPersistence _optOut;
    private readonly IEventBus _eventBus;
    private readonly DataPrivacyService? _privacy;
    private readonly ILogger _logger;

    public StoredSettingsCheats(IKeyValueStore store, PlatformOptOutPersistence optOut, IEventBus eventBus, DataPrivacyService? privacy, ILoggerFactory loggerFactory)
    {
        _store = store ?? throw new ArgumentNullException(nameof(store));
        _optOut = optOut ?? throw new ArgumentNullException(nameof(optOut));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        _privacy = privacy;
        _logger = (loggerFactory ?? throw new ArgumentNullException(nameof(loggerFactory))).CreateLogger<StoredSettingsCheats>();
    }

    public bool GetHasPlatformSignInOptedOut() => _optOut.PlayerOptedOut.CurrentValue;

    public void SetPlatformSignInOptedOut(bool value) => _optOut.SetHasPlayerOptedOut(value);

    /// <summary>The privacy keys and their stored values, one a line, as logged by "Print Privacy Keys".</summary>
    public string PrivacyKeysText()
    {
        var text = new StringBuilder("Privacy keys:");
        foreach (var key in DataPrivacyKeys.All.Skip(1))
            text.Append('\n').Append(key).Append(": ").Append(_store.HasKey(key) ? _store.GetString(key, "") : "(not stored)");
        return text.ToString();
    }

    public void PrintPrivacyKeys() => _logger.Info(PrivacyKeysText());

    /// <summary>Deletes the privacy keys and drops the kept privacy choice.</summary>
    public void ClearPrivacyKeys()
    {
        foreach (var key in DataPrivacyKeys.All.Skip(1)) _store.DeleteKey(key);
        _store.Save();
        _privacy?.ReloadFromStorage();
        _logger.Info("Privacy keys cleared");
    }

    /// <summary>Deletes every stored setting, drops the kept privacy choice and tells the persistences to read again.</summary>
    public void DeleteAllStoredSettings()
    {
        _store.DeleteAll();
        _store.Save();
        _privacy?.ReloadFromStorage();
        // The opt-out is kept in memory as well; it reads as never chosen again.
        if (_optOut.PlayerOptedOut.CurrentValue) _optOut.SetHasPlayerOptedOut(false);
        _eventBus.Publish(new OnAllStoredSettingsDeleted());
        _logger.Info("All stored settings deleted");
    }
}
