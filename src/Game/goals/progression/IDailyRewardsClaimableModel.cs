using R3;

namespace _Scripts.Entities.Goals.Progression;

/// <summary>Whether today's daily reward can be claimed; what the goals read of the daily rewards.</summary>
public interface IDailyRewardsClaimableModel
{
    ReadOnlyReactiveProperty<bool> IsClaimable { get; }
}
