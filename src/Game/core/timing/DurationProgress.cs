namespace _Scripts.Core.Timing;

/// <summary>The shared progress rule of durations.</summary>
internal static class DurationProgress
{
    /// <summary>Passed over total, clamped to [0, 1]; a total of 0 or less counts as done.</summary>
    internal static float Of(double passed, double total)
    {
        if (!(total > 0)) return 1f;
        return (float)Math.Clamp(passed / total, 0, 1);
    }
}
