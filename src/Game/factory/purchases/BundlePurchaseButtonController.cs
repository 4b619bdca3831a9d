/*
 * Decides what a tap on a shop item's buy button leads to, from the purchase type, the cost and
 * the current affordability. PurchaseCommand runs HandlePurchaseForPurchaseType, and each
 * affordability emission refreshes whether the command can execute. Confirmed and direct purchases
 * both pass through ConfirmationPurchaseController, the direct one confirming itself at once.
 */
using _Scripts.Core.Mvc;
using _Scripts.Core.Shop.Enums;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.Ui.Panels;
using R3;

namespace _Scripts.Entities.FactoryFloor.Purchases;

/// <summary>
/// The purchase button of shop items paid in an in-game currency. A super-cash item is always tappable: free it
/// buys at once, affordable it opens the confirmation, otherwise the need-more-super-cash panel. An event-ticket
/// item is tappable only while affordable and buys at once.
/// </summary>
public sealed class BundlePurchaseButtonController : AbstractController
{
    private readonly ConfirmationPurchaseController _confirmationPurchaseController;
    private readonly IPurchaseModel _purchaseModel;
    private readonly IConfirmablePurchaseModel _confirmableModel;
    private readonly IConfirmableController _confirmableController;
    private readonly ReturnablePanelController? _needMoreSuperCashController;

    public BundlePurchaseButtonController(ConfirmationPurchaseController confirmationPurchaseController, IPurchaseModel purchaseModel,
        IConfirmablePurchaseModel confirmableModel, IConfirmableController confirmableController, ReturnablePanelController? needMoreSuperCashController)
    {
        _confirmationPurchaseController = confirmationPurchaseController ?? throw new ArgumentNullException(nameof(confirmationPurchaseController));
        _purchaseModel = purchaseModel ?? throw new ArgumentNullException(nameof(purchaseModel));
        _confirmableModel = confirmableModel ?? throw new ArgumentNullException(nameof(confirmableModel));
        _confirmableController = confirmableController ?? throw new ArgumentNullException(nameof(confirmableController));
        _needMoreSuperCashController = needMoreSuperCashController;
        PurchaseCommand = new PurchaseCommand(HandlePurchaseForPurchaseType).AddTo(Disposer);
        // Subscribing delivers the current affordability immediately, so the command has the right
        // state from construction on. The purchase type is not observed; it is read again only
        // when affordability emits.
        _confirmableModel.CanAfford.Subscribe(_ => PurchaseCommand.SetCanExecute(CanAttemptPurchase())).AddTo(Disposer);
    }

    public PurchaseCommand PurchaseCommand { get; }

    /// <summary>
    /// Super cash passes even when unaffordable, because the tap must still get through to open the
    /// need-more panel.
    /// </summary>
    public bool CanAttemptPurchase() => _confirmableModel.CanAfford.CurrentValue || _purchaseModel.PurchaseType == BundlePurchaseType.SupercashPurchase;

    public void HandlePurchaseForPurchaseType()
    {
        switch (_purchaseModel.PurchaseType)
        {
            case BundlePurchaseType.EventTicketPurchase:
                ProcessDirectPurchase();
                break;
            case BundlePurchaseType.SupercashPurchase:
                // The cost test comes first so that a free item skips the dialog. A cost of 0 buys
                // directly; a cost of 50 asks for confirmation when affordable and otherwise opens
                // the panel, or does nothing if no panel was supplied.
                if (_confirmableModel.ConfirmCost <= 0) ProcessDirectPurchase();
                else if (_confirmableModel.CanAfford.CurrentValue) ProcessConfirmablePurchase();
                else _needMoreSuperCashController?.Open(null);
                break;
            default:
                // Types without a branch, such as InAppPurchase, end here, so a new in-game
                // currency needs its own case above.
                throw new ArgumentException("Handling of " + _purchaseModel.PurchaseType + " is not implemented");
        }
    }

    public void ProcessConfirmablePurchase() => _confirmationPurchaseController.TriggerConfirmable(_confirmableModel, _confirmableController, null, null);

    /// <summary>
    /// Confirm takes no arguments, so the item must be handed over by the trigger call first.
    /// </summary>
    public void ProcessDirectPurchase()
    {
        ProcessConfirmablePurchase();
        _confirmationPurchaseController.Confirm();
    }
}
