/*
 * Maps a worker model back to the bundle it belongs to. The constructor indexes the given bundles
 * once, and the lookups by model go through GetBundle, so an unknown model fails in the same way
 * in each of them. Super workers are found by id through a scan of the list instead, because a
 * worker's id can change while its model object stays the same.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.Workers.Enums;
using _Scripts.Entities.FactoryFloor.CostLadder;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Levels;

namespace _Scripts.Entities.Workers.Roster;

/// <summary>Finds the parts of a worker's bundle from its worker model (by identity), and super workers by id.</summary>
public sealed class WorkerBundleController : AbstractController
{
    private readonly IReadOnlyList<WorkerBundle> _bundleOrder;
    private readonly Dictionary<IWorkerModel, WorkerBundle> _workerBundles = new(ReferenceEqualityComparer.Instance);

    public WorkerBundleController(IReadOnlyList<WorkerBundle> workerBundles)
    {
        _bundleOrder = workerBundles ?? throw new ArgumentNullException(nameof(workerBundles));
        // Add throws if a model occurs twice. Bundles put into the list later are not indexed.
        foreach (var bundle in workerBundles)
            _workerBundles.Add(bundle.WorkerModel, bundle);
    }

    public IWorkerModel GetSuperWorkerModel(WorkerId workerId)
    {
        // Separates an id of the wrong kind from a super worker that is not in the list, which
        // ends in the KeyNotFoundException below.
        if (!workerId.IsSuperWorker())
            throw new ArgumentException($"WorkerId [{workerId}] is not a SuperWorker!");
        // Compares the current ids; if several match, the first in list order wins.
        return _bundleOrder.FirstOrDefault(b => b.WorkerModel.WorkerId.CurrentValue == workerId)?.WorkerModel
               ?? throw new KeyNotFoundException($"No model defined for WorkerId [{workerId}]!");
    }

    public WorkerBundle GetBundle(IWorkerModel workerModel) =>
        _workerBundles.TryGetValue(workerModel, out var bundle) ? bundle : throw new KeyNotFoundException($"No bundle for the worker {workerModel.WorkerId.CurrentValue}");

    public WorkerController GetWorkerController(IWorkerModel workerModel) => GetBundle(workerModel).WorkerController;
    public McBundle<LevelModel, LevelController> GetLevelBundle(IWorkerModel workerModel) => GetBundle(workerModel).LevelMcBundle;
    public CurrencyBundle GetCardBundle(IWorkerModel workerModel) => GetBundle(workerModel).CardCurrencyBundle;

    /// <summary>A super worker's super-gem price ladder; a regular worker has none.</summary>
    public bool TryGetSuperGemCostLadderBundle(IWorkerModel workerModel,
        [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out McBundle<CostLadderModel, CostLadderController>? bundle)
    {
        // GetBundle still throws for an unknown model, so false means that the worker is known but
        // has no ladder.
        bundle = (GetBundle(workerModel) as SuperWorkerBundle)?.SuperGemCostLadderMcBundle;
        return bundle != null;
    }
}
