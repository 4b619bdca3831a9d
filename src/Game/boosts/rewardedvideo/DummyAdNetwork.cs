/*
 * Plays a pretend video as two one-shot timers on the injected TimeProvider, so a test clock can
 * drive it. ShowVideo only schedules; the timers later push into the subjects behind the
 * observable properties. Nothing here signals VideoFailed.
 */
using _Scripts.Core.Boosts.Enums;
using R3;

namespace _Scripts.Entities.Boosts.RewardedVideo;

/// <summary>
/// An ad network that needs no service: always ready; each show starts a video 200 ms later and, 400 ms after the
/// call, ends it and grants the reward. The placement is ignored.
/// </summary>
public sealed class DummyAdNetwork : IRewardedVideoAdNetwork, IDisposable
{
    public static readonly TimeSpan StartDelay = TimeSpan.FromMilliseconds(200);
    public static readonly TimeSpan EndDelay = TimeSpan.FromMilliseconds(400);

    private readonly TimeProvider _scheduler;
    private readonly CompositeDisposable _disposer = new();
    private readonly Subject<Unit> _started = new();
    private readonly Subject<Unit> _ended = new();
    private readonly Subject<bool> _rewarded = new();
    private readonly Subject<Unit> _failed = new();
    private readonly ReactiveProperty<bool> _isReady = new(true);

    public DummyAdNetwork(TimeProvider scheduler) => _scheduler = scheduler ?? throw new ArgumentNullException(nameof(scheduler));

    public Observable<Unit> VideoStarted => _started;
    public Observable<Unit> VideoEnded => _ended;
    public Observable<bool> IsRewarded => _rewarded;
    public Observable<Unit> VideoFailed => _failed;
    public ReadOnlyReactiveProperty<bool> IsReady => _isReady;

    /// <summary>
    /// A second call before the first video has ended adds its own pair of timers, so the signals
    /// of both interleave.
    /// </summary>
    public void ShowVideo(AdLocation adLocation)
    {
        Observable.Timer(StartDelay, _scheduler).Subscribe(_ => _started.OnNext(Unit.Default)).AddTo(_disposer);
        Observable.Timer(EndDelay, _scheduler).Subscribe(_ =>
        {
            // The end is signalled before the reward, so a listener that drops IsRewarded on
            // VideoEnded misses the grant.
            _ended.OnNext(Unit.Default);
            _rewarded.OnNext(true);
        }).AddTo(_disposer);
    }

    public void Dispose()
    {
        // Pending timers are cancelled first, so that none can push into a disposed subject.
        _disposer.Dispose();
        foreach (var d in new IDisposable[] { _started, _ended, _rewarded, _failed, _isReady }) d.Dispose();
    }
}
