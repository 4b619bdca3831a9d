namespace _Scripts.Core.Numbers;

/// <summary>Inclusive range checks of integers.</summary>
public static class IntExtension
{
    public static bool InRange(this int value, int minValue, int maxValue) => minValue <= value && value <= maxValue;
}
