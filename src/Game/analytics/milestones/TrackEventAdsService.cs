using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.SceneSwitching;
using _Scripts.Core.Services.Device;
using _Scripts.Core.Services.EventBus;
using _Scripts.Services.Analytics.Service;
using R3;

namespace _Scripts.Services.Analytics.Milestones;

/// <summary>
/// Reports once per app run whether rewarded videos were available: after the first factory is initialized it
/// follows the connection and the video state (subscribed once, not again at every factory load); a state that holds
/// 30 s with a connection (ready, or not available / error) sends "ad_available" or "ad_unavailable". After the first
/// event of either kind nothing more is sent in this run.
/// </summary>
public sealed class TrackEventAdsService(IEventBus eventBus, IRewardedVideoService video, IConnectivityService connectivity, AnalyticsService analytics,
    TimeProvider time) : Engine.Injection.IInitializable, IDisposable
{
    public static readonly TimeSpan TimerInSeconds = TimeSpan.FromSeconds(30);

    private readonly CompositeDisposable _disposer = new();
    private readonly SerialDisposable _unavailable = new();
    private readonly SerialDisposable _available = new();
    private bool _hasSendEvent;
    private bool _listening;

    public void Initialize()
    {
        _disposer.Add(_unavailable);
        _disposer.Add(_available);
        eventBus.Receive<OnFactoryInitializedEvent>().Subscribe(_ =>
        {
            if (_listening) return;
            _listening = true;
            connectivity.IsConnected.CombineLatest(video.State, (connected, state) => (connected, state)).Subscribe(_ => SetUp()).AddTo(_disposer);
        }).AddTo(_disposer);
    }

    private bool Unavailable() => connectivity.IsConnected.CurrentValue && video.State.CurrentValue is VideoState.NotAvailable or VideoState.Error && !_hasSendEvent;

    private bool Available() => connectivity.IsConnected.CurrentValue && video.State.CurrentValue == VideoState.Ready && !_hasSendEvent;

    private void SetUp()
    {
        Arm(_unavailable, Unavailable, AnalyticsEventType.AdUnavailable);
        Arm(_available, Available, AnalyticsEventType.AdAvailable);
    }

    private void Arm(SerialDisposable slot, Func<bool> condition, AnalyticsEventType type)
    {
        if (!condition())
        {
            slot.Disposable = null;
            return;
        }
        slot.Disposable = Observable.Timer(TimerInSeconds, time).Subscribe(_ =>
        {
            if (!condition()) return;
            _hasSendEvent = true;
            analytics.TrackEvent(type);
        });
    }

    public void Dispose() => _disposer.Dispose();
}
