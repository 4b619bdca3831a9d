/*
 * Answers the consumable boost interface with fixed values: both reactive properties give their
 * starting value, and nothing here changes them afterwards.
 */
using _Scripts.Core;
using R3;

namespace _Scripts.Entities.Idle;

/// <summary>Stand-in for the consumable boosts until they exist: none is ever running.</summary>
public sealed class NoConsumableBoostStandin : AbstractModel, IConsumableIncomeBoost
{
    private readonly ReactiveProperty<bool> _isActive = new(false);
    private readonly ReactiveProperty<double> _factor = new(1);

    public NoConsumableBoostStandin()
    {
        _isActive.AddTo(Disposer);
        _factor.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsActive => _isActive;
    public ReadOnlyReactiveProperty<double> IncomeBoostFactor => _factor;
    /// <summary>
    /// Zero for every duration, although the live factor above reads 1; the two are not
    /// interchangeable.
    /// </summary>
    public double GetEffectiveIncomeBoostFactor(double seconds) => 0;
}
