using _Scripts.Core;
using R3;

namespace _Scripts.Entities.Map;

/// <summary>
/// Stand-in for the idle-income subsystem's calculation model until it exists: a settable boosted idle income per
/// second and the idle-cash factor that converts it back to active production.
/// </summary>
public sealed class IdleCashCalculationModelStandin : AbstractModel, IBoostedIdleModel
{
    private readonly ReactiveProperty<double> _boostedIdleCashPerSecond;
    private readonly double _idleCashFactor;

    public IdleCashCalculationModelStandin(double boostedIdleCashPerSecond, double idleCashFactor)
    {
        _boostedIdleCashPerSecond = new ReactiveProperty<double>(boostedIdleCashPerSecond).AddTo(Disposer);
        _idleCashFactor = idleCashFactor;
    }

    public ReadOnlyReactiveProperty<double> BoostedIdleCashPerSecond => _boostedIdleCashPerSecond;

    public void SetBoostedIdleCashPerSecond(double value) => _boostedIdleCashPerSecond.Value = value;

    public double GetBoostedIdleCashAsActiveProductionPerSecond() => _boostedIdleCashPerSecond.Value / _idleCashFactor;
}
