/*
 * Implements earning and spending over any ICurrencyModel. TrySpend asks CanSpend first and
 * deducts only on a yes, so callers can treat its result as proof of payment.
 */
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;

namespace _Scripts.Entities.FactoryFloor.Currencies;

/// <summary>Earns by adding and spends only what the balance covers; an equal amount can be spent.</summary>
public class DefaultCurrencyController : AbstractCurrencyController
{
    public DefaultCurrencyController(ICurrencyModel currencyModel) : base(currencyModel) { }

    public override void Earn(double amount, CurrencyGainLocation gainLocation) =>
        CurrencyModel.AddAmount(CurrencyAmount.Require(amount, nameof(amount)));

    public override bool TrySpend(double amount, CurrencySpendLocation spendLocation)
    {
        CurrencyAmount.Require(amount, nameof(amount));
        // Leaves before the deduction, so a refused spend does not touch the balance.
        if (!CanSpend(amount)) return false;
        CurrencyModel.DeductAmount(amount);
        return true;
    }

    /// <summary>
    /// With a balance of 10, an amount of 10 passes and 10.5 does not.
    /// </summary>
    public bool CanSpend(double amount) => CurrencyAmount.Require(amount, nameof(amount)) <= CurrencyModel.Amount.CurrentValue;
}
