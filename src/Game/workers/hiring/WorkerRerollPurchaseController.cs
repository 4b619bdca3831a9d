/*
 * Carries out a reroll purchase in two stages. RerollSelectedWorker hands the price model and this
 * controller to the confirmation controller, and ConfirmAction is the callback that pays and
 * rerolls. No worker is remembered between the two: ConfirmAction reads the selection anew, so the
 * worker selected at that moment is the one that changes. A subscription to cash and price keeps
 * CanAfford current throughout.
 */
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.Workers.Selection;
using R3;

namespace _Scripts.Entities.Workers.Hiring;

/// <summary>Asks for confirmation of a reroll of the selected worker, then pays it in super cash and rerolls.</summary>
public sealed class WorkerRerollPurchaseController : AbstractController, IConfirmableController
{
    private readonly WorkerRerollPurchaseModel _workerRerollPurchaseModel;
    private readonly ICurrencyModel _superCashCurrencyModel;
    private readonly ICurrencyController _superCashCurrencyController;
    private readonly WorkerSelectionModel _workerSelectionModel;
    private readonly WorkerRerollController _workerRerollController;
    private readonly ConfirmationPurchaseController _superCashConfirmationPurchaseController;

    public WorkerRerollPurchaseController(WorkerRerollPurchaseModel workerRerollPurchaseModel, ICurrencyModel superCashCurrencyModel,
        ICurrencyController superCashCurrencyController, WorkerSelectionModel workerSelectionModel, WorkerRerollController workerRerollController,
        ConfirmationPurchaseController superCashConfirmationPurchaseController)
    {
        _workerRerollPurchaseModel = workerRerollPurchaseModel ?? throw new ArgumentNullException(nameof(workerRerollPurchaseModel));
        _superCashCurrencyModel = superCashCurrencyModel ?? throw new ArgumentNullException(nameof(superCashCurrencyModel));
        _superCashCurrencyController = superCashCurrencyController ?? throw new ArgumentNullException(nameof(superCashCurrencyController));
        _workerSelectionModel = workerSelectionModel ?? throw new ArgumentNullException(nameof(workerSelectionModel));
        _workerRerollController = workerRerollController ?? throw new ArgumentNullException(nameof(workerRerollController));
        _superCashConfirmationPurchaseController = superCashConfirmationPurchaseController ?? throw new ArgumentNullException(nameof(superCashConfirmationPurchaseController));
        // Both properties emit on subscribing, so CanAfford is worked out once during construction
        // and does not wait for the first change of cash.
        _superCashCurrencyModel.Amount.AsUnitObservable().Merge(_workerRerollPurchaseModel.Cost.AsUnitObservable())
            .Subscribe(_ => UpdateCanAfford()).AddTo(Disposer);
    }

    /// <summary>
    /// Having exactly the price is enough: a cost of 50 is affordable with 50 but not with 49.
    /// </summary>
    public void UpdateCanAfford() =>
        _workerRerollPurchaseModel.SetCanAfford(_workerRerollPurchaseModel.Cost.CurrentValue <= _superCashCurrencyModel.Amount.CurrentValue);

    public void RerollSelectedWorker()
    {
        // Refreshed first so that the confirmation controller receives a model whose flag matches
        // the cash held now.
        UpdateCanAfford();
        _superCashConfirmationPurchaseController.TriggerConfirmable(_workerRerollPurchaseModel, this, null, null);
    }

    public void ConfirmAction()
    {
        var worker = _workerSelectionModel.WorkerModel.CurrentValue;
        // Returns before the spend, so nothing is paid when no worker is selected.
        if (worker == null) return;
        // The spend itself decides here and not CanAfford, as cash may have changed since the
        // request. It comes before the reroll so that a refused payment leaves the worker as it
        // was.
        if (!_superCashCurrencyController.TrySpend(_workerRerollPurchaseModel.Cost.CurrentValue, CurrencySpendLocation.RerollWorker)) return;
        _workerRerollController.RerollWorker(worker);
    }
}
