namespace _Scripts.Core.Numbers;

/// <summary>Percentage conversions of factors.</summary>
public static class DoubleExtensions
{
    /// <summary>How many percent more a factor gives: 1.25 reads as 25.</summary>
    public static double MoreOfPercentage(this double baseNumber) => (baseNumber - 1) * 100;
    public static double AsPercent(this double baseNumber) => baseNumber * 100;
}
