using R3;

namespace _Scripts.Entities.Boosts;

/// <summary>A rewarded video that is never available, for pages and fixtures that show no videos: every request fails.</summary>
public sealed class UnavailableRewardedVideoStandin : IRewardedVideoService
{
    private readonly ReactiveProperty<VideoState> _state = new(VideoState.NotAvailable);

    public ReadOnlyReactiveProperty<VideoState> State => _state;

    public void Show(AdLocation location, Action<RewardResult> onResult) => onResult(RewardResult.Failed);

    public void ResetState() { }
}
