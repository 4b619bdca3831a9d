/*
 * Ties a purchase to a command: the base class gets the models, the currency controller and an
 * untracked spend location, and the override adds the command.
 */
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Models;
using _Scripts.Entities.FactoryFloor.Currencies;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;

namespace _Scripts.Entities.FactoryFloor.Purchases;

/// <summary>Pays with prestige currency at no tracked location, then runs the purchase command.</summary>
public sealed class PrestigePurchaseController : AbstractCurrencyPurchaseController
{
    public PrestigePurchaseController(IOwnershipModel ownershipModel, VariablePriceModel priceModel, ICurrencyModel currencyModel,
        ICurrencyController currencyController)
        : base(ownershipModel, priceModel, currencyModel, currencyController, CurrencySpendLocation.UnTracked) { }

    public override void Purchase()
    {
        // The base purchase runs first, so if it throws, the command is not executed.
        base.Purchase();
        ExecutePurchaseCommand();
    }
}
