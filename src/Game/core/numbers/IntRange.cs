/*
 * Pairs two bounds fixed at construction and tests values against them through the static check.
 */
namespace _Scripts.Core.Numbers;

/// <summary>An inclusive range of integers.</summary>
[Serializable]
public class IntRange(int minValue, int maxValue)
{
    public int MinValue { get; } = minValue;
    public int MaxValue { get; } = maxValue;

    public bool IsInRange(int value) => InRange(value, MinValue, MaxValue);

    /// <summary>
    /// With minValue above maxValue nothing passes: 5 to 3 rejects 4, as 5 &lt;= 4 fails.
    /// </summary>
    public static bool InRange(int value, int minValue, int maxValue) => minValue <= value && value <= maxValue;
}
