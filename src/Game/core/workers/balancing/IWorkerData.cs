using _Scripts.Core.Workers.Enums;

namespace _Scripts.Core.Workers.Balancing;

/// <summary>
/// What production needs of the worker table: a worker's ability. Stand-in interface until the workers subsystem
/// brings its own importer, which will implement it.
/// </summary>
public interface IWorkerData
{
    WorkerAbility GetAbility(WorkerId workerId);
}
