using _Scripts.Core.Boosts.RewardedVideo;
using R3;

namespace _Scripts.Entities.Boosts.RewardedVideo;

/// <summary>The loading phase between two videos: ready, loading or not available.</summary>
public interface ILoadingVideoStateMachine
{
    Observable<VideoState> GetState();

    void ResetState();
}
