namespace _Scripts.Entities.Goals.Views;

/// <summary>
/// How a goal's progress is shown. A requirement value of 1 makes a yes-or-no goal, shown as 0 or 1 by its completed
/// flag whatever its progress; otherwise the progress counts, truncated and clamped to 0 .. requirement.
/// </summary>
public static class GoalProgressDisplay
{
    /// <summary>A daily bar below this share of its length is drawn empty.</summary>
    public const double MinimumBarFraction = 0.02;

    public static int ShownCount(int requirementValue, bool isCompleted, double progress)
    {
        if (requirementValue == 1) return isCompleted ? 1 : 0;
        var truncated = double.IsNaN(progress) ? 0 : Math.Truncate(Math.Clamp(progress, 0, Math.Max(0, requirementValue)));
        return (int)truncated;
    }

    /// <summary>The daily bar's fill for a count out of a requirement: 0 below <see cref="MinimumBarFraction"/>.</summary>
    public static double DailyBar(double shown, double requirement)
    {
        if (!(requirement > 0)) return 0;
        var fraction = Math.Min(shown / requirement, 1);
        return fraction < MinimumBarFraction ? 0 : fraction;
    }
}
