/*
 * Reports flow one way: the Track methods that send wrap their arguments in a payload and push it
 * into a subject, and the session's hook, attached during Setup, takes it from there. The subjects
 * do not replay, so a report made before the hook is attached reaches nobody. Setup may have to
 * wait for the backend address; the session, the initialised flag and the installation attribution
 * then follow in that order. The privacy subscription runs from construction on, independently of
 * Setup. One composite disposable owns the subjects, the subscriptions and the session.
 */
using _Scripts.Core.Analytics.Privacy;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.Goals.Received;
using _Scripts.Services.Analytics.DataPlatform.Payloads;
using _Scripts.Services.Analytics.Service;
using _Scripts.Services.Savegame.Wrappers.Root;
using Engine.Storage;
using R3;

namespace _Scripts.Services.Analytics.Wrapper;

/// <summary>
/// The data platform's analytics provider: turns the analytics service's reports into data-platform payloads and is
/// the source the hook listens to. <see cref="Setup"/> builds the hook (once the backend's address is known: until then the
/// provider is not initialised) and
/// sends the installation attribution once per installation. Each change of the privacy choices is sent as a
/// <see cref="global::_Scripts.Services.Analytics.DataPlatform.Payloads.PrivacyStateChangedPayload"/> (the hook lets it through only with consent); a withdrawal of the data
/// platform's consent drops every record not yet delivered.
/// </summary>
public sealed class QmwAnalyticsWrapper : IAnalyticsProvider, IDisposable
{
    /// <summary>
    /// Stored as an int: absent or 0 means not sent yet, 1 means sent.
    /// </summary>
    public const string InstallationEventSentKey = "AnalyticsInstallationEventSent";

    private readonly Func<MetaSavegame, Uri, DataPlatformSession> _createSession;
    private readonly ReadOnlyReactiveProperty<Uri?> _backend;
    private readonly IDataPrivacyService _privacy;
    private readonly IDataPrivacyConfig _privacyConfig;
    private readonly IKeyValueStore _store;
    private readonly Observable<string?> _conversionData;
    private readonly ILogger _logger;
    private readonly CompositeDisposable _disposer = new();
    private readonly ReactiveProperty<bool> _initialized = new(false);
    private readonly Subject<IDataPlatformPayload> _events = new();
    /// <summary>
    /// Kept apart from the other payloads because the hook takes it through AttachLifetime instead
    /// of Attach.
    /// </summary>
    private readonly Subject<AttributionPayload> _attribution = new();

    public QmwAnalyticsWrapper(Func<MetaSavegame, Uri, DataPlatformSession> createSession, ReadOnlyReactiveProperty<Uri?> backend, IDataPrivacyService privacy, IDataPrivacyConfig privacyConfig,
        IKeyValueStore store, Observable<string?> conversionData, ILogger logger)
    {
        _createSession = createSession ?? throw new ArgumentNullException(nameof(createSession));
        _backend = backend ?? throw new ArgumentNullException(nameof(backend));
        _privacy = privacy ?? throw new ArgumentNullException(nameof(privacy));
        _privacyConfig = privacyConfig ?? throw new ArgumentNullException(nameof(privacyConfig));
        _store = store ?? throw new ArgumentNullException(nameof(store));
        _conversionData = conversionData ?? throw new ArgumentNullException(nameof(conversionData));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        _initialized.AddTo(_disposer);
        _events.AddTo(_disposer);
        _attribution.AddTo(_disposer);
        privacy.OnPrivacyStateChanged.Subscribe(_ => OnPrivacyStateChanged()).AddTo(_disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsInitialized => _initialized;

    /// <summary>The hook, queue and cache once set up (none before).</summary>
    public DataPlatformSession? Session { get; private set; }

    /// <summary>Builds the hook for this save game and sends the installation attribution if not sent yet; once per game start.</summary>
    public void Setup(MetaSavegame meta)
    {
        ArgumentNullException.ThrowIfNull(meta);
        // Session stays null until the address arrives, so the waiting flag is what stops a second
        // call in between from subscribing again. A later call with another save game is ignored
        // too.
        if (Session != null || _waiting) return;
        _waiting = true;
        // The property emits its current value on subscribing, so with a known address the session
        // exists before Setup returns. Take(1) means a later address change does not rebuild it.
        _backend.Where(u => u != null).Take(1).Subscribe(u =>
        {
            Session = _createSession(meta, u!);
            // Both subjects need their listener before the attribution is sent below, as
            // conversion data already at hand may be pushed through at once.
            Session.Hook.Attach(_events).AttachLifetime(_attribution);
            _disposer.Add(Session);
            // Must come before the next call, which only logs an error and returns while this is
            // false.
            _initialized.Value = true;
            SendInstallationAttribution();
        }).AddTo(_disposer);
    }

    private bool _waiting;

    private void SendInstallationAttribution()
    {
        if (!_initialized.Value)
        {
            _logger.Error("Can't send installation date. Provider is not initialized");
            return;
        }
        if (_store.GetInt(InstallationEventSentKey, 0) > 0) return;
        // The flag is written only when conversion data arrives, after the payload is pushed. A
        // game start that gets none leaves it unset, and the next start tries again.
        _conversionData.Where(d => d != null).Subscribe(d =>
        {
            _attribution.OnNext(new AttributionPayload(d!));
            _store.SetInt(InstallationEventSentKey, 1);
        }).AddTo(_disposer);
    }

    private void OnPrivacyStateChanged()
    {
        if (!_privacy.GetConsentStatus(_privacyConfig.DataPlatformServiceId))
        {
            // Before Setup has built a session there is no queue, hence nothing to drop.
            Session?.Queue.ClearUnsent();
            return;
        }
        // A negative age is checked against the threshold as 0 but reported as it is: for -1 the
        // check gets 0 and the payload carries -1.
        TrackPrivacyStateChanged(new PrivacyStateChangedPayload(_privacy.Regulation.ToString(), _privacy.DataSharingDisabledByRemote,
            [.. _privacy.GetFullConsentStatus()], _privacy.IsAgeAboveThreshold(_privacy.PlayerAge < 0 ? 0 : _privacy.PlayerAge), _privacy.PlayerAge));
    }

    public void TrackPrivacyStateChanged(PrivacyStateChangedPayload payload) => _events.OnNext(payload);

    public void TrackIapImpression(string type, string itemStoreId, decimal localPrice, string currencyCode, string impressionType) =>
        _events.OnNext(new IapImpressionPayload(type, itemStoreId, localPrice, currencyCode, impressionType));

    public void TrackSessionStart() => _events.OnNext(new SessionStartPayload());

    /// <summary>
    /// Any result other than Rewarded is sent as false; the ad provider's name is not passed on.
    /// </summary>
    public void TrackAdWatch(string type, RewardResult result, string adProvider) => _events.OnNext(new AdWatchedPayload(result == RewardResult.Rewarded, type));

    public void TrackInAppPurchase(string currency, decimal amount, BundleId bundleId, string itemId, string transactionId, string receipt)
    {
        // Subscriptions are reported through TrackSubscriptionPurchase, so letting them through
        // here would count one purchase twice. For other bundles the receipt stays out of the
        // payload.
        if (RewardsReceivedRouting.IsSubscription(bundleId)) return;
        _events.OnNext(new IapPurchaseSucceededPayload(bundleId.ToString(), itemId, transactionId, amount, currency));
    }

    public void TrackPremiumCurrencyGain(int amount, string location) => _events.OnNext(new PremiumCurrencyGainedPayload(amount, location));

    public void TrackPremiumCurrencySpend(int amount, int location) => _events.OnNext(new PremiumCurrencySpentPayload(amount, location, new SpendContext()));

    /// <summary>The desktop store's subscription: the receipt's reference, price, currency and store id as given.</summary>
    public void TrackSubscriptionPurchase(string receipt, decimal localPrice, string currencyCode, string storeId)
    {
        // Logs the payload's name only, keeping the receipt out of the log.
        _logger.Trace("Attempting send of " + nameof(EditorSubscriptionPurchasePayload));
        try
        {
            _events.OnNext(new EditorSubscriptionPurchasePayload(receipt, localPrice, currencyCode, storeId));
        }
        catch (Exception e)
        {
            // An exception from building or pushing the payload ends here, so the caller's
            // purchase handling goes on.
            _logger.Error("Failed to track subscription purchase event!", e);
        }
    }

    /// <summary>
    /// This and the next three calls are required by the interface but send nothing to the data
    /// platform.
    /// </summary>
    public void TrackEvent(AnalyticsEventType type, IReadOnlyDictionary<string, object>? payload) { }
    public void TrackProgression(string key, int value) { }
    public void SyncCurrentProgressionState(IReadOnlyDictionary<string, int> progressionState) { }
    public void TrackOverallSessionTime(int timeInMinutes) { }

    public override string ToString() => "DataPlatform";

    /// <summary>
    /// Also ends a wait for the backend address, so no session is built afterwards.
    /// </summary>
    public void Dispose() => _disposer.Dispose();
}
