using R3;

namespace _Scripts.Core.FactoryFloor.Currencies;

/// <summary>One amount of a currency as an observable value.</summary>
public interface ICurrencyModel
{
    ReadOnlyReactiveProperty<double> Amount { get; }

    /// <summary>Overwrites the amount and notifies every subscriber, even when the value is unchanged.</summary>
    void SetAmount(double amount);

    /// <summary>Adds a non-negative, finite amount; anything else is refused with an argument error.</summary>
    void AddAmount(double amount);

    /// <summary>Deducts a non-negative, finite amount (no floor at zero); anything else is refused with an argument error.</summary>
    void DeductAmount(double amount);
}
