using _Scripts.Core.Services.EventBus;
using _Scripts.Entities.FactoryFloor.Levels;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Entities.FactoryFloor.Workstations;

/// <summary>
/// Starts once the worker-assignment tutorial completes; points at the level-up button while the workstation can rise
/// one level with the cash; completes at level 3.
/// </summary>
public sealed class WorkstationLevelTutorialController : AbstractTutorialController
{
    public const int CompleteAboveLevel = 2;

    private readonly ReadOnlyReactiveProperty<double> _cash;
    private readonly LevelModel _level;

    public WorkstationLevelTutorialController(TutorialBaseModel model, IEventBus eventBus, ITutorialModel workerTutorialModel,
        ReadOnlyReactiveProperty<double> cash, LevelModel workstationLevel)
        : base(model, eventBus)
    {
        _cash = cash ?? throw new ArgumentNullException(nameof(cash));
        _level = workstationLevel ?? throw new ArgumentNullException(nameof(workstationLevel));
        ArgumentNullException.ThrowIfNull(workerTutorialModel);
        workerTutorialModel.IsCompleted.Where(c => c).Take(1).Subscribe(_ =>
        {
            StartTutorial();
            // A workstation already past level 2 completes the tutorial the moment it starts.
            if (_level.Level.CurrentValue > CompleteAboveLevel) FinishTutorial();
        }).AddTo(Disposer);
        Observable.Merge(cash.AsUnitObservable(), workstationLevel.Level.AsUnitObservable(), workstationLevel.LevelUpAvailable.AsUnitObservable(),
                Model.CurrentState.AsUnitObservable())
            .Subscribe(_ => UpdateExpectedAction()).AddTo(Disposer);
        workstationLevel.Level.Where(l => l > CompleteAboveLevel).Subscribe(_ => FinishTutorial()).AddTo(Disposer);
    }

    private void UpdateExpectedAction()
    {
        if (IsRunning) Model.SetIsUserActionExpected(_level.CanLevelUp(1, _cash.CurrentValue));
    }
}
