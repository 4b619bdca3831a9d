using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Mvc;
using _Scripts.Core.Ui.Enums;
using _Scripts.Entities.FactoryFloor.CostLadder;
using _Scripts.Entities.FactoryFloor.Production;
using _Scripts.Entities.Ui.Tutorials;
using R3;

namespace _Scripts.Entities.Workers.Tutorials;

/// <summary>
/// The worker-hired tutorial: starts once both managers of the factory are active and asks for the player's tap on
/// the hire button exactly while the cash covers the next hire. Tapping the hire button finishes it (its view).
/// </summary>
public sealed class WorkerHiredTutorialController : AbstractController
{
    private readonly ITutorialProgress _tutorial;
    private readonly ICurrencyModel _currencyModel;
    private readonly ICostLadderModel _workerHiringCostLadderModel;

    public WorkerHiredTutorialController(ITutorialProgress tutorial, ICurrencyModel currencyModel, ICostLadderModel workerHiringCostLadderModel,
        WorkflowAutomationModel workflowAutomationModel)
    {
        _tutorial = tutorial ?? throw new ArgumentNullException(nameof(tutorial));
        _currencyModel = currencyModel ?? throw new ArgumentNullException(nameof(currencyModel));
        _workerHiringCostLadderModel = workerHiringCostLadderModel ?? throw new ArgumentNullException(nameof(workerHiringCostLadderModel));
        ArgumentNullException.ThrowIfNull(workflowAutomationModel);
        if (tutorial.IsCompleted) return;
        workflowAutomationModel.HasBothManagersActive.Where(active => active).Take(1).Subscribe(_ => tutorial.Start()).AddTo(Disposer);
        currencyModel.Amount.AsUnitObservable().Merge(workerHiringCostLadderModel.Cost.AsUnitObservable())
            .Where(_ => tutorial.State.CurrentValue == TutorialState.TutorialRunning)
            .Subscribe(_ => UpdateRunningTutorial()).AddTo(Disposer);
        UpdateRunningTutorial();
    }

    public void UpdateRunningTutorial() =>
        _tutorial.SetUserActionExpected(_currencyModel.Amount.CurrentValue >= _workerHiringCostLadderModel.Cost.CurrentValue);
}
