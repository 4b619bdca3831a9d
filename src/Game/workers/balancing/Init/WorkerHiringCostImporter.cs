/*
 * Copies the hiring costs into a list during Initialize and serves them by position, so an id is a
 * row's index and not a value from the table.
 */
using _Scripts.Core.Balancing;
using _Scripts.Core.Balancing.Tables;
using _Scripts.Entities.FactoryFloor.CostLadder;
using Engine.Injection;

namespace _Scripts.Entities.Workers.Balancing.Init;

/// <summary>The cash price ladder of regular-worker hires, in row order (zero-based).</summary>
public sealed class WorkerHiringCostImporter : AbstractImporter, IInitializable, ICostLadderData
{
    private readonly WorkerHiringCostEntity _workerHiringCostEntity;
    private readonly List<double> _costLadder = new();

    public WorkerHiringCostImporter(WorkerHiringCostEntity workerHiringCostEntity) =>
        _workerHiringCostEntity = workerHiringCostEntity ?? throw new ArgumentNullException(nameof(workerHiringCostEntity));

    /// <summary>
    /// Appends to the list, so it must run only once; a second run would repeat the whole ladder.
    /// </summary>
    public void Initialize() => _costLadder.AddRange(_workerHiringCostEntity.Params.Select(p => p.HiringCost));

    public double GetCost(int id) => _costLadder[id];
    /// <summary>
    /// Is -1 while the list is empty, which makes HasEntry false for every id.
    /// </summary>
    public int MaxEntry => _costLadder.Count - 1;
    public bool HasEntry(int id) => id >= 0 && id <= MaxEntry;
}
