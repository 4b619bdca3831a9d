using _Scripts.Core.Boosts.RewardedVideo;
using R3;

namespace _Scripts.Entities.Boosts.RewardedVideo;

/// <summary>
/// A requested video: <see cref="VideoState.WaitingToStart"/> at once; <see cref="VideoState.Started"/> when it starts;
/// <see cref="VideoState.Error"/> when it fails or has not started, failed or ended within
/// <see cref="AdConfig.WaitForStartTimeout"/>; waiting again on each reset.
/// </summary>
public sealed class StartVideoStateMachine : IStartVideoStateMachine, IDisposable
{
    private readonly IRewardedVideoAdNetwork _network;
    private readonly TimeProvider _scheduler;
    private readonly AdConfig _config;
    private readonly Subject<Unit> _reset = new();

    public StartVideoStateMachine(IRewardedVideoAdNetwork rewardedVideoAdNetwork, TimeProvider scheduler, AdConfig config)
    {
        _network = rewardedVideoAdNetwork ?? throw new ArgumentNullException(nameof(rewardedVideoAdNetwork));
        _scheduler = scheduler ?? throw new ArgumentNullException(nameof(scheduler));
        _config = config ?? throw new ArgumentNullException(nameof(config));
    }

    public Observable<VideoState> GetState()
    {
        var settled = Observable.Merge(_network.VideoStarted, _network.VideoFailed, _network.VideoEnded, _reset);
        return Observable.Merge(
                _network.VideoStarted.Select(_ => VideoState.Started),
                _network.VideoFailed.Select(_ => VideoState.Error),
                Observable.Timer(TimeSpan.FromSeconds(_config.WaitForStartTimeout), _scheduler).TakeUntil(settled).Select(_ => VideoState.Error),
                _reset.Select(_ => VideoState.WaitingToStart))
            .Prepend(VideoState.WaitingToStart);
    }

    public void ResetState() => _reset.OnNext(Unit.Default);

    public void Dispose() => _reset.Dispose();
}
