using R3;

namespace _Scripts.Core.Map.Idle;

/// <summary>What idle income reads of the timed consumable boosts: the running factor and its share of a past interval.</summary>
public interface IConsumableIncomeBoost
{
    ReadOnlyReactiveProperty<bool> IsActive { get; }

    /// <summary>The factor of the boosts running now (1 = none).</summary>
    ReadOnlyReactiveProperty<double> IncomeBoostFactor { get; }

    /// <summary>The sum over the boosts of (factor − 1) × the share of the last <paramref name="seconds"/> each ran; 0 when none.</summary>
    double GetEffectiveIncomeBoostFactor(double seconds);
}
