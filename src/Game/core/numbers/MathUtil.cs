namespace _Scripts.Core.Numbers;

/// <summary>Comparison-based clamping.</summary>
public static class MathUtil
{
    public static T Clamp<T>(T val, T min, T max) where T : IComparable<T>
    {
        if (val.CompareTo(min) < 0) return min;
        if (val.CompareTo(max) > 0) return max;
        return val;
    }

    /// <summary><paramref name="min"/> when the value lies outside the range, else the value.</summary>
    public static T Repeat<T>(T val, T min, T max) where T : IComparable<T> =>
        val.CompareTo(min) < 0 || val.CompareTo(max) > 0 ? min : val;
}
