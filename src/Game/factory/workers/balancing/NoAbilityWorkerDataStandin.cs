using _Scripts.Core.Workers.Balancing;
using _Scripts.Core.Workers.Enums;

namespace _Scripts.Entities.FactoryFloor.Workers.Balancing;

/// <summary>Stand-in worker table until the workers subsystem exists: every worker has no ability.</summary>
public sealed class NoAbilityWorkerDataStandin : IWorkerData
{
    public WorkerAbility GetAbility(WorkerId workerId) => WorkerAbility.NoAbility;
}
