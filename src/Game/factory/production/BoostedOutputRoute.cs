using _Scripts.Core.Timing;
using _Scripts.Core.Workers.Enums;

namespace _Scripts.Entities.FactoryFloor.Production;

/// <summary>
/// Where a workstation's finished cycles go while a worker's effect runs: the worker named here, assigned to the
/// workstation, sends them to the factory's boosted storages instead of the workstation's own for as long as
/// <see cref="Effect"/> is active. The workers' abilities name that worker once they are built (the boosted-output
/// ability is built around one super worker); until then no workstation diverts anything.
/// </summary>
public sealed class BoostedOutputRoute(IDurationModel effect)
{
    /// <summary>The effect timer during which the named worker's output is diverted.</summary>
    public IDurationModel Effect { get; } = effect ?? throw new ArgumentNullException(nameof(effect));

    /// <summary>The worker whose output is diverted; <see cref="WorkerId.None"/> until the abilities name one.</summary>
    public WorkerId Worker { get; private set; } = WorkerId.None;

    public void RouteFor(WorkerId worker) => Worker = worker;

    /// <summary>Whether a cycle finished now by a workstation with <paramref name="assigned"/> goes to the boosted storages.</summary>
    public bool Diverts(WorkerId assigned) => assigned != WorkerId.None && assigned == Worker && Effect.IsActive.CurrentValue;
}
