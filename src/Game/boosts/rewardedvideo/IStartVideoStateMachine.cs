using _Scripts.Core.Boosts.RewardedVideo;
using R3;

namespace _Scripts.Entities.Boosts.RewardedVideo;

/// <summary>A requested video until it starts, fails or times out.</summary>
public interface IStartVideoStateMachine
{
    Observable<VideoState> GetState();

    void ResetState();
}
