using _Scripts.Core.Boosts.RewardedVideo;
using R3;

namespace _Scripts.Entities.Boosts.RewardedVideo;

/// <summary>The outcome of one video: its first reward or failure.</summary>
public interface IRewardResultStateMachine
{
    Observable<RewardResult> GetState();
}
