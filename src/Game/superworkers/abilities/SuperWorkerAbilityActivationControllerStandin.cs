using _Scripts.Core;
using _Scripts.Entities.Workers.Abilities;

namespace _Scripts.Entities.SuperWorkers;

/// <summary>
/// Stand-in for the super workers' ability activation from the warehouse until the super workers exist: it receives
/// the VIP worker's ability bundle and starts it on request.
/// </summary>
public sealed class SuperWorkerAbilityActivationControllerStandin : AbstractController, IWorkerAbilityBundleRegistrar
{
    public IReadOnlyList<WorkerAbilityBundle> Bundles { get; private set; } = [];

    public void SetWorkerAbilityBundles(IEnumerable<WorkerAbilityBundle> bundles) => Bundles = bundles.ToList();

    public void ActivateVipAbility()
    {
        foreach (var bundle in Bundles) bundle.WorkerAbilityController.Activate();
    }
}
