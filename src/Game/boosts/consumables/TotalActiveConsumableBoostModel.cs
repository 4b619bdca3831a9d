using _Scripts.Core.Boosts.Enums;
using _Scripts.Core.Mvc;
using _Scripts.Entities.FactoryFloor.Selling;
using R3;

namespace _Scripts.Entities.Boosts.Consumables;

/// <summary>
/// The running boosts together: the income factor (the sum of the running factors, at least 1), the kind of the
/// strongest one, the seconds until the first one ends, and whether any runs. The market's sales read the factor.
/// </summary>
public sealed class TotalActiveConsumableBoostModel : AbstractModel, IIncomeBoostSource
{
    private readonly ReactiveProperty<double> _factor = new(1);
    private readonly ReactiveProperty<ConsumableBoostType> _best = new(ConsumableBoostType.None);
    private readonly ReactiveProperty<double> _remaining = new(0);
    private readonly ReactiveProperty<bool> _isActive = new(false);

    public TotalActiveConsumableBoostModel()
    {
        _factor.AddTo(Disposer);
        _best.AddTo(Disposer);
        _remaining.AddTo(Disposer);
        _isActive.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<double> IncomeBoostFactor => _factor;
    public ReadOnlyReactiveProperty<ConsumableBoostType> BestBoostType => _best;
    public ReadOnlyReactiveProperty<double> TimeRemainingSeconds => _remaining;
    public ReadOnlyReactiveProperty<bool> IsActive => _isActive;

    public void SetIncomeBoostFactor(double factor) => _factor.Value = factor;
    public void SetBestBoostType(ConsumableBoostType type) => _best.Value = type;
    public void SetTimeRemainingSeconds(double seconds) => _remaining.Value = seconds;
    public void SetIsActive(bool isActive) => _isActive.Value = isActive;
}
