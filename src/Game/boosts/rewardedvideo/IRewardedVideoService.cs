namespace _Scripts.Entities.Boosts;

/// <summary>The outcome of a rewarded video.</summary>
public enum RewardedVideoResult
{
    Rewarded = 0,
    Skipped = 1,
    Failed = 2,
    NotAvailable = 3,
}

/// <summary>
/// Shows a rewarded video. Stand-in interface until the boosts subsystem brings the rewarded-video service, which
/// will implement it.
/// </summary>
public interface IRewardedVideoService
{
    /// <summary>Whether forced videos may be shown now.</summary>
    bool CanShowForcedVideo { get; }

    void ShowVideo(AdLocation location, Action<RewardedVideoResult> onResult);
}
