/*
 * Ties one daily deal's item model to the super cash balance, the purchase confirmation and the
 * card distribution. The constructor subscribes to the balance, so the model's affordability is
 * recomputed as the amount changes, until the controller is disposed. Buying takes two steps:
 * TriggerConfirmation hands the model and this controller to the confirmation, and ConfirmAction
 * pays and delivers.
 */
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.SuperWorkers.Chests;
using _Scripts.Entities.SuperWorkers.Chests.Items;
using _Scripts.Entities.SuperWorkers.DailyDeals;
using _Scripts.Entities.Ui.Panels;
using R3;

namespace _Scripts.Entities.Shop.Chests;

/// <summary>
/// Sells today's daily deal for super cash: its affordability follows the super cash, a purchase is confirmed first
/// (backing out reopens the shop), and a confirmed one that could be paid opens the deal's cards at once and marks
/// the deal bought today.
/// </summary>
public sealed class DailyDealShopItemController : AbstractController, IConfirmableController
{
    private readonly ChestShopItemModel _model;
    private readonly ICurrencyController _superCash;
    /// <summary>
    /// May be null: the deal can still be built and shown, and only TriggerConfirmation throws.
    /// </summary>
    private readonly ConfirmationPurchaseController? _confirmation;
    private readonly PanelController? _shopPanel;
    private readonly ChestCardsDistributionController _distribution;
    private readonly DailyDealSuperWorkerSelectionController _selection;

    public DailyDealShopItemController(ChestShopItemModel model, ICurrencyController superCash, ICurrencyModel superCashModel,
        ConfirmationPurchaseController? confirmation, PanelController? shopPanel, ChestCardsDistributionController distribution,
        DailyDealSuperWorkerSelectionController selection)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _superCash = superCash ?? throw new ArgumentNullException(nameof(superCash));
        _confirmation = confirmation;
        _shopPanel = shopPanel;
        _distribution = distribution ?? throw new ArgumentNullException(nameof(distribution));
        _selection = selection ?? throw new ArgumentNullException(nameof(selection));
        ArgumentNullException.ThrowIfNull(superCashModel);
        // Subscribed last because the handler writes to _model, which must be assigned before a
        // value arrives.
        superCashModel.Amount.Subscribe(UpdateCanAfford).AddTo(Disposer);
    }

    public ChestShopItemModel Model => _model;

    /// <summary>
    /// The bound is inclusive: at a cost of 100, a balance of 100 is enough and 99 is not.
    /// </summary>
    public void UpdateCanAfford(double amount) => _model.SetCanAfford(amount >= _model.ConfirmCost);

    public void TriggerConfirmation()
    {
        var confirmation = _confirmation ?? throw new InvalidOperationException($"The {_model.ChestType} daily deal has no purchase confirmation.");
        confirmation.TriggerConfirmable(_model, this, null, _shopPanel);
    }

    public void ConfirmAction()
    {
        // The result of TrySpend decides, not the affordability flag. When it fails, no chest is
        // opened and the deal is not marked, so it stays on offer.
        if (!_superCash.TrySpend(_model.ConfirmCost, CurrencySpendLocation.SuperWorkerDailyDeal)) return;
        _distribution.OpenChest(_model.ChestType, false);
        _selection.SetPurchasedToday();
    }
}
