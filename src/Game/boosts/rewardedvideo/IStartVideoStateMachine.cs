using R3;

namespace _Scripts.Entities.Boosts;

/// <summary>A requested video until it starts, fails or times out.</summary>
public interface IStartVideoStateMachine
{
    Observable<VideoState> GetState();

    void ResetState();
}
