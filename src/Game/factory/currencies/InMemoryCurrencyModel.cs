/*
 * Holds an amount in a reactive property of its own, with the same operations as the saved
 * currencies, so the same controllers can work on it. Disposing the model disposes the property
 * too.
 */
using _Scripts.Core.FactoryFloor.Currencies;
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.FactoryFloor.Currencies;

/// <summary>A currency kept only in memory: it starts at 0 and is lost with its owner.</summary>
public sealed class InMemoryCurrencyModel : AbstractModel, ICurrencyModel
{
    private readonly ReactiveProperty<double> _amount = new(0);

    public InMemoryCurrencyModel() => _amount.AddTo(Disposer);

    public ReadOnlyReactiveProperty<double> Amount => _amount;

    public void SetAmount(double amount)
    {
        if (double.IsNaN(amount)) throw new ArgumentOutOfRangeException(nameof(amount), amount, "The amount must be a number.");
        // OnNext notifies subscribers even when the amount is unchanged; assigning Value would
        // skip an equal one.
        _amount.OnNext(amount);
    }

    public void AddAmount(double amount) => _amount.Value += CurrencyAmount.Require(amount, nameof(amount));

    public void DeductAmount(double amount) => _amount.Value -= CurrencyAmount.Require(amount, nameof(amount));
}
