using _Scripts.Core.Domain;
using _Scripts.Core.Workers.Enums;

namespace _Scripts.Entities.SuperWorkers.Balancing;

/// <summary>The drop weights of the super workers of one rarity, in table order, for the highest unlocked district.</summary>
public interface ISuperWorkerDropWeightData
{
    IReadOnlyDictionary<WorkerId, int> GetWeightsForRarityFromHighestDistrict(WorkerRarity rarity, District highestDistrict);
}
