using _Scripts.Core;
using R3;

namespace _Scripts.Entities.Selling;

/// <summary>
/// Stand-in for the skills subsystem's timed raise-prices skill until that subsystem exists: a settable price
/// factor, 1 unless told otherwise.
/// </summary>
public sealed class RaisePricesSkillStandin : AbstractModel, IRaisePricesSkill
{
    private readonly ReactiveProperty<double> _param1;

    public RaisePricesSkillStandin(double param1 = 1) => _param1 = new ReactiveProperty<double>(param1).AddTo(Disposer);

    public ReadOnlyReactiveProperty<double> Param1 => _param1;

    public void SetParam1(double value) => _param1.Value = value;
}
