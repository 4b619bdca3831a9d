using _Scripts.Core;
using _Scripts.Entities.Core;
using _Scripts.Entities.Currencies;
using _Scripts.Entities.Levels;

namespace _Scripts.Entities.Workers;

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
    public IWorkerModel WorkerModel { get; } = workerModel;
    public WorkerController WorkerController { get; } = workerController;
    public McBundle<LevelModel, LevelController> LevelMcBundle { get; } = levelMcBundle;
    public CurrencyBundle CardCurrencyBundle { get; } = cardCurrencyBundle;
    public McBundle<WorkerAssignmentModel, WorkerAssignmentController> WorkerAssignmentMcBundle { get; } = workerAssignmentMcBundle;
    public McBundle<InMemoryDurationModel, InMemoryDurationController> EffectDurationMcBundle { get; } = effectDurationMcBundle;
    public McBundle<DurationModel, DurationController> CooldownDurationMcBundle { get; } = cooldownDurationMcBundle;
    public McBundle<WorkerAbilityStateModel, WorkerAbilityStateController> WorkerAbilityStateMcBundle { get; } = workerAbilityStateMcBundle;
}
