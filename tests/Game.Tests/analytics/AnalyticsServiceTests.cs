/*
 * Checks how reports travel from AnalyticsService to its providers, and how the concrete providers
 * filter them before they reach an intake or an event cache. The service tests use Service to
 * build and initialize an instance over Recording doubles, whose Calls lists hold the accepted
 * reports as short texts in order. The provider tests put an Intake or a DataPlatformRig behind
 * the provider and steer consent through a DataPrivacyService from Privacy. Two tests add
 * AnalyticsController, which turns changes of game values into service calls. Time moves only when
 * a test advances _time, and xUnit builds a new instance per test, so the fields are not shared
 * between tests.
 */
using _Scripts.Core.Analytics.Privacy;
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Promises;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Services.Logging;
using _Scripts.Core.Services.StoredSettings;
using _Scripts.Core.Session;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Services.Analytics.DataPlatform;
using _Scripts.Services.Analytics.Milestones;
using _Scripts.Services.Analytics.Privacy;
using _Scripts.Services.Analytics.Providers;
using _Scripts.Services.Analytics.Service;
using _Scripts.Services.Analytics.Wrapper;
using _Scripts.Services.Savegame.Data.Root;
using _Scripts.Services.Savegame.Wrappers.Root;
using Microsoft.Extensions.Time.Testing;
using R3;

namespace Game.Tests.Analytics;

/// <summary>The analytics service's fan-out and the providers' consent, each mend against the literal reading.</summary>
public sealed class AnalyticsServiceTests
{
    private readonly FakeTimeProvider _time = new();
    private readonly LogLines _log = new();
    /// <summary>
    /// A test starts a session by pushing into this subject. A Subject does not replay, so the
    /// service must be initialized first.
    /// </summary>
    private readonly Subject<SessionStartedType> _sessions = new();
    private readonly ReactiveEventBus _bus = new(new MessageBroker());

    private sealed class Sessions(Subject<SessionStartedType> starts) : ISessionService
    {
        public Observable<SessionStartedType> OnSessionStarted => starts;
        public TimeSpan LastOfflineTime => TimeSpan.Zero;
        public ReadOnlyReactiveProperty<TimeSpan> LastSessionTime => throw new NotSupportedException();
        public ReadOnlyReactiveProperty<TimeSpan> CurrentSessionTime => throw new NotSupportedException();
        public ReadOnlyReactiveProperty<TimeSpan> OverallPlayTime => throw new NotSupportedException();
    }

    /// <summary>
    /// Plays an outside service. The name shows only through ToString, which is how it gets into
    /// log lines such as "Late is not initialized"; change ToString and those assertions break.
    /// </summary>
    private sealed class Recording(string name, bool ready = true) : IAnalyticsProvider
    {
        public ReactiveProperty<bool> Ready { get; } = new(ready);
        public List<string> Calls { get; } = [];
        public bool Throws { get; set; }
        public ReadOnlyReactiveProperty<bool> IsInitialized => Ready;
        private void Call(string text)
        {
            // Throws before the text is added, so a failed report leaves no trace in Calls.
            if (Throws) throw new InvalidOperationException("the outside service failed");
            Calls.Add(text);
        }
        public void TrackSessionStart() => Call("session");
        public void TrackAdWatch(string type, RewardResult result, string adProvider) => Call($"ad {type} {result}");
        public void TrackEvent(AnalyticsEventType type, IReadOnlyDictionary<string, object>? payload) => Call("event " + type.GetAnalyticsTag());
        public void TrackProgression(string key, int value) => Call("progression " + key);
        public void SyncCurrentProgressionState(IReadOnlyDictionary<string, int> progressionState) => Call("state " + string.Join(",", progressionState.Keys));
        public void TrackOverallSessionTime(int timeInMinutes) => Call("time " + timeInMinutes);
        public void TrackInAppPurchase(string currency, decimal amount, BundleId bundleId, string itemId, string transactionId, string receipt) => Call($"purchase {amount}");
        public void TrackPremiumCurrencyGain(int amount, string location) => Call($"gain {amount} {location}");
        public void TrackPremiumCurrencySpend(int amount, int location) => Call($"spend {amount} {location}");
        public void TrackSubscriptionPurchase(string receipt, decimal localPrice, string currencyCode, string storeId) => Call($"subscription {localPrice}");
        public override string ToString() => name;
    }

    private AnalyticsService Service(params IAnalyticsProvider[] providers)
    {
        // The null stands where the advertising id test passes its id service, so tests that use
        // this helper run without one. Initialize must come before a test publishes events or
        // starts a session.
        var service = new AnalyticsService(providers, new Sessions(_sessions), _bus, _log, null, _time);
        service.Initialize();
        return service;
    }

    /// <summary>
    /// The order of the checks is pinned too. With the first four arguments null, the message names
    /// the session service and not the provider list; with a null list and a null logger, it names
    /// the logger. So the list is judged after both, and an empty one is refused as well.
    /// </summary>
    [Fact]
    public void Construction_names_the_first_missing_argument_and_refuses_an_empty_list()
    {
        var e = Assert.Throws<ArgumentException>(() => new AnalyticsService(null!, null!, null!, null!, null, _time));
        Assert.Equal("sessionService is null.", e.Message);
        Assert.Equal("logger is null.", Assert.Throws<ArgumentException>(() => new AnalyticsService(null!, new Sessions(_sessions), _bus, null!, null, _time)).Message);
        Assert.StartsWith("Analytics Provider list is empty", Assert.Throws<ArgumentException>(() => new AnalyticsService([], new Sessions(_sessions), _bus, _log, null, _time)).Message);
    }

    [Fact]
    public void A_provider_ready_10_s_after_a_session_start_gets_it_one_ready_at_31_s_does_not_and_one_error_is_logged()
    {
        var early = new Recording("Early", ready: false);
        var late = new Recording("Late", ready: false);
        using var service = Service(early, late);
        _sessions.OnNext(SessionStartedType.GameStart);
        // Early turns ready at 10 s and gets the session start that was held for it. Late turns
        // ready at 10 + 21 = 31 s, when the wait is over, so it gets nothing and accounts for the
        // one error line.
        _time.Advance(TimeSpan.FromSeconds(10));
        early.Ready.Value = true;
        _time.Advance(TimeSpan.FromSeconds(21));
        late.Ready.Value = true;
        Assert.Equal(["session"], early.Calls);
        Assert.Empty(late.Calls);
        Assert.Equal(["Can't track Session Start because Late is not initialized"], _log.At(LogLevel.Error));
    }

    [Fact]
    public void Currency_and_purchase_reports_follow_their_argument_rules()
    {
        var p = new Recording("P");
        using var service = Service(p);
        // Location 0 is valid, but amount 0 and location -1 are not, and a gain needs a location
        // name. Of these five calls, the first spend and the second gain reach the provider.
        service.TrackPremiumCurrencySpend(10, 0);
        service.TrackPremiumCurrencySpend(0, 3);
        service.TrackPremiumCurrencySpend(5, -1);
        service.TrackPremiumCurrencyGain(10, "");
        service.TrackPremiumCurrencyGain(10, "shop");
        // A price of 0 passes, while a missing currency code drops the report and is logged as an
        // error.
        service.TrackSubscriptionPurchase("receipt", 0, "EUR", "vip");
        service.TrackSubscriptionPurchase("receipt", 4.99m, "", "vip");
        // 119.9 minutes arrive as 119: the fraction is cut, not rounded.
        service.TrackOverallSessionTime(TimeSpan.FromMinutes(119.9));
        // One call gives two progression keys, and the expected list fixes their order.
        service.TrackFactoryTwoUnlocked();
        // A skipped ad is not reported even when its result is Rewarded, so no "ad" text is
        // expected below.
        _bus.Publish(new RewardedVideoAdEndedEvent(AdLocation.FreeSmallChest, RewardResult.Rewarded, "local", skipped: true));
        _bus.Publish(new IapPurchaseReportedEvent(BundleId.SuperCashBundleSmall, 4.99m, "EUR", "small", "T-1", "store.small", "receipt"));
        Assert.Equal(["spend 10 0", "gain 10 shop", "subscription 0", "time 119", "progression game_transport_factory_unlocked",
            "progression game_second_factory_unlocked", "purchase 4.99"], p.Calls);
        // Five of the reports above are dropped, yet exactly three Information lines carry this
        // text. A further rule that logs its refusal in the same words would change the count.
        Assert.Equal(3, _log.At(LogLevel.Information).Count(l => l.Contains("Not tracking")));
        Assert.Contains("Empty ISO Currency Code", _log.At(LogLevel.Error));
    }

    [Fact]
    public void A_failing_provider_is_logged_and_the_others_still_get_the_report()
    {
        // The failing provider stands first in the list; only then does a report in next prove
        // that the loop went on past the exception.
        var failing = new Recording("Failing") { Throws = true };
        var next = new Recording("Next");
        using var service = Service(failing, next);
        // The literal reading stops at the failing provider and throws at the spender.
        service.TrackPremiumCurrencySpend(10, CurrencySpendLocation.UnTracked);
        _bus.Publish(new RewardedVideoAdEndedEvent(AdLocation.FreeSmallChest, RewardResult.Failed, "local", skipped: false));
        Assert.Equal(["spend 10 0", "ad FreeSmallChest Failed"], next.Calls);
        // Two reports give two lines: the provider is tried again on the second report, not
        // dropped after its first failure.
        Assert.Equal(2, _log.At(LogLevel.Error).Count(l => l.StartsWith("Failing failed to track")));
    }

    /// <summary>
    /// Records what a provider passes on after its own consent and argument checks, so an empty
    /// Sent means the report was held back.
    /// </summary>
    private sealed class Intake : IAnalyticsIntake
    {
        public List<(string Provider, string Event, IReadOnlyDictionary<string, object?> Values)> Sent { get; } = [];
        public void Send(string provider, string eventName, IReadOnlyDictionary<string, object?> values) => Sent.Add((provider, eventName, values));
    }

    /// <summary>
    /// Without arguments no decision is set, which lets a test begin before the player has
    /// answered. The ids must be those of PrivacyFixture.Config, such as "attribution" or
    /// "platform", or the consent would not match the provider under test.
    /// </summary>
    private static DataPrivacyService Privacy(params (string Id, bool Consent)[] consents)
    {
        var privacy = new DataPrivacyService(new DataPrivacyStorage(new InMemoryStoredSettingsStore()), PrivacyFixture.Config(), new LogLines());
        if (consents.Length > 0) privacy.SetConsentStatus(DataPrivacyRegulation.GDPR, [.. consents.Select(c => new ServiceConsentStatus(c.Id, c.Consent))], false);
        return privacy;
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void Attribution_sends_nothing_without_its_consent_and_reports_70_percent_revenue_with_it(bool consent, int sent)
    {
        var intake = new Intake();
        var privacy = Privacy(("attribution", consent));
        using var attribution = new AttributionProvider(intake, privacy, PrivacyFixture.Config(), isDebugBuild: false, isDevelopmentBackend: false, "device", new LogLines());
        attribution.Initialize();
        // The provider is ready with and without consent, so the zero in the first case comes from
        // holding reports back, not from a provider that is not ready.
        Assert.True(attribution.IsInitialized.CurrentValue);
        attribution.TrackInAppPurchase("EUR", 4.99m, BundleId.SuperCashBundleSmall, "small", "T-1", "receipt");
        // This second purchase must not go out as another af_purchase: Single below would throw on
        // two.
        attribution.TrackInAppPurchase("EUR", 4.99m, (BundleId)10002, "vip", "T-2", "receipt");
        attribution.TrackAdWatch("FreeSmallChest", RewardResult.Failed, "local");
        // The literal reading still sends an anonymised session start without consent.
        Assert.Equal(sent, intake.Sent.Count);
        if (consent) Assert.Equal("3.49", intake.Sent.Single(s => s.Event == "af_purchase").Values["af_revenue"]);
        // 4.99 x 0.7 = 3.493, given as the text 3.49. The calculation is static and needs no
        // consent, so it is checked in both cases.
        Assert.Equal("3.49", AttributionProvider.Revenue(4.99m));
    }

    [Fact]
    public void App_analytics_applies_every_privacy_notice_and_makes_no_call_before_it_is_ready()
    {
        var intake = new Intake();
        var privacy = Privacy();
        using var app = new AppAnalyticsProvider(intake, privacy, PrivacyFixture.Config());
        // No decision has been made yet, so this spend is lost. It is not queued either: the final
        // count of one leaves no room for a replay.
        app.TrackPremiumCurrencySpend(10, 3);
        Assert.Empty(intake.Sent);
        // This notice, the first after the provider was built, is what makes it ready.
        privacy.SetConsentStatus(DataPrivacyRegulation.GDPR, [new("app", true)], false);
        Assert.True(app.IsInitialized.CurrentValue);
        app.TrackPremiumCurrencySpend(10, 3);
        // The literal reading skips the first notice after the start: the withdrawal below would not apply.
        privacy.SetConsentStatus(DataPrivacyRegulation.GDPR, [new("app", false)], false);
        app.TrackPremiumCurrencySpend(10, 3);
        // Three equal spends, one sent: the one made between consent and withdrawal.
        Assert.Single(intake.Sent);
    }

    [Fact]
    public void The_backend_provider_needs_a_sign_in_and_the_data_platforms_consent()
    {
        var intake = new Intake();
        // Captured by the delegate below, so setting it to true later changes the answer without
        // building a new provider.
        var signedIn = false;
        var privacy = Privacy(("platform", true));
        var backend = new BackendAnalyticsProvider(intake, () => signedIn, privacy, PrivacyFixture.Config(), _log);
        // Dropped for want of a sign-in, although consent is given.
        backend.TrackOverallSessionTime(5);
        signedIn = true;
        // Zero minutes is refused with a warning; the 5 minutes after it go out as "statistic".
        backend.TrackOverallSessionTime(0);
        backend.TrackOverallSessionTime(5);
        backend.TrackEvent(AnalyticsEventType.AdAvailable, null);
        // The remote switch stops sending although consent for "platform" was granted above, so
        // two of the five calls arrive in all.
        privacy.SetDataSharingDisabledByRemote(true);
        backend.TrackEvent(AnalyticsEventType.AdAvailable, null);
        Assert.Equal(["statistic", "ad_available"], intake.Sent.Select(s => s.Event));
        Assert.Contains("sessionTimeInMinutes is smaller or zero. Won't track", _log.At(LogLevel.Warning));
    }

    [Fact]
    public void The_data_platform_collects_only_with_consent_sends_each_privacy_change_and_drops_the_unsent_cache_on_withdrawal()
    {
        // Being offline keeps collected events in the rig's cache, where their number and names
        // can be read.
        using var rig = new DataPlatformRig(null, "https://hub.example/api/AnalyticsEndpoint", online: false);
        var privacy = Privacy();
        var store = new InMemoryStoredSettingsStore();
        var conversion = new ReactiveProperty<string?>(null);
        // The hook gets consent as a delegate, so it can see later changes; a plain value would
        // stay as it was when the session was made.
        using var wrapper = new QmwAnalyticsWrapper((_, _) => new DataPlatformSession(
                new DataPlatformHook(rig.Queue, rig.Log, rig.Settings, () => privacy.GetConsentStatus("platform"), rig.Time), rig.Queue, rig.Metadata),
            new ReactiveProperty<Uri?>(new Uri("http://127.0.0.1:1/")), privacy, PrivacyFixture.Config(), store, conversion, _log);
        wrapper.Setup(new MetaSavegame(new MetaSavegameData()));
        Assert.True(wrapper.IsInitialized.CurrentValue);

        wrapper.TrackPremiumCurrencySpend(10, 3);
        // The installation flag becomes 1 although nothing was cached, so the conversion data
        // counts as handled even without consent. That is why no installation event appears in the
        // cache once consent is given.
        conversion.Value = """{"af_status":"Organic"}""";
        Assert.Equal(0, rig.Cache.Count);
        Assert.Equal(1, store.GetInt(QmwAnalyticsWrapper.InstallationEventSentKey));

        privacy.SetConsentStatus(DataPrivacyRegulation.GDPR, [new("platform", true)], false);
        wrapper.TrackPremiumCurrencySpend(10, 3);
        // The privacy change comes first. The spend made before consent is absent, so it was
        // dropped and not kept until consent came.
        Assert.Equal(["PrivacyStateChanged", "PremiumCurrencySpent"], rig.Cache.GetEvents().Select(e => e.EventName));
        Assert.True(File.Exists(rig.CachePath));

        // Withdrawal empties the cache and removes its file, so events already collected cannot be
        // sent from it later. The count of 0 also shows that the withdrawal itself leaves no entry
        // there.
        privacy.SetConsentStatus(DataPrivacyRegulation.GDPR, [new("platform", false)], false);
        Assert.Equal(0, rig.Cache.Count);
        Assert.False(File.Exists(rig.CachePath));
    }

    /// <summary>
    /// Only the total play time can be read; the throwing members would reveal a controller that
    /// reads another session time.
    /// </summary>
    private sealed class PlayTime(ReactiveProperty<TimeSpan> played) : ISessionService
    {
        public Observable<SessionStartedType> OnSessionStarted => Observable.Empty<SessionStartedType>();
        public TimeSpan LastOfflineTime => TimeSpan.Zero;
        public ReadOnlyReactiveProperty<TimeSpan> LastSessionTime => throw new NotSupportedException();
        public ReadOnlyReactiveProperty<TimeSpan> CurrentSessionTime => throw new NotSupportedException();
        public ReadOnlyReactiveProperty<TimeSpan> OverallPlayTime => played;
    }

    /// <summary>
    /// Going from 4 to 5 slots at prestige 0 is the one case that reports. Prestige 1 blocks it, 5
    /// to 6 starts with the fifth slot already reached, and 5 to 5 raises no change, since a
    /// ReactiveProperty does not notify on an equal value.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 5, true)]
    [InlineData(1, 4, 5, false)]
    [InlineData(0, 5, 6, false)]
    [InlineData(0, 5, 5, false)]
    public void The_fifth_slot_is_reported_once_reached_before_any_prestige(int prestige, int before, int after, bool reported)
    {
        var p = new Recording("P");
        using var service = Service(p);
        var slots = new ReactiveProperty<int>(before);
        // Built while slots still holds the before value, because the step up to 5 is what gets
        // reported. The last four values are the slots, the prestige, whether the second factory
        // is owned and whether Tony is unlocked.
        using var controller = new AnalyticsController(service, _bus, new PlayTime(new(TimeSpan.Zero)), _time, slots, new ReactiveProperty<int>(prestige),
            new ReactiveProperty<bool>(true), new ReactiveProperty<bool>(false));
        slots.Value = after;
        Assert.Equal(reported, p.Calls.Contains("progression game_workstation5_unlocked"));
        // The second factory, owned when the scene opened, is not reported again.
        Assert.DoesNotContain("progression game_second_factory_unlocked", p.Calls);
    }

    [Fact]
    public void Play_time_is_reported_every_minute_only_while_it_moves()
    {
        var p = new Recording("P");
        using var service = Service(p);
        var played = new ReactiveProperty<TimeSpan>(TimeSpan.FromMinutes(10));
        var tony = new ReactiveProperty<bool>(false);
        using var controller = new AnalyticsController(service, _bus, new PlayTime(played), _time, new ReactiveProperty<int>(1), new ReactiveProperty<int>(0),
            new ReactiveProperty<bool>(false), tony);
        // A minute passes without a report: the scene event has not come, and play time still
        // stands at 10 minutes.
        _time.Advance(TimeSpan.FromMinutes(1));
        Assert.Empty(p.Calls);
        _bus.Publish(new OnGameSceneIntializedEvent());
        // 11.5 minutes is reported as 11 on the next minute. The minute after that finds the value
        // unchanged and adds nothing.
        played.Value = TimeSpan.FromMinutes(11.5);
        _time.Advance(TimeSpan.FromMinutes(1));
        _time.Advance(TimeSpan.FromMinutes(1));
        // Reported on the change itself, with no further step of the clock.
        tony.Value = true;
        Assert.Equal(["time 11", "progression game_superworker_tony_unlocked"], p.Calls);
    }

    /// <summary>
    /// Hands out one promise that the test settles itself after Initialize, so the state in between
    /// can be checked.
    /// </summary>
    private sealed class LaterAdIds : IMobileAdIdService
    {
        public PromiseFacade<string> Answer { get; } = new();
        public IPromise<string> GetAdId() => Answer;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_advertising_id_is_stored_when_its_promise_resolves_and_a_rejection_is_logged(bool resolves)
    {
        var ids = new LaterAdIds();
        var settings = new StoredSettingsManager(new InMemoryStoredSettingsStore(), new SessionCredentialStore(), true);
        using var service = new AnalyticsService([new Recording("P")], new Sessions(_sessions), _bus, _log, ids, _time, settings: settings);
        service.Initialize();
        // Initialize returns while the promise is still open, and no id is stored until it
        // settles.
        Assert.Equal("", settings.AdvertiserId);
        if (resolves) ids.Answer.Resolve("ad-1");
        else ids.Answer.Reject(new InvalidOperationException("trackingIsEnabled False"));
        Assert.Equal(resolves ? "ad-1" : "", settings.AdvertiserId);
        // The whole list of warnings is compared, so success must log none and a rejection exactly
        // one, which ends with the exception's message.
        Assert.Equal(resolves ? [] : ["The advertising id is not available: trackingIsEnabled False"], _log.At(LogLevel.Warning));
    }
}
