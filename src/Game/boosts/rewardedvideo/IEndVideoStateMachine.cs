using _Scripts.Core.Boosts.RewardedVideo;
using R3;

namespace _Scripts.Entities.Boosts.RewardedVideo;

/// <summary>A showing video until it ends or fails.</summary>
public interface IEndVideoStateMachine
{
    Observable<VideoState> GetState();

    void ResetState();
}
