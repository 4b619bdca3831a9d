using _Scripts.Core.Boosts.RewardedVideo;
using _Scripts.Core.Reactive;
using _Scripts.Core.Services.Device;
using R3;

namespace _Scripts.Entities.Boosts.RewardedVideo;

/// <summary>
/// The loading phase: checks every <see cref="AdConfig.AdNetworkStateRepeatInterval"/> whether the network has a video
/// and the device a connection. A good check reads <see cref="VideoState.Ready"/>; the first
/// <see cref="AdConfig.FailureLimit"/> failed checks in a row read <see cref="VideoState.Loading"/>, later ones
/// <see cref="VideoState.NotAvailable"/>. Every phase begins with the state the first build found (not available
/// unless a video was ready and connected then). The failure count belongs to the built stream, so it survives the
/// phases that re-subscribe it; it returns to 0 on a good check or a reset.
/// </summary>
public sealed class LoadingVideoStateMachine : ILoadingVideoStateMachine, IDisposable
{
    private readonly IRewardedVideoAdNetwork _network;
    private readonly IConnectivityService _connectivity;
    private readonly TimeProvider _scheduler;
    private readonly AdConfig _config;
    private readonly Subject<bool> _reset = new();

    public LoadingVideoStateMachine(IRewardedVideoAdNetwork rewardedVideoAdNetwork, IConnectivityService connectivity, TimeProvider scheduler, AdConfig config)
    {
        _network = rewardedVideoAdNetwork ?? throw new ArgumentNullException(nameof(rewardedVideoAdNetwork));
        _connectivity = connectivity ?? throw new ArgumentNullException(nameof(connectivity));
        _scheduler = scheduler ?? throw new ArgumentNullException(nameof(scheduler));
        _config = config ?? throw new ArgumentNullException(nameof(config));
    }

    public Observable<VideoState> GetState()
    {
        var first = _network.IsReady.CurrentValue && _connectivity.IsConnected.CurrentValue ? VideoState.Ready : VideoState.NotAvailable;
        var limit = _config.FailureLimit;
        return _network.IsReady.CombineLatest(_connectivity.IsConnected, static (ready, connected) => ready && connected)
            .PeriodicallyRepeatLastValue(TimeSpan.FromSeconds(_config.AdNetworkStateRepeatInterval), _scheduler)
            .Merge(_reset)
            .CountResetWhen(static good => good)
            .Select(count => count == 0 ? VideoState.Ready : count <= limit ? VideoState.Loading : VideoState.NotAvailable)
            .DistinctUntilChanged()
            .Prepend(first);
    }

    /// <summary>A new allowance of failed checks, only while no video is ready or there is no connection.</summary>
    public void ResetState()
    {
        if (_network.IsReady.CurrentValue && _connectivity.IsConnected.CurrentValue) return;
        _reset.OnNext(true);
        _reset.OnNext(false);
    }

    public void Dispose() => _reset.Dispose();
}
