using System.Text;
using _Scripts.Core.Analytics.Privacy;
using _Scripts.Core.Services.Logging;
using R3;

namespace _Scripts.Services.Analytics.Privacy;

/// <summary>
/// The memory of the player's privacy choices over <see cref="global::_Scripts.Services.Analytics.Privacy.IDataPrivacyStorage"/>: regulation, one consent per
/// service (cached by id), personalised-content consent, age and the remote switch. Until the player has chosen,
/// nothing counts as consent; an id without a stored answer has none either (logged), and the remote switch and a
/// stored age of 1 to 15 withdraw every consent. Each change of the choices is announced once
/// on <see cref="OnPrivacyStateChanged"/>.
/// </summary>
public sealed class DataPrivacyService : IDataPrivacyService, IDisposable
{
    private readonly IDataPrivacyStorage _storage;
    private readonly ILogger _logger;
    private readonly Dictionary<string, ServiceConsentStatus> _cache = new();
    private readonly Subject<Unit> _changed = new();
    private readonly ReactiveProperty<bool> _available;

    public DataPrivacyService(IDataPrivacyStorage storage, IDataPrivacyConfig config, ILogger logger)
    {
        _storage = storage ?? throw new ArgumentNullException(nameof(storage));
        ArgumentNullException.ThrowIfNull(config);
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        _available = new ReactiveProperty<bool>(storage.HasConsentStatusStored);
        _storage.DefaultConsentStatus = config.DefaultConsentStatus;
        if (_available.Value) Fill(_storage.Consents ?? []);
    }

    public bool HasConsentStatusStored => _storage.HasConsentStatusStored;
    public bool HasPlayerAgeStored => _storage.HasPlayerAgeStored;

    public bool DefaultConsentStatus
    {
        get => _storage.DefaultConsentStatus;
        set => _storage.DefaultConsentStatus = value;
    }

    public DataPrivacyRegulation Regulation => _storage.Regulation;
    public bool DataSharingDisabledByRemote => _storage.DataSharingDisabledByRemote;
    public bool HasConsentLTPersonalizedContent => _storage.HasConsentLTPersonalizedContent;
    public int PlayerAge => _storage.PlayerAge;
    public Observable<Unit> OnPrivacyStateChanged => _changed;
    public ReadOnlyReactiveProperty<bool> IsStatusAvailable => _available;

    public void SetConsentStatus(DataPrivacyRegulation regulation, IReadOnlyList<ServiceConsentStatus> consents, bool hasConsentLTPersonalizedContent)
    {
        ArgumentNullException.ThrowIfNull(consents);
        _storage.Regulation = regulation;
        _storage.Consents = consents;
        _storage.HasConsentLTPersonalizedContent = hasConsentLTPersonalizedContent;
        Fill(consents);
        _changed.OnNext(Unit.Default);
        _available.Value = _storage.HasConsentStatusStored;
        _logger.Debug(LogStatus());
    }

    public void SetPlayerAge(int age) => _storage.PlayerAge = age;

    /// <summary>
    /// Reads the stored choice again, after the stored settings were wiped: without a stored choice the kept consents are
    /// dropped and no service has consent until the privacy flow asks again.
    /// </summary>
    public void ReloadFromStorage()
    {
        Fill(_storage.HasConsentStatusStored ? _storage.Consents ?? [] : []);
        _available.Value = _storage.HasConsentStatusStored;
        _changed.OnNext(Unit.Default);
    }

    /// <summary>Old enough: 0 (confirmed without a number) or at least <see cref="IDataPrivacyService.K_AboveAgeValue"/>.</summary>
    public bool IsAgeAboveThreshold(int age) => age == 0 || age >= IDataPrivacyService.K_AboveAgeValue;

    /// <summary>
    /// False for every service while the remote switch is on, for a stored age of 1 to 15 and before the player's first
    /// choice; else the stored answer; an id the stored choice does not name has no consent, whatever the default, and is
    /// logged.
    /// </summary>
    public bool GetConsentStatus(string serviceId)
    {
        if (_storage.DataSharingDisabledByRemote) return false;
        if (_storage.HasPlayerAgeStored && !IsAgeAboveThreshold(_storage.PlayerAge)) return false;
        if (serviceId != null && _cache.TryGetValue(serviceId, out var status)) return status.HasConsent;
        // Before the player's first choice no service has consent; that is no unknown id.
        if (!_available.Value) return false;
        _logger.Error("[DATA PRIVACY] Requested consent status for unknown ServiceId [{0}] returning {1} as default", serviceId, false);
        return false;
    }

    public bool GetHasConsentOrRegulation(string serviceId, DataPrivacyRegulation regulation) => GetConsentStatus(serviceId) || RegulationIs(regulation);

    public bool RegulationIs(DataPrivacyRegulation regulation) => _storage.Regulation == regulation;

    public IReadOnlyList<ServiceConsentStatus> GetFullConsentStatus() => [.. _cache.Values];

    public void SetDataSharingDisabledByRemote(bool disabled)
    {
        if (_storage.DataSharingDisabledByRemote == disabled) return;
        _storage.DataSharingDisabledByRemote = disabled;
        _changed.OnNext(Unit.Default);
    }

    /// <summary>The stored state as readable lines (ids and flags only).</summary>
    public string LogStatus()
    {
        var b = new StringBuilder("[DATA PRIVACY] Service Info\n");
        b.Append("HasConsentStatusStored: ").Append(HasConsentStatusStored).Append('\n');
        b.Append("DefaultConsentStatus: ").Append(DefaultConsentStatus).Append('\n');
        b.Append("DataSharingDisabledByRemote: ").Append(DataSharingDisabledByRemote).Append('\n');
        b.Append("Regulation: ").Append(Regulation).Append('\n');
        b.Append("Consent Status:\n");
        foreach (var c in _cache.Values) b.Append('\t').AppendFormat("{0}: {1}", c.ServiceId, c.HasConsent).Append('\n');
        b.Append("HasPlayerAgeStored: ").Append(HasPlayerAgeStored).Append('\n');
        b.Append("PlayerAge: ").Append(PlayerAge);
        return b.ToString();
    }

    private void Fill(IReadOnlyList<ServiceConsentStatus> consents)
    {
        _cache.Clear();
        foreach (var c in consents) _cache.TryAdd(c.ServiceId, c);
    }

    public void Dispose()
    {
        _changed.Dispose();
        _available.Dispose();
    }
}
