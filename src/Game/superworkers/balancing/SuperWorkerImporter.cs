/*
 * Computes the weights from the table on each call, with no cache and no initialization step: rows
 * are filtered by rarity, then GetWeightForDistrict picks one column per row.
 */
using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Core.Domain;
using _Scripts.Core.Workers.Enums;

namespace _Scripts.Entities.SuperWorkers.Balancing;

/// <summary>The chest drop weights of the super workers, read from the worker table's district columns.</summary>
public sealed class SuperWorkerImporter(SuperWorkerEntity superWorkerEntity) : AbstractImporter, ISuperWorkerDropWeightData
{
    private readonly SuperWorkerEntity _entity = superWorkerEntity ?? throw new ArgumentNullException(nameof(superWorkerEntity));

    public IReadOnlyDictionary<WorkerId, int> GetWeightsForRarityFromHighestDistrict(WorkerRarity rarity, District highestDistrict)
    {
        var weights = new Dictionary<WorkerId, int>();
        // Rows with weight 0 stay in the result, and a worker id repeated within the rarity makes
        // Add throw. Without matching rows the result is empty, whatever the district.
        foreach (var row in _entity.Params.Where(r => r.RarityType == (int)rarity))
            weights.Add((WorkerId)row.Id, GetWeightForDistrict(row, highestDistrict));
        return weights;
    }

    /// <summary>
    /// Columns are not summed: district 3 yields WeightD3 alone.
    /// </summary>
    public static int GetWeightForDistrict(SuperWorkerEntity.Param row, District district) => (int)district switch
    {
        1 => row.WeightD1,
        2 => row.WeightD2,
        3 => row.WeightD3,
        4 => row.WeightD4,
        5 => row.WeightD5,
        6 => row.WeightD6,
        _ => throw new ArgumentOutOfRangeException("highestDistrict", district, "A drop weight exists for districts 1 to 6."),
    };
}
