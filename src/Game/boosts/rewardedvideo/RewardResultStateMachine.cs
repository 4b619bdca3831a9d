using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Reactive;
using R3;

namespace _Scripts.Entities.Boosts.RewardedVideo;

/// <summary>
/// The outcome of one video: <see cref="RewardResult.Rewarded"/> or <see cref="RewardResult.Failed"/> as the network
/// reports it, or <see cref="RewardResult.Failed"/> when no reward came <see cref="AdConfig.FromVideoEndToRewardTimeout"/>
/// after the video closed (a later close restarts that wait). Completes after the first result.
/// </summary>
public sealed class RewardResultStateMachine : IRewardResultStateMachine
{
    private readonly IRewardedVideoAdNetwork _network;
    private readonly TimeProvider _scheduler;
    private readonly AdConfig _config;

    public RewardResultStateMachine(IRewardedVideoAdNetwork rewardedVideoAdNetwork, TimeProvider scheduler, AdConfig config)
    {
        _network = rewardedVideoAdNetwork ?? throw new ArgumentNullException(nameof(rewardedVideoAdNetwork));
        _scheduler = scheduler ?? throw new ArgumentNullException(nameof(scheduler));
        _config = config ?? throw new ArgumentNullException(nameof(config));
    }

    public Observable<RewardResult> GetState()
    {
        var timeout = TimeSpan.FromSeconds(_config.FromVideoEndToRewardTimeout);
        return Observable.Merge(
                _network.IsRewarded.Select(static rewarded => rewarded ? RewardResult.Rewarded : RewardResult.Failed),
                _network.VideoEnded.Select(_ => Observable.Timer(timeout, _scheduler).TakeUntil(_network.IsRewarded).Select(_ => RewardResult.Failed)).Switch())
            .TakeUntilInclusive(static r => r is RewardResult.Rewarded or RewardResult.Failed);
    }
}
