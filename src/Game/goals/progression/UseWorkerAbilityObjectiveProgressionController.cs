/*
 * Sums effect starts across worker abilities, each watched by its own subscription.
 */
using _Scripts.Entities.FactoryFloor.Workers.Abilities;
using _Scripts.Entities.Goals.Objectives;
using R3;

namespace _Scripts.Entities.Goals.Progression;

/// <summary>Adds 1 each time a worker ability's effect starts.</summary>
public sealed class UseWorkerAbilityObjectiveProgressionController : AbstractObjectiveProgressionController
{
    public UseWorkerAbilityObjectiveProgressionController(IReadOnlyList<WorkerAbilityStateModel> abilities, IObjectiveProgressionModel progression, IObjectiveModel objective)
        : base(progression, objective)
    {
        // An effect already running here is not counted. Separate pairs per ability let
        // overlapping effects each add 1 when they start.
        foreach (var ability in abilities)
            Watch(ability.IsEffectActive.Pairwise().Where(p => !p.Previous && p.Current), _ => Add(1));
    }
}
