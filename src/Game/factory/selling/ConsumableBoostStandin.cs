using _Scripts.Core;
using R3;

namespace _Scripts.Entities.Selling;

/// <summary>
/// Stand-in for the boosts subsystem's total of active consumable boosts until that subsystem exists: a settable
/// income factor, never below 1.
/// </summary>
public sealed class ConsumableBoostStandin : AbstractModel, IIncomeBoostSource
{
    private readonly ReactiveProperty<double> _incomeBoostFactor;

    public ConsumableBoostStandin(double factor = 1) => _incomeBoostFactor = new ReactiveProperty<double>(Math.Max(1, factor)).AddTo(Disposer);

    public ReadOnlyReactiveProperty<double> IncomeBoostFactor => _incomeBoostFactor;

    public void SetIncomeBoostFactor(double factor) => _incomeBoostFactor.Value = Math.Max(1, factor);
}
