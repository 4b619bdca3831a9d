using _Scripts.Core.Domain;
using _Scripts.Core.Workers.Enums;

namespace _Scripts.Entities.SuperWorkers.Chests;

/// <summary>The chest tutorial's one rare super worker; the distribution asks it only for a small chest's first rare.</summary>
public sealed class TutorialSuperWorkerSelectionStrategy : ISuperWorkerSelectionStrategy
{
    public const WorkerId TutorialSuperWorker = WorkerId.R_Tony;

    public WorkerId GetSelectedSuperWorker(WorkerRarity rarity, District highestUnlockedDistrict, IReadOnlyCollection<WorkerId> workersToExclude)
    {
        if (rarity == WorkerRarity.Rare && !workersToExclude.Contains(TutorialSuperWorker)) return TutorialSuperWorker;
        throw new ArgumentOutOfRangeException(nameof(rarity), rarity, "The tutorial chest holds only its one rare super worker.");
    }
}
