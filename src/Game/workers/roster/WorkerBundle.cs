/*
 * Groups the objects built for one worker so that they can be passed and looked up together.
 * WorkersFactory fills it, WorkerBundleController finds it again by its model, and
 * SuperWorkerBundle extends it by copying the references of an existing bundle. It has no logic,
 * and its references are fixed after construction, though the objects behind them change state.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.Timing;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.FactoryFloor.Workers.Abilities;
using _Scripts.Entities.Workers.Abilities.State;
using _Scripts.Entities.Workers.Assignment;

namespace _Scripts.Entities.Workers.Roster;

/// <summary>Everything one worker needs: model and controller, level, level-up currency, assignment, ability timers and state.</summary>
public class WorkerBundle(
    IWorkerModel workerModel,
    WorkerController workerController,
    McBundle<LevelModel, LevelController> levelMcBundle,
    CurrencyBundle cardCurrencyBundle,
    McBundle<WorkerAssignmentModel, WorkerAssignmentController> workerAssignmentMcBundle,
    McBundle<InMemoryDurationModel, InMemoryDurationController> effectDurationMcBundle,
    McBundle<DurationModel, DurationController> cooldownDurationMcBundle,
    McBundle<WorkerAbilityStateModel, WorkerAbilityStateController> workerAbilityStateMcBundle)
{
    /// <summary>
    /// Serves as the key in WorkerBundleController, so two bundles in one lookup must not share a
    /// model.
    /// </summary>
    public IWorkerModel WorkerModel { get; } = workerModel;
    public WorkerController WorkerController { get; } = workerController;
    public McBundle<LevelModel, LevelController> LevelMcBundle { get; } = levelMcBundle;
    /// <summary>
    /// Holds what WorkersFactory passes in as the level-up currency.
    /// </summary>
    public CurrencyBundle CardCurrencyBundle { get; } = cardCurrencyBundle;
    public McBundle<WorkerAssignmentModel, WorkerAssignmentController> WorkerAssignmentMcBundle { get; } = workerAssignmentMcBundle;
    public McBundle<InMemoryDurationModel, InMemoryDurationController> EffectDurationMcBundle { get; } = effectDurationMcBundle;
    public McBundle<DurationModel, DurationController> CooldownDurationMcBundle { get; } = cooldownDurationMcBundle;
    public McBundle<WorkerAbilityStateModel, WorkerAbilityStateController> WorkerAbilityStateMcBundle { get; } = workerAbilityStateMcBundle;
}
