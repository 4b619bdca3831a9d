using _Scripts.Core.Map.Idle;
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.Boosts.Consumables;

/// <summary>
/// What idle income reads of the consumable boosts: the live total (where a scene runs boosts; elsewhere 1 and
/// inactive) and the history's share of an idle span. The factory load makes it before its idle boosts and attaches
/// the total and the history's idle controller once they are built, before any idle payout is worked out.
/// </summary>
public sealed class ConsumableIncomeBoost : AbstractModel, IConsumableIncomeBoost
{
    private readonly ReactiveProperty<bool> _isActive = new(false);
    private readonly ReactiveProperty<double> _factor = new(1);
    private readonly SerialDisposable _total = new();
    private ConsumableBoostIdleController? _idle;

    public ConsumableIncomeBoost(ConsumableBoostIdleController? idle = null)
    {
        _isActive.AddTo(Disposer);
        _factor.AddTo(Disposer);
        _total.AddTo(Disposer);
        _idle = idle;
    }

    public ReadOnlyReactiveProperty<bool> IsActive => _isActive;
    public ReadOnlyReactiveProperty<double> IncomeBoostFactor => _factor;

    public double GetEffectiveIncomeBoostFactor(double seconds) => _idle?.GetEffectiveIncomeBoostFactor(seconds) ?? 0;

    /// <summary>Follows the running boosts' total from now on.</summary>
    public void FollowTotal(TotalActiveConsumableBoostModel total)
    {
        ArgumentNullException.ThrowIfNull(total);
        _total.Disposable = Disposable.Combine(
            total.IncomeBoostFactor.Subscribe(f => _factor.Value = f),
            total.IsActive.Subscribe(a => _isActive.Value = a));
    }

    public void UseHistory(ConsumableBoostIdleController idle) => _idle = idle ?? throw new ArgumentNullException(nameof(idle));
}
