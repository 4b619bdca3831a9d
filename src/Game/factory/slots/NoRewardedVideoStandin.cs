using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Boosts.RewardedVideo;
using R3;

namespace _Scripts.Entities.FactoryFloor.Slots;

/// <summary>
/// The rewarded video of a floor outside a game scene (the gallery pages, benchmarks, tests): no video is ever ready,
/// and a video asked for fails at once, as the game's service answers without a connection.
/// </summary>
public sealed class NoRewardedVideoStandin : IRewardedVideoService, IDisposable
{
    private readonly ReactiveProperty<VideoState> _state = new(VideoState.NotAvailable);

    public ReadOnlyReactiveProperty<VideoState> State => _state;

    public void Show(AdLocation location, RewardResultHandler onResult)
    {
        ArgumentNullException.ThrowIfNull(onResult);
        onResult(RewardResult.Failed);
    }

    public void ResetState()
    {
    }

    public void Dispose() => _state.Dispose();
}
