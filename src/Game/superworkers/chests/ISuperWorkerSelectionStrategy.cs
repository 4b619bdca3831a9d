using _Scripts.Core.Domain;
using _Scripts.Core.Workers.Enums;

namespace _Scripts.Entities.SuperWorkers.Chests;

/// <summary>Chooses the super worker of one place of a chest.</summary>
public interface ISuperWorkerSelectionStrategy
{
    WorkerId GetSelectedSuperWorker(WorkerRarity rarity, District highestUnlockedDistrict, IReadOnlyCollection<WorkerId> workersToExclude);
}
