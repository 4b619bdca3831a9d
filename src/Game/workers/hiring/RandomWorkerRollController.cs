using _Scripts.Core.Mvc;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.Workers.Roster;

namespace _Scripts.Entities.Workers.Hiring;

/// <summary>
/// Rolls the identity of a regular worker: the first three hires of a factory are N_Ben, N_Derek and N_Jane by the
/// count of hired workers, later ones uniformly random among the three; a reroll never returns the current id.
/// </summary>
public sealed class RandomWorkerRollController : AbstractController
{
    private static readonly WorkerId[] initialWorkerHireOrder = [WorkerId.N_Ben, WorkerId.N_Derek, WorkerId.N_Jane];

    private readonly List<IWorkerModel> _regularWorkerModels;
    private readonly Random _random;

    /// <param name="random">the random source; when none is given, one seeded from nothing but a fixed text, so the
    /// rolls are the same on every run.</param>
    public RandomWorkerRollController(IEnumerable<IWorkerModel> workerModels, Random? random = null)
    {
        ArgumentNullException.ThrowIfNull(workerModels);
        _regularWorkerModels = workerModels.Where(m => m.Rarity.CurrentValue == WorkerRarity.Regular).ToList();
        _random = random ?? SeededFrom("");
    }

    /// <summary>A generator seeded from a text (the same text, the same rolls on every machine and run).</summary>
    public static Random SeededFrom(string seed) =>
        new(BitConverter.ToInt32(System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes("workers/" + seed)), 0));

    public WorkerId RollRegularWorkerId() => Pick(GetHirableWorkerPool());

    public List<WorkerId> GetHirableWorkerPool()
    {
        var hired = _regularWorkerModels.Count(m => m.IsUnlocked.CurrentValue);
        return hired >= initialWorkerHireOrder.Length ? WorkerIdExtensions.GetRegularWorkerIds() : [initialWorkerHireOrder[hired]];
    }

    public WorkerId RollRegularWorkerIdExcept(WorkerId excluded) =>
        Pick(WorkerIdExtensions.GetRegularWorkerIds().Where(id => id != excluded).ToList());

    private WorkerId Pick(List<WorkerId> pool) => pool[_random.Next(pool.Count)];
}
