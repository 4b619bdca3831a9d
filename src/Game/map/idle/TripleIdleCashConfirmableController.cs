/*
 * Keeps the ×3 item's affordability in step with the super cash balance and carries out the
 * purchase once it is confirmed. The constructor's subscription pushes each balance change into
 * the item, whose flag the ×3 button follows. ConfirmAction then checks the claim, spends, pays
 * and switches panels, in that order.
 */
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.Ui.Enums;
using _Scripts.Entities.Ui.Visible;
using R3;

namespace _Scripts.Entities.Map.Idle;

/// <summary>
/// The confirmed ×3: spends the 50 super cash and pays the tripled claim in the same step, so closing the game right
/// after the spend cannot lose the cash; then the idle panel gives way to the ×3 panel, which shows what was paid.
/// </summary>
public sealed class TripleIdleCashConfirmableController : AbstractController, IConfirmableController
{
    private readonly TripleIdleCashItemModel _item;
    private readonly ICurrencyModel _superCash;
    private readonly ICurrencyController _superCashController;
    private readonly IdleController _idleController;
    private readonly VisibleController _idlePanel;
    private readonly VisibleController _triplePanel;

    public TripleIdleCashConfirmableController(TripleIdleCashItemModel item, ICurrencyModel superCash, ICurrencyController superCashController, IdleController idleController,
        VisibleController idlePanel, VisibleController triplePanel)
    {
        _item = item ?? throw new ArgumentNullException(nameof(item));
        _superCash = superCash ?? throw new ArgumentNullException(nameof(superCash));
        _superCashController = superCashController ?? throw new ArgumentNullException(nameof(superCashController));
        _idleController = idleController ?? throw new ArgumentNullException(nameof(idleController));
        _idlePanel = idlePanel ?? throw new ArgumentNullException(nameof(idlePanel));
        _triplePanel = triplePanel ?? throw new ArgumentNullException(nameof(triplePanel));
        // Subscribing emits the current balance at once, so the item's flag is already right when
        // the constructor returns.
        _superCash.Amount.Subscribe(_ => _item.SetCanAfford(CanAfford())).AddTo(Disposer);
    }

    /// <summary>
    /// The bound is inclusive: a balance of 50 is enough, 49 is not.
    /// </summary>
    public bool CanAfford() => _superCash.Amount.CurrentValue >= TripleIdleCashItemModel.TripleIdleCashSuperCashCost;

    public void ConfirmAction()
    {
        // Has to come before the spend, or 50 super cash would be taken with no claim to triple.
        if (!_idleController.HasPendingClaim) return;
        // A refused spend ends here, with the claim unpaid and the idle panel still open.
        if (!_superCashController.TrySpend(TripleIdleCashItemModel.TripleIdleCashSuperCashCost, CurrencySpendLocation.TripleIdleCash)) return;
        _idleController.CollectTripledIdleCash();
        _idlePanel.Close(CloseSource.UiInteraction);
        _triplePanel.Open();
    }
}
