namespace _Scripts.Entities.Boosts.RewardedVideo;

/// <summary>How the local test network fails when told to: no video to load, or a video that cannot be shown.</summary>
public enum LocalAdFailure
{
    None = 0,
    NoFill = 1,
    DisplayFailure = 2,
}
