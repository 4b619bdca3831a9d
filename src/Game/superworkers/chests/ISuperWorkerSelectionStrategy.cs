namespace _Scripts.Entities.SuperWorkers;

/// <summary>Chooses the super worker of one place of a chest.</summary>
public interface ISuperWorkerSelectionStrategy
{
    WorkerId GetSelectedSuperWorker(WorkerRarity rarity, District highestUnlockedDistrict, IReadOnlyCollection<WorkerId> workersToExclude);
}
