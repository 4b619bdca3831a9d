/*
 * Answers the privacy interfaces from one integer in the key-value store, so settings, service and
 * flow can share a single object. Consent queries read the store on each call and cache nothing.
 * Both ways of changing the answer end in SetConsent, which writes the integer and then signals
 * OnPrivacyStateChanged. The flow methods have no panel to show and just run their callback.
 */
using Engine.Storage;
using R3;

namespace _Scripts.Core.Analytics.Privacy;

/// <summary>
/// A test double of the privacy service, consent flow and configuration: the player's consent to data sharing is one
/// stored setting (<see cref="ConsentKey"/>), off unless given, for every service; its status is known at once; no
/// remote switch and no regulation apply. <see cref="SetConsent"/> stores a new answer and tells the listeners.
/// </summary>
public sealed class StoredConsentStandin : IDataPrivacyService, IDataPrivacyProcessor, IDataPrivacyConfig, IDisposable
{
    public const string ConsentKey = "DataSharingConsent";
    public const string MediationServiceId = "AdMediation";

    private readonly IKeyValueStore _store;
    /// <summary>
    /// Backs both availability properties and is never set again, so a subscriber gets true on
    /// subscribing.
    /// </summary>
    private readonly ReactiveProperty<bool> _available = new(true);
    private readonly Subject<Unit> _changed = new();

    public StoredConsentStandin(IKeyValueStore store) => _store = store ?? throw new ArgumentNullException(nameof(store));

    public bool DataSharingDisabledByRemote => false;
    public ReadOnlyReactiveProperty<bool> IsStatusAvailable => _available;
    public ReadOnlyReactiveProperty<bool> IsCMPStatusAvailable => _available;
    public Observable<Unit> OnPrivacyStateChanged => _changed;
    public string AdMediationServiceId => MediationServiceId;
    public string AttributionServiceId => "Attribution";
    public string SocialNetworkServiceId => "SocialNetwork";
    public string AppAnalyticsServiceId => "AppAnalytics";
    public string DataPlatformServiceId => "DataPlatform";
    public string? RulesetId => null;
    public string? SettingsId => null;
    public bool IsAgeGateEnabled => false;
    public string Variant => "GDPR";
    public IReadOnlyList<int> TcfPurposes => [];
    public bool HasConsentStatusStored => true;
    public bool HasPlayerAgeStored => false;
    public bool DefaultConsentStatus { get; set; }
    public DataPrivacyRegulation Regulation => DataPrivacyRegulation.None;
    public bool HasConsentLTPersonalizedContent => false;
    public int PlayerAge => -1;
    public bool IsEditor => false;
    public bool IsDebug => false;
    public bool IsInitialized => true;

    /// <summary>
    /// The service id is ignored. A missing key reads as 0, and any stored value except 1 also
    /// counts as no consent.
    /// </summary>
    public bool GetConsentStatus(string serviceId) => _store.GetInt(ConsentKey, 0) == 1;
    public bool RegulationIs(DataPrivacyRegulation regulation) => regulation == DataPrivacyRegulation.None;
    /// <summary>
    /// Asking with None gives true even without consent, since None is the regulation in force;
    /// asking with GDPR gives the stored consent alone.
    /// </summary>
    public bool GetHasConsentOrRegulation(string serviceId, DataPrivacyRegulation regulation) => GetConsentStatus(serviceId) || RegulationIs(regulation);
    public IReadOnlyList<ServiceConsentStatus> GetFullConsentStatus() => [];
    /// <summary>
    /// Collapses the list to one answer: a single granted service among several refused stores 1,
    /// and an empty list stores 0.
    /// </summary>
    public void SetConsentStatus(DataPrivacyRegulation regulation, IReadOnlyList<ServiceConsentStatus> consents, bool hasConsentLTPersonalizedContent) =>
        SetConsent(consents.Any(c => c.HasConsent));
    public void SetPlayerAge(int age) { }
    /// <summary>
    /// Zero passes as an age confirmed without a number; 15 fails, 16 passes, and the -1 that
    /// PlayerAge reports fails.
    /// </summary>
    public bool IsAgeAboveThreshold(int age) => age == 0 || age >= IDataPrivacyService.K_AboveAgeValue;
    public void SetDataSharingDisabledByRemote(bool disabled) { }
    public DataPrivacyRegulation GetRegulation() => DataPrivacyRegulation.None;
    public bool GetHasConsent(string serviceId) => GetConsentStatus(serviceId);
    public bool GetCanModifySettings() => false;
    public Task InitializePrivacyFlowAsync(Action? onComplete)
    {
        // Runs before the method returns, so the caller must be ready for its callback before it
        // gets the task.
        onComplete?.Invoke();
        return Task.CompletedTask;
    }
    public void ShowConsentPanel(Action? onComplete) => onComplete?.Invoke();
    public void SetDataEventsReady() { }
    public bool CanEnterConsentFlow(bool logError) => false;
    public void Log(string message) { }
    public void Warn(string message) { }
    public void Error(string message) { }

    public void SetConsent(bool consent)
    {
        // Written before the signal so that a listener re-reading consent inside its handler sees
        // the new answer. The signal goes out even when the answer is unchanged.
        _store.SetInt(ConsentKey, consent ? 1 : 0);
        _changed.OnNext(Unit.Default);
    }

    /// <summary>
    /// Ends only the two reactive sources created here; the store came from the caller and stays
    /// usable.
    /// </summary>
    public void Dispose()
    {
        _available.Dispose();
        _changed.Dispose();
    }
}
