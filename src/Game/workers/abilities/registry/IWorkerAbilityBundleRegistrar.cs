namespace _Scripts.Entities.Workers.Abilities.Registry;

/// <summary>Receives the ability bundles of the loaded factory once they exist.</summary>
public interface IWorkerAbilityBundleRegistrar
{
    void SetWorkerAbilityBundles(IEnumerable<WorkerAbilityBundle> bundles);
}
