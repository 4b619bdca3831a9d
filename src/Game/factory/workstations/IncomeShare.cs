namespace _Scripts.Entities.FactoryFloor.Workstations;

/// <summary>
/// A workstation's share of the factory's income, as the level-up panel shows it: percentages truncated to two
/// decimals, at least 0.01 % for a workstation that earns anything, and the gain the next levels would bring.
/// A factory that earns nothing yet gives every workstation a share of 0 rather than dividing by zero.
/// </summary>
public static class IncomeShare
{
    /// <summary>The smallest share shown for a workstation of a factory that earns something.</summary>
    public const double MinimumIncomeContribution = 0.01;

    /// <summary>The smallest increase worth showing.</summary>
    private const double MinimumShownIncrease = 0.01;

    /// <summary>Absorbs the representation error of values such as 12.4 − 12.34 before truncating.</summary>
    private const double TruncationTolerance = 1e-9;

    /// <summary>Two decimals, toward zero.</summary>
    public static double Truncate(double percentage) => Math.Truncate(percentage * 100 + Math.Sign(percentage) * TruncationTolerance) * 0.01;

    /// <summary>The share now, in percent: 0 when the factory's total is 0 (or not a number).</summary>
    public static double CurrentShare(double current, double total) =>
        total > 0 ? Math.Max(100 * current / total, MinimumIncomeContribution) : 0;

    /// <summary>The share after the next levels, in percent: the new income over the new total; 0 when that total is 0.</summary>
    public static double NextShare(double current, double next, double total)
    {
        var newTotal = total + next - current;
        return newTotal > 0 ? 100 * next / newTotal : 0;
    }

    /// <summary>The shown share and the shown increase (0 when none is shown).</summary>
    public static (double Share, double Increase) Shown(double currentShare, double nextShare, bool atMaxLevel)
    {
        var b = Truncate(currentShare);
        if (atMaxLevel) return (b, 0);
        var a = Truncate(nextShare);
        return a - b >= MinimumShownIncrease - TruncationTolerance ? (b, Truncate(a - b)) : (b, 0);
    }

    public static (double Share, double Increase) FromCash(double current, double next, double total, bool atMaxLevel) =>
        Shown(CurrentShare(current, total), NextShare(current, next, total), atMaxLevel);
}
