/*
 * Stores the one currency model a controller works on and leaves to subclasses how Earn and
 * TrySpend change it. The constructor refuses null, so subclasses can use CurrencyModel without a
 * check.
 */
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.FactoryFloor.Currencies.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Currencies.Enums;

namespace _Scripts.Entities.FactoryFloor.Currencies;

/// <summary>Base of the currency controllers: holds the model it acts on.</summary>
public abstract class AbstractCurrencyController : AbstractController, ICurrencyController
{
    protected AbstractCurrencyController(ICurrencyModel currencyModel)
    {
        CurrencyModel = currencyModel ?? throw new ArgumentNullException(nameof(currencyModel));
    }

    /// <summary>
    /// Typed as the interface, so a saved and an in-memory currency work alike.
    /// </summary>
    public ICurrencyModel CurrencyModel { get; }

    public abstract void Earn(double amount, CurrencyGainLocation gainLocation);

    public abstract bool TrySpend(double amount, CurrencySpendLocation spendLocation);
}
