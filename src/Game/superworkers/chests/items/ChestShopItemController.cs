using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Confirmation;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.Ui.Panels;
using R3;

namespace _Scripts.Entities.SuperWorkers.Chests.Items;

/// <summary>
/// Sells one chest: keeps its affordability on the currency's amount, opens the purchase confirmation (backing out
/// reopens the shop), and on confirm spends its price and, only when that was spent, opens the chest at once.
/// </summary>
public sealed class ChestShopItemController : AbstractController, IConfirmableController
{
    private readonly ChestShopItemModel _model;
    private readonly ICurrencyController _currency;
    private readonly ChestCardsDistributionController _distribution;
    private readonly ConfirmationPurchaseController? _confirmation;
    private readonly PanelController? _shopPanel;

    public ChestShopItemController(ChestShopItemModel model, ICurrencyController currency, ChestCardsDistributionController distribution)
        : this(model, currency, null, null, null, distribution) { }

    /// <param name="currencyModel">Whose amount the chest's affordability follows (none: the model follows its own currency).</param>
    public ChestShopItemController(ChestShopItemModel model, ICurrencyController currency, ICurrencyModel? currencyModel,
        ConfirmationPurchaseController? confirmation, PanelController? shopPanel, ChestCardsDistributionController distribution)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _currency = currency ?? throw new ArgumentNullException(nameof(currency));
        _distribution = distribution ?? throw new ArgumentNullException(nameof(distribution));
        _confirmation = confirmation;
        _shopPanel = shopPanel;
        currencyModel?.Amount.Subscribe(UpdateCanAfford).AddTo(Disposer);
    }

    public ChestShopItemModel Model => _model;

    public void UpdateCanAfford(double amount) => _model.SetCanAfford(amount >= _model.ConfirmCost);

    /// <summary>Asks the player to confirm the purchase; backing out reopens the shop.</summary>
    public void TriggerConfirmation()
    {
        var confirmation = _confirmation ?? throw new InvalidOperationException($"The {_model.ChestType} chest item has no purchase confirmation.");
        confirmation.TriggerConfirmable(_model, this, null, _shopPanel);
    }

    public void ConfirmAction()
    {
        if (_currency.TrySpend(_model.ConfirmCost, CurrencySpendLocation.Chest)) _distribution.OpenChest(_model.ChestType, false);
    }
}
