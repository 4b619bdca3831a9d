using R3;

namespace _Scripts.Entities.Goals.Progression;

/// <summary>The daily rewards' claimable flag as the goals read it.</summary>
public sealed class DailyRewardsClaimableFlag(ReadOnlyReactiveProperty<bool> isClaimable) : IDailyRewardsClaimableModel
{
    public ReadOnlyReactiveProperty<bool> IsClaimable { get; } = isClaimable ?? throw new ArgumentNullException(nameof(isClaimable));
}
