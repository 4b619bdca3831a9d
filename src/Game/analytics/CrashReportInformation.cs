/*
 * Writes lines of the form "key NAME = VALUE" to the crash reporter. Initialize writes the user id
 * if consent is given and starts listening for low memory, while assigning SavegameMeta writes six
 * keys that describe the assigned save game. Both paths end in SetKey, which alone fixes the line
 * format. They share no state beyond the injected services, and the low-memory subscription lasts
 * until Dispose.
 */
using System.Globalization;
using _Scripts.Core.Analytics.Privacy;
using _Scripts.Core.Online.Backend;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.Logging;
using _Scripts.Services.Savegame.Io;
using _Scripts.Services.Savegame.Wrappers.Root;
using R3;

namespace _Scripts.Services.Analytics;

/// <summary>
/// Keeps the crash report's keys up to date in the data folder's game.log: the loaded save game's identity
/// (its path relative to the data folder), low memory, and the backend account id as the user id, the last only while
/// the player consents to app analytics, which the crash reporter belongs to.
/// </summary>
public sealed class CrashReportInformation : Engine.Injection.IInitializable, IDisposable
{
    /// <summary>
    /// A fixed culture keeps the timestamp layout the same whatever language the player's system
    /// uses.
    /// </summary>
    private static readonly CultureInfo TimestampCulture = CultureInfo.GetCultureInfo("de-DE");

    private readonly IBackendPersistence _backendPersistence;
    private readonly SavegamePathResolver _savegamePathResolver;
    private readonly ISystemInfoService _systemInfoService;
    private readonly ILogger _logger;
    private readonly ICrashReporter _crashReporter;
    private readonly IDataPrivacyService _privacy;
    private readonly IDataPrivacyConfig _privacyConfig;
    private readonly string _dataFolder;
    private readonly CompositeDisposable _disposer = new();

    public CrashReportInformation(IBackendPersistence backendPersistence, SavegamePathResolver savegamePathResolver, ISystemInfoService systemInfoService,
        ILogger logger, ICrashReporter crashReporter, IDataPrivacyService privacy, IDataPrivacyConfig privacyConfig, string dataFolder)
    {
        _backendPersistence = backendPersistence ?? throw new ArgumentNullException(nameof(backendPersistence));
        _savegamePathResolver = savegamePathResolver ?? throw new ArgumentNullException(nameof(savegamePathResolver));
        _systemInfoService = systemInfoService ?? throw new ArgumentNullException(nameof(systemInfoService));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        _crashReporter = crashReporter ?? throw new ArgumentNullException(nameof(crashReporter));
        _privacy = privacy ?? throw new ArgumentNullException(nameof(privacy));
        _privacyConfig = privacyConfig ?? throw new ArgumentNullException(nameof(privacyConfig));
        _dataFolder = dataFolder ?? throw new ArgumentNullException(nameof(dataFolder));
    }

    public void Initialize()
    {
        // Consent and account id are both read once, during this call. Without consent no UserId
        // line is written; with consent but no id yet, the line is written with an empty value.
        if (_privacy.GetConsentStatus(_privacyConfig.AppAnalyticsServiceId))
            SetKey("UserId", _backendPersistence.MostRecentBackendId.CurrentValue ?? "");
        // The handler runs on each low-memory signal, so the key line and the error can appear
        // several times in one run.
        _systemInfoService.OnLowMemory.Subscribe(_ =>
        {
            SetKey("OnLowMemory", "true");
            _logger.Error("System is on low memory");
        }).AddTo(_disposer);
    }

    public MetaSavegame SavegameMeta
    {
        set
        {
            // The check comes before the first key, so a null assignment throws without leaving a
            // partial set of keys.
            ArgumentNullException.ThrowIfNull(value);
            // The values are read at the moment of assignment; a later change inside the same save
            // game reaches the log only when it is assigned again.
            SetKey("SavegameId", value.SavegameId.Value ?? "");
            SetKey("SavegameVersion", value.SavegameVersion.Value.ToString(CultureInfo.InvariantCulture));
            SetKey("SavegameLastSavedTimestamp", FormatTimestamp(value.SavegameLastSavedTimestamp.Value));
            SetKey("SavegameCreatedTimestamp", FormatTimestamp(value.SavegameCreatedTimestamp.Value));
            SetKey("SavegameCreatedBundleVersion", value.CreatedBundleVersion.Value ?? "");
            // The path comes from the resolver, not from the assigned value, so it is whatever the
            // resolver returns now. With data folder /data and file /data/saves/a.json, the key
            // holds saves/a.json.
            SetKey("SavegamePath", Path.GetRelativePath(_dataFolder, _savegamePathResolver.GetSavegameFilePath()));
        }
    }

    /// <summary>Day.month.year hours:minutes:seconds, 24-hour clock.</summary>
    public static string FormatTimestamp(DateTime time) => time.ToString("G", TimestampCulture);

    private void SetKey(string key, string value) => _crashReporter.Log("key " + key + " = " + value);

    public void Dispose() => _disposer.Dispose();
}
