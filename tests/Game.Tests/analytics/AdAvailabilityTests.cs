/*
 * Drives TrackEventAdsService through changes of video state and connection on a hand-moved clock,
 * and checks which event tags come out. Start wires the service to the doubles below and to a real
 * AnalyticsService whose one provider writes tags into _events. A test then publishes
 * OnFactoryInitializedEvent, sets _state or _connected and advances _time, and its assertions read
 * _events. Nothing waits in real time, so the order of those steps is the whole timeline of a
 * test.
 */
using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Core.Session;
using _Scripts.Core.Shop.Enums;
using _Scripts.Services.Analytics.Milestones;
using _Scripts.Services.Analytics.Service;
using Microsoft.Extensions.Time.Testing;
using R3;

namespace Game.Tests.Analytics;

/// <summary>The once-per-run ad availability event: 30 s of a state with a connection, restarted by changes, subscribed once.</summary>
public sealed class AdAvailabilityTests
{
    /// <summary>
    /// One clock is given to both services, so a single Advance moves them together.
    /// </summary>
    private readonly FakeTimeProvider _time = new();
    private readonly ReactiveEventBus _bus = new();
    private readonly ReactiveProperty<VideoState> _state = new(VideoState.Loading);
    private readonly ReactiveProperty<bool> _connected = new(true);
    private readonly List<string> _events = [];

    private sealed class Video(ReactiveProperty<VideoState> state) : IRewardedVideoService
    {
        public ReadOnlyReactiveProperty<VideoState> State => state;
        public void Show(AdLocation location, RewardResultHandler onResult) { }
        public void ResetState() { }
    }

    private sealed class Connection(ReactiveProperty<bool> connected) : IConnectivityService
    {
        public ReadOnlyReactiveProperty<bool> IsConnected => connected;
        public bool CheckIfConnected() => connected.Value;
    }

    /// <summary>
    /// The throwing members would expose a read of session times on this path; the ad event needs
    /// none of them.
    /// </summary>
    private sealed class NoSessions : ISessionService
    {
        public Observable<SessionStartedType> OnSessionStarted => Observable.Empty<SessionStartedType>();
        public TimeSpan LastOfflineTime => TimeSpan.Zero;
        public ReadOnlyReactiveProperty<TimeSpan> LastSessionTime => throw new NotSupportedException();
        public ReadOnlyReactiveProperty<TimeSpan> CurrentSessionTime => throw new NotSupportedException();
        public ReadOnlyReactiveProperty<TimeSpan> OverallPlayTime => throw new NotSupportedException();
    }

    private sealed class Provider(List<string> events) : IAnalyticsProvider
    {
        public ReadOnlyReactiveProperty<bool> IsInitialized { get; } = new ReactiveProperty<bool>(true);
        /// <summary>
        /// Keeps the tag only, so a changed payload would not fail these tests.
        /// </summary>
        public void TrackEvent(AnalyticsEventType type, IReadOnlyDictionary<string, object>? payload) => events.Add(type.GetAnalyticsTag());
        public void TrackSessionStart() { }
        public void TrackAdWatch(string type, RewardResult result, string adProvider) { }
        public void TrackProgression(string key, int value) { }
        public void SyncCurrentProgressionState(IReadOnlyDictionary<string, int> progressionState) { }
        public void TrackOverallSessionTime(int timeInMinutes) { }
        public void TrackInAppPurchase(string currency, decimal amount, BundleId bundleId, string itemId, string transactionId, string receipt) { }
        public void TrackPremiumCurrencyGain(int amount, string location) { }
        public void TrackPremiumCurrencySpend(int amount, int location) { }
        public void TrackSubscriptionPurchase(string receipt, decimal localPrice, string currencyCode, string storeId) { }
    }

    /// <summary>
    /// Initialize runs before this returns, so the caller can publish the factory event at once.
    /// The analytics service is not initialized here, yet its events reach the provider. The caller
    /// disposes the returned service.
    /// </summary>
    private TrackEventAdsService Start()
    {
        var analytics = new AnalyticsService([new Provider(_events)], new NoSessions(), _bus, new LogLines(), null, _time);
        var service = new TrackEventAdsService(_bus, new Video(_state), new Connection(_connected), analytics, _time);
        service.Initialize();
        return service;
    }

    [Fact]
    public void Thirty_seconds_ready_send_one_ad_available_a_change_restarts_and_nothing_follows_the_first()
    {
        using var service = Start();
        // Factory loads after the first do not subscribe again (the literal reading adds a subscription per load).
        for (var i = 0; i < 3; i++) _bus.Publish(new OnFactoryInitializedEvent());
        _state.Value = VideoState.Ready;
        // These 20 s of Ready are thrown away by the flip through Loading. 29 s after the flip, 49
        // s after the first Ready, there is still no event; one more second makes 30 s unbroken.
        _time.Advance(TimeSpan.FromSeconds(20));
        _state.Value = VideoState.Loading;
        _state.Value = VideoState.Ready;
        _time.Advance(TimeSpan.FromSeconds(29));
        Assert.Empty(_events);
        _time.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(["ad_available"], _events);
        // Five minutes in a new state is ten times the wait, so a second event would show here.
        _state.Value = VideoState.NotAvailable;
        _time.Advance(TimeSpan.FromMinutes(5));
        Assert.Equal(["ad_available"], _events);
    }

    [Fact]
    public void Losing_the_connection_cancels_the_pending_event()
    {
        using var service = Start();
        _bus.Publish(new OnFactoryInitializedEvent());
        // Error is reported as ad_unavailable once it lasts. 10 s with a connection plus 30 s
        // without make 40 s, and still nothing is sent.
        _state.Value = VideoState.Error;
        _time.Advance(TimeSpan.FromSeconds(10));
        _connected.Value = false;
        _time.Advance(TimeSpan.FromSeconds(30));
        Assert.Empty(_events);
        // The state has stayed Error throughout, so the return of the connection alone must start
        // a new wait.
        _connected.Value = true;
        _time.Advance(TimeSpan.FromSeconds(30));
        Assert.Equal(["ad_unavailable"], _events);
    }
}
