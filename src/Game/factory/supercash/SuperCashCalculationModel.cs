/*
 * Holds both ratios as reactive properties, exposed read-only and changed through the update
 * methods. TimeToSuperCashCostCalculationController divides the super-cash ratio by the seconds
 * ratio on each read, so an update affects the next cash price.
 */
using _Scripts.Core.Mvc;
using R3;

namespace _Scripts.Entities.FactoryFloor.SuperCash;

/// <summary>The two sides of the cash-to-super-cash conversion.</summary>
public sealed class SuperCashCalculationModel : AbstractModel
{
    private readonly ReactiveProperty<double> _secondsRatio;
    private readonly ReactiveProperty<double> _superCashRatio;

    public SuperCashCalculationModel(double secondsRatio, double superCashRatio)
    {
        _secondsRatio = new ReactiveProperty<double>(secondsRatio).AddTo(Disposer);
        _superCashRatio = new ReactiveProperty<double>(superCashRatio).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<double> SecondsRatio => _secondsRatio;
    public ReadOnlyReactiveProperty<double> SuperCashRatio => _superCashRatio;

    /// <summary>
    /// This ratio is the divisor, so doubling it halves the unclamped cash price.
    /// </summary>
    public void UpdateSecondsRatio(double ratio) => _secondsRatio.Value = ratio;
    public void UpdateSuperCashRatio(double ratio) => _superCashRatio.Value = ratio;
}
