/*
 * Two subscriptions keep the ladder model current: a change in a worker's unlock state recomputes
 * the step, and a change of price or cash recomputes affordability. TrySpend charges the price the
 * model holds at that moment, so a hire pays before its own unlock moves the step on.
 */
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.CostLadder;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.Workers.Roster;
using R3;

namespace _Scripts.Entities.Workers.Hiring;

/// <summary>Prices the next hire by the number of hired regular workers and keeps its affordability in step with the cash.</summary>
public sealed class WorkerHiringCostLadderController : AbstractController
{
    private readonly CostLadderModel _costLadderModel;
    private readonly ICurrencyModel _currencyModel;
    private readonly ICurrencyController _currencyController;
    private readonly IReadOnlyList<IWorkerModel> _workerModels;

    public WorkerHiringCostLadderController(CostLadderModel costLadderModel, ICurrencyModel currencyModel, ICurrencyController currencyController,
        IReadOnlyList<IWorkerModel> workerModels)
    {
        _costLadderModel = costLadderModel ?? throw new ArgumentNullException(nameof(costLadderModel));
        _currencyModel = currencyModel ?? throw new ArgumentNullException(nameof(currencyModel));
        _currencyController = currencyController ?? throw new ArgumentNullException(nameof(currencyController));
        _workerModels = workerModels ?? throw new ArgumentNullException(nameof(workerModels));
        // Each unlock property emits its current value on subscribing, so the step is already set
        // before affordability is first worked out below.
        _workerModels.Select(m => m.IsUnlocked.AsObservable()).Merge().Subscribe(_ => UpdateStep()).AddTo(Disposer);
        // With no workers the merged stream has nothing to emit, so the step is set by hand, to 0
        // - 1 = -1.
        if (_workerModels.Count == 0) UpdateStep();
        _costLadderModel.Cost.AsUnitObservable().Merge(_currencyModel.Amount.AsUnitObservable()).Subscribe(_ => UpdateCanAfford()).AddTo(Disposer);
    }

    /// <summary>
    /// The step is the zero-based index of the last hire made: no hires give -1, one gives 0 and
    /// three give 2.
    /// </summary>
    public void UpdateStep() => _costLadderModel.SetCurrentLadderStep(_workerModels.Count(m => m.IsUnlocked.CurrentValue) - 1);

    /// <summary>
    /// Cash exactly equal to the price counts as enough.
    /// </summary>
    public void UpdateCanAfford() => _costLadderModel.SetCanAfford(_currencyModel.Amount.CurrentValue >= _costLadderModel.Cost.CurrentValue);

    public bool TrySpend(CurrencySpendLocation location) => _currencyController.TrySpend(_costLadderModel.Cost.CurrentValue, location);
}
