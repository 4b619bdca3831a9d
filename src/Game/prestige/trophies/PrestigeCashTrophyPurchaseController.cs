using _Scripts.Core.Models;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.FactoryFloor.Purchases;

namespace _Scripts.Entities.Prestige.Trophies;

/// <summary>Buys one trophy for the current unlock price in prestige currency; a refused spend leaves it unowned.</summary>
public sealed class PrestigeCashTrophyPurchaseController : AbstractController
{
    private readonly OwnershipModel _ownership;
    private readonly VariablePriceModel _priceModel;
    private readonly ICurrencyController _prestigeCurrency;

    public PrestigeCashTrophyPurchaseController(OwnershipModel ownership, VariablePriceModel priceModel, ICurrencyController prestigeCurrency)
    {
        _ownership = ownership ?? throw new ArgumentNullException(nameof(ownership));
        _priceModel = priceModel ?? throw new ArgumentNullException(nameof(priceModel));
        _prestigeCurrency = prestigeCurrency ?? throw new ArgumentNullException(nameof(prestigeCurrency));
    }

    /// <summary>Spends the price and sets the trophy owned; answers whether it did. An owned trophy is not bought twice.</summary>
    public bool TryPurchase()
    {
        if (_ownership.IsPurchased.CurrentValue) return false;
        if (!_prestigeCurrency.TrySpend(_priceModel.Price.CurrentValue, CurrencySpendLocation.UnTracked)) return false;
        _ownership.SetIsPurchased(true);
        return true;
    }
}
