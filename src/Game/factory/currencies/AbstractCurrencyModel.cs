/*
 * Reads and writes a currency straight through its CurrencySavegame, keeping no copy of the
 * amount. Add and deduct change the current value relatively, while SetAmount replaces it.
 */
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Mvc;
using _Scripts.Services.Savegame.Wrappers.Leaves;
using R3;

namespace _Scripts.Entities.FactoryFloor.Currencies;

/// <summary>A currency whose amount is the savegame wrapper's own observable value, so every change is stored at once.</summary>
public abstract class AbstractCurrencyModel : AbstractModel, ICurrencyModel
{
    private readonly CurrencySavegame _currencySavegame;

    protected AbstractCurrencyModel(CurrencySavegame currencySavegame)
    {
        _currencySavegame = currencySavegame ?? throw new ArgumentNullException(nameof(currencySavegame));
    }

    public virtual ReadOnlyReactiveProperty<double> Amount => _currencySavegame.Amount;

    public virtual void SetAmount(double amount)
    {
        // A stored NaN would stick: adding to NaN gives NaN, and a comparison with it is false, so
        // CanSpend would refuse every amount.
        if (double.IsNaN(amount)) throw new ArgumentOutOfRangeException(nameof(amount), amount, "The amount must be a number.");
        _currencySavegame.Amount.OnNext(amount);
    }

    public virtual void AddAmount(double amount) =>
        _currencySavegame.Amount.Value += CurrencyAmount.Require(amount, nameof(amount));

    /// <summary>
    /// Does not look at the balance: deducting 5 from 3 leaves -2.
    /// DefaultCurrencyController.TrySpend compares first.
    /// </summary>
    public virtual void DeductAmount(double amount) =>
        _currencySavegame.Amount.Value -= CurrencyAmount.Require(amount, nameof(amount));
}
