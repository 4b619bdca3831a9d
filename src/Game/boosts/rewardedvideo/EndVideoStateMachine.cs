using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Reactive;
using _Scripts.Core.Services.Dispatcher;
using R3;

namespace _Scripts.Entities.Boosts.RewardedVideo;

/// <summary>
/// A showing video until its end: <see cref="VideoState.Ended"/> when it closes; <see cref="VideoState.Error"/> when it
/// fails, on a reset, or when it has not ended <see cref="AdConfig.FromOnResumeToEndedTimeout"/> after the app came back
/// to the foreground. Completes after the first of them.
/// </summary>
public sealed class EndVideoStateMachine : IEndVideoStateMachine, IDisposable
{
    private readonly IRewardedVideoAdNetwork _network;
    private readonly TimeProvider _scheduler;
    private readonly IDispatcher _dispatcher;
    private readonly AdConfig _config;
    private readonly Subject<Unit> _reset = new();

    public EndVideoStateMachine(IRewardedVideoAdNetwork rewardedVideoAdNetwork, TimeProvider scheduler, IDispatcher dispatcher, AdConfig config)
    {
        _network = rewardedVideoAdNetwork ?? throw new ArgumentNullException(nameof(rewardedVideoAdNetwork));
        _scheduler = scheduler ?? throw new ArgumentNullException(nameof(scheduler));
        _dispatcher = dispatcher ?? throw new ArgumentNullException(nameof(dispatcher));
        _config = config ?? throw new ArgumentNullException(nameof(config));
    }

    public Observable<VideoState> GetState()
    {
        var timeout = TimeSpan.FromSeconds(_config.FromOnResumeToEndedTimeout);
        return Observable.Merge(
                _network.VideoEnded.Select(_ => VideoState.Ended),
                _network.VideoFailed.Select(_ => VideoState.Error),
                _dispatcher.OnAppPauseLeave.SelectMany(_ => Observable.Timer(timeout, _scheduler).TakeUntil(_network.VideoEnded)).Select(_ => VideoState.Error),
                _reset.Select(_ => VideoState.Error))
            .TakeUntilInclusive(static s => s is VideoState.Ended or VideoState.Error);
    }

    public void ResetState() => _reset.OnNext(Unit.Default);

    public void Dispose() => _reset.Dispose();
}
