using Engine.Storage;
using R3;

namespace _Scripts.Services.DataPrivacy;

/// <summary>
/// Stand-in for the consent service until one exists: the player's consent to data sharing is one stored setting
/// (<see cref="ConsentKey"/>), off unless the player gave it; its status is known at once; no remote switch and no
/// regulation apply. <see cref="SetConsent"/> stores a new answer and tells the listeners.
/// </summary>
public sealed class StoredConsentStandin : IDataPrivacyService, IDataPrivacyProcessor, IDataPrivacyConfig, IDisposable
{
    public const string ConsentKey = "DataSharingConsent";
    public const string MediationServiceId = "AdMediation";

    private readonly IKeyValueStore _store;
    private readonly ReactiveProperty<bool> _available = new(true);
    private readonly Subject<Unit> _changed = new();

    public StoredConsentStandin(IKeyValueStore store) => _store = store ?? throw new ArgumentNullException(nameof(store));

    public bool DataSharingDisabledByRemote => false;

    public ReadOnlyReactiveProperty<bool> IsStatusAvailable => _available;

    public ReadOnlyReactiveProperty<bool> IsCMPStatusAvailable => _available;

    public Observable<Unit> OnPrivacyStateChanged => _changed;

    public string AdMediationServiceId => MediationServiceId;

    public bool GetConsentStatus(string serviceId) => _store.GetInt(ConsentKey, 0) == 1;

    public bool RegulationIs(DataPrivacyRegulation regulation) => regulation == DataPrivacyRegulation.None;

    public void SetConsent(bool consent)
    {
        _store.SetInt(ConsentKey, consent ? 1 : 0);
        _changed.OnNext(Unit.Default);
    }

    public void Dispose()
    {
        _available.Dispose();
        _changed.Dispose();
    }
}
