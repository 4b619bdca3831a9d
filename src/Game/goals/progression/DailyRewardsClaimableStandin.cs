using R3;

namespace _Scripts.Entities.Goals;

/// <summary>
/// Stands in for the daily rewards until they are in the game: no reward is ever claimable, so a goal about the daily
/// reward is never drawn and never progresses. The daily rewards' model replaces it through the container.
/// </summary>
public sealed class DailyRewardsClaimableStandin : IDailyRewardsClaimableModel
{
    public ReadOnlyReactiveProperty<bool> IsClaimable { get; } = new ReactiveProperty<bool>(false);
}
