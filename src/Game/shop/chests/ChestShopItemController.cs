using _Scripts.Core;
using _Scripts.Entities.Confirmation;
using _Scripts.Entities.Currencies;
using _Scripts.Entities.SuperWorkers;

namespace _Scripts.Entities.Shop;

/// <summary>Sells one chest: confirming spends its price in super cash and, only when that was spent, opens the chest at once.</summary>
public sealed class ChestShopItemController(ChestShopItemModel model, ICurrencyController superCash, ChestCardsDistributionController distribution)
    : AbstractController, IConfirmableController
{
    private readonly ChestShopItemModel _model = model ?? throw new ArgumentNullException(nameof(model));
    private readonly ICurrencyController _superCash = superCash ?? throw new ArgumentNullException(nameof(superCash));
    private readonly ChestCardsDistributionController _distribution = distribution ?? throw new ArgumentNullException(nameof(distribution));

    public void ConfirmAction()
    {
        if (_superCash.TrySpend(_model.ConfirmCost, CurrencySpendLocation.Chest)) _distribution.OpenChest(_model.ChestType, false);
    }
}
