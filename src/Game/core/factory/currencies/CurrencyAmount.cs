namespace _Scripts.Core.FactoryFloor.Currencies;

/// <summary>
/// The one check of every amount that is earned, spent, added or deducted: it must be finite and not negative.
/// A negative amount would otherwise pass an affordability check and then move the balance the wrong way.
/// </summary>
public static class CurrencyAmount
{
    public static double Require(double amount, string parameterName)
    {
        if (double.IsNaN(amount) || double.IsInfinity(amount))
            throw new ArgumentOutOfRangeException(parameterName, amount, "The amount must be a finite number.");
        if (amount < 0)
            throw new ArgumentOutOfRangeException(parameterName, amount, "The amount must not be negative.");
        return amount;
    }
}
