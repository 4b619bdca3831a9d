using _Scripts.Core;
using R3;

namespace _Scripts.Entities.Workers;

/// <summary>Stand-in for the workers subsystem's ability state: whether the ability's timed effect runs.</summary>
public sealed class WorkerAbilityStateModel : AbstractModel
{
    private readonly ReactiveProperty<bool> _isEffectActive = new(false);

    public WorkerAbilityStateModel() => _isEffectActive.AddTo(Disposer);

    public ReadOnlyReactiveProperty<bool> IsEffectActive => _isEffectActive;

    public void SetEffectActive(bool active) => _isEffectActive.Value = active;
}
