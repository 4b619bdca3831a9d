using R3;

namespace _Scripts.Entities.Boosts;

/// <summary>A showing video until it ends or fails.</summary>
public interface IEndVideoStateMachine
{
    Observable<VideoState> GetState();

    void ResetState();
}
