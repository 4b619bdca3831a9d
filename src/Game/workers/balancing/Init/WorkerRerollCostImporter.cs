/*
 * Indexes the reroll costs by their Step column during Initialize, so GetCost finds a price by
 * step number and not by row position, and throws for every step until Initialize has run.
 */
using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Entities.FactoryFloor.Levels;
using Engine.Injection;

namespace _Scripts.Entities.Workers.Balancing.Init;

/// <summary>The super-cash price of a worker reroll by step; rerolls read step 0.</summary>
public sealed class WorkerRerollCostImporter : AbstractImporter, IInitializable, ICostData
{
    private readonly WorkerRerollCostEntity _workerRerollCostEntity;
    private readonly Dictionary<int, double> _workerRerollCosts = new();

    public WorkerRerollCostImporter(WorkerRerollCostEntity workerRerollCostEntity) =>
        _workerRerollCostEntity = workerRerollCostEntity ?? throw new ArgumentNullException(nameof(workerRerollCostEntity));

    /// <summary>
    /// Add throws when two rows share a step, and also when a filled table is loaded a second time.
    /// </summary>
    public void Initialize()
    {
        foreach (var row in _workerRerollCostEntity.Params)
            _workerRerollCosts.Add(row.Step, row.SuperCashCost);
    }

    public double GetCost(int id) =>
        _workerRerollCosts.TryGetValue(id, out var cost) ? cost : throw new KeyNotFoundException($"The reroll cost table has no step {id}");
}
