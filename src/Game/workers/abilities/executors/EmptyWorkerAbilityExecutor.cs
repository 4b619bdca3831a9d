using _Scripts.Core.Mvc;

namespace _Scripts.Entities.Workers.Abilities.Executors;

/// <summary>The executor of a worker without ability: it never activates.</summary>
public sealed class EmptyWorkerAbilityExecutor : AbstractController, IWorkerAbilityExecutor
{
    public bool CanActivate() => false;
    public void Activate() => throw new NotImplementedException("A worker without ability has no effect to start.");
    public void Deactivate() { }
    public double GetDurationSeconds() => 1;
}
