namespace _Scripts.Entities.Workers.Abilities.Renderers;

/// <summary>Shows one worker's ability effect: switched on for the effect's duration, and fired for one-off visuals.</summary>
public interface IWorkerAbilityRenderer : IDisposable
{
    void SetActive(bool active);
    void Trigger();
}
