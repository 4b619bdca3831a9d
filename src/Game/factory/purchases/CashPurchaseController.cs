using _Scripts.Entities.Core;
using _Scripts.Entities.Currencies;

namespace _Scripts.Entities.Purchasing;

/// <summary>Pays with district cash at no tracked location, then runs the purchase command.</summary>
public sealed class CashPurchaseController : AbstractCurrencyPurchaseController
{
    public CashPurchaseController(IOwnershipModel ownershipModel, VariablePriceModel priceModel, ICurrencyModel currencyModel,
        ICurrencyController currencyController)
        : base(ownershipModel, priceModel, currencyModel, currencyController, CurrencySpendLocation.UnTracked) { }

    public override void Purchase()
    {
        base.Purchase();
        ExecutePurchaseCommand();
    }
}
