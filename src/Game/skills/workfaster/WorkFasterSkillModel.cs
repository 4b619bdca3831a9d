using _Scripts.Core;
using R3;

namespace _Scripts.Entities.Skills;

/// <summary>Stand-in for the district's timed work-faster skill until the skills subsystem exists: its factor, 1 while inactive.</summary>
public sealed class WorkFasterSkillModel : AbstractModel
{
    private readonly ReactiveProperty<double> _param1 = new(1);

    public WorkFasterSkillModel() => _param1.AddTo(Disposer);

    public ReadOnlyReactiveProperty<double> Param1 => _param1;

    public void SetParam1(double factor) => _param1.Value = factor;
}
