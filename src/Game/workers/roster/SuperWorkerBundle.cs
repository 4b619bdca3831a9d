using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.CostLadder;

namespace _Scripts.Entities.Workers.Roster;

/// <summary>A super worker's bundle: everything a <see cref="global::_Scripts.Entities.Workers.Roster.WorkerBundle"/> holds, and the super-gem price ladder of its levels.</summary>
public sealed class SuperWorkerBundle(WorkerBundle workerBundle, McBundle<CostLadderModel, CostLadderController> superGemCostLadderMcBundle)
    : WorkerBundle(workerBundle.WorkerModel, workerBundle.WorkerController, workerBundle.LevelMcBundle, workerBundle.CardCurrencyBundle,
        workerBundle.WorkerAssignmentMcBundle, workerBundle.EffectDurationMcBundle, workerBundle.CooldownDurationMcBundle, workerBundle.WorkerAbilityStateMcBundle)
{
    public McBundle<CostLadderModel, CostLadderController> SuperGemCostLadderMcBundle { get; } = superGemCostLadderMcBundle;
}
