using _Scripts.Core.Workers.Enums;
using R3;

namespace _Scripts.Entities.SuperWorkers.Chests;

/// <summary>A chest of one chosen super worker (a daily deal, the event chest): who and how many cards.</summary>
public interface IChestSuperWorkerSource
{
    ReadOnlyReactiveProperty<WorkerId> SuperWorkerId { get; }
    int TotalNumberOfCards { get; }
}
