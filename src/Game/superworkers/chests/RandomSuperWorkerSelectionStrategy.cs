using _Scripts.Core.Domain;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.SuperWorkers.Balancing;

namespace _Scripts.Entities.SuperWorkers.Chests;

/// <summary>
/// Draws a super worker of a rarity by the drop weights of the highest unlocked district, leaving out those already
/// in the chest. Each worker holds the integer range [start, start + weight − 1]; a draw r in [0, total) picks the
/// worker whose range holds it, so a worker of weight 0 is never chosen.
/// </summary>
public sealed class RandomSuperWorkerSelectionStrategy : ISuperWorkerSelectionStrategy
{
    private readonly ISuperWorkerDropWeightData _weights;
    private readonly Func<int, int> _next;

    /// <param name="next">Answers a uniform integer in [0, bound).</param>
    public RandomSuperWorkerSelectionStrategy(ISuperWorkerDropWeightData weights, Func<int, int> next)
    {
        _weights = weights ?? throw new ArgumentNullException(nameof(weights));
        _next = next ?? throw new ArgumentNullException(nameof(next));
    }

    public WorkerId GetSelectedSuperWorker(WorkerRarity rarity, District highestUnlockedDistrict, IReadOnlyCollection<WorkerId> workersToExclude)
    {
        var candidates = _weights.GetWeightsForRarityFromHighestDistrict(rarity, highestUnlockedDistrict)
            .Where(w => !workersToExclude.Contains(w.Key) && w.Value > 0).ToList();
        var total = candidates.Sum(c => c.Value);
        if (total <= 0)
            throw new InvalidOperationException(
                $"No SuperWorker weights found for given criteria. Rarity: {rarity}; HighestUnlockedDistrict {highestUnlockedDistrict}; Number of excluded SuperWorkers: {workersToExclude.Count}.");
        var r = _next(total);
        var start = 0;
        foreach (var (worker, weight) in candidates)
        {
            if (r < start + weight) return worker;
            start += weight;
        }
        throw new InvalidOperationException($"The draw {r} lies outside the total weight {total}.");
    }
}
