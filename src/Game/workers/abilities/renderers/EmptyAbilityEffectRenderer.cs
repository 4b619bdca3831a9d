namespace _Scripts.Entities.Workers.Abilities.Renderers;

/// <summary>The renderer of a worker without ability; no executor ever uses it.</summary>
public sealed class EmptyAbilityEffectRenderer : IWorkerAbilityRenderer
{
    public void SetActive(bool active) => throw new NotImplementedException("A worker without ability shows no effect.");
    public void Trigger() => throw new NotImplementedException("A worker without ability shows no effect.");
    public void Dispose() { }
}
