using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Models;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using R3;

namespace _Scripts.Entities.FactoryFloor.Purchases;

/// <summary>
/// Pays a price in an in-game currency: affordability follows the currency amount (at once and on every change);
/// a purchase spends the price and, only when the spend succeeds, marks the thing owned.
/// </summary>
public abstract class AbstractCurrencyPurchaseController : AbstractPurchaseController
{
    protected AbstractCurrencyPurchaseController(IOwnershipModel ownershipModel, VariablePriceModel priceModel, ICurrencyModel currencyModel,
        ICurrencyController currencyController, CurrencySpendLocation spendLocation)
        : base(ownershipModel, spendLocation)
    {
        PriceModel = priceModel ?? throw new ArgumentNullException(nameof(priceModel));
        CurrencyModel = currencyModel ?? throw new ArgumentNullException(nameof(currencyModel));
        CurrencyController = currencyController ?? throw new ArgumentNullException(nameof(currencyController));
        CurrencyModel.Amount.Subscribe(amount => PriceModel.UpdateHasEnoughCashToBuy(amount >= PriceModel.Price.CurrentValue)).AddTo(Disposer);
    }

    public VariablePriceModel PriceModel { get; }
    public ICurrencyModel CurrencyModel { get; }
    public ICurrencyController CurrencyController { get; }

    public override void TryPurchase()
    {
        if (CurrencyController.TrySpend(PriceModel.Price.CurrentValue, SpendLocation)) Purchase();
    }
}
