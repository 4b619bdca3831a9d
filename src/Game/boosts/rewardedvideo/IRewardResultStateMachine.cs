using R3;

namespace _Scripts.Entities.Boosts;

/// <summary>The outcome of one video: its first reward or failure.</summary>
public interface IRewardResultStateMachine
{
    Observable<RewardResult> GetState();
}
