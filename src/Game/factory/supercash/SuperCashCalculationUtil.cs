namespace _Scripts.Entities.SuperCash;

/// <summary>
/// Super-cash prices of cash amounts and of waiting times, and instant cash of seconds of income. Every price is
/// clamped the same way: first to the minimum, then to the maximum, so with inconsistent bounds (minimum above
/// maximum) the maximum wins and no price exceeds it. A computation that is not a number prices at the maximum,
/// so a bad input never makes something free.
/// </summary>
public static class SuperCashCalculationUtil
{
    public const float SuperCashTimeMaxValue = 1000;
    public const float SuperCashTimeMinValue = 20;
    public const float SuperCashTimeMaxTime = 14400;
    public const float SuperCashTimeFactor = 1.3f;
    public const double MinimumInstantCashAmount = 0;

    /// <summary>The price of a cash amount: how many seconds of income it is worth, times the conversion ratio.</summary>
    public static int GetSuperCashCost(double cashCost, double boostedIdleCashPerSecond, int minPrice, int maxPrice, double conversionRatio)
    {
        if (!(boostedIdleCashPerSecond > 0)) return maxPrice;
        return Clamp(cashCost / boostedIdleCashPerSecond * conversionRatio, minPrice, maxPrice);
    }

    /// <summary>Super cash for a number of seconds, in single precision: seconds × 1000/14400 × 1.3, within 20 and 1000.</summary>
    public static int GetSuperCashForSeconds(double seconds)
    {
        var s = double.IsNaN(seconds) ? 0f : (float)Math.Max(0, seconds);
        var a = s * (SuperCashTimeMaxValue / SuperCashTimeMaxTime) * SuperCashTimeFactor;
        return (int)MathF.Truncate(Math.Clamp(a, SuperCashTimeMinValue, SuperCashTimeMaxValue));
    }

    public static double GetTimeToGainCashForUnlocking(double cashCost, double gainPerSecond) => cashCost / gainPerSecond;

    public static double GetActiveProductionAdjustedInstantCashAmount(double seconds, IBoostedIdleModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        return model.BoostedIdleCashPerSecond.CurrentValue <= 0 ? 0 : model.GetBoostedIdleCashAsActiveProductionPerSecond() * seconds;
    }

    public static double GetActiveProductionAdjustedInstantCashAmountWithMinimum(double seconds, IBoostedIdleModel model)
    {
        var amount = GetActiveProductionAdjustedInstantCashAmount(seconds, model);
        return double.IsNaN(amount) ? MinimumInstantCashAmount : Math.Max(amount, MinimumInstantCashAmount);
    }

    public static double GetInstantCashAmountForIdleCash(double idleCashPerSecond, double factor) => idleCashPerSecond * factor;

    /// <summary>The one clamp of every price: at least the minimum, at most the maximum (which wins), truncated; not a number is the maximum.</summary>
    public static int Clamp(double value, int minPrice, int maxPrice)
    {
        if (double.IsNaN(value)) return maxPrice;
        return (int)Math.Truncate(Math.Min(Math.Max(value, minPrice), maxPrice));
    }
}
