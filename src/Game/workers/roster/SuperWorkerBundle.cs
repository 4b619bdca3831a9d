using _Scripts.Core;
using _Scripts.Entities.CostLadder;
using _Scripts.Entities.Workers;

namespace _Scripts.Entities.SuperWorkers;

/// <summary>A super worker's bundle: everything a <see cref="WorkerBundle"/> holds, and the super-gem price ladder of its levels.</summary>
public sealed class SuperWorkerBundle(WorkerBundle workerBundle, McBundle<CostLadderModel, CostLadderController> superGemCostLadderMcBundle)
    : WorkerBundle(workerBundle.WorkerModel, workerBundle.WorkerController, workerBundle.LevelMcBundle, workerBundle.CardCurrencyBundle,
        workerBundle.WorkerAssignmentMcBundle, workerBundle.EffectDurationMcBundle, workerBundle.CooldownDurationMcBundle, workerBundle.WorkerAbilityStateMcBundle)
{
    public McBundle<CostLadderModel, CostLadderController> SuperGemCostLadderMcBundle { get; } = superGemCostLadderMcBundle;
}
