namespace _Scripts.Entities.Boosts;

/// <summary>Stand-in rewarded video until the boosts subsystem exists: no video is ever available, so purchases take the plain cash path.</summary>
public sealed class UnavailableRewardedVideoStandin : IRewardedVideoService
{
    public bool CanShowForcedVideo => false;

    public void ShowVideo(AdLocation location, Action<RewardedVideoResult> onResult) => onResult(RewardedVideoResult.NotAvailable);
}
