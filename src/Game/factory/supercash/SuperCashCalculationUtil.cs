using _Scripts.Core.Map.IdleCash;

namespace _Scripts.Entities.FactoryFloor.SuperCash;

/// <summary>
/// Super-cash prices of cash amounts and of waiting times, and instant cash of seconds of income. The two prices
/// resolve inconsistent bounds (minimum above maximum) in opposite ways on purpose: a cash amount costs at least the
/// minimum (<see cref="ClampCashPrice"/>), a waiting time at most the maximum (<see cref="Clamp"/>). A computation
/// that is not a number prices at the maximum, so a bad input never makes something free.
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
        return ClampCashPrice(cashCost / boostedIdleCashPerSecond * conversionRatio, minPrice, maxPrice);
    }

    /// <summary>The clamp of a cash amount's price: at most the maximum, at least the minimum (which wins), truncated; not a number is the maximum.</summary>
    public static int ClampCashPrice(double value, int minPrice, int maxPrice)
    {
        if (double.IsNaN(value)) return maxPrice;
        return (int)Math.Truncate(Math.Max(Math.Min(value, maxPrice), minPrice));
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

    /// <summary>The clamp of a waiting time's price: at least the minimum, at most the maximum (which wins), truncated; not a number is the maximum.</summary>
    public static int Clamp(double value, int minPrice, int maxPrice)
    {
        if (double.IsNaN(value)) return maxPrice;
        return (int)Math.Truncate(Math.Min(Math.Max(value, minPrice), maxPrice));
    }
}
