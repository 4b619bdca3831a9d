namespace _Scripts.Entities.Workers;

/// <summary>Stand-in worker table until the workers subsystem exists: every worker has no ability.</summary>
public sealed class NoAbilityWorkerDataStandin : IWorkerData
{
    public WorkerAbility GetAbility(WorkerId workerId) => WorkerAbility.NoAbility;
}
